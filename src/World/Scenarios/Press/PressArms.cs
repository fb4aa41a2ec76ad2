using ScrapPress.World.Modelling;
using static ScrapPress.World.Scenarios.PressMeasures;

namespace ScrapPress.World.Scenarios;

/// <summary>The three plates on their pistons, and the bridge that carries the top one.</summary>
internal sealed class PressArms(Livery livery, ArmLayout layout)
{
    /// <summary>The top of the bridge's beam.</summary>
    public const float BridgeTop = RailHeight + 1.05f;

    private const float PlateDepth = Stage.PlateHalfDepth * 2f;

    /// <summary>Shallower than the side plates, so that it hides little of the block from above.</summary>
    private const float TopPlateDepth = Stage.MaxVehicleWidth;

    private const float TopPlateWidth = Stage.SideEnd * 2f - 0.04f;
    private const float TopPistonSpan = 2f;
    private const float SidePistonSpan = 2.5f;
    private const string ClipName = "Scene";

    /// <summary>The stripes keep to a plate's outer edge, leaving a quiet rim of steel around the block.</summary>
    private const float BandWidth = 0.32f, BandOffset = (PlateThickness - BandWidth) / 2f + 0.01f;

    private static readonly Paint PlateSteel = Paint.Satin(0xAEB7C4);

    /// <summary>The side rams' cylinders, on the right.</summary>
    public Model SideCylinders =>
        AtEachPiston(SidePistonSpan, radius => Fittings.Barrel(radius * 1.5f, 2.7f, livery.RamPaint))
            .AlongX().At(Stage.SideStart + PlateThickness + 0.2f, RamHeight, 0f);

    /// <summary>The right-hand plate, its face at x = 0.</summary>
    private Model SidePlate =>
        (Shape.Box(PlateThickness, SidePlateHeight - 0.04f, PlateDepth, PlateSteel, 0.05f)
            + livery.Hazard(BandWidth, SidePlateHeight - 0.04f, 0.14f).At(BandOffset, 0f, -Stage.PlateHalfDepth)
            + Shape.Box(BandWidth - 0.04f, 0.06f, PlateDepth - 0.2f, livery.WarningPaint, 0f)
                .At(BandOffset, SidePlateHeight / 2f, 0f)
            + Shape.Box(0.03f, 0.14f, PlateDepth - 0.4f, Paints.Iron, 0f).Row(5, Vector3.UnitY * 0.58f)
                .At(-PlateThickness / 2f, 0f, 0f))
        .At(PlateThickness / 2f, SidePlateHeight / 2f + 0.02f, 0f)
        + AtEachPiston(SidePistonSpan, radius => Fittings.Piston(radius, 2.75f)).AlongX()
            .At(PlateThickness, RamHeight, 0f);

    private Model TopPlate =>
        Shape.Box(TopPlateWidth, PlateThickness, TopPlateDepth, PlateSteel, 0.05f).OnGround()
        + livery.Hazard(TopPlateWidth, BandWidth, 0.14f).At(0f, PlateThickness / 2f + BandOffset, -TopPlateDepth / 2f)
        + Shape.Taper(0.14f, 0.3f, 2.1f, 0.14f, 1f, livery.RamPaint, 0f).OnGround().At(0.9f, PlateThickness, 0f)
            .MirroredX()
        + AtEachPiston(TopPistonSpan, radius => Fittings.Piston(radius, 3.5f)).At(0f, PlateThickness, 0f);

    private Model Bridge =>
        Shape.Box(PillarX * 2f, 0.85f, 1f, livery.FramePaint, 0.09f).At(0f, BridgeTop - 0.425f, 0f)
        + Shape.Box(2.7f, 1.15f, 1.9f, livery.FramePaint.Lighter(0.1f), 0.12f).At(0f, BridgeTop - 0.45f, 0f)
        + Fittings.Gauge.At(0f, BridgeTop - 0.45f, -1f)
        + Fittings.Bolt.Row(2, Vector3.UnitY * 0.65f).At(1.05f, BridgeTop - 0.45f, -0.95f).MirroredX()
        + AtEachPiston(TopPistonSpan, radius => Fittings.Barrel(radius * 1.5f, 3.3f, livery.RamPaint))
            .At(0f, Stage.TopStart + PlateThickness + 0.45f, 0f)
        + (livery.Hazard(1.7f, 0.4f, 0.08f).At(2.35f, BridgeTop - 0.43f, -0.52f)
            + Shape.Box(0.95f, 1.15f, 1.5f, livery.RamPaint).At(PillarX, RailHeight + 0.6f, 0f)
            + Fittings.Hose(
                new(0.5f, 8f, 0.2f), new(1.2f, 8.1f, 0.2f), new(1.5f, 7.4f, 0.3f), new(1.2f, BridgeTop, 0.4f)))
        .MirroredX();

    public PressArm BuildSide(SceneObject press, PressSideEnum side)
    {
        var (sign, stroke) = side == PressSideEnum.LEFT ? (-1f, layout.Left) : (1f, layout.Right);
        var outward = Vector3.UnitX * sign;
        var plate = press.AddModel($"{side} arm", (sign < 0f ? SidePlate.FlippedX() : SidePlate).ToMesh());

        plate.AddBlock(new Vector3(0f, 0f, -Stage.PlateHalfDepth),
            outward + new Vector3(0f, SidePlateHeight, Stage.PlateHalfDepth));
        var arm = AddArm(plate, side, stroke, outward * Stage.SideStart, outward * Stage.SideEnd);
        CrushEffects.AddTo(arm, new Vector3(0f, 0.9f, -1.15f), new Vector3(sign * 0.55f, 0.7f, -0.8f));
        return arm;
    }

    /// <summary>Builds the bridge and gives the arm that hangs from it.</summary>
    public PressArm BuildTop(SceneObject press, PressArm[] sideArms, Vector3 toSun)
    {
        // The bridge runs along z from where it is built to the middle, which the reach allows for.
        var bridge = press.AddModel(
            "Bridge",
            Bridge.SeenFrom(CameraRig.Eye - (Vector3.UnitZ * BridgeTravel), CameraRig.EyeReach + BridgeTravel, toSun)
                .ToMesh(),
            Vector3.UnitZ * BridgeTravel);
        bridge.Add(new BridgeDrive { sideArms = sideArms });
        var plate = bridge.AddModel("TOP arm", TopPlate.ToMesh());
        var corner = new Vector3(TopPlateWidth / 2f, 0f, TopPlateDepth / 2f);
        plate.AddBlock(-corner, corner + Vector3.UnitY * PlateThickness);
        var arm = AddArm(
            plate, PressSideEnum.TOP, layout.Top, Vector3.UnitY * Stage.TopStart, Vector3.UnitY * Stage.TopEnd);
        foreach (var sign in (float[])[-1f, 1f])
        {
            CrushEffects.AddTo(arm, new Vector3(sign * corner.X, 0f, -corner.Z), new Vector3(sign * 0.8f, 1f, -0.6f));
        }

        return arm;
    }

    /// <summary>One upright model for each piston, side by side along x; the more there are, the thinner.</summary>
    private Model AtEachPiston(float span, Func<float, Model> ofRadius)
    {
        var pitch = span / layout.Pistons;
        return ofRadius(MathF.Min(0.46f, pitch * 0.28f)).Row(layout.Pistons, Vector3.UnitX * pitch);
    }

    private PressArm AddArm(SceneObject plate, PressSideEnum side, Stroke stroke, Vector3 start, Vector3 end)
    {
        plate.Layer = Layers.PressArm;
        plate.Transform.LocalPosition = start;
        return plate.Add(new PressArm
        {
            pressSide = side,
            startPos = start,
            endPos = end,
            pivotTrans = plate.Transform,
            pivotAnim = layout.Shoves > 0 ? AddShoves(plate, start, end) : null,
            pivotAnimName = ClipName,
            pivotAnimCurve = Curve.Linear(0f, 0f, 1f, 1f),
            factorDelta = stroke.From,
            factorMultiplier = 1f / (stroke.To - stroke.From),
            loadFactor = stroke.Load,
        });
    }

    /// <summary>
    /// A clip that surges and slackens but never stops, since a plate that stops has ceased to crush.
    /// </summary>
    private Animator AddShoves(SceneObject plate, Vector3 start, Vector3 end)
    {
        var cycle = layout.Shoves * MathF.Tau;
        var clip = new AnimationClip(ClipName, 1f).Track(time =>
            plate.Transform.LocalPosition = Vector3.Lerp(start, end, time - 0.85f * MathF.Sin(time * cycle) / cycle));
        return plate.Add(new Animator { Clips = [clip], PlaysAutomatically = false });
    }
}
