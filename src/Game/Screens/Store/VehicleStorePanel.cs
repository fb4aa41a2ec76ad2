/*
 * Builds the store's rows once at the start, one copy of a template row for each vehicle, and
 * afterwards redraws them in answer to events. The isShown flag gates this work: coin changes and
 * unlocks are ignored while the store is hidden, and BoardShow refreshes every row to catch up. A
 * coin change redraws only the price part of the rows, while an unlock goes through the fuller
 * RefreshButtons.
 */
using Utils;

/// <summary>The vehicle store: a row for each vehicle of the roster, kept current only while it is shown.</summary>
public sealed class VehicleStorePanel : ActorSingleton<GeneratorsPanel>
{
    /// <summary>The row that the others are copied from; it is gone after the start.</summary>
    public required VehicleButton originButton;

    private VehicleButton[] vehicleButtons = [];
    private bool isShown;

    public void HidePanel()
    {
        if (isShown)
        {
            // Cleared before navigating, so a further call made meanwhile does nothing.
            isShown = false;
            BoardNavigation.GoBackTo(BoardManager.Board.playMenu);
        }
    }

    public void RefreshButtons() => Array.ForEach(vehicleButtons, static row => row.RefreshButton());

    public void BoardShow(BoardManager.Board board)
    {
        if (board == BoardManager.Board.vehicleStore)
        {
            isShown = true;
            RefreshButtons();
        }
    }

    /// <summary>
    /// The hiding of any other board leaves the flag as it was.
    /// </summary>
    public void BoardHide(BoardManager.Board board) => isShown &= board != BoardManager.Board.vehicleStore;

    public void CoinsChanged(decimal oldValue, decimal newValue)
    {
        if (isShown)
        {
            Array.ForEach(vehicleButtons, static row => row.RefreshPriceContent());
        }
    }

    public void VehicleUnlocked(VehicleParams vehicle)
    {
        if (isShown)
        {
            RefreshButtons();
        }
    }

    protected override void OnStart()
    {
        VehicleParams[] roster = VehicleShapesController.Instance.vehicles;
        vehicleButtons = originButton.ReplaceWithCopies(roster.Length);
        for (int i = 0; i < roster.Length; i++)
        {
            // The index also staggers the pictures: row 3 waits three frames before taking its
            // own.
            vehicleButtons[i].Init(roster[i], i);
        }

        CoinsManager.CoinsValueChangedEvent += CoinsChanged;
        VehicleParams.VehicleUnlockedEvent += VehicleUnlocked;
        BoardManager.Instance.OnBoardShow += BoardShow;
        BoardManager.Instance.OnBoardHide += BoardHide;
    }

    protected override void OnDestroy()
    {
        CoinsManager.CoinsValueChangedEvent -= CoinsChanged;
        VehicleParams.VehicleUnlockedEvent -= VehicleUnlocked;
    }
}
