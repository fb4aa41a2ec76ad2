using Tarvel.Logging;
using Tarvel.States;
using Tarvel.UI;

namespace Tarvel;

/// <summary>Counts open periods, and holds the activity window and state while there is one.</summary>
[RequiredServices]
[InitializeAfterServices(typeof(ILoggerConfiguratorService), typeof(IStateService), typeof(IUIService))]
public sealed partial class ActivityService : AsyncCoreService, IActivityService
{
    private ActivityConfig? config;
    private Semaphore entered = new();
    private Action<bool>? enterCallback;
    private Action<bool>? exitCallback;
    private bool enterWithTransition;
    private bool lastExitStateWithTransition;
    private bool isEntering;

    public bool IsEntered => entered.IsLocked;

    public void Enter(bool withTransition, Action<bool>? callback)
    {
        Log.Info("Activity Enter");
        enterWithTransition = withTransition;
        entered.Raise();
        if (isAwaitingStateTransitionDuringExit)
        {
            isAwaitingStateTransitionDuringExit = false;
            CallExitCallbacks(false);
            callback?.Invoke(true);
        }
        else if (entered.Value > 1)
        {
            JoinOpenPeriod(callback);
        }
        else
        {
            OpenFirstPeriod(callback);
        }
    }

    public void Exit(bool withTransition, Action<bool>? callback)
    {
        Log.Info("Activity Exit");
        exitCallback += callback;
        if (!TryRelease())
        {
            CallExitCallbacks(false);
            Exceptions.Throw(new InvalidOperationException("Trying to exit Activity when it was not entered"));
        }
        else if (IsEntered)
        {
            Log.InfoFormat("Activity entered state released. Current entered state is '{0}'", entered.Value);
        }
        else
        {
            CloseLastPeriod(withTransition);
        }
    }

    protected override void Initialize(Action<bool> callback)
    {
        config = Core.Config.GetDeserializedPropertyTree<ActivityConfig>(ActivityConfig.ConfigKey);
        Core.States?.ActiveStateChanged += OnActiveStateChanged;
        Core.States?.StartSucceeded += OnStateMachineStarted;
        Core.Plugins?.System.DisableAllTouches += OnTouchesDisabled;
        Core.Plugins?.System.EnableAllTouches += OnTouchesEnabled;
        callback(true);
    }

    protected override void Deinitialize(Action callback)
    {
        Core.States?.ActiveStateChanged -= OnActiveStateChanged;
        Core.States?.StartSucceeded -= OnStateMachineStarted;
        Core.Plugins?.System.DisableAllTouches -= OnTouchesDisabled;
        Core.Plugins?.System.EnableAllTouches -= OnTouchesEnabled;
        entered = new Semaphore();
        callback();
    }

    private void OnTouchesDisabled() => Enter(true, null);

    private void OnTouchesEnabled() => Exit(true, null);

    private void JoinOpenPeriod(Action<bool>? callback)
    {
        Log.InfoFormat("Activity was already entered. Raising entered state to '{0}'", entered.Value);
        if (isEntering)
        {
            enterCallback += callback;
        }
        else
        {
            callback?.Invoke(true);
        }
    }

    private void OpenFirstPeriod(Action<bool>? callback)
    {
        isEntering = true;
        enterCallback += callback;
        if (Core.States is { } states)
        {
            EnterActivityState(states);
        }
        else
        {
            ShowWindow(() => FinishEntering(true), OnEnteringCancelled);
        }
    }

    private bool TryRelease()
    {
        try
        {
            entered.Release();
            return true;
        }
        catch (Exception) when (!IsEntered)
        {
            return false;
        }
    }

    private void CloseLastPeriod(bool withTransition)
    {
        lastExitStateWithTransition = withTransition;
        if (StopAwaitingStateMachine())
        {
            if (isEntering)
            {
                FinishEntering(false);
            }

            CallExitCallbacks(true);
        }
        else if (activityState is null && Core.States is { IsSwitchingState: true })
        {
            isAwaitingStateTransitionDuringExit = true;
        }
        else
        {
            HideWindowAndLeaveState(withTransition);
        }
    }

    private void OnEnteringCancelled()
    {
        if (IsEntered)
        {
            Log.Error("Something is interfering with ActivityWindow while Activity is using it. " +
                "This should never happen!");
            FinishEntering(false);
        }
    }

    private void FinishEntering(bool result)
    {
        isEntering = false;
        Log.InfoFormat("Activity finish entering with result '{0}'", result);
        Interlocked.Exchange(ref enterCallback, null)?.Invoke(result);
    }

    private void CallExitCallbacks(bool result)
    {
        Log.InfoFormat("Activity call exit callback with result '{0}'", result);
        Interlocked.Exchange(ref exitCallback, null)?.Invoke(result);
    }
}
