using ScrapPress.World.Modelling;

namespace ScrapPress.World.Scenarios;

/// <summary>Sheep that graze, look about and skip, until something from the press bowls them over.</summary>
public static class Flock
{
    private const float Mass = 70f;

    private static readonly Paint Wool = Paint.Matte(0xF4F1E8);
    private static readonly Paint Face = Paint.Satin(0x3A3440);

    /// <summary>The body, its back at about y = 1; it faces +x.</summary>
    public static Model Fleece =>
        Model.Many(5, i => Shape.Sphere(0.42f, Wool, sides: 8).At((i - 2) * 0.22f, 0.72f + i % 2 * 0.06f, 0f))
            .Roughened(0.05f, 4).Scaled(1f, 0.95f, 0.9f)
        + Shape.Box(0.1f, 0.5f, 0.1f, Face, 0f).OnGround().At(0.34f, 0f, 0.2f).MirroredX().MirroredZ();

    /// <summary>The head, its neck at the origin.</summary>
    public static Model Head =>
        Shape.Box(0.32f, 0.36f, 0.28f, Face, 0.06f).TurnedZ(-25f).At(0.14f, 0.04f, 0f)
        + Shape.Box(0.06f, 0.08f, 0.2f, Face, 0f).At(0.02f, 0.16f, 0.17f).MirroredZ()
        + Shape.Sphere(0.17f, Wool, sides: 6).At(0.02f, 0.2f, 0f)
        + Shape.Flat(Outline.Circle(0.035f, 5), Paints.White).TurnedY(90f).At(0.2f, 0.12f, 0.09f).MirroredZ();

    /// <summary>A whole sheep in one model, for miniatures.</summary>
    public static Model Whole => Fleece + Head.At(0.62f, 0.95f, 0f);

    /// <summary>Adds a sheep standing at a place on the land, turned about y by <paramref name="heading"/>.</summary>
    public static Sheep AddSheep(this SceneObject land, Vector3 place, float heading)
    {
        var sheep = land.AddChild("Sheep", place);
        sheep.Transform.LocalEulerAngles = Vector3.UnitY * heading;
        var pose = sheep.AddChild("Pose");
        pose.AddModel("Fleece", Fleece.ToMesh("Fleece"));
        var head = pose.AddModel("Head", Head.ToMesh("Head"), new Vector3(0.62f, 0.95f, 0f));
        var collider = sheep.AddBlock(new Vector3(-0.6f, 0f, -0.4f), new Vector3(0.85f, 1.25f, 0.4f));
        return sheep.Add(new Sheep
        {
            anim = sheep.Add(new Animator { Clips = Clips(pose.Transform, head.Transform), PlaysAutomatically = false }),
            rigid = sheep.Add(new Body { Mass = Mass, IsKinematic = true }),
            coll = collider,
            animationsNames = ["Graze", "Graze", "Look", "Skip"],
        });
    }

    /// <summary>The first clip is the pose that a sheep starts in.</summary>
    private static AnimationClip[] Clips(Transform pose, Transform head) =>
    [
        new AnimationClip("Stand", 0.1f),
        new AnimationClip("Graze", 3.2f).Turn(head, Vector3.UnitZ, Curve.Smooth((0f, 0f), (0.5f, -48f), (1.2f, -52f),
            (1.7f, -44f), (2.3f, -52f), (2.8f, -10f), (3.2f, 0f))),
        new AnimationClip("Look", 2.4f).Turn(head, Vector3.UnitY, Curve.Smooth((0f, 0f), (0.5f, 35f), (1.2f, 35f),
            (1.7f, -20f), (2.4f, 0f))),
        new AnimationClip("Skip", 1f)
            .Move(pose, Vector3.UnitY, Curve.Smooth((0f, 0f), (0.25f, 0.35f), (0.5f, 0f), (0.7f, 0.15f), (1f, 0f)))
            .Turn(pose, Vector3.UnitY, Curve.Smooth((0f, 0f), (0.3f, 18f), (0.7f, -12f), (1f, 0f))),
    ];
}
