/*
 * Checks small text helpers: casing, detection of right-to-left letters, identifiers that count
 * up, MD5 digests and the choice of a font that can show a text. Font.Body is set as the default
 * font inside a sandbox, because that setting is shared.
 */
using System.Globalization;
using Tarvel.Utility;

namespace ScrapPress.Framework.Tests;

public sealed class TextUtilityTests
{
    /// <summary>
    /// Sentence case also trims the ends and drops the space between two full stops; blank text
    /// becomes empty.
    /// </summary>
    [Theory]
    [InlineData("hello WORLD. it's ME.", TextCaseFormat.SentenceCase, "Hello world. It's me.")]
    [InlineData(" one. . two ", TextCaseFormat.SentenceCase, "One.. Two")]
    [InlineData("  ", TextCaseFormat.SentenceCase, "")]
    [InlineData("hELLO wORLD", TextCaseFormat.TitleCase, "Hello World")]
    [InlineData("été", TextCaseFormat.UpperCase, "ÉTÉ")]
    public void TextIsCased(string text, TextCaseFormat format, string expected) =>
        Assert.Equal(expected, TextUtility.ToCase(text, format, CultureInfo.InvariantCulture));

    /// <summary>
    /// The last two rows differ at a boundary outside the 16-bit range: U+10B7F counts and U+10B80
    /// does not, so surrogate pairs must be read as one character.
    /// </summary>
    [Theory]
    [InlineData("abc \u05D0", true)]
    [InlineData("\u200F", true)]
    [InlineData("\U0001F600\U00010B7F", true)]
    [InlineData("abc \u05BF \U00010B80", false)]
    public void RightToLeftLettersAreFound(string text, bool expected) =>
        Assert.Equal(expected, TextUtility.IsAnyCharacterRightToLeft(text));

    /// <summary>
    /// The last character counts up, 9 being followed by A, and z carries to the left: "0z" gives
    /// "10". When no place is left the identifier grows, from "zz" to "000".
    /// </summary>
    [Theory]
    [InlineData(null, "0")]
    [InlineData("09", "0A")]
    [InlineData("0z", "10")]
    [InlineData("-z", "00")]
    [InlineData("zz", "000")]
    public void IdentifiersCountUp(string? previous, string next) => Assert.Equal(next, SimpleGuid.NextGuid(previous));

    /// <summary>
    /// A previous identifier shorter than the length starts again at zeros; "zz" would need a third
    /// character and throws.
    /// </summary>
    [Fact]
    public void IdentifiersKeepToTheirLength()
    {
        Assert.Equal("000", SimpleGuid.NextGuidOfLength("A", 3));
        Assert.Throws<InvalidOperationException>(() => SimpleGuid.NextGuidOfLength("zz", 2));
    }

    [Fact]
    public void DigestsAreOfUtf8InLowerCase() =>
        Assert.Equal("66ddcd97cfdeabb2f6fb8a999b4bc76f", CryptographyUtility.MD5("é"));

    [Fact]
    public void AFontThatLacksACharacterFallsBack() => Sandbox.Run(() =>
    {
        FontUtility.DefaultFont = Font.Body;

        Assert.Same(Font.Game, FontUtility.ValidateText(Font.Game, "It\u2019s\tfine \U0001F600"));
        Assert.Same(Font.Body, FontUtility.ValidateText(Font.Game, "漢"));
    });
}
