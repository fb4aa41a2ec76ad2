/*
 * Joins the head and its chain into one mesh, so that they move as a single piece, and gives its
 * transform to a VehicleFeeder with the curve for the descent.
 */
using ScrapPress.World.Modelling;

namespace ScrapPress.World.Scenarios;

/// <summary>The magnet on its chain, which lowers each vehicle into the press.</summary>
internal static class Magnet
{
    /// <summary>Where it waits, just above the view.</summary>
    private const float RestHeight = 13.6f;

    private const float LinkPitch = 0.42f;

    private static Model Head =>
        Shape.Cylinder(0.95f, 0.16f, Paints.Steel, sides: 16, bevel: 0.04f).OnGround()
        + Shape.Lathe(Paint.Glossy(0xD8452F), 16, (1.05f, 0.14f), (1.05f, 0.42f), (0.85f, 0.58f), (0f, 0.62f))
        + Shape.Cone(0.4f, 0.35f, Paints.Iron, 0.16f, sides: 8).At(0f, 0.75f, 0f);

    /// <summary>
    /// Links are 0.7 long but only 0.42 apart, so neighbours overlap; turning them to 20 and 110
    /// degrees by turns makes them interlock. The last is centred at 1 + 25 * 0.42 = 11.5.
    /// </summary>
    private static Model Chain => Model.Many(26, i =>
        Shape.Torus(0.15f, 0.05f, Paints.Iron.Lighter(0.15f), sides: 6).Scaled(1f, 1f, 1.75f).AlongZ()
            .TurnedY(i % 2 * 90f + 20f).At(0f, 1f + i * LinkPitch, 0f));

    public static void Build(SceneObject scenario)
    {
        var feeder = scenario.AddChild("Feeder", Vector3.UnitY * RestHeight);
        // The curve falls from 13.6 to 0 in 2 units of time, steeply at first and gently at the
        // end.
        feeder.Add(new VehicleFeeder
        {
            feederLocalTrans = feeder.AddModel("Magnet", (Head + Chain).ToMesh()).Transform,
            positionCurve = new Curve(new CurveKey(0f, RestHeight, -11f, -11f), new CurveKey(2f, 0f, -1f, -1f)),
        });
    }
}
