using Utils;

/// <summary>Offers the next scenario.</summary>
public sealed class ScenarioUnlockPopup : ActorSingleton<ScenarioUnlockPopup>
{
    public bool IsShowed { get; private set; }

    public void Show() => IsShowed = true;
}
