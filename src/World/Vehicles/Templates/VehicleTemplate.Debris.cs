/*
 * Builds the pieces that leave the vehicle as it is crushed, and sets when, how hard and which way
 * each one goes. AddPart picks the behaviour from the part's Stuff: glass bursts into particles, a
 * lens vanishes, and the rest is thrown as a solid body. Schedule then copies the side and moment
 * of detachment from the part's Breakup. AddVoxels adds the small cubes as one group with a single
 * detach component.
 */
using ScrapPress.World.Modelling;
using static SfxClipType;

namespace ScrapPress.World.Vehicles;

internal sealed partial class VehicleTemplate
{
    // Seconds. Debris clears about as fast as it is made, so the bed never silts up.
    private const int PartLifetime = 7;
    /// <summary>
    /// Outlasts the shards, which are emitted within 0.1 s and live 1.9 s at most.
    /// </summary>
    private const int ShardLifetime = 3;
    private const int CubeLifetime = 3;

    // Low, so that parts skid clear instead of piling up in front of the wreck.
    private const float DebrisFriction = 0.2f;

    private const float CubeMass = 4f;

    private static readonly Material Glazing = new("Glass") { Color = Finishes.Pane.Color.Lighter(0.45f) };
    private static readonly Material Shards = new("Shards") { Gloss = 1f, Emission = 0.5f };
    /// <summary>
    /// Keeps a shard at full size for three quarters of its life, then shrinks it to nothing, so it
    /// does not pop out of sight.
    /// </summary>
    private static readonly Curve ShrinkAtEnd =
        new(new CurveKey(0f, 1f), new CurveKey(0.75f, 1f), new CurveKey(1f, 0f));

    /// <summary>
    /// About one unit across, so the emitter's Size reads as the shard's width in metres.
    /// </summary>
    private static readonly Mesh Shard =
        Shape.Extrude(Outline.Of((-0.5f, -0.35f), (0.45f, -0.2f), (0f, 0.65f)), 0.08f, Finishes.Coat).ToMesh("Shard");

    private static readonly Mesh Cube = VoxelSet.CubeMesh(Finishes.Coat, "Voxel");

    /// <summary>The way along z that a part leaves: at the camera, unless it is on the far side.</summary>
    private static float Away(ShapedPart part) => part.Centre.Z > 0.3f ? 1f : -1f;

    /// <summary>
    /// Lets the part go somewhere between Percent and Percent + Leeway of the press on its side,
    /// with a sound suited to its material.
    /// </summary>
    private static VehiclePart Schedule(VehiclePart component, ShapedPart part)
    {
        component.pressSide = part.Breakup.Side;
        component.detachTriggerStart = part.Breakup.Percent;
        component.detachTriggerEnd = part.Breakup.Percent + Breakup.Leeway;
        component.randomDetachClips = part.Stuff.Sounds;
        return component;
    }

    /// <summary>Out of its own side, where the plates leave a way open, and away from the middle of the view.</summary>
    private static VehiclePartDetachAnimation Thrown(ShapedPart part)
    {
        float away = Away(part);

        // A flat throw passes under the top plate, which is low by the time that the middle comes apart.
        bool isMidships = MathF.Abs(part.Centre.X) < Stage.SideEnd;
        // A part at either end goes almost straight out along z, while one amidships also moves
        // towards its own end. At x = 0 the sign is zero, so it gets no push along x.
        var direction =
            new Vector3(MathF.Sign(part.Centre.X) * (isMidships ? 0.4f : 0.1f), isMidships ? 0.6f : 0.9f, away);
        // Strength is multiplied by mass, so heavy parts are pushed harder in proportion and
        // Stuff.Speed sets the difference between materials. The spin about x changes sign with
        // the side, so parts tumble alike on both.
        return new VehiclePartDetachAnimation
        {
            timeToDestroy = PartLifetime,
            mass = part.Stuff.Mass,
            angularDrag = 0.6f,
            strengthMultiplier = new Vector2(0.7f, 1f) * part.Stuff.Mass * part.Stuff.Speed,
            direction = Vector3.Normalize(direction),
            directionStartRange = new Vector3(0f, -16f, 0f),
            directionEndRange = new Vector3(0f, 16f, 0f),
            torqueStartRange = new Vector3(-5f * away, -4f, -6f),
            torqueEndRange = new Vector3(-2f * away, 4f, 6f),
            boostExplodeSize = part.Stuff.Mass > 10f ? GameBoosts.ExplodingSize.Medium : GameBoosts.ExplodingSize.Small,
        };
    }

    /// <summary>Adds a part's object, and answers what detaches it: a burst, a breaking lens or a throw.</summary>
    private VehiclePart AddPart(SceneObject parent, ShapedPart part)
    {
        SceneObject node = AddChild(parent, part.Name, Layers.VehiclePart, part.Centre);
        var renderer = node.Add(new MorphRenderer { Mesh = part.Mesh, Material = coat });
        // Starts with the shared coat, which lets Build find this renderer for recolouring; glass
        // swaps it for Glazing below and so keeps its own colour.
        if (part.Stuff == Stuff.Glass)
        {
            (renderer.Material, renderer.CastsShadows) = (Glazing, false);
            return Schedule(AddBurst(node, part), part);
        }

        // A lens has no flight to set up: its object is switched off the moment it detaches.
        if (part.Stuff == Stuff.Lens)
        {
            var lens = new VehiclePart { timeToDestroy = ShardLifetime, disableObjectOnDetach = true };
            return Schedule(node.Add(lens), part);
        }

        VehiclePart thrown = Schedule(node.Add(Thrown(part)), part);
        // Innards stay hidden while the body is whole and appear when they are thrown out.
        renderer.Enabled = part.Stuff != Stuff.Innards;
        // No Body is added to the part here, so it is looked up when the part detaches, and a
        // missing one is passed over.
        thrown.DetachEvent.Add(() =>
        {
            renderer.Enabled = true;
            node.Get<Body>()?.Bounce = part.Stuff.Bounce;
            node.Get<Body>()?.Friction = DebrisFriction;
        });
        return thrown;
    }

    private ParticlesPartAnimation AddBurst(SceneObject pane, ShapedPart part)
    {
        Vector3 size = part.Mesh.Bounds.Size;
        Stroke side = part.Centre.X < 0f ? model.Crumple.Left : model.Crumple.Right;
        // A pane measuring 2 m corner to corner gives 18 shards; the clamp keeps small panes at 10
        // and large ones at 30.
        int count = (int)Math.Clamp(size.Length() * 9f, 10f, 30f);
        SceneObject burst = pane.AddChild("Shards", model.Crumple.Moved(part.Centre, side, stages: 1));
        burst.Add(new ParticleEmitter
        {
            Mesh = Shard,
            Material = Shards,
            Bursts = [new Burst(count)],
            Duration = 0.1f,
            Shape = new EmitterShape(size * 0.7f, Vector3.Normalize(new(0f, 1f, Away(part))), 42f),
            Lifetime = (1.1f, 1.9f),
            Speed = (2.5f, 6f),
            Size = (0.12f, 0.3f),
            SizeOverLife = ShrinkAtEnd,
            Spin = (-700f, 700f),
            Gravity = 1f,
            CollisionMask = Layers.Mask(Layers.Default),
        });
        // The burst's component, not one on the pane, is what AddPart schedules and returns.
        return burst.Add(new ParticlesPartAnimation
        {
            timeToDestroy = ShardLifetime,
            particleCollisionClips = [crack_glassbottle_low],
            maxPlayedCollisionCount = 1,
        });
    }

    private void AddVoxels(SceneObject root)
    {
        if (model.Voxels.Cubes.Length == 0)
        {
            return;
        }

        SceneObject group = root.AddChild("Voxels");
        // Makes one material per distinct paint. Tinted paint uses the coat itself, so those cubes
        // change colour with the body.
        var materials = model.Voxels.Cubes.Select(cube => cube.Paint).Distinct()
            .ToDictionary(paint => paint, paint => paint.IsTinted ? coat : new Material { Color = paint.Color });
        foreach ((Vector3 centre, Paint paint) in model.Voxels.Cubes)
        {
            SceneObject cube = AddChild(group, "Voxel", Layers.VehiclePart, centre);
            cube.Transform.LocalScale = new Vector3(model.Voxels.CubeSize);
            cube.Add(new MeshRenderer { Mesh = Cube, Material = materials[paint] });
            // Kinematic and with its collider off, a waiting cube neither falls nor pushes at its
            // neighbours. The collider is 5 per cent smaller than the cube.
            cube.Add(new Body { Mass = CubeMass, IsKinematic = true, Friction = DebrisFriction, Bounce = 0.3f });
            cube.Add(new BoxCollider { Size = new Vector3(0.95f), Enabled = false });
        }

        // One component serves the whole group, throwing the cubes up and towards negative z with
        // a strength of 18 to 32.
        group.Add(new VoxelPartDetach
        {
            timeToDestroy = CubeLifetime,
            randomDetachClips = [crack_plastic_hard, crack_plastic_medium, crack_plastic_low, crack_xboxpad_medium],
            strengthMultiplier = new Vector2(4.5f, 8f) * CubeMass,
            direction = Vector3.Normalize(new Vector3(0f, 0.8f, -1f)),
            directionStartRange = new Vector3(0f, -40f, 0f),
            directionEndRange = new Vector3(0f, 40f, 0f),
            torqueStartRange = new Vector3(-6f),
            torqueEndRange = new Vector3(6f),
        });
    }
}
