using Utils;

/// <summary>Covers the screen while the game waits for a video or a scene.</summary>
public sealed class WaitingScreen : ActorSingleton<WaitingScreen>
{
    public bool IsShowed { get; private set; }

    public bool IsAnimating => false;

    public void Show(bool stayBetweenSceneLoading) => IsShowed = true;
}
