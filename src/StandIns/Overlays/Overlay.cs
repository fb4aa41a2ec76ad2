namespace ScrapPress.StandIns.Overlays;

/// <summary>
/// Something that a phone would draw above the game. It survives scene loads, and must count its time with
/// <see cref="Age"/>, because game time stands still beneath it.
/// </summary>
public abstract class Overlay : Component
{
    private const int BannerOrder = 900;
    private const int FirstModalOrder = 1000;
    private const float FadeSeconds = 0.15f;

    private static readonly List<Overlay> Modals = [];
    private static int lastBackFrame = -1;

    private AlphaGroup? fade;
    private IDisposable? suspension;

    /// <summary>Raised once, when the game has its input and its time back.</summary>
    public event Action? Closed;

    /// <summary>The uppermost overlay that takes all input.</summary>
    public static Overlay? Top => Modals.Count > 0 ? Modals[^1] : null;

    public bool IsOpen { get; private set; }

    /// <summary>Whether a modal overlay pauses and unfocuses the game.</summary>
    public bool PausesGame { get; init; } = true;

    /// <summary>False for a banner, which takes only the presses on itself and pauses nothing.</summary>
    protected virtual bool IsModal => true;

    /// <summary>Real seconds on screen, without the time spent beneath another overlay.</summary>
    protected float Age { get; private set; }

    /// <summary>Shows the overlay above those that are open. Each one opens once.</summary>
    public void Open()
    {
        using var building = Building.Begin();
        int order = IsModal ? (Top?.Owner.Get<Canvas>()?.SortOrder + 1 ?? FirstModalOrder) : BannerOrder;
        var root = Canvas.Create(GetType().Name, order, IsModal ? CanvasMode.Modal : CanvasMode.Floating).Owner;
        root.MakePersistent();
        root.Add(this);
        fade = root.Add(new AlphaGroup { Alpha = 0 });
        Build(root);
        IsOpen = true;
        if (IsModal)
        {
            Modals.Add(this);
            suspension = PausesGame ? App.Suspend() : null;
        }
    }

    public void Close()
    {
        if (!IsOpen)
        {
            return;
        }

        IsOpen = false;
        Modals.Remove(this);
        Owner.SetActive(false);
        Owner.Destroy();
        suspension?.Dispose();
        Closed?.Invoke();
    }

    /// <summary>Adds the elements to the overlay's own canvas.</summary>
    protected abstract void Build(SceneObject root);

    /// <summary>Called in every frame while open.</summary>
    protected virtual void Tick()
    {
    }

    /// <summary>The back key, which only the uppermost overlay gets.</summary>
    protected virtual void OnBack() => Close();

    protected sealed override void OnUpdate()
    {
        bool isOnTop = Top == this;
        Age += isOnTop || Top is null ? Clock.UnscaledDelta : 0;
        fade?.Alpha = Maths.Clamp01(fade.Alpha + (Clock.UnscaledDelta / FadeSeconds));
        Tick();
        if (IsOpen && isOnTop && RawInput.WentDown(Key.Back) && lastBackFrame != Clock.FrameCount)
        {
            lastBackFrame = Clock.FrameCount;
            OnBack();
        }
    }
}
