namespace ScrapPress.World.Scenarios;

/// <summary>The sparks, dust and steam of a working press.</summary>
internal static class CrushEffects
{
    private const int Dust = 0xD9CFC0;

    /// <summary>A shower when the plate meets metal, then a stream for as long as it crushes.</summary>
    /// <param name="seam">The middle of the line along which the plate bites, relative to the plate.</param>
    public static void AddTo(PressArm arm, Vector3 seam, Vector3 seamSize, Vector3 inward)
    {
        var spray = new EmitterShape(seamSize, Vector3.Normalize(inward * 0.35f + new Vector3(0f, 0.75f, -0.8f)), 50f);
        var bite = arm.Owner.AddChild("Sparks", seam);
        var sparks = bite.Add(Emitters.Sparks(spray, speed: 8f).Streaming(55f));
        var dust = bite.AddChild("Dust").Add(Emitters.Puffs(spray, 0.42f, Dust).Streaming(6f));
        arm.OnStartCrashingEvent.Add(() =>
        {
            sparks.Play();
            sparks.Emit(24);
            dust.Emit(4);
        });
        arm.OnEndCrashingEvent.Add(() => sparks.Stop());
    }

    /// <summary>The pressure is let off as the doors open, and they raise dust as they shut.</summary>
    public static void AddTo(PlatformDoors doors)
    {
        var vents = doors.Owner.AddChild("Steam");
        foreach (var sign in (float[])[-1f, 1f])
        {
            var jet = new EmitterShape(Vector3.Zero, Vector3.Normalize(new Vector3(-sign * 0.5f, 1f, -0.4f)), 22f);
            var steam = vents.AddChild("Vent", new Vector3(sign * 4.25f, 2.3f, -0.5f))
                .Add(Emitters.Puffs(jet, 0.8f, 0xFFFFFF).Bursting(7));
            doors.OnOpenEvent.Add(() => steam.Play());
        }

        var seam = new EmitterShape(Vector3.UnitZ * Stage.PitHalfDepth * 2f, Vector3.UnitY, 80f);
        var dust = doors.Owner.AddChild("Dust").Add(Emitters.Puffs(seam, 0.35f, Dust).Bursting(8));
        doors.OnCloseEndEvent.Add(() => dust.Play());
    }
}
