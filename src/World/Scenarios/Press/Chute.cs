/*
 * Builds two troughs end to end, a sloping slide and a level run in front of it, each with a mesh
 * and matching collision blocks. AddTrough puts a trough's origin at its front lip, so Build can
 * tilt the slide about its foot and still have it meet the run.
 */
using ScrapPress.World.Modelling;

namespace ScrapPress.World.Scenarios;

/// <summary>The slide under the doors, down which a wreck leaves towards the viewer.</summary>
internal static class Chute
{
    private const float HalfWidth = 2.05f;
    private const float Slope = 15f;
    private const float Length = 5.8f;
    private const float FootZ = -3.4f;
    private const float RunLength = 7f;
    private const float SideHeight = 0.45f;

    public static void Build(SceneObject scenario, Livery livery)
    {
        var foot = new Vector3(0f, Stage.GroundLevel + 0.1f, FootZ);
        var slide = AddTrough(scenario, livery, foot, Length);
        // Lifts the far end by 5.8 * sin 15, about 1.5, while the lip stays put.
        slide.Transform.LocalEulerAngles = Vector3.UnitX * -Slope;
        var cloud = new EmitterShape(new Vector3(HalfWidth * 2f, 0f, 1f), -Vector3.UnitZ, 70f);
        slide.Add(new WreckLanding
        {
            dust = slide.AddChild("Dust", new Vector3(0f, 0.2f, 1.6f))
                .Add(Emitters.Puffs(cloud, 0.9f, CrushEffects.Dust).Bursting(12)),
        });
        // Set 0.03 lower than the slide's foot, so a wreck drops onto it and does not catch on an
        // edge.
        AddTrough(scenario, livery, foot - new Vector3(0f, 0.03f, RunLength), RunLength);
    }

    /// <summary>A trough running back from its front lip.</summary>
    private static SceneObject AddTrough(SceneObject scenario, Livery livery, Vector3 lip, float length)
    {
        var bed = Shape.Ground(HalfWidth * 2f, length, Paints.Steel.Darker(0.25f))
            + Shape.Ground(0.16f, length, Paints.Chrome).Row(5, Vector3.UnitX * 0.8f).At(0f, 0.015f, 0f);
        var side = Shape.Box(0.2f, SideHeight * 2f, length, livery.FramePaint).At(HalfWidth + 0.1f, 0f, 0f);
        var trough = scenario.AddModel("Chute", (bed + side.MirroredX()).At(0f, 0f, length / 2f).ToMesh(), lip);

        // Without friction a wreck keeps sliding, even along the level run.
        trough.AddBlock(new Vector3(-HalfWidth, -1f, 0f), new Vector3(HalfWidth, 0f, length)).Friction = 0f;
        foreach (var x in (float[])[-HalfWidth - 0.2f, HalfWidth])
        {
            trough.AddBlock(new Vector3(x, -1f, 0f), new Vector3(x + 0.2f, SideHeight, length)).Friction = 0f;
        }

        return trough;
    }
}
