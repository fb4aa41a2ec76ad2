namespace Tarvel.Localization;

/// <summary>An earlier name of <see cref="ILocalizationService"/>.</summary>
[Obsolete("Use ILocalizationService instead.")]
public interface ILocaleService : ILocalizationService;

/// <summary>An earlier name of <see cref="ILocalizationService"/>.</summary>
[Obsolete("Use ILocalizationService instead.")]
public interface LocaleService : ILocalizationService;
