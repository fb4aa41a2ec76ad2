/// <summary>The progress bar toward the next gift.</summary>
public sealed class GiftRewardBar : Component
{
    public Image? progressBar;
    public Text[] progressCoinValues = [];

    public void RewardProgressBarHandler(float progress, decimal currentValue)
    {
        progressBar?.FillAmount = progress;
        progressCoinValues.SetText(currentValue.IdleFormat());
    }

    protected override void OnCreate() => GiftRewardPopup.RewardProgressBarEvent += RewardProgressBarHandler;

    // A bar that stays hidden at first is created too late to hear the popup's first announcement.
    protected override void OnStart() => GiftRewardPopup.InstanceOrNull?.AnnounceProgress();

    protected override void OnDestroy() => GiftRewardPopup.RewardProgressBarEvent -= RewardProgressBarHandler;
}
