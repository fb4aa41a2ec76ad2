/*
 * Checks the gift popup, which offers a reward once the coins collected since the last gift reach
 * a milestone. Tests either earn coins during play or launch with a saved index and count, then
 * claim through the popup and compare coins, progress and the stored index.
 */
namespace ScrapPress.Game.Tests;

// A new player's press stands still, so the only coins are those that the tests add.
public sealed class GiftTests
{
    private const string Index = "CurrentGiftIndex";
    private const string Collected = "CurrentGiftCollectedCoins";

    private static GiftRewardPopup Gift => GiftRewardPopup.Instance;

    [Theory]
    [InlineData(false, 3000)]
    [InlineData(true, 9000)]
    public void AMilestonePaysOneRewardAndTheNextStartsFromNothing(bool forVideo, int reward) => Sandbox.Run(() =>
    {
        using var game = TestGame.Start();
        // Spending does not undo progress: 2500 earned towards the first milestone of 10,000 still
        // shows as 0.25.
        CoinsManager.Instance.AddCoins(2500);
        CoinsManager.Instance.SpendCoins(2500);
        Assert.Equal((0.25f, false), (Gift.RewardProgress, Gift.IsShowed));

        CoinsManager.Instance.AddCoins(7999);
        game.Run(2);
        // A failed video leaves the offer open. The claim that follows pays once, the two after it
        // pay nothing, and the 499 coins beyond the milestone do not carry over.
        Gift.ClaimVideoRewardFail();
        Assert.Equal("3.0K", Gift.normalRewardTexts[0].Value.Replace(',', '.'));
        (forVideo ? Gift.ClaimVideoRewardSuccess : (Action)Gift.ClaimReward)();
        Gift.ClaimReward();
        Gift.ClaimVideoRewardSuccess();
        game.Host.RunUntil(() => !Gift.IsShowed);

        Assert.Equal((7999 + reward, 0, 1), (game.Coins, Gift.RewardProgress, Preferences.GetInt(Index, 0)));
    });

    /// <summary>
    /// Index -3 acts as 0 and moves on to 1; 99 is cut to 21 and moves on to 22.
    /// </summary>
    [Theory]
    [InlineData(-3, "10000", "3000", 1)]
    [InlineData(99, "1000000000000000000", "300000000000000000", 22)]
    public void ASavedIndexOutOfRangeIsClampedAndAReachedMilestoneIsOfferedAtLaunch(
        int index, string collected, string reward, int nextIndex) => Sandbox.Run(() =>
    {
        using var game = TestGame.Launch(new() { Saved = { [Index] = index, [Collected] = collected } });
        game.Run(1);

        Gift.ClaimReward();

        Assert.Equal((decimal.Parse(reward), nextIndex), (game.Coins, Preferences.GetInt(Index, 0)));
        Assert.True(game.Host.Logged("out of range"));
    });
}
