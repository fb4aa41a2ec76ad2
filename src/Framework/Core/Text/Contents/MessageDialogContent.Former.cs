namespace Tarvel.UI.DefinedWindows;

/// <summary>The dialog content under its former namespace.</summary>
[Serializable]
public sealed class MessageDialogContent : PredefinedWindows.MessageDialogContent;
