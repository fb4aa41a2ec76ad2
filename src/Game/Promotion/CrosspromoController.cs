using Utils;

/// <summary>The panel that promotes the maker's other games.</summary>
public sealed class CrosspromoController : ActorSingleton<CrosspromoController>
{
    public void RefreshMirrox()
    {
    }

    public void Hide()
    {
    }
}
