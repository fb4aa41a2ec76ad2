namespace Pellor.VeduvUzazer;

/// <summary>Delayed calls that go on while the game's time stands still, as it does around an ad.</summary>
public static class Delays
{
    public static void AtEndOfFrame(this Component component, Action action) =>
        component.StartRoutine(After(Wait.EndOfFrame, action));

    public static void AfterRealSeconds(this Component component, float seconds, Action action) =>
        component.StartRoutine(After(Wait.RealSeconds(seconds), action));

    private static IEnumerator<Wait> After(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
