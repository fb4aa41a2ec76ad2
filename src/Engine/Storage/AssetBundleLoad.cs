namespace ScrapPress.Engine;

/// <summary>The loading of one asset bundle.</summary>
public sealed class AssetBundleLoad : Operation
{
    private bool cancelled;

    internal AssetBundleLoad(string path) =>
        RunNextFrame(() => !cancelled && (Bundle = AssetBundle.Open(path)) is not null);

    /// <summary>Null until done, and after a failure.</summary>
    public AssetBundle? Bundle { get; private set; }

    /// <summary>Makes a load that is not done yet fail, with nothing left in memory.</summary>
    public void Cancel() => cancelled = true;
}
