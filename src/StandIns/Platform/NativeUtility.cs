using System.Globalization;

namespace ScrapPress.StandIns.Platform;

/// <summary>The utility class of the store-service plug-in.</summary>
internal sealed class NativeUtility
{
    public NativeUtility Instance() => this;

    /// <summary>Three letters; empty when the device's culture names no country.</summary>
    public string GetISOCountry() =>
        Device.Culture.IsNeutralCulture ? "" : new RegionInfo(Device.Culture.Name).ThreeLetterISORegionName;

    public string GetAndroidSystemProperty(string name) => name == "ro.product.model" ? Device.Model : "";
}
