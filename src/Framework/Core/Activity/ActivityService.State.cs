/*
 * Ties an activity to one state of the state machine. EnterActivityState enters the state at once
 * or records a wait, which OnStateMachineStarted or OnActiveStateChanged later ends by calling it
 * again. When the state becomes active, OnActivityStateActive follows its Exited event and shows
 * the window; HideWindowAndLeaveState reverses this on the way out. If other code leaves the state
 * during an open activity, OnActivityStateExited hides the window and arranges a return after the
 * next switch.
 */
using Tarvel.States;

namespace Tarvel;

public sealed partial class ActivityService
{
    private IState? activityState;
    private bool isAwaitingStateTransition;
    private bool isAwaitingStateMachineStartup;
    private bool isAwaitingStateTransitionDuringExit;

    // Someone else left the activity state while a period was still open.
    private bool wasActivityStateAborted;

    private void EnterActivityState(IStateService states)
    {
        // Shutdown is tested first because that wait must end with the next start of the machine,
        // not with the end of a switch.
        if (states.IsShuttingDown)
        {
            Log.Warning("Activity attempting to enter activity state while state machine is shutting down. " +
                "This is a prohibited action.");
            isAwaitingStateMachineStartup = true;
        }
        else if (!states.IsStarted)
        {
            Log.Info("Activity awaiting for state machine startup.");
            isAwaitingStateMachineStartup = true;
        }
        else if (states.IsSwitchingState)
        {
            Log.Info("Activity awaiting for end of state transition.");
            isAwaitingStateTransition = true;
        }
        else if (config?.activityStateKey is { Length: > 0 } key)
        {
            Log.InfoFormat("Enter ActivityState '{0}'", key);
            states.EnterState(key);
        }
        else
        {
            Log.Error("Activity State in activity config is not configured. Check ActivityConfig.");
        }
    }

    /// <summary>Gives up a wait to enter the state. False when there was none.</summary>
    private bool StopAwaitingStateMachine()
    {
        // Clearing the flag is enough to cancel, since the event handlers enter the state only
        // when a flag is set.
        if (isAwaitingStateMachineStartup)
        {
            isAwaitingStateMachineStartup = false;
            Log.Info("Exit Activity during state during state machine startup wait");
            return true;
        }

        if (isAwaitingStateTransition)
        {
            isAwaitingStateTransition = false;
            Log.Info("Exit Activity during state transition wait");
            return true;
        }

        return false;
    }

    private void OnStateMachineStarted()
    {
        if (isAwaitingStateMachineStartup && Core.States is { } states)
        {
            // Cleared before the call, because EnterActivityState may set it again or change to
            // the other wait.
            isAwaitingStateMachineStartup = false;
            EnterActivityState(states);
        }
    }

    private void OnActiveStateChanged(IState? previous, IState? next)
    {
        // Reports that arrive during a switch are dropped; a pending wait keeps its flag for a
        // later one.
        if (Core.States is not { IsSwitchingState: false } states || Core.IsDeinitializing)
        {
            return;
        }

        // A wait comes first: an activity requested during a switch from a menu to a level is
        // entered here once that switch is over.
        if (isAwaitingStateTransition)
        {
            isAwaitingStateTransition = false;
            if (wasActivityStateAborted)
            {
                wasActivityStateAborted = false;
                Window?.ShowWithoutTransition();
            }

            EnterActivityState(states);
        }
        else if (isEntering && next is not null && next.Identifier == config?.activityStateKey)
        {
            Log.Info($"ActivityState became active over '{previous}'");
            OnActivityStateActive(next);
        }
    }

    private void OnActivityStateActive(IState state)
    {
        if (!IsEntered && !isAwaitingStateTransitionDuringExit)
        {
            Log.Warning("Activity State became active without use of Core.Activity service. This is not " +
                "recommended.Use 'Core.Activity.Enter' instead of manipulating ActivityState yourself.");
            return;
        }

        // The test keeps a repeated call from subscribing twice, which would run the exit handler
        // twice.
        if (activityState is null)
        {
            activityState = state;
            state.Exited += OnActivityStateExited;
        }

        // An exit asked for while the state was still on its way is carried out now, without
        // showing the window first.
        if (isAwaitingStateTransitionDuringExit)
        {
            isAwaitingStateTransitionDuringExit = false;
            isAwaitingStateTransition = false;
            isEntering = false;
            HideWindowAndLeaveState(lastExitStateWithTransition);
            return;
        }

        ShowWindow(() => FinishEntering(true), () =>
        {
            OnEnteringCancelled();
            Leave(activityState);
            TakeActivityState();
        });
    }

    private void OnActivityStateExited(IState state)
    {
        // HideWindowAndLeaveState unsubscribes before it leaves, so its own exit does not land
        // here and pass for an abort.
        TakeActivityState();
        if (IsEntered)
        {
            Log.Info("ActivityState exited. It will be resumed once next state is loaded.");
            wasActivityStateAborted = true;
            isAwaitingStateTransition = true;
            Window?.HideWithoutTransition();
        }
    }

    private void HideWindowAndLeaveState(bool withTransition)
    {
        // Taken before hiding starts; the callbacks keep the state in this local, as the field is
        // already null.
        var state = TakeActivityState();
        HideWindow(withTransition, OnHidden, OnNotHidden);

        void OnHidden()
        {
            Log.Info($"Hide Activity Window Success. Leaving ActivityState '{state}'");
            Leave(state);
            CallExitCallbacks(true);
        }

        void OnNotHidden()
        {
            Log.Info("Hide Activity Window Fail.");
            // With an activity still open the state is kept; the exit callbacks get false in
            // either case.
            if (!IsEntered && state is not null)
            {
                Log.Info("Leaving ActivityState on exit cancel");
                Leave(state);
            }

            CallExitCallbacks(false);
        }
    }

    private IState? TakeActivityState()
    {
        activityState?.Exited -= OnActivityStateExited;
        // Hands the state to one caller: a second call gets null, which Leave ignores.
        return Interlocked.Exchange(ref activityState, null);
    }

    private static void Leave(IState? state)
    {
        if (state is not null)
        {
            Core.States?.ExitState(state);
        }
    }
}
