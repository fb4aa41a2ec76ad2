/// <summary>Turns taps outside the interface, and the auto-clicker, into the press's boost.</summary>
public sealed class ButtonStartGameplay : Component
{
    private bool isPressed;
    private bool isReady;

    protected override void OnStart()
    {
        // The button only shows; if it caught touches, a tap on it would count as a tap on the interface.
        if (Owner.Get<Button>() is { } button)
        {
            button.Interactable = false;
            button.Target?.HitTarget = false;
        }
    }

    protected override void OnUpdate()
    {
        if (!isReady)
        {
            GetReady();
        }
        else if (Touches.WentDown && !isPressed && !EventSystemController.Instance.IsPointerOverEntity)
        {
            isPressed = true;
            PressArmController.InstanceOrNull?.StartBoost(endWithCrushDone: true);
        }

        // Read from the state, not the edge: a release can come in the same frame, or while the button is hidden.
        isPressed &= Touches.IsDown;
    }

    protected override void OnDestroy()
    {
        GameBoosts.GameBoostStartEvent -= GameBoostStart;
        GameBoosts.GameBoostEndEvent -= GameBoostEnd;
    }

    private static void GameBoostStart(GameBoosts.BoostTypeEnum gameBoostType, int timeToAdd, int nextTimeToAdd)
    {
        if (gameBoostType == GameBoosts.BoostTypeEnum.AutoCilcker)
        {
            FollowAutoClicker(running: true);
        }
    }

    private static void GameBoostEnd(GameBoosts.BoostTypeEnum gameBoostType, int timeToAdd, int nextTimeToAdd)
    {
        if (gameBoostType == GameBoosts.BoostTypeEnum.AutoCilcker)
        {
            FollowAutoClicker(running: false);
        }
    }

    private static void FollowAutoClicker(bool running)
    {
        if (running)
        {
            PressArmController.InstanceOrNull?.StartBoost(endWithCrushDone: true);
        }
        else
        {
            PressArmController.InstanceOrNull?.StopBoost(now: true, withEvent: true);
        }
    }

    private void GetReady()
    {
        if (!PressArmController.IsInstanceNotNull)
        {
            return;
        }

        isReady = true;
        GameBoosts.GameBoostStartEvent += GameBoostStart;
        GameBoosts.GameBoostEndEvent += GameBoostEnd;
        if (GameBoosts.IsInitialized)
        {
            FollowAutoClicker(GameBoosts.Instance.IsAutoClick);
        }
    }
}
