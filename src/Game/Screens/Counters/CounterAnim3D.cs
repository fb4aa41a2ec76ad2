/*
 * Picks the group whose type matches a requested burst, hands it the value and start point, and
 * updates the groups once a frame. Start points given in the 3D scene are first converted to the
 * interface camera's world space. OnStart initialises the groups and hooks their events; arrivals
 * then come back through the two relay methods, so a listener such as CounterAnimScheduler
 * subscribes here and not to a group.
 */
using CounterAnimParams;

/// <summary>Sends bursts of coins flying from where they were earned to the counter.</summary>
public sealed class CounterAnim3D : Component
{
    private static CounterAnim3D? instance;

    public Camera? camera3D;
    public Camera? cameraGUI;

    /// <summary>One group for each type of burst.</summary>
    public List<AnimGroupParams> animationParams = [];

    public bool doTestRect;
    public Rect testRect = new(0f, 0f, 1f, 1f);
    public CounterAnimTargetType testType2D;
    public Transform? testStartPoint2D;
    public int testValue2D;
    public CounterAnimTargetType testType3D;
    public Transform? testStartPoint3D;
    public int testValue3D;

    public event Action<CounterAnimTargetType>? StartAnimEvent;

    /// <summary>A coin arrived; the figure is the share of its burst that has.</summary>
    public event Action<CounterAnimTargetType, float>? EndAnimObjectEvent;

    /// <summary>The last coin of the burst with this id arrived.</summary>
    public event Action<CounterAnimTargetType, int>? EndGroupAnimEvent;

    public static CounterAnim3D? Instance => instance = instance.OrNull() ?? Scenes.FindComponent<CounterAnim3D>();

    /// <summary>
    /// Clamping first keeps the cast from throwing on a large total: 3,000,000,000 becomes
    /// 2,147,483,647, while 2.9 is cut to 2.
    /// </summary>
    public void ShowAnim(CounterAnimTargetType counterType, decimal addedValue, Vector3 position, bool isPosition3D) =>
        ShowAnim(counterType, (int)Math.Clamp(addedValue, int.MinValue, int.MaxValue), position, isPosition3D);

    public void ShowAnim(CounterAnimTargetType counterType, int addedValue, Vector3 position, bool isPosition3D)
    {
        if (isPosition3D && camera3D is not null && cameraGUI is not null)
        {
            // Goes through screen coordinates so that the coins start where the 3D point appears
            // on screen; without both cameras the position is passed on unconverted.
            position = cameraGUI.ScreenToWorld(camera3D.WorldToScreen(position));
        }

        foreach (AnimGroupParams group in animationParams)
        {
            if (group.animType == counterType)
            {
                group.ShowAnim(addedValue, position, isPosition3D);
                StartAnimEvent?.Invoke(counterType);
                // Only the first group of a type plays; a type without a group ends the loop with
                // no burst and no event.
                return;
            }
        }
    }

    public void TestAnim2D() => ShowAnim(testType2D, testValue2D, (testStartPoint2D ?? Transform).Position, false);

    public void TestAnim3D() => ShowAnim(testType3D, testValue3D, (testStartPoint3D ?? Transform).Position, true);

    protected override void OnStart()
    {
        // Cameras assigned beforehand are kept. The markers fill these properties in OnCreate, so
        // an earlier read could give null.
        cameraGUI ??= CameraGUI.Instance?.cameraGUI;
        camera3D ??= Camera3D.Instance?.camera3D;
        foreach (AnimGroupParams group in animationParams)
        {
            group.Init(cameraGUI, Transform);
            group.EndAnimObjectEvent += RelayArrival;
            group.EndGroupAnimEvent += RelayBurstEnd;
        }
    }

    protected override void OnUpdate()
    {
        foreach (AnimGroupParams group in animationParams)
        {
            group.UpdateAnim();
        }
    }

    protected override void OnDestroy()
    {
        instance = null;
        foreach (AnimGroupParams group in animationParams)
        {
            group.EndAnimObjectEvent -= RelayArrival;
            group.EndGroupAnimEvent -= RelayBurstEnd;
        }
    }

    private void RelayArrival(CounterAnimTargetType type, float progress) => EndAnimObjectEvent?.Invoke(type, progress);

    private void RelayBurstEnd(CounterAnimTargetType type, int groupId) => EndGroupAnimEvent?.Invoke(type, groupId);
}
