using Tarvel.Events;

namespace Tarvel.Localization;

/// <summary>The name of the language that a command switches to.</summary>
public sealed class LanguageParam : EventParameterComponent
{
    public string language = "";
}
