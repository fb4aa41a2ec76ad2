/*
 * Decides whether a font can draw the translations of a language. FontSupportsLanguage first asks
 * the configuration for a ban, then the stored result, and only on the first request for a pair
 * scans the texts through CoversAll and Covers. Results are stored by font object and language
 * name and are not recomputed when texts change.
 */
using Tarvel.Utility;

namespace Tarvel.Localization;

// Which fonts can show which languages. Labels ask on every rebuild, so each answer is kept.
public sealed partial class LocalizationService
{
    private readonly Dictionary<Font, FontValidationData> fontSupport = new(ReferenceEqualityComparer.Instance);

    public bool FontSupportsLanguage(Font? font, ILanguage? language)
    {
        if (language is null)
        {
            Exceptions.Throw(new ArgumentException("Language cannot be null", nameof(language)));
            return false;
        }

        if (font is null)
        {
            Exceptions.Throw(new ArgumentException("Font to validate cannot be null", nameof(font)));
            return false;
        }

        // A language listed here is refused before any scan, even if the font has the characters.
        // Names are compared by exact case.
        if (ConfigNode?.FindFont(font.Name)?.unsupportedLanguages.Contains(language.Name) == true)
        {
            return false;
        }

        if (!fontSupport.TryGetValue(font, out var data))
        {
            fontSupport[font] = data = new FontValidationData();
        }

        if (!data.checkedLanguages.Contains(language.Name))
        {
            // Recorded as checked whatever the result, so a failed pair is not scanned again; only
            // a pass enters the second list.
            data.checkedLanguages.Add(language.Name);
            if (CoversAll(font, GetAllStrings(language)))
            {
                data.supportedLanguage.Add(language.Name);
            }
        }

        return data.supportedLanguage.Contains(language.Name);
    }

    /// <summary>
    /// Stops at the first phrase that fails; with no phrases at all the language passes.
    /// </summary>
    private static bool CoversAll(Font font, string[] phrases) => phrases.All(phrase => Covers(font, phrase));

    /// <summary>Whether the font has every character; only one that the default font lacks too is warned of.</summary>
    private static bool Covers(Font font, string phrase)
    {
        // After a first gap the loop goes on, looking for a character that the default font lacks
        // as well. The first of those ends it, which limits this warning to one per phrase.
        bool covered = true;
        foreach (char character in CharactersOutsidePlaceholders(phrase))
        {
            if (FontUtility.FontHasCharacter(font, character))
            {
                continue;
            }

            // Labels show such a language in the default font.
            covered = false;
            if (!FontUtility.FontHasCharacter(FontUtility.DefaultFont, character))
            {
                Log.WarningFormat(
                    "Unsupported character '{0}' ({1}) in text \"{2}\"", character, (int)character, phrase);
                break;
            }
        }

        return covered;
    }

    /// <summary>
    /// For "{{a}} {0}" it yields the characters of "{a} ": a doubled brace counts as one literal
    /// brace, while a single pair and what stands between them are skipped.
    /// </summary>
    private static IEnumerable<char> CharactersOutsidePlaceholders(string phrase)
    {
        bool inPlaceholder = false;
        for (int i = 0; i < phrase.Length; i++)
        {
            bool isDoubled = i + 1 < phrase.Length && phrase[i + 1] == phrase[i];
            switch (inPlaceholder, phrase[i], isDoubled)
            {
                case (false, '{' or '}', true):
                    yield return phrase[i++];
                    break;
                case (false, '{', false) or (true, '}', false):
                    inPlaceholder = !inPlaceholder;
                    break;
                case (_, '{' or '}', _):
                    Log.WarningFormat("Incorrect curly brackets sequence in phrase '{0}'", phrase);
                    break;
                case (false, _, _):
                    yield return phrase[i];
                    break;
            }
        }
    }

    /// <summary>The languages that one font was checked for, and those that it passed.</summary>
    private sealed class FontValidationData
    {
        public readonly List<string> supportedLanguage = [];
        public readonly List<string> checkedLanguages = [];
    }
}
