using ScrapPress.World.Scenarios;

namespace ScrapPress.World;

/// <summary>What tells the player to hold the pointer down, and takes the taps that boost the press.</summary>
public static class PressPrompt
{
    /// <summary>A new player sees the hand for the vehicles that are crushed by hand.</summary>
    private const int HintedVehicles = 2;

    /// <summary>The tray under the cards, whose caption lights up during a boost. A banner may cover it.</summary>
    /// <param name="board">Always active, because it listens for taps and for the auto-clicker.</param>
    /// <param name="controls">What slides away with the board.</param>
    public static void AddStrip(SceneObject board, SceneObject controls)
    {
        controls.AddCard("Tray", Place.Bottom(0f, 130f, Canvas.Width + 120f, 400f), Palette.Page);
        SceneObject strip = controls.AddUi("Strip", Place.Bottom(0f, 88f, Canvas.Width, Widgets.BannerRoom));
        Image glow = strip.AddImage("Glow", Place.Sized(1000f, 190f), Skins.Glow, Palette.Power.WithAlpha(0f));
        Text caption = strip.AddCaption("hint_tap_to_boost", Place.Sized(720f, 76f), 46);
        Image[] bolts =
        [
            strip.AddIcon(Icons.Bolt, Place.Centre(-420f, 0f, 80f, 80f)),
            strip.AddIcon(Icons.Bolt, Place.Centre(420f, 0f, 80f, 80f)),
        ];
        strip.Add(new GuiRectAnim { myDirection = GuiRectAnim.AnimDirection.down, speed = 1.3f });
        strip.Add(new CommonBoardElement { dontShowOnManuallyCrushing = true, showOnBoards = [BoardManager.Board.playMenu] });
        caption.Color = bolts[0].Color = bolts[1].Color = Palette.Slate.Lighter(0.5f);

        board.Add<ButtonStartGameplay>();
        board.Add(new ButtonStartGameplayHighlight
        {
            graphics = [glow, caption, .. bolts],
            highlightColors = [Palette.Power.WithAlpha(0.7f), Color.White],
            particles = [AddSparks(strip, bolts)],
        });
    }

    /// <summary>Sparks that crackle off the bolts while the taps boost the press.</summary>
    private static ParticlesPlayer AddSparks(SceneObject strip, Image[] bolts)
    {
        var material = new Material("Boost spark") { Texture = Skins.Spark.Texture, Blend = Blend.Alpha, Unlit = true };
        foreach (Image bolt in bolts)
        {
            bolt.Owner.AddChild("Sparks").Add(new ParticleEmitter
            {
                Material = material,
                Shape = EmitterShape.Ball(0.12f),
                Lifetime = (0.35f, 0.7f),
                Speed = (0.8f, 2f),
                Size = (0.08f, 0.18f),
                Gravity = 1.8f,
                StartColor = new ColorRange(Color.White, Palette.Coins),
                SizeOverLife = Curve.Eased((0.3f, 1f), (1f, 0f)),
                MaxParticles = 40,
            }.Streaming(32f));
        }

        return strip.Add<ParticlesPlayer>();
    }

    public static void AddHint(SceneObject board)
    {
        SceneObject hint = board.AddUi("Hint", Place.Bottom(0f, 1130f, 900f, 170f));
        SceneObject row = hint.AddUi("Row", Place.Fill());
        row.Add(new Pulse { Amount = 0.03f });
        row.Add<FadeWhileHeld>();
        row.AddImage("Plate", Place.Sized(760f, 124f), Skins.Pill, Palette.Ink.WithAlpha(0.72f));
        row.AddCaption("hint_hold_to_crush", Place.Centre(60f, 2f, 550f, 104f), 62);
        row.AddImage("Ripple", Place.Centre(-316f, 50f, 84f, 84f), Skins.Ring).Owner.Add(new Pulse { Amount = -0.25f });
        row.AddIcon(Icons.Hand, Place.Centre(-300f, -2f, 150f, 150f)).Owner.Add(new Pulse { Amount = 0.08f });
        hint.Add(new GuiRectAnim { myDirection = GuiRectAnim.AnimDirection.left, speed = 1f, disableObjectOnHide = true });
        hint.Add(new CommonBoardElement
        {
            showToCrushedVehicles = HintedVehicles,
            showOnBoards = [BoardManager.Board.playMenu],
        });
    }

    /// <summary>Takes the hint out of the way while the player does as it says.</summary>
    private sealed class FadeWhileHeld : Component
    {
        protected override void OnUpdate()
        {
            AlphaGroup group = Owner.GetOrAdd<AlphaGroup>();
            group.Alpha = Maths.MoveTowards(group.Alpha, Touches.IsDown ? 0f : 1f, 4f * Clock.UnscaledDelta);
        }
    }
}
