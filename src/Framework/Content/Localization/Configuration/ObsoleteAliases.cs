/*
 * Derives empty classes from current configuration types, so an object made under an old name
 * inherits the current fields and passes wherever the current type is accepted. The reverse does
 * not hold: a plain LocalizationConfigNode is not a LocaleConfigNode.
 */
using Tarvel.Localization.Configuration;

// Earlier names of the configuration's types, kept so that older assets still load.
namespace Tarvel.Localization.Config;

[Obsolete("LocaleConfigNode is obsolete and will be removed in the future. Use LocalizationConfigNode instead.")]
public sealed class LocaleConfigNode : LocalizationConfigNode;

[Obsolete("LocaleDoc is obsolete and will be removed in the future. Use TranslationsGoogleSheetCache instead.")]
public sealed class LocaleDoc : TranslationsGoogleSheetCache;

[Obsolete("LocaleLanguageData is obsolete and will be removed in the future. Use LanguageTranslations instead.")]
public sealed class LocaleLanguageData : LanguageTranslations;

[Obsolete("LocaleRecord is obsolete and will be removed in the future. Use TranslationKeyValue instead.")]
public sealed class LocaleRecord : TranslationKeyValue;
