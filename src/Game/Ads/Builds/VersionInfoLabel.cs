using System.Globalization;

/// <summary>Writes the version and build number into the text on its object.</summary>
public sealed class VersionInfoLabel : Component
{
    public string versionFormat = "v{0} b{1}";
    public bool upperCase;

    protected override void OnStart()
    {
        string text = string.Format(
            CultureInfo.InvariantCulture, versionFormat, VersionInfo.VersionString, VersionInfo.BuildVersionString);
        Owner.Get<Text>()?.Value = upperCase ? text.ToUpperInvariant() : text;
    }
}
