using System.Runtime.CompilerServices;

namespace ScrapPress.Desktop;

/// <summary>The device's copies of engine objects: made on first use, freed when the object is gone or idle.</summary>
internal sealed class GpuCache<TSource, TCopy>
    where TSource : class
    where TCopy : GpuCopy, new()
{
    // Ten seconds of play. A copy that is needed after all is simply made again.
    private const int IdleFrames = 600;

    private readonly ConditionalWeakTable<TSource, TCopy> bySource = [];
    private readonly List<(WeakReference<TSource> Source, TCopy Copy)> copies = [];
    private int frame;

    public int Count => copies.Count;

    public TCopy For(TSource source)
    {
        if (!bySource.TryGetValue(source, out TCopy? copy))
        {
            bySource.Add(source, copy = new TCopy());
            copies.Add((new WeakReference<TSource>(source), copy));
        }

        copy.LastUsedFrame = frame;
        return copy;
    }

    public void EndFrame()
    {
        frame++;
        for (int i = copies.Count - 1; i >= 0; i--)
        {
            TCopy copy = copies[i].Copy;
            if (frame - copy.LastUsedFrame < 2)
            {
                continue;
            }

            if (copies[i].Source.TryGetTarget(out TSource? source))
            {
                if (frame - copy.LastUsedFrame < IdleFrames || copy.IsOnlyCopy(source))
                {
                    continue;
                }

                bySource.Remove(source);
            }

            copy.Dispose();
            copies[i] = copies[^1];
            copies.RemoveAt(copies.Count - 1);
        }
    }
}
