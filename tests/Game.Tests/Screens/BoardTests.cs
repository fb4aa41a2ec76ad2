/*
 * Checks what the boards show and when: video offers on the cards, boosts held back on a first
 * start, controls in place from the first drawn frame, the switch to the languages and the
 * captions of a generator. Each test plays its own game inside Sandbox.Run. Those concerned with
 * the earliest frames use TestGame.Launch and step the host themselves, and the others begin from
 * TestGame.Start.
 */
using Tarvel.Localization;
using Tarvel.UI;
using State = ParameterController.State;

namespace ScrapPress.Game.Tests;

public sealed class BoardTests
{
    [Fact]
    public void TheCardsOfferAVideoOnceTheVideosCanPlayThoughTheBalanceStaysShort() => Sandbox.Run(() =>
    {
        // With a balance of zero no card can be paid for with coins, which is checked below before
        // the cards' state is.
        using var game = TestGame.Launch(GameSetup.Veteran(("(-__-)", "0")));
        game.Host.Step();
        int coinChanges = 0;
        // Counts changes of the balance, so that the end of the test can show the cards turned to
        // video without one.
        CoinsManager.CoinsValueChangedEvent += (_, _) => coinChanges++;

        // The cards choose what they offer as the scene starts, before the first video has loaded.
        ParameterController[] cards = ParametersManager.Instance.parameterControllers;
        Assert.False(PluginsBinding.Instance.IsVideoAvailable(BonusType.UPGRADE_SPEED));
        Assert.All(cards, card => Assert.False(CoinsManager.Instance.HasCoins(card.Price, false, false)));
        Assert.All(cards, card => Assert.Equal(State.forCoins, card.state));
        Assert.False(game.CanClick("MultiplierX2"));

        game.Host.RunUntil(() => GameManager.inGameplay);
        // The press, the vehicle and the feeder are all stopped so that no crush pays out. A
        // payment would change the balance and spoil the count of zero checked at the end.
        game.Press.SetArmsBlock(true);
        game.Supply.CurrentVehicle!.Owner.SetActive(false);
        VehicleFeeder.Instance.StopAnim();
        game.Run(2);

        // Exactly one card may turn to video, and its video content must be showing too; a second
        // such card fails the test as surely as none.
        Assert.Single(cards, card => card.state == State.forVideo && card.videoContent!.ActiveSelf);
        Assert.True(game.CanClick("MultiplierX2"));
        Assert.Equal(0, coinChanges);
    });

    [Fact]
    public void AFirstStartLeavesTheBoostsOutUntilTheNextStart()
    {
        // Both runs share this folder, which outlives the first sandbox, so the second start finds
        // what the first one saved.
        using var folder = new TempFolder();
        Sandbox.Run(() =>
        {
            using var game = TestGame.Start(new GameSetup { Folder = folder.Path });
            game.Run(2);
            SceneObject[] boosts = GameManager.Instance.disableOnFirstStart;
            Assert.Equal(3, boosts.Length);
            Assert.All(boosts, boost => Assert.False(boost.ActiveSelf));

            game.HoldToCrush();
            // Leaving the play menu and coming back must not bring the boosts out, even after a
            // crush; only the next start does.
            BoardManager.Instance.ShowBoard(BoardManager.Board.generators);
            BoardManager.Instance.ShowBoard(BoardManager.Board.playMenu);
            game.Run(2);
            Assert.All(boosts, boost => Assert.False(boost.ActiveSelf));
        });

        Sandbox.Run(() =>
        {
            using var game = TestGame.Start(new GameSetup { Folder = folder.Path });
            game.Run(2);
            Assert.All(GameManager.Instance.disableOnFirstStart, boost => Assert.True(boost.ActiveInHierarchy));
            Assert.True(game.CanClick("MultiplierX2"));
        });
    }

    [Theory]
    [InlineData(true, "Left side", "Generators", "Power meter", "Boost", "Strip", "Cards", "Gift bar")]
    [InlineData(false, "Languages/Header", "Languages/Body", "Languages/English/Button", "Languages/Back")]
    public void TheFirstFrameDrawnShowsTheBoardInPlace(bool veteran, params string[] controls) => Sandbox.Run(() =>
    {
        const string generator = """
            {"scenarioName":"Scrapyard","speedLevel":3,"powerLevel":20,"coinsLevel":3,"capacityLevel":0,
            "lastClaimDateString":"2026-06-01T12:00:00","NonClaimRewardCoins":0}
            """;
        using var game = TestGame.Launch(veteran
            ? GameSetup.Veteran(("savedGenerators", generator), ("(-__-)", "5000"))
            : new GameSetup());
        Rect[]? first = null;
        // Only the first drawing is measured: once the places are stored, the assignment is
        // skipped for every later frame.
        game.Host.Draw = () => first ??= [.. controls.Select(PlaceOf)];
        game.Host.Step();
        Assert.NotNull(first);

        game.Run(4);
        // Compared after four more seconds of play, so a control that was still sliding or being
        // laid out in the first frame would show a different place here.
        Assert.Equal(controls.Select(PlaceOf), first);

        Rect PlaceOf(string control) => game.Find(control).Rect().ScreenArea;
    });

    [Fact]
    public void TheLanguageButtonSwitchesToTheLanguagesOnce() => Sandbox.Run(() =>
    {
        using var game = TestGame.Start(GameSetup.Veteran());
        int shown = 0;
        BoardManager.Instance.OnBoardShow += board => shown += board == BoardManager.Board.languages ? 1 : 0;
        game.Click("Gear");
        GameStateChanger changer = game.Find("Language/Button").Get<GameStateChanger>()!;
        game.Click("Language/Button");
        Assert.Equal(BoardManager.Board.languages, game.Board);

        // Called directly, past the button, while the languages are already up. The count must
        // stay at one, so this second request may not show the board again.
        changer.ChangeState();
        Assert.Equal(1, shown);
    });

    [Fact]
    public void AGeneratorsUpgradesAreNamedClearOfTheirArrowsInEveryLanguage() => Sandbox.Run(() =>
    {
        const string generator = """
            {"scenarioName":"Scrapyard","speedLevel":3,"powerLevel":20,"coinsLevel":3,"capacityLevel":0,
            "lastClaimDateString":"2026-06-01T12:00:00","NonClaimRewardCoins":0}
            """;
        using var game = TestGame.Start(GameSetup.Veteran(("savedGenerators", generator), ("(-__-)", "1000000000")));
        BoardManager.Instance.ShowBoard(BoardManager.Board.generators);
        game.Run(1);
        SceneObject row =
            Scenes.AllObjects().Single(each => each.ActiveInHierarchy && each.Get<GeneratorButton>() is not null);
        Rect[] arrows =
            [.. row.Children.Where(part => part.Name == "Affordable").Select(part => part.Rect().ScreenArea)];
        string[] names = ["upgrade_speed", "upgrade_coins", "generators_capacity"];
        Label[] captions = [.. row.GetAllInChildren<Label>().Where(label => names.Contains(label.LocalizedStringKey))];
        // Checked first because the assertions over all captions and arrows below would pass on
        // empty lists.
        Assert.Equal((3, 3), (arrows.Length, captions.Length));

        ILocalizationService localization = Core.Localization!;
        HashSet<string> shown = [];
        foreach (ILanguage language in localization.GetAllLanguages())
        {
            localization.SetActiveLanguage(language);
            game.Run(0.1f);
            Assert.All(captions, caption =>
            {
                // The letters as drawn, at the size the label chose, centred in their place and with their outline.
                var ruler = new Text
                {
                    Font = caption.Font,
                    FontSize = caption.FittedSize,
                    FontStyle = caption.FontStyle,
                    Value = caption.Value,
                };
                Rect place = caption.Rect.ScreenArea;
                // The outline adds a fifth of the font size, and the ratio turns the label's units
                // into those of the screen. A text 100 wide at size 20 gives 104, and 208 where
                // the label is drawn at twice its own width.
                float width = (ruler.PreferredWidth + 0.2f * caption.FittedSize) * place.Width / caption.Rect.Width;
                Rect letters = Rect.Around(place.Center, new Vector2(width, place.Height));
                string said = $"{language.Name}: {caption.Value}";
                Assert.All(arrows, arrow => Assert.True(letters.Intersection(arrow).IsEmpty, said));
                shown.Add(caption.Value);
            });
        }

        // Shows that the captions really changed with the language; otherwise the loop could have
        // measured the same words each time.
        Assert.Contains("СКОРОСТЬ", shown);
    });
}
