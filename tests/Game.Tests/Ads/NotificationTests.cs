/*
 * Suspends a veteran's game and checks, through the journal of notification calls, that one
 * reminder is scheduled for the moment the next timed vehicle unlocks, and that coming back
 * cancels it.
 */
namespace ScrapPress.Game.Tests;

public sealed class NotificationTests
{
    [Fact]
    public void LeavingTheGameSchedulesOneReminderOfTheNextTimedVehicleAndComingBackCancelsIt() => Sandbox.Run(() =>
    {
        using var game = TestGame.Start(GameSetup.Veteran());
        int seconds = game.Supply.GetSecondsToUnlockNextVehicle;
        Assert.True(seconds > 0 && game.Supply.AnyVehicleIsWaitingForUnlockByTime);
        DateTime expected = Clock.LocalNow.AddSeconds(seconds);

        using (App.Suspend())
        {
            game.Run(1);
        }

        game.Run(1);
        var calls = game.Host.JournalEntries.Where(entry => entry.Source == "notifications").Select(entry => entry.Call);
        // Leaving cancels what is pending before it schedules, and returning cancels again.
        // Comparing the last five calls keeps earlier journal entries out of it.
        Assert.Equal(["cancelAllDisplayed", "cancelAllScheduled", "schedule", "cancelAllDisplayed", "cancelAllScheduled"], calls.TakeLast(5));
        IReadOnlyList<object?> reminder = game.Host.JournalEntries.Last(entry => entry is { Source: "notifications", Call: "schedule" }).Args;
        Assert.Equal(("AndroidChannelID", "NEW VEHICLE UNLOCKED. Check how it will be crushed!", "android_icon_small"), ((string)reminder[0]!, (string)reminder[1]!, (string)reminder[2]!));
        // The expected time was worked out before the suspension, so two seconds either way absorb
        // the drift.
        Assert.InRange((DateTime)reminder[3]! - expected, TimeSpan.FromSeconds(-2), TimeSpan.FromSeconds(2));
    });
}
