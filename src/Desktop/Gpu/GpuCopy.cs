namespace ScrapPress.Desktop;

/// <summary>What the graphics device holds for one engine object.</summary>
internal abstract class GpuCopy : IDisposable
{
    public int LastUsedFrame { get; set; }

    /// <summary>Whether this could not be made again from its source, and so must be kept while that lives.</summary>
    public virtual bool IsOnlyCopy(object source) => false;

    public abstract void Dispose();
}
