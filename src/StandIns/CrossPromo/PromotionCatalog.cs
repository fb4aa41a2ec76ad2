using ScrapPress.StandIns.Samples;

namespace ScrapPress.StandIns.CrossPromo;

/// <summary>One ad that the backend queues: an invented app in a unit, and how its clicks and displays count.</summary>
/// <param name="Unit">The unit's name on the wire: "banner", "video", "interstitial" or "rewarded".</param>
/// <param name="TracksImpressions">With an impression link of its own; without one, displays come as events.</param>
/// <param name="OpensDirectly">With an alternative address, so that the click link is only called.</param>
public sealed record Promotion(string Unit, string AppId, string AppName, bool TracksImpressions, bool OpensDirectly);

/// <summary>Which invented apps the backend promotes in which unit, in show order; at least two a unit.</summary>
public static class PromotionCatalog
{
    public static IReadOnlyList<Promotion> All { get; } =
    [
        Of("banner", "com.pellor.zoomlet", tracks: true),
        Of("banner", "com.pellor.finnik"),
        Of("banner", "com.pellor.sprinkleton", direct: true),

        // This game comes first: the device has it, so the square must pass over it.
        new("video", App.Identifier, App.Name, false, false),
        Of("video", "com.pellor.finnik", tracks: true),
        Of("video", "com.pellor.puffwind"),
        Of("video", "com.pellor.zoomlet"),
        Of("video", "com.pellor.sprinkleton", direct: true),

        Of("interstitial", "com.pellor.puffwind", tracks: true),
        Of("interstitial", "com.pellor.sprinkleton"),
        Of("interstitial", "com.pellor.finnik", direct: true),

        Of("rewarded", "com.pellor.zoomlet"),
        Of("rewarded", "com.pellor.puffwind", tracks: true),
    ];

    public static IEnumerable<Promotion> Of(string unit) => All.Where(promotion => promotion.Unit == unit);

    private static Promotion Of(string unit, string appId, bool tracks = false, bool direct = false) =>
        new(unit, appId, SampleApp.Find(appId)?.Name ?? appId, tracks, direct);
}
