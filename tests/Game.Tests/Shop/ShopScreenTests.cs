/*
 * Checks purchasing as the player meets it: coins, stored flags, popups, boards and buttons. The
 * tests play the store's part themselves, calling PurchaseSuccessful, PurchaseFailed or
 * RestoreInappsListener on the binding and then reading what the screens show. Each one starts its
 * own game in a sandbox, because the binding, popups and panels are reached through static
 * instances. Popups and boards need time to open and close, so game.Run often stands between an
 * action and its check.
 */
using System.Globalization;

namespace ScrapPress.Game.Tests;

/// <summary>The game's side of purchasing: the binding, the coin store, the no-ads offer and the shop buttons.</summary>
public sealed class ShopScreenTests
{
    /// <summary>
    /// Looked up at each use rather than kept in a field, since every test starts a game with its
    /// own instance.
    /// </summary>
    private static EnginePurchasingBinding Binding => EnginePurchasingBinding.Instance;

    private static QuestionPopup Question => QuestionPopup.Instance;

    [Fact]
    public void AGrantStoresTheFlagAndCreditsAPackEveryTime() => Sandbox.Run(() =>
    {
        using var game = TestGame.Start();
        List<ProductName> granted = [];
        EnginePurchasingBinding.InAppBoughtSuccessEvent += granted.Add;

        Binding.PurchaseSuccessful("mediumCoinsPack");
        Binding.PurchaseSuccessful("mediumCoinsPack");
        Binding.PurchaseSuccessful("MediumCoinsPack");
        Binding.PurchaseSuccessful(null);
        Binding.PurchaseSuccessful("none");

        // Five calls raise three events, the two exact names and one none. Names are
        // case-sensitive, and null does not throw.
        Assert.Equal([ProductName.mediumCoinsPack, ProductName.mediumCoinsPack, ProductName.none], granted);
        // The pack is credited for each grant, although its flag was already stored by the first.
        Assert.Equal(2 * CoinsStorePanel.Instance.capacities[1], game.Coins);
        Assert.True(Binding.IsProductBought(ProductName.mediumCoinsPack));
        // For none the flag is stored as 1, yet it never counts as a product that was bought.
        Assert.False(Binding.IsProductBought(ProductName.none));
        Assert.Equal(1, Preferences.GetInt("none", 0));
        Assert.False(WaitingScreen.Instance.IsShowed);
        // Over an empty list "any" is false and "all" is true, as usual in logic; a caller with no
        // products must expect both.
        Assert.Equal((false, true), (Binding.IsAnyProductBought([]), Binding.IsAllProductBought([])));
    });

    [Fact]
    public void UntilPurchasingIsInitialisedBuyingAndRestoringEndInTheirFailurePopups() => Sandbox.Run(() =>
    {
        using var game = TestGame.Start();
        List<ProductName> failed = [];
        EnginePurchasingBinding.InAppBoughtFailEvent += failed.Add;

        // Before initialisation the request fails on the spot: the popup is there without a frame
        // having run, and no waiting screen is left.
        Binding.BuyProduct(ProductName.noAds);
        Assert.Equal(("PURCHASE FAILED", "TRY AGAIN LATER", "OK"), Texts());
        Assert.False(WaitingScreen.Instance.IsShowed);
        Question.HidePopup();

        Binding.RestoreInapps();
        Assert.Equal(("SORRY", "RESTORE PURCHASE FAILED", "OK"), Texts());
        Question.HidePopup();

        // A failure that nobody waits for changes nothing.
        Binding.PurchaseFailed("noAds", "late");
        Assert.False(Question.IsShowed);
        // This covers the refused BuyProduct above too: it showed its popup without raising the
        // fail event.
        Assert.Empty(failed);
        // Without a price from the store the button's text falls back to the word for buying.
        Assert.Equal("BUY", Binding.GetProductPrice(ProductName.bigCoinsPack).ToUpperInvariant());
    });

    [Fact]
    public void AStoreAnswerEndsTheWaitAndARestoreSilencesTheFailurePopup() => Sandbox.Run(() =>
    {
        using var game = TestGame.Start();
        List<ProductName> failed = [];
        EnginePurchasingBinding.InAppBoughtFailEvent += failed.Add;
        // From here on purchasing counts as initialised, so BuyProduct waits for an answer instead
        // of failing at once.
        Binding.OnProductsInitializationSucceeded();

        Binding.BuyProduct(ProductName.bigCoinsPack);
        Assert.True(WaitingScreen.Instance.IsShowed);
        Binding.PurchaseFailed("bigCoinsPack", "Item unavailable");
        // The store's reason goes in brackets on a second line.
        Assert.Equal(("PURCHASE FAILED", "TRY AGAIN LATER\n(ITEM UNAVAILABLE)", "OK"), Texts());
        Assert.False(WaitingScreen.Instance.IsShowed);
        Question.HidePopup();
        game.Run(1);

        Binding.RestoreInapps();
        // A second request during a running restore must be harmless.
        Binding.RestoreInapps();
        Binding.BuyProduct(ProductName.noAds);
        Binding.PurchaseFailed("noAds", "");
        // While a restore runs, a failed purchase still raises its event, as the list below shows,
        // but opens no popup.
        Assert.False(Question.IsShowed);
        Binding.RestoreInappsListener(true);

        Assert.Equal([ProductName.bigCoinsPack, ProductName.noAds], failed);
        Assert.False(Question.IsShowed);
        game.Run(1);
        Assert.False(WaitingScreen.Instance.IsShowed);
    });

    /// <summary>
    /// The player stands at attempt 5. The offer applies at the first attempt and then at every
    /// interval after it: 3 and 2 give 3, 5, 7 and so match, while 3 and 7 give 3 and 10. An
    /// interval of 0 leaves only the first attempt and must not divide by zero. A first attempt of
    /// 0 turns the offer off, though 0 and 1 would otherwise reach 5. Having been shown the maximum
    /// number of times, or owning noAds, rules it out as well.
    /// </summary>
    [Theory]
    [InlineData(5, 7, 10, 0, false, true)]
    [InlineData(3, 2, 10, 0, false, true)]
    [InlineData(3, 7, 10, 0, false, false)]
    [InlineData(6, 1, 10, 0, false, false)]
    [InlineData(3, 0, 10, 0, false, false)]
    [InlineData(0, 1, 10, 0, false, false)]
    [InlineData(5, 7, 10, 10, false, false)]
    [InlineData(5, 7, 10, 0, true, false)]
    public void TheOfferAppliesAtItsAttempts(int first, int interval, int max, int shown, bool bought, bool offered) =>
        Sandbox.Run(() =>
        {
            using var game = TestGame.Start(GameSetup.Veteran(("NoAdsPopupCount", shown), ("noAds", bought ? 1 : 0)));
            NoAdsPopup offer = NoAdsPopup.Instance;
            (offer.FIRST_ATTEMPT, offer.INTERVAL, offer.MAX_COUNT) = (first, interval, max);

            Assert.Equal(5, GameManager.Instance.AttemptsCounter);
            Assert.Equal(offered, offer.CanShowPopup);
        });

    [Fact]
    public void AtAReloadTheOfferTakesTheInterstitialsTurnAndThenWaitsForPurchasing() => Sandbox.Run(() =>
    {
        using var game = TestGame.Start(GameSetup.Veteran(("crushedVehicles", 3)));
        // Lowered first, so that the check after the reload shows whether the restart asked for an
        // advertisement.
        PluginsBinding.showInterstitialAd = false;

        GameManager.Instance.RestartLevel();
        // The reload replaces the scene, so wait until the new popup exists and play has begun.
        game.Host.RunUntil(() => GameManager.inGameplay && NoAdsPopup.IsInstanceNotNull);
        game.Run(2);

        Assert.False(NoAdsPopup.ShowAtSceneReload);
        Assert.False(PluginsBinding.showInterstitialAd);
        Assert.False(game.CanClick("No ads/Buy"));
        // The offer could not open without purchasing, so this turn must not use up one of its
        // limited showings.
        Assert.Equal(0, Preferences.GetInt("NoAdsPopupCount", 0));
    });

    [Fact]
    public void TheOfferPaysItsBonusOnlyForNoAdsAndStaysOpenUntilThen() => Sandbox.Run(() =>
    {
        using var game = TestGame.Start();
        NoAdsPopup offer = NoAdsPopup.Instance;
        offer.Show();
        game.Click("No ads/Buy");
        // The failed attempt puts its message on top, and the offer must be clickable again once
        // that is hidden.
        Assert.Equal("TRY AGAIN LATER", Question.messageText.Value);
        Question.HidePopup();
        game.Run(1);
        Assert.True(game.CanClick("No ads/Buy"));
        // The expected text uses the current culture, because the separator between thousands
        // depends on it.
        Assert.Equal(string.Format(CultureInfo.CurrentCulture, "+{0:N0}", offer.coinsBonus), offer.coinsBonusTexts[0].Value);

        Binding.PurchaseSuccessful("smallCoinsPack");
        // Another product's grant pays its own coins but leaves the offer open.
        Assert.True(game.CanClick("No ads/Buy"));
        Binding.PurchaseSuccessful("noAds");
        game.Run(2);

        // The small pack's coins plus a single bonus: had the first grant paid the bonus too, the
        // sum would be higher.
        Assert.Equal(CoinsStorePanel.Instance.capacities[0] + offer.coinsBonus, game.Coins);
        Assert.False(game.CanClick("No ads/Buy"));
        InAppContentEnabler tick = offer.Owner.Get<InAppContentEnabler>()!;
        Assert.Equal((false, true), (tick.objectToDisableAfterBought[0].ActiveSelf, tick.objectToEnableAfterBought[0].ActiveSelf));
    });

    [Fact]
    public void TheStoreReturnsToItsBoardAndAStoreClosedDuringItsDelayStaysClosed() => Sandbox.Run(() =>
    {
        using var game = TestGame.Start();
        CoinsStorePanel store = CoinsStorePanel.Instance;
        store.ShowStore();
        game.Run(1);
        Assert.Equal(BoardManager.Board.coinsStore, game.Board);
        Assert.True(game.Find("Coin store/mediumCoinsPack").ActiveInHierarchy);
        // The decimal sign follows the machine's culture, so a comma is turned into a point before
        // comparing.
        Assert.Equal("600.0K", game.TextOf("Coin store/mediumCoinsPack/Coins").Replace(',', '.'));

        game.Click("Coin store/Close");
        game.Run(1);
        Assert.Equal((BoardManager.Board.playMenu, false), (game.Board, store.IsShowed));

        store.ShowStore(addDelay: true);
        game.Run(0.5f);
        // Hidden after half a second, while the delayed opening is still pending. The following
        // second would let it open if hiding did not cancel it.
        store.HideStore();
        game.Run(1);
        Assert.Equal((BoardManager.Board.playMenu, false), (game.Board, store.IsShowed));
        Assert.False(game.CanClick("Coin store/Close"));
        Assert.False(game.Find("Coin store").GetInChildren<GuiRectAnim>(includeInactive: true)!.IsShown);
        // The gear can be clicked only if nothing of the store is left lying over the menu.
        Assert.True(game.CanClick("Settings/Gear"));

        // Another board closes the store and is replaced by the one that the store was opened from.
        store.ShowStore();
        game.Run(1);
        BoardManager.Instance.ShowBoard(BoardManager.Board.generators);
        // No frame runs between the request and this check, so the board is replaced within the
        // call.
        Assert.Equal((BoardManager.Board.playMenu, false), (game.Board, store.IsShowed));
    });

    [Fact]
    public void TheShopButtonsHideThemselvesAndLeaveNoGap() => Sandbox.Run(() =>
    {
        using var game = TestGame.Start(GameSetup.Veteran(("noAds", 1)));
        Assert.False(game.Find("Settings/Items").Children.Single(slot => slot.Name == "Restore purchases").ActiveSelf);
        CoinsStorePanel.Instance.ShowStore();
        game.Run(1);

        Component[] shop =
        [
            .. Scenes.AllObjects().SelectMany(found => found.GetAll<Component>())
                .Where(part => part is ButtonInApp or ButtonOpenCoinsStore or ButtonRestorePurchasing),
        ];
        // The count comes first because a check over an empty list would pass without looking at a
        // button.
        Assert.Equal(6, shop.Length);
        Assert.All(shop, button => Assert.False(button.Owner.ActiveSelf));

        // Each pack's picture and coins take the middle of its row once the buy button is gone.
        SceneObject contents = game.Find("Coin store/bigCoinsPack/Contents");
        // Measured from the picture's left edge to the coins' right edge: their midpoint must be
        // the middle of the row, within one unit.
        Rect picture = contents.Children[0].Rect().ScreenArea, coins = contents.Children[1].Rect().ScreenArea;
        Assert.Equal(contents.Rect().ScreenCentre.X, (picture.Min.X + coins.Max.X) / 2f, 1f);

        // Content that a product unlocks starts locked, whatever is stored.
        Assert.True(NoAdsPopup.Instance.Owner.Get<InAppContentEnabler>()!.objectToDisableAfterBought[0].ActiveSelf);

        // Were purchasing to work, a pack's button would show the price as it stands, untranslated.
        ButtonInApp pack = shop.OfType<ButtonInApp>().Single(button => button.inAppType == ProductName.bigCoinsPack);
        pack.PurchasingInitialized(true);
        pack.Owner.SetActive(true);
        game.Run(0.1f);
        Assert.True(((Tarvel.UI.Label)pack.priceText!).UseNonLocalizedTextInput);
        // Case is ignored because the label may show the price text in capitals.
        Assert.Equal(Binding.GetProductPrice(ProductName.bigCoinsPack), pack.priceText.Value, ignoreCase: true);
    });

    /// <summary>
    /// Reads the texts of the shared popup whether it is open or not, so a test that cares must
    /// check IsShowed as well.
    /// </summary>
    private static (string Title, string Message, string Ok) Texts() =>
        (Question.titleText.Value, Question.messageText.Value, Question.okText.Value);
}
