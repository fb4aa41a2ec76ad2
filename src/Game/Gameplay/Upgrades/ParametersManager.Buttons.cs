/*
 * Decides whether each upgrade button offers a new item, a video or a purchase for coins.
 * UpdateButtons refreshes hasCoins, then adjusts videoAdMask, and only then calls
 * UpdateButtonByIndex, which reads both. The two arrays run parallel to parameterControllers and
 * are sized in OnCreate. videoAdMask lasts between calls, so a standing offer can stay on its
 * button when the coins change.
 */
using Utils;

public sealed partial class ParametersManager
{
    /// <summary>The remote switch that offers a video on every unaffordable button instead of on one.</summary>
    public const string FORCE_UPGRADE_FOR_VIDEO = "_GAME_FORCE_UPGRADE_FOR_VIDEO";

    private const int AllButtons = -1;

    private bool[] videoAdMask = [];
    private bool[] hasCoins = [];

    public void ForceUpdateButtons() => UpdateButtons(AllButtons);

    public void UpdateButtons() => UpdateButtons(AllButtons);

    /// <summary>Chooses the buttons' states after the level of one of them changed, or of all for -1.</summary>
    public void UpdateButtons(int buttonDownIndex)
    {
        bool all = buttonDownIndex == AllButtons;
        // A new item outranks coins and video, so this button needs neither array, and the other
        // buttons keep their offers.
        if (!all && parameterControllers[buttonDownIndex].IsNewItemAvailable)
        {
            UpdateButtonByIndex(buttonDownIndex);
            return;
        }

        for (int i = 0; i < hasCoins.Length; i++)
        {
            hasCoins[i] = CoinsManager.Instance.HasCoins(parameterControllers[i].Price);
        }

        // A full refresh draws a new offer only when no old one survives; a single change does so
        // when that button is now unaffordable.
        bool wantsNewOffer = all ? !KeepUnaffordableOffers() : !hasCoins[buttonDownIndex];
        if (PluginsBinding.IsReady)
        {
            OfferVideos(wantsNewOffer);
        }

        for (int i = 0; i < parameterControllers.Length; i++)
        {
            // A new draw can move the video from one button to another, so all of them are
            // redrawn.
            if (all || wantsNewOffer || i == buttonDownIndex)
            {
                UpdateButtonByIndex(i);
            }
        }
    }

    public void UpdateButtonByIndex(int index)
    {
        ParameterController controller = parameterControllers[index];
        ParameterController.State state = controller.IsNewItemAvailable ? ParameterController.State.unlockNewItem
            : !hasCoins[index] && videoAdMask[index] ? ParameterController.State.forVideo
            : ParameterController.State.forCoins;
        controller.SetButtonState(state);
        // Must follow SetButtonState, because SetGray reads the new state and leaves a video
        // button ungrayed.
        controller.SetGray(state != ParameterController.State.forCoins || !hasCoins[index]);
    }

    /// <summary>Withdraws the video from the buttons that became affordable; true when an offer remains.</summary>
    private bool KeepUnaffordableOffers()
    {
        for (int i = 0; i < videoAdMask.Length; i++)
        {
            videoAdMask[i] &= !hasCoins[i];
        }

        return videoAdMask.Contains(true);
    }

    private void OfferVideos(bool wantsNewOffer)
    {
        if (RemoteValue.GetParameter(FORCE_UPGRADE_FOR_VIDEO, false))
        {
            for (int i = 0; i < videoAdMask.Length; i++)
            {
                videoAdMask[i] = !hasCoins[i] && parameterControllers[i].IsVideoAvailable;
            }
        }
        else if (wantsNewOffer && Array.Exists(parameterControllers, controller => controller.IsVideoAvailable))
        {
            OfferOneVideo();
        }
    }

    private void OfferOneVideo()
    {
        Array.Clear(videoAdMask);
        // The loop below ends only on an unaffordable button, so at least one must exist.
        if (!hasCoins.Contains(false))
        {
            return;
        }

        int index;
        do
        {
            index = Rng.Range(0, hasCoins.Length);
        }
        while (hasCoins[index]);

        videoAdMask[index] = true;
    }
}
