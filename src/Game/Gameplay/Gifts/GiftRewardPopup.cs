/*
 * Adds up each rise of the wallet's balance toward a milestone, then offers a share of that
 * milestone as a gift, or a larger one for a video. CoinsValueChanged feeds AddRewardCoins, which
 * starts the routine that waits for a free screen and slides the popup in. Both rewards go through
 * Claim, which pays the wallet and has HideNotification move on to the next milestone. IsShowed
 * stops the counting from the start of that routine until the slide-out ends, so the gift's own
 * payment doesn't count toward the next gift.
 */
using Utils;

/// <summary>Counts the coins gained toward a milestone and offers a gift when it is reached.</summary>
public sealed class GiftRewardPopup : ActorSingleton<GiftRewardPopup>
{
    /// <summary>
    /// The first milestone of 10,000 gives 3,000, or 9,000 with the video.
    /// </summary>
    private const decimal RewardShare = 0.3m;
    private const decimal VideoRewardFactor = 3;

    /// <summary>The milestones. The last one repeats.</summary>
    private static readonly decimal[] RewardSteeps =
    [
        1e4m, 5e4m, 1e5m, 5e5m, 1e6m, 5e6m, 1e7m, 5e7m, 1e8m, 5e8m, 1e9m, 5e9m, 1e10m, 5e10m, 1e11m, 5e11m,
        1e12m, 1e13m, 1e14m, 1e15m, 1e16m, 1e17m, 1e18m,
    ];

    public required GuiRectAnim notificationContent;
    public Transform? coinsBonusAnimPos;
    public Transform? coinsBonusVideoAnimPos;
    public Text[] normalRewardTexts = [];
    public Text[] videoRewardTexts = [];
    public SceneObject? content_VideoButton;
    public List<BoardManager.Board> showOnBoards = [BoardManager.Board.playMenu];
    public GuiRectAnim[] additionalAnims = [];
    public GuiImageAnim[] additionalImageAnims = [];

    /// <summary>Seconds between the popup's arrival and the start of <see cref="rewardAnims"/>.</summary>
    public float rewardAnimDelay = 0.5f;

    public AnimatedObject[] rewardAnims = [];

    private readonly PlayerPrefsValue currentGiftCollectedCoins = new("CurrentGiftCollectedCoins", 0m);
    private PlayerPrefsValue? currentGiftIndex;
    /// <summary>
    /// Zero means there is nothing to claim. It isn't saved; OnStart works it out again from the
    /// saved count.
    /// </summary>
    private decimal currentReward;

    public delegate void RewardProgressBarDelegate(float progress, decimal currentValue);

    public static event RewardProgressBarDelegate? RewardProgressBarEvent;

    /// <summary>True from the moment a milestone is reached until the popup has slid out again.</summary>
    public bool IsShowed { get; private set; }

    /// <summary>
    /// Goes above 1 when the count overshoots: 12,000 of 10,000 gives 1.2, while the amount
    /// announced with it stops at 10,000.
    /// </summary>
    public float RewardProgress => (float)(Collected / Milestone);

    private PlayerPrefsValue GiftIndex =>
        currentGiftIndex ??= SavedLevel.Open("CurrentGiftIndex", RewardSteeps.Length - 1);

    private decimal Milestone => RewardSteeps[GiftIndex.ValueInt];

    private decimal Collected => Math.Max(currentGiftCollectedCoins.ValueDecimal, 0);

    public void AddRewardCoins(decimal value)
    {
        // A value of zero leaves the count alone but still announces and checks the milestone,
        // which OnStart relies on.
        if (value > 0)
        {
            currentGiftCollectedCoins.ValueDecimal = Collected + value;
        }

        AnnounceProgress();
        if (Collected >= Milestone)
        {
            ShowNotification(Milestone * RewardShare);
        }
    }

    public void AnnounceProgress() => RewardProgressBarEvent?.Invoke(RewardProgress, Math.Min(Collected, Milestone));

    public void CoinsValueChanged(decimal oldValue, decimal newValue)
    {
        // Spending is ignored rather than subtracted, so coins spent and earned again count twice
        // toward the gift.
        if (!IsShowed && newValue > oldValue)
        {
            AddRewardCoins(newValue - oldValue);
        }
    }

    public void ClaimReward() => Claim(currentReward, coinsBonusAnimPos);

    public void TryClaimVideoReward()
    {
        if (currentReward > 0)
        {
            PluginsBinding.Instance.ShowVideo(BonusType.GIFT_REWARD);
        }
    }

    public void ClaimVideoRewardSuccess() => Claim(currentReward * VideoRewardFactor, coinsBonusVideoAnimPos);

    /// <summary>Does nothing: the popup stays and offers both rewards again.</summary>
    public void ClaimVideoRewardFail()
    {
    }

    /// <summary>Closes the popup and, unless it is a test, starts the next milestone from nothing.</summary>
    public void HideNotification(bool itsTest)
    {
        if (!itsTest)
        {
            // Any surplus is dropped: 14,000 collected for a 10,000 milestone restarts at 0. The
            // index stops at the last milestone, which then repeats.
            currentGiftCollectedCoins.ValueDecimal = 0;
            GiftIndex.ValueInt = Math.Min(GiftIndex.ValueInt + 1, RewardSteeps.Length - 1);
            AnnounceProgress();
        }

        // The routine may still be waiting out rewardAnimDelay, and would start the reward
        // animations on a closing popup.
        StopRoutines(nameof(ShowNotificationCor));
        notificationContent.Hide(HideEnd);
        Array.ForEach(additionalAnims, anim => anim.Hide());
        Array.ForEach(additionalImageAnims, anim => anim.Hide());
        SfxManager.Instance.PlaySound(SfxClipType.buttonDown, volume: 1, pitch: 0.925f, delay: 0, loop: false);
    }

    public void HideEnd() => IsShowed = false;

    public void TestShow() => ShowNotification(1_000_000);

    public void TestHide() => HideNotification(itsTest: true);

    protected override void OnStart()
    {
        Transform.LocalPosition = Vector3.Zero;
        // Shows the saved progress, and offers a gift again if its milestone was reached but never
        // claimed.
        AddRewardCoins(0);
        CoinsManager.CoinsValueChangedEvent += CoinsValueChanged;
    }

    protected override void OnDestroy() => CoinsManager.CoinsValueChangedEvent -= CoinsValueChanged;

    private void ShowNotification(decimal reward)
    {
        if (!IsShowed)
        {
            StartRoutine(ShowNotificationCor(reward), nameof(ShowNotificationCor));
        }
    }

    public IEnumerator<Wait> ShowNotificationCor(decimal reward)
    {
        // Set before the wait, so coins gained while another screen is in the way aren't counted.
        IsShowed = true;
        currentReward = reward;
        normalRewardTexts.SetText(reward.IdleFormat());
        videoRewardTexts.SetText((reward * VideoRewardFactor).IdleFormat());
        do
        {
            yield return Wait.Frame;
        }
        while (!IsScreenFree());

        SlideIn();
        yield return Wait.Seconds(rewardAnimDelay);
        Array.ForEach(rewardAnims, anim => anim.Enable());
    }

    /// <summary>
    /// An unlock popup that doesn't exist counts as not showing, so it doesn't hold the gift back.
    /// </summary>
    private bool IsScreenFree() =>
        showOnBoards.Contains(BoardManager.Instance.CurrentBoard)
        && VehicleUnlockPopup.InstanceOrNull is not { IsShowed: true }
        && ScenarioUnlockPopup.InstanceOrNull is not { IsShowed: true };

    private void SlideIn()
    {
        if (EnginePurchasingBinding.Instance.IsProductBought(ProductName.noAds))
        {
            content_VideoButton?.SetActive(false);
        }

        Array.ForEach(rewardAnims, anim => anim.SetStartPosition());
        notificationContent.Show();
        Array.ForEach(additionalAnims, anim => anim.Show());
        Array.ForEach(additionalImageAnims, anim => anim.Show());
        SfxManager.Instance.PlaySound(SfxClipType.powerUp3, volume: 1, pitch: 1, delay: 0.33f, loop: false);
    }

    private void Claim(decimal reward, Transform? origin)
    {
        if (reward > 0)
        {
            // Cleared before paying, so a second tap during the slide-out finds zero and pays
            // nothing.
            currentReward = 0;
            CoinsManager.Instance.AddReward(reward, origin?.Position);
            HideNotification(itsTest: false);
        }
    }
}
