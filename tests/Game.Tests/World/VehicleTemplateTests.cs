using ScrapPress.World;
using ScrapPress.World.Vehicles;

namespace ScrapPress.Game.Tests;

public sealed class VehicleTemplateTests
{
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
            faults.AddRange(
                from sides in Enumerable.Range(0, Steps + 1)
                from top in Enumerable.Range(0, Steps + 1)
                from fault in Faults(vehicle, (float)sides / Steps, (float)top / Steps)
                select $"{design.Name}, sides {sides}/{Steps}, top {top}/{Steps}: {fault}");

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

    private static IEnumerable<string> Faults(VehicleShapes vehicle, float sides, float top)
    {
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
        float[] gaps = [metal.Min.X - Plate(0).X, Plate(1).Y - metal.Max.Y, Plate(2).X - metal.Max.X];
        for (int list = 0; list < gaps.Length; list++)
        {
            // Cubes are not meshes that morph, and what a plate first meets may be knocked off by another.
            bool mustTouch = progress[list] > 0.3f;
            if (gaps[list] < -0.01f || (mustTouch && gaps[list] > 0.15f))
            {
                yield return $"the {vehicle.blendShapes[list].pressSide} plate is {gaps[list]:0.00} from the metal";
            }
        }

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
