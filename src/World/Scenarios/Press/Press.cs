/*
 * Puts the press together in an order that its parts depend on. Build makes the side arms first,
 * because the top arm's bridge is given them, then finds that bridge so that gears and decorations
 * can hang from it and travel with it. The frame takes its side cylinders from the same PressArms,
 * so their number matches the pistons. The controllers on the press object then receive the gears,
 * chains, arms and decoration groups.
 */
using ScrapPress.World.Modelling;
using static ScrapPress.World.Scenarios.PressMeasures;

namespace ScrapPress.World.Scenarios;

/// <summary>Assembles a working press from its frame, arms, doors, gears and decorations.</summary>
internal sealed class Press(Livery livery, ArmLayout layout)
{
    private const int BigTeeth = 12, SmallTeeth = 7;

    /// <param name="toSun">The way to the sun, towards which the faces that throw shadows look.</param>
    public void Build(SceneObject scenario, Vector3 toSun)
    {
        var press = scenario.AddChild("Press");
        var arms = new PressArms(livery, layout);
        var left = arms.BuildSide(press, PressSideEnum.LEFT);
        var right = arms.BuildSide(press, PressSideEnum.RIGHT);
        var top = arms.BuildTop(press, [left, right], toSun);
        // BuildTop adds the plate as a child of the bridge, so the parent found here is the
        // bridge.
        var bridge = top.Owner.Parent ?? press;
        new PressFrame(livery, arms.SideCylinders).Build(press, toSun);
        // The same test gives the arms their shoving clip in PressArms, so a layout with shoves
        // has sliding doors and one without has hinged ones.
        CrushEffects.AddTo(new PressDoors(livery).Build(press, slide: layout.Shoves > 0));

        press.Add(new PressArmController
        {
            gearsControllers = [AddGears(press, bridge)],
            materialOffsetAnims = [DriveChains.Build(press)],
            centerVehiclePosition = layout.Left != layout.Right,
            leftPosTrans = left.Transform,
            rightPosTrans = right.Transform,
        });
        AddDecorations(press, bridge, left.Owner, right.Owner);
    }

    /// <summary>
    /// Swells from nothing to 1.35 times the size at 0.28, then settles at 1 at 0.5, the time that
    /// animDuration also gives.
    /// </summary>
    private static AnimatedObject PopIn() => new()
    {
        animDuration = 0.5f,
        showOnEnableDisable = true,
        destroyScriptAtEnd = true,
        useScale = true,
        useScaleCurveAsFactor = true,
        scaleCurve = new Curve(
            new CurveKey(0f, 0f, 6f, 6f), new CurveKey(0.28f, 1.35f, 0f, 0f), new CurveKey(0.5f, 1f, 0f, 0f)),
    };

    /// <summary>Adds a group of decorations, each with its sound from <paramref name="ranks"/>, or silent without.</summary>
    private static UpgradeParent AddGroup(
        SceneObject parent, IEnumerable<(Model Model, Vector3 Place)> decorations, IEnumerator<float>? ranks)
    {
        var group = parent.AddChild("Decorations");
        foreach (var (model, place) in decorations)
        {
            var decoration = group.AddModel("Decoration", model.ToMesh(), place);
            // The enumerator is shared between groups and moves on by one for each decoration, so
            // the next group continues where this one ended.
            if (ranks?.MoveNext() == true)
            {
                decoration.Add(new BoltOnSound { rank = ranks.Current });
            }
        }

        return group.Add<UpgradeParent>();
    }

    /// <summary>Each decoration's share of the way along the order in which they appear.</summary>
    private static IEnumerator<float> Ranks(int count) =>
        Enumerable.Range(0, count).Select(i => (float)i / Math.Max(count - 1, 1)).GetEnumerator();

    private GearsController AddGears(SceneObject press, SceneObject bridge)
    {
        // Meshing gears turn opposite ways, at speeds inverse to their teeth: 12 against 7 gives
        // about -1.71, so the small gear turns faster and backwards.
        const float ratio = -(float)BigTeeth / SmallTeeth;
        var big = Fittings.Gear(BigTeeth, 0.72f, livery.WarningPaint).ToMesh();
        var small = Fittings.Gear(SmallTeeth, 0.45f, Paints.Steel.Lighter(0.25f)).ToMesh();
        List<(SceneObject Gear, float Rate)> gears = [];
        foreach (var sign in (float[])[-1f, 1f])
        {
            gears.Add((press.AddModel("Gear", big, new Vector3(sign * 4.65f, 4.05f, -1.1f)), sign));
            gears.Add((press.AddModel("Gear", small, new Vector3(sign * PillarX, 3.03f, -1.5f)), sign * ratio));
            gears.Add((bridge.AddModel("Gear", small, new Vector3(sign * 3.85f, RailHeight + 0.6f, -0.62f)),
                sign * ratio));
        }

        // Both lists come from the same pairs, which keeps each factor at the index of its gear.
        return press.Add(new GearsController
        {
            firstGearRotationY1 = 540f,
            useVectors = true,
            gears = [.. gears.Select(entry => entry.Gear.Transform)],
            gearFactorsVectors = [.. gears.Select(entry => Vector3.UnitZ * entry.Rate)],
        });
    }

    private void AddDecorations(SceneObject press, SceneObject bridge, SceneObject leftPlate, SceneObject rightPlate)
    {
        var decorations = new PressDecorations(livery);
        // The models are made for the right-hand plate, so the left one needs both the mesh and
        // the place mirrored.
        var mirrored = decorations.OnSidePlate.Select(
            entry => (entry.Model.FlippedX(), entry.Place with { X = -entry.Place.X }));
        // The right-hand plate copies the left, so only the left is heard.
        var ranks = Ranks(decorations.OnFrame.Length + decorations.OnSidePlate.Length + decorations.OnBridge.Length);
        // Groups take their ranks in the order of allUpgradesOrder. With 6, 2 and 5 decorations
        // heard, the frame gets 0 to 5/12, the left plate 6/12 and 7/12, and the bridge 8/12 to 1.
        var onFrame = AddGroup(press, decorations.OnFrame, ranks);
        var (left, right) = (AddGroup(leftPlate, mirrored, ranks), AddGroup(rightPlate, decorations.OnSidePlate, null));
        var onBridge =
            AddGroup(bridge.AddChild("Top", Vector3.UnitY * PressArms.BridgeTop), decorations.OnBridge, ranks);

        var popIn = press.AddChild("Pop-in");
        // Switched off before the animation is added, so that the component is not attached to an
        // active object.
        popIn.SetActive(false);
        press.Add(new UpgradeObjectManager
        {
            upgradeObjectAnim = popIn.Add(PopIn()),
            allUpgradesOrder = [onFrame, left, right, onBridge],
            armsUpgradeParents = [left, right],
        });
    }
}
