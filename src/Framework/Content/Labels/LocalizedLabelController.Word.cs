namespace Tarvel.Localization.Internal;

public sealed partial class LocalizedLabelController
{
    /// <summary>A measured word, as written: in logical order and with its tags. The advance is in pixels.</summary>
    private readonly record struct Word(
        ReadOnlyMemory<char> RawLogicalString,
        bool IsNonWhitespace,
        int Advance,
        bool AppendSpace,
        bool IsNewLine = false)
    {
        public static readonly Word NewLine = new() { IsNewLine = true };
    }
}
