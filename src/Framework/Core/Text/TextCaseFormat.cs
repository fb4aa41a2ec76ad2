namespace Tarvel.Utility;

/// <summary>How the letters of a text are cased for display.</summary>
public enum TextCaseFormat
{
    Raw,
    UpperCase,
    LowerCase,
    SentenceCase,
    TitleCase,
}
