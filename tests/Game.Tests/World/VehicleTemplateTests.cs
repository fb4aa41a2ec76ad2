/*
 * Presses every vehicle design in a bare host, without starting the game, and measures how its
 * metal meets the plates. A fresh copy of each design is posed at a grid of side and top
 * progresses; Misses sets the shapes and compares the plates' positions with the bounds of the
 * metal that HasComeOff leaves in place. Faults are gathered over all designs and asserted on once
 * at the end, so that one run reports them all.
 */
using ScrapPress.World;
using ScrapPress.World.Vehicles;

namespace ScrapPress.Game.Tests;

public sealed class VehicleTemplateTests
{
    /// <summary>
    /// Gives seven positions from 0 to 1 each way, so 49 poses a vehicle. With the limit of 0.3 in
    /// Misses, contact is demanded from 2/6 on.
    /// </summary>
    private const int Steps = 6;

    [Fact]
    public void WhereverThePlatesStandTheyTouchTheVehicleAndNothingPassesThroughThem() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start(install: VehicleRoster.Register);
        List<string> faults = [];
        foreach (VehicleDesign design in VehicleRoster.Designs)
        {
            SceneObject copy = Resources.Load<Template>(VehicleRoster.TemplatePath(design))!.Instantiate();
            VehicleShapes vehicle = copy.Get<VehicleShapes>()!;
            vehicle.InitBlendShapes();
            // Lazy, and each step poses the vehicle, so it is enumerated just once, by ToList
            // below. The top goes back to 0 whenever the sides move on, so SetBlendShapes has to
            // work backwards too.
            var misses =
                from sides in Enumerable.Range(0, Steps + 1)
                from top in Enumerable.Range(0, Steps + 1)
                from miss in Misses(vehicle, (float)sides / Steps, (float)top / Steps)
                select (miss.List, miss.Gap, At: $"sides {sides}/{Steps}, top {top}/{Steps}");
            // Grouping by sign as well keeps a plate that cuts in apart from one that falls short.
            // Describe relies on it, reading the sign of the first miss only.
            faults.AddRange(
                from miss in misses.ToList()
                group miss by (miss.List, Into: miss.Gap < 0f) into plate
                select Describe(design.Name, vehicle.blendShapes[plate.Key.List].pressSide, [.. plate]));

            Vector3 room = new(Stage.MaxVehicleLength / 2f, Stage.MaxVehicleHeight, 0f);
            faults.AddRange(
                from list in vehicle.blendShapes
                let start = list.mainBlendShapes[0].StartPos
                where !Vector3.LessThanOrEqualAll(Vector3.Abs(start), room)
                select $"{design.Name}: the {list.pressSide} plate first meets it at {start}, beyond the open press's "
                    + $"reach of {room} either way from the middle");
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    });

    /// <summary>One plate's misses, at every position where it has them, told once with the worst gap.</summary>
    private static string Describe(string name, PressSideEnum side, (int List, float Gap, string At)[] misses)
    {
        string plate = side.ToString().ToLowerInvariant();
        float worst = misses.Max(miss => MathF.Abs(miss.Gap));
        return misses[0].Gap < 0f
            ? $"The {plate} plate passes up to {worst:0.00} m into the {name}'s metal ({misses.Length} positions, "
                + $"from {misses[0].At}): what a plate meets must give way under it or have come off."
            : $"The {name} does not reach the closed {plate} plate: the plate stays up to {worst:0.00} m from its "
                + $"metal ({misses.Length} positions, from {misses[0].At}). Past a third of its stroke a plate must "
                + $"touch the metal, so the body must reach where the plates close: {Stage.TopEnd} m above the bed "
                + $"for the top plate, {Stage.SideEnd} m from the middle for each side plate.";
    }

    /// <summary>The plates that stand off the metal, or pass into it, with the press at these progresses.</summary>
    private static IEnumerable<(int List, float Gap)> Misses(VehicleShapes vehicle, float sides, float top)
    {
        // Lists 0 and 2 are the side plates at the low and high X ends, which move together; list
        // 1 is the top.
        float[] progress = [sides, top, sides];
        for (int list = 0; list < progress.Length; list++)
        {
            vehicle.SetBlendShapes(list, progress[list]);
        }

        List<VehiclePart> parts = vehicle.Owner.GetAllInChildren<VehiclePart>();
        Bounds metal = vehicle.Owner.GetAllInChildren<MorphRenderer>()
            .Where(mesh => mesh.Enabled && !HasComeOff(mesh.Owner.GetInChildren<VehiclePart>(), parts, sides, top))
            .Select(mesh => mesh.Bounds)
            .Aggregate((a, b) => a.Including(b));
        // Positive is a gap, negative is depth into the metal: with metal from X = -2 and the
        // plate at -2.1, the first is 0.1.
        float[] gaps = [metal.Min.X - Plate(0).X, Plate(1).Y - metal.Max.Y, Plate(2).X - metal.Max.X];
        for (int list = 0; list < gaps.Length; list++)
        {
            // Cubes are not meshes that morph, and what a plate first meets may be knocked off by another.
            bool mustTouch = progress[list] > 0.3f;
            // A gap of 0.2 passes at 1/6 of the stroke but is a miss at 2/6; 0.02 into the metal
            // is a miss at either.
            if (gaps[list] < -0.01f || (mustTouch && gaps[list] > 0.15f))
            {
                yield return (list, gaps[list]);
            }
        }

        // Adds to the first shape's start the travel of each shape, scaled by its blend
        // percentage: travels of 0.6 and 0.4 at 100 and 50 move the plate by 0.8.
        Vector3 Plate(int list) => vehicle.blendShapes[list].mainBlendShapes.Aggregate(
            vehicle.blendShapes[list].mainBlendShapes[0].StartPos,
            (plate, shape) => plate + (shape.EndPos - shape.StartPos) * shape.blendValue / 100f);
    }

    /// <summary>Whether the part is off by its own trigger, or has been taken along by a part that is.</summary>
    private static bool HasComeOff(VehiclePart? part, List<VehiclePart> parts, float sides, float top) =>
        part is not null && (part.detachTriggerEnd <= 100f * part.pressSide switch
        {
            PressSideEnum.TOP => top,
            PressSideEnum.ANY => MathF.Max(sides, top),
            _ => sides,
        } || parts.Exists(carrier =>
            carrier.relatedDetachParts.Contains(part) && HasComeOff(carrier, parts, sides, top)));
}
