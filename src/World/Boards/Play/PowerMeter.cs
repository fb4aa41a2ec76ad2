/*
 * Builds the power meter and hands its parts to one PowerIndicator, the object that the three
 * gauge methods share. Add creates that component first, then each method builds a gauge in the
 * common row and stores its objects and curves in the component's fields. The dial's look is
 * painted in code, and its coloured wedges have to agree with the needle's curves in AddDial.
 */
namespace ScrapPress.World;

/// <summary>The boost bar, the power dial and the heat gauge in a row, which closes up around those in use.</summary>
public static class PowerMeter
{
    /// <summary>Degrees from upright to either end of the dial.</summary>
    private const float Sweep = 80f;

    /// <summary>
    /// Painted on first use and kept for later calls.
    /// </summary>
    private static Sprite Dial => field ??= PaintDial();

    /// <summary>
    /// The hub is at (22, 90), the exact middle of the 44 by 180 picture, so that turning the image
    /// about its centre turns the needle about its hub. The lower part is left empty for that
    /// reason.
    /// </summary>
    private static Sprite Needle => field ??= new Painter(44f, 180f, 1.5f)
        .Outlined(Figure.Polygon(22f, 10f, 30f, 88f, 14f, 88f).Grow(1f) | Figure.Circle(22f, 90f, 13f), Color.White, Palette.Ink, 4f)
        .Fill(Figure.Circle(22f, 90f, 5f), Palette.Ink)
        .ToSprite();

    public static void Add(SceneObject parent, Place place)
    {
        SceneObject root = parent.AddUi("Power meter", place);
        SceneObject row = root.AddUi("Row", Place.Fill());
        row.Add(new StackLayout { Spacing = 16f, Alignment = Align.Bottom });
        // The component's fields are complete only after the three calls below, whose order is
        // also the order in the row. With all three gauges the row needs 232 + 380 + 380 and two
        // gaps of 16, or 1024 units.
        PowerIndicator meter = root.Add(new PowerIndicator { entityParent = row });
        AddDial(row, meter);
        AddBoostBar(row, meter);
        AddHeatGauge(row, meter);
        root.Add(new GuiRectAnim { myDirection = GuiRectAnim.AnimDirection.left, speed = 1f });
    }

    /// <summary>The needle swings while the finger is up; it is strongest upright, in the green.</summary>
    private static void AddDial(SceneObject row, PowerIndicator meter)
    {
        SceneObject dial = meter.powerContent = row.AddUi("Power", Place.Sized(232f, 170f));
        dial.AddImage("Dial", Place.Bottom(0f, 94f, 232f, 160f), Dial);
        // The height of 66 puts the needle's hub on the dial's: the dial's top edge is at 94 + 80
        // = 174, and PaintDial sets its hub 108 below that.
        meter.jointTrans = dial.AddImage("Needle", Place.Bottom(0f, 66f, 44f, 180f), Needle).Transform;
        meter.text = dial.AddNumber("Read-out", Place.Bottom(0f, 34f, 150f, 44f), 34);
        // One full swing lasts from 0 to 2 on both curves, which must stay aligned. The needle is
        // upright at 0.5 and 1.5, in the middle of the stretches where the multiplier is 1; at 0
        // and 1 it is at an end and the multiplier is 0.55. Changing the timing here also calls
        // for a look at the green wedge, 21 degrees to either side.
        meter.angleZCurve = Curve.Eased((0f, Sweep), (1f, -Sweep), (2f, Sweep));
        meter.powerMultiplierCurve = Curve.Straight(
            (0f, 0.55f), (0.41f, 1f), (0.59f, 1f), (1f, 0.55f), (1.41f, 1f), (1.59f, 1f), (2f, 0.55f));
    }

    private static void AddBoostBar(SceneObject row, PowerIndicator meter)
    {
        SceneObject boost = meter.boostContent = row.AddUi("Boost", Place.Sized(380f, 120f));
        Image glow = boost.AddImage("Glow", Place.Centre(20f, 0f, 480f, 190f), Skins.Glow, Palette.Coins);
        glow.Owner.Add(new Pulse { Amount = 0.1f, BeatsPerSecond = 3f });
        meter.boostObjects = [glow.Owner];
        meter.boostImage = AddLabelledBar(boost, "meter_boost", Palette.Speed);
        boost.AddIcon(Icons.Bolt, Place.Left(46f, 2f, 104f, 104f));

        // The meter receives only this text's object, not the text, so the factor shown is fixed
        // here.
        Text multiplier = boost.AddNumber("Multiplier", Place.Right(-44f, 42f, 110f, 70f), 56);
        (multiplier.Value, multiplier.Color) = ("x3", Palette.Coins);
        multiplier.Owner.Add(new Pulse { Amount = 0.12f, BeatsPerSecond = 3f });
        meter.boostIconTxtObject = multiplier.Owner;
    }

    private static void AddHeatGauge(SceneObject row, PowerIndicator meter)
    {
        SceneObject heat = meter.overheatContent = row.AddUi("Heat", Place.Sized(380f, 120f));
        meter.overheatMaxObject = heat.AddImage("Glow", Place.Centre(20f, 0f, 480f, 190f), Skins.Glow, Palette.Alert).Owner;
        meter.overheatImage = AddLabelledBar(heat, "meter_heat", Palette.Alert);
        meter.overheatTopObject = heat.AddImage("Marker", Place.Sized(44f, 44f), Skins.Spark, Palette.Coins).Transform;
        // These two empty objects mark the ends of the marker's path. The filling spans -140 to
        // 180, so both ends lie just inside it.
        meter.overheatBottomPos = heat.AddChild("Cold", new Vector3(-130f, 0f, 0f)).Transform;
        meter.overheatTopPos = heat.AddChild("Hot", new Vector3(176f, 0f, 0f)).Transform;
        // The curve starts and ends at -12 and its last key equals the duration, so that repeats
        // join without a jerk.
        meter.overheatRotateAnim = heat.AddIcon(Icons.Flame, Place.Left(46f, 6f, 100f, 100f)).Owner.Add(new RotateButton
        {
            angleZ = Curve.Eased((0f, -12f), (0.08f, 12f), (0.16f, -12f)),
            curveDuration = 0.16f,
        });

        // Starts fully transparent; the indicator is given the visible colour as c1.
        Image warning = heat.AddIcon(Icons.Warning, Place.Right(-30f, 46f, 76f, 76f), "Warning");
        warning.Color = Palette.Coins.WithAlpha(0f);
        meter.iconWarning = warning.Owner.Add(new OverheatMaxIndicator { c1 = Palette.Coins });

        // Slow cooling would leave the gauge pinned at its top, and the press locked, after a single burst.
        (meter.overheatIncreaseFactor, meter.overheatDecreaseFactor) = (0.12f, 0.2f);
    }

    /// <summary>
    /// Returns the filling, which AddBar leaves at 0. The caption sits 16 units right of the bar's
    /// centre, so that it starts at -89, just past the icon over the bar's left end.
    /// </summary>
    private static Image AddLabelledBar(SceneObject parent, string key, Color color)
    {
        Image filling = parent.AddBar("Bar", Place.Centre(20f, 0f, 330f, 60f), color);
        parent.AddCaption(key, Place.Centre(36f, 2f, 250f, 44f), 30);
        return filling;
    }

    /// <summary>
    /// Paints a round face cut off below the hub, joined to a rounded base, then the coloured ring.
    /// </summary>
    private static Sprite PaintDial()
    {
        const float x = 116f, y = 108f;
        Figure face = (Figure.Circle(x, y, 102f) & Figure.Box(x, 60f, 232f, 124f)) | Figure.Box(x, 128f, 150f, 52f, 22f);
        Painter painter = new Painter(232f, 160f, 1.5f).Outlined(face, Palette.Page.Lighter(0.1f), Palette.Ink, 5f);
        Figure band = Figure.Circle(x, y, 76f).Stroke(34f);
        // The widest wedge must come first, since each narrower one paints over its middle. What
        // stays visible is green up to 21 degrees, then bands to 42, 62 and 88, which is beyond
        // the needle's 80.
        foreach ((float degrees, Color color) in new[] { (88f, Palette.Alert), (62f, Palette.Power), (42f, Palette.Coins), (21f, Palette.Confirm) })
        {
            (float sin, float cos) = float.SinCos(degrees * Maths.Deg2Rad);
            float dx = 200f * sin, dy = 200f * cos;
            painter.Fill(band & Figure.Polygon(x, y, x - dx, y - dy, x, -200f, x + dx, y - dy), color);
        }

        return painter.ToSprite();
    }
}
