using ScrapPress.World.Modelling;

namespace ScrapPress.World.Scenarios;

/// <summary>The sparks, dust, steam and flying bolts of a working press.</summary>
internal static class CrushEffects
{
    public const int Dust = 0xDDD0BA;

    private static readonly Mesh Nut = Shape.Cylinder(0.5f, 0.5f, Paints.Chrome, sides: 6, bevel: 0f).ToMesh("Nut");

    /// <summary>A shower when the plate meets metal, then a stream for as long as it crushes.</summary>
    /// <param name="place">Where it bites, relative to the plate.</param>
    /// <param name="away">Where the sparks fly: clear of the vehicle, which they would hide.</param>
    public static void AddTo(PressArm arm, Vector3 place, Vector3 away)
    {
        var spray = new EmitterShape(Vector3.UnitY * 0.4f, Vector3.Normalize(away), 36f);
        var bite = arm.Owner.AddChild("Sparks", place);
        var sparks = bite.Add(Emitters.Sparks(spray, speed: 9f).Streaming(45f)).ThinnedInLowQuality();
        var dust = bite.AddChild("Dust").Add(Emitters.Puffs(spray, 0.55f, Dust).Streaming(2f)).ThinnedInLowQuality();
        arm.OnStartCrashingEvent.Add(() =>
        {
            sparks.Play();
            sparks.Emit(28);
            dust.Emit(3);
        });
        arm.OnEndCrashingEvent.Add(() => sparks.Stop());
    }

    /// <summary>The pressure is let off with a bang as the doors open, and they clang shut.</summary>
    public static void AddTo(PlatformDoors doors)
    {
        foreach (var sign in (float[])[-1f, 1f])
        {
            var jet = new EmitterShape(Vector3.Zero, Vector3.Normalize(new Vector3(-sign * 0.8f, 1f, -0.3f)), 18f);
            var steam = doors.Owner.AddChild("Steam", new Vector3(sign * 4.2f, 2.2f, -0.6f))
                .Add(Emitters.Puffs(jet, 0.9f, 0xFFFFFF).Bursting(8));
            steam.Speed = (2f, 9f);
            doors.OnOpenEvent.Add(() => steam.Play());
        }

        var seam = new EmitterShape(Vector3.UnitX * Stage.SideEnd * 2f, Vector3.Normalize(new(0f, 0.7f, -1f)), 70f);
        var flash = doors.Owner.AddChild("Last sparks", new Vector3(0f, Stage.TopEnd, -Stage.PlateHalfDepth))
            .Add(Emitters.Sparks(seam, speed: 15f).Bursting(36));
        doors.OnOpenEvent.Add(() =>
        {
            flash.Play();
            SfxManager.Instance.PlaySound(SfxClipType.smash1, volume: 0.7f, pitch: 0.85f);
            Utils.Cameras.CameraTilt.InstanceOrNull?.Shake();
        });
    }

    /// <summary>Dust as the vehicle is set down, then nuts that ping off it at a rising pitch, felt as taps.</summary>
    public static void AddTo(VehicleShapes vehicle, Vector3 size)
    {
        var underside = new EmitterShape(size with { Y = 0f }, -Vector3.UnitZ, 85f);
        var dust = vehicle.Owner.AddChild("Dust").Add(Emitters.Puffs(underside, 0.55f, Dust).Bursting(14));
        vehicle.OnReadyToCrushEvent.Add(() => dust.Play());

        var nuts = vehicle.Owner.AddChild("Nuts", new Vector3(0f, Stage.TopEnd * 0.7f, -size.Z / 2f));
        nuts.Add(new ParticleEmitter
        {
            Mesh = Nut,
            Material = Material.Default.Copy(),
            Shape = new EmitterShape(
                new Vector3(Stage.SideEnd * 2f, 0.5f, 0f), Vector3.Normalize(new(0f, 1f, -0.8f)), 40f),
            Speed = (3f, 6f),
            Size = (0.13f, 0.19f),
            Lifetime = (1f, 1.4f),
            Spin = (-900f, 900f),
            Gravity = 1f,
            CollisionMask = Layers.Mask(Layers.Default),
        }.Streaming(4f));
        nuts.Add(new VehicleCrushParticles
        {
            playSfxClip = [SfxClipType.typewriteKey],
            sfxPitch = 0.9f,
            sfxPitchIncrease = 0.04f,
            vibrationType = HapticKind.LightImpact,
        });
    }
}
