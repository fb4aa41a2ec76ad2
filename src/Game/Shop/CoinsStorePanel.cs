using Utils;

/// <summary>The coin store: three coin packs over the game, and the crediting of a pack once its purchase succeeds.</summary>
public sealed class CoinsStorePanel : ActorSingleton<CoinsStorePanel>
{
    public const string ShowCorName = "ShowCor";

    /// <summary>Seconds of game time before the store slides in, when a delay is asked for.</summary>
    public float showDelay = 0.75f;

    /// <summary>Active while the store is open, so that nothing behind it takes the pointer.</summary>
    public SceneObject? blockInputObject;

    public GuiRectAnim[] guiRectAnims = [];
    public GuiImageAnim[] guiImageAnims = [];

    /// <summary>The coins of the small, the medium and the big pack, in this order.</summary>
    public int[] capacities = [];

    /// <summary>The label of each pack's coins, in the order of <see cref="capacities"/>.</summary>
    public Text[] capacityTexts = [];

    private bool isShowed;

    /// <summary>The board to return to when the store closes.</summary>
    private BoardManager.Board boardToBack = BoardManager.Board.none;

    public bool IsShowed => isShowed;

    public void ShowStore() => ShowStore(false);

    public void ShowStore(bool addDelay)
    {
        if (isShowed)
        {
            return;
        }

        isShowed = true;
        boardToBack = BoardManager.Instance.CurrentBoard;
        blockInputObject?.SetActive(true);
        StopRoutines(ShowCorName);
        StartRoutine(ShowCor(addDelay), ShowCorName);
    }

    /// <summary>For the store's close button and the back key.</summary>
    public void CloseStore()
    {
        if (isShowed)
        {
            SfxManager.Instance.PlaySound(SfxClipType.buttonDown, volume: 1f, pitch: 0.925f);
            HideStore();
        }
    }

    /// <summary>Closes the store, also one still waiting out its delay, and returns to the board it was opened from.</summary>
    public void HideStore()
    {
        if (!isShowed)
        {
            return;
        }

        isShowed = false;
        StopRoutines(ShowCorName);
        guiRectAnims.HideAll();
        guiImageAnims.HideAll();
        blockInputObject?.SetActive(false);
        BoardManager.Instance.ShowBoard(boardToBack == BoardManager.Board.none ? BoardManager.Board.playMenu : boardToBack);
    }

    /// <summary>Any other board that is shown closes the store, which then returns to its own board.</summary>
    public void BoardShow(BoardManager.Board board)
    {
        if (board != BoardManager.Board.coinsStore)
        {
            HideStore();
        }
    }

    /// <summary>Credits a coin pack; other products have no coins.</summary>
    public void AddCoinsPack(ProductName productName)
    {
        int index = productName switch
        {
            ProductName.smallCoinsPack => 0,
            ProductName.mediumCoinsPack => 1,
            ProductName.bigCoinsPack => 2,
            _ => -1,
        };
        if (index >= 0)
        {
            CoinsManager.Instance.AddCoins(
                capacities[index], true, CounterAnimTargetType.Coins_UI, capacityTexts[index].Transform.Position);
        }
    }

    protected override void OnStart()
    {
        blockInputObject?.SetActive(false);
        guiRectAnims.HideAll(now: true);
        guiImageAnims.HideAll(now: true);
        for (int i = 0; i < capacityTexts.Length; i++)
        {
            capacityTexts[i].Value = capacities[i].IdleFormat(1, shortValue: false);
        }

        BoardManager.Instance.OnBoardShow += BoardShow;
    }

    protected override void OnDestroy()
    {
        if (BoardManager.InstanceOrNull is { } boards)
        {
            boards.OnBoardShow -= BoardShow;
        }
    }

    private IEnumerator<Wait> ShowCor(bool addDelay)
    {
        if (addDelay && showDelay > 0f)
        {
            yield return Wait.Seconds(showDelay);
        }

        guiRectAnims.ShowAll();
        guiImageAnims.ShowAll();
        BoardManager.Instance.ShowBoard(BoardManager.Board.coinsStore);
    }
}
