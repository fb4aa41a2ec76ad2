using System.Globalization;

namespace Tarvel.Localization;

/// <summary>A language that the game can be shown in.</summary>
public interface ILanguage
{
    /// <summary>The identifier, such as "English"; compared ignoring case.</summary>
    string Name { get; }

    /// <summary>The language's own name for itself.</summary>
    string TranslatedName { get; }

    bool RightToLeft { get; }

    /// <summary>The culture whose rules of letter case apply.</summary>
    CultureInfo CultureInfo { get; }
}
