namespace Tarvel.Google.Sheets;

/// <summary>What an editing tool remembers of the spreadsheet that a node is imported from.</summary>
[Serializable]
public struct GoogleSheetsCache
{
    public string? url;
    public string[]? sheetsNames;
    public string[]? sheetsGuids;
    public string? preferredSheet;

    /// <summary>The identifier of the sheet named <see cref="preferredSheet"/>; empty when there is none.</summary>
    public readonly string PreferredSheetGuid =>
        sheetsGuids?.ElementAtOrDefault(Array.IndexOf(sheetsNames ?? [], preferredSheet)) ?? "";
}
