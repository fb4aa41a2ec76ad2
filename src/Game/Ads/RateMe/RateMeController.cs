/// <summary>Decides when to ask the player for a rating.</summary>
public sealed class RateMeController : Component
{
    public static bool TryShowRateMeBeforeResultPage;
    public static bool TryShowRateMeAtNextBoardOrReloadScene;
}
