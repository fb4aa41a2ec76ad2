namespace Tarvel.Localization.Bidi;

/// <summary>How Hebrew and Arabic letters split into, and are made from, a base letter and a mark.</summary>
public sealed class BidiCharacterData
{
    /// <summary>From a letter's UTF-16 code, written in decimal, to its parts.</summary>
    public Dictionary<string, string> decomMapping = [];

    /// <summary>From a base letter followed by a mark to the UTF-16 code of the letter that they make.</summary>
    public Dictionary<string, int> composeMapping = [];
}
