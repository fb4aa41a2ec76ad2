/*
 * Models the standing structure as one mesh and adds simple collision blocks beside it. The deck's
 * top is y = 0 and most heights are measured from there or from RailHeight, so parts that meet
 * have to be moved together. Parts that come in pairs are modelled on the right only and mirrored
 * in Whole. Build makes the mesh first and then hangs the blocks on the same object; apart from
 * the slabs, their sizes are written separately from the shapes they stand for.
 */
using ScrapPress.World.Modelling;
using static ScrapPress.World.Scenarios.PressMeasures;

namespace ScrapPress.World.Scenarios;

/// <summary>
/// All of a press that stands still: the deck on its legs, the pillars, the rails and the side cylinders.
/// </summary>
internal sealed class PressFrame(Livery livery, Model sideCylinders)
{
    /// <summary>
    /// The column is 0.6 deep, so its back face is at DeckBack - 0.2, just where the railing's
    /// block begins.
    /// </summary>
    private const float RearColumnZ = DeckBack - 0.5f;
    private const float KerbHeight = 0.2f;

    /// <summary>The slabs around the pit, seen from above: x and z of one corner, then of the opposite one.</summary>
    private static readonly Vector4[] Slabs =
    [
        new(-DeckHalfWidth, DeckFront, DeckHalfWidth, -Stage.PitHalfDepth),
        new(-DeckHalfWidth, Stage.PitHalfDepth, DeckHalfWidth, DeckBack),
        new(-DeckHalfWidth, -Stage.PitHalfDepth, -Stage.PitHalfWidth, Stage.PitHalfDepth),
        new(Stage.PitHalfWidth, -Stage.PitHalfDepth, DeckHalfWidth, Stage.PitHalfDepth),
    ];

    /// <summary>
    /// Only the bracketed parts are mirrored; the others already span both sides and would be
    /// doubled. The cylinders passed in must therefore be the right-hand ones alone.
    /// </summary>
    private Model Whole =>
        Deck + Fascia + Railing + RearBeam + (Legs + Pillar + Rail + sideCylinders + Pump).MirroredX();

    /// <summary>
    /// Each slab's box is centred between its corners and lowered by half its thickness, which puts
    /// its top at y = 0. The markings lie 0.01 or 0.012 above that so that they do not flicker
    /// against the deck.
    /// </summary>
    private Model Deck =>
        Model.Of(Slabs.Select(slab => Shape.Box(slab.Z - slab.X, DeckThickness, slab.W - slab.Y, livery.DeckPaint, 0f)
            .At((slab.X + slab.Z) / 2f, -DeckThickness / 2f, (slab.Y + slab.W) / 2f)))
        + FloorPlate.Row(6, Vector3.UnitX * 1.8f).At(0f, 0.01f, -2.88f)
        + FloorPlate.Row(6, Vector3.UnitX * 1.8f).Row(2, Vector3.UnitZ * 1.28f).At(0f, 0.01f, 3.5f)
        + Shaft
        + PitEdge.MirroredZ()
        + Slideway.MirroredZ().MirroredX();

    /// <summary>The dark wall behind the doors, which gives the pit its depth.</summary>
    private static Model Shaft => Shape.Box(Stage.PitHalfWidth * 2f + 1f, 2.4f, 0.1f, Paint.Matte(0x3A3F4A), 0f)
        .Shaded(0.7f).At(0f, -1.25f, Stage.PitHalfDepth + 0.03f);

    /// <summary>
    /// Rows of plates are pitched at 1.8 by 1.28, which leaves a seam of 0.08 between plates of
    /// 1.72 by 1.2.
    /// </summary>
    private Model FloorPlate =>
        Shape.Ground(1.72f, 1.2f, livery.DeckPaint.Lighter(0.12f))
        + Shape.Ground(0.09f, 0.09f, livery.DeckPaint.Darker(0.35f)).At(0.72f, 0.008f, 0.46f).MirroredX().MirroredZ();

    /// <summary>
    /// The strip lies flat, so its stripes slant across x and z, where those of an upright Hazard
    /// block slant across x and y. It begins 0.02 beyond the pit's edge.
    /// </summary>
    private Model PitEdge =>
        Shape.Ground(Stage.SideStart * 2f + 1.2f, 0.26f, livery.WarningPaint)
            .Striped(new Vector3(1f, 0f, 1f), 0.26f, Paint.Satin(livery.Stripe))
            .At(0f, 0.012f, Stage.PitHalfDepth + 0.15f);

    /// <summary>A strip that the side plate has worn bright.</summary>
    private static Model Slideway => Shape.Ground(2.6f, 0.2f, Paints.Steel).At(Stage.PitHalfWidth + 1.32f, 0.01f, 1.3f);

    private Model Fascia =>
        livery.Hazard(DeckHalfWidth * 2f + 0.2f, 0.5f, 0.22f).At(0f, KerbHeight - 0.3f, DeckFront)
        + Shape.Box(DeckHalfWidth * 2f + 0.3f, 0.1f, 0.3f, livery.FramePaint, 0.03f)
            .At(0f, KerbHeight - 0.03f, DeckFront)
        + Shape.Box(DeckHalfWidth * 2f + 0.3f, 0.26f, 0.3f, livery.FramePaint, 0.04f).At(0f, -0.46f, DeckFront)
        + Fittings.Bolt.Row(16, Vector3.UnitX * 0.7f).At(0f, -0.46f, DeckFront - 0.15f);

    /// <summary>
    /// The bars are centred at y = 0.555 and 1.005, so the upper one caps the posts, which are 1
    /// high.
    /// </summary>
    private Model Railing =>
        (Shape.Box(0.09f, 1f, 0.09f, livery.WarningPaint, 0f).OnGround().Row(7, Vector3.UnitX * 1.3f)
            + Shape.Box(PillarX * 2f, 0.09f, 0.09f, livery.WarningPaint, 0f).Row(2, Vector3.UnitY * 0.45f)
                .At(0f, 0.78f, 0f))
        .At(0f, 0f, DeckBack - 0.15f);

    /// <summary>
    /// Sits behind the rear columns, with its front 0.075 inside their back faces so that no gap
    /// shows.
    /// </summary>
    private Model RearBeam =>
        Shape.Box(PillarX * 2f, 0.5f, 0.45f, livery.FramePaint).At(0f, RailHeight - 0.3f, RearColumnZ + 0.45f);

    private Model Legs
    {
        get
        {
            // The distance from the ground up to the deck's underside. The legs are modelled with
            // the ground at y = 0 and lowered to GroundLevel at the end.
            const float height = -Stage.GroundLevel - DeckThickness;
            // The post runs from y = -1 to height: it is sunk one unit into the ground and its top
            // meets the deck.
            var leg = Shape.Box(0.75f, height + 1f, 0.75f, livery.FramePaint).At(0f, (height - 1f) / 2f, 0f)
                + Shape.Taper(1.5f, 0.7f, 1.5f, 1.15f, 1.15f, Paint.Matte(0xB9B4A8)).At(0f, 0.25f, 0f);
            // Leans from the post towards the middle of the press and ends 0.1 inside the deck.
            // Only the front leg gets one.
            var brace = Shape.Beam(new(0f, height - 1.5f, 0f), new(-1.5f, height + 0.1f, 0f), 0.32f, livery.FramePaint);
            return (leg + brace).At(3.9f, Stage.GroundLevel, DeckFront + 0.6f) + leg.At(3.9f, Stage.GroundLevel, 3.6f);
        }
    }

    /// <summary>
    /// The tapered part starts at 3.2, inside the lower box that ends at 3.3, and stops at
    /// RailHeight - 0.4. The rear column stops there too, and both tops are buried in the rail,
    /// whose underside is about 0.6 below RailHeight.
    /// </summary>
    private Model Pillar =>
        (Shape.Box(0.95f, 3.3f, 2.7f, livery.FramePaint, 0.1f).OnGround()
            + Shape.Box(1.15f, 0.25f, 3f, livery.FramePaint.Darker(0.25f)).OnGround()
            + Shape.Taper(0.85f, RailHeight - 3.6f, 1.9f, 0.7f, 0.8f, livery.FramePaint).OnGround().At(0f, 3.2f, 0f)
            + Fittings.Bolt.Row(2, Vector3.UnitX * 0.6f).Row(2, Vector3.UnitY * 2.5f).At(0f, 1.75f, -1.35f)
            + Shape.Box(0.6f, RailHeight - 0.4f, 0.6f, livery.FramePaint).OnGround().At(0f, 0f, RearColumnZ)
            + Shape.Beam(new(0f, 3f, 1.2f), new(0f, RailHeight - 0.5f, RearColumnZ), 0.28f, livery.FramePaint))
        .At(PillarX, 0f, 0f);

    /// <summary>
    /// The chrome strip is 0.1 high and centred at -0.05, so its top is exactly RailHeight. The
    /// striped cap covers the front end of the 6.1 long beam.
    /// </summary>
    private Model Rail =>
        (Shape.Box(0.8f, 0.55f, 6.1f, livery.FramePaint).At(0f, -0.33f, 0f)
            + Shape.Box(0.22f, 0.1f, 5.9f, Paints.Chrome, 0f).At(0f, -0.05f, 0f)
            + livery.Hazard(0.86f, 0.7f, 0.16f).At(0f, -0.25f, -3.05f))
        .At(PillarX, RailHeight, 2.1f);

    /// <summary>The oil pump behind a pillar, with its hoses.</summary>
    private Model Pump =>
        (Shape.Box(1.3f, 0.9f, 0.9f, livery.RamPaint).OnGround()
            + Shape.Box(0.9f, 0.06f, 0.04f, Paints.Black, 0f).Row(4, Vector3.UnitY * 0.15f).At(0f, 0.45f, -0.45f))
        .At(3.7f, 0f, 3.9f)
        + Fittings.Hose(new(3.5f, 0.85f, 3.9f), new(3.6f, 2.6f, 3.2f), new(4.1f, 4.1f, 1.6f), new(4.6f, 4.1f, 0.4f))
        + Fittings.Hose(new(3.9f, 0.85f, 3.9f), new(4f, 2.2f, 3.2f), new(4.25f, 3.6f, 1.7f), new(4.6f, 3.7f, 0.5f));

    public void Build(SceneObject press, Vector3 toSun)
    {
        // The frame stays where it is, so the eye and its reach are passed as they are, without
        // the allowance for travel that PressArms adds for the bridge.
        var frame = press.AddModel("Frame", Whole.SeenFrom(CameraRig.Eye, CameraRig.EyeReach, toSun).ToMesh());
        // These blocks come from the same table as the visible deck, so the two agree and the pit
        // stays open between them.
        foreach (var slab in Slabs)
        {
            frame.AddBlock(new Vector3(slab.X, -DeckThickness, slab.Y), new Vector3(slab.Z, 0f, slab.W));
        }

        // The kerb's block rises 0.2 above the deck along the whole front edge, as a lip against
        // anything sliding forwards.
        frame.AddBlock(
            new(-DeckHalfWidth, -0.5f, DeckFront - 0.15f), new(DeckHalfWidth, KerbHeight, DeckFront + 0.15f));
        frame.AddBlock(new(-DeckHalfWidth, 0f, DeckBack - 0.2f), new(DeckHalfWidth, 1f, DeckBack));
        // Only the lower box of each pillar gets a block, up to 3.3; the taper, the rear column
        // and the rail above have none.
        foreach (var x in (float[])[-PillarX, PillarX])
        {
            frame.AddBlock(new Vector3(x - 0.5f, 0f, -1.35f), new Vector3(x + 0.5f, 3.3f, 1.35f));
        }
    }
}
