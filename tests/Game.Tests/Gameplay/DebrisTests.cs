/*
 * Follows what comes off a vehicle: parts, lenses, sparks, haptic pings and loose cubes, from the
 * moment they detach until they are destroyed. Some tests watch a real crush frame by frame, while
 * others build their debris with LoosePart and LooseCube and need no vehicle. Detached things are
 * handed to VehicleDetachedPartParent, and the tests run the clock to just before and just after
 * the moment at which something should vanish.
 */
namespace ScrapPress.Game.Tests;

public sealed class DebrisTests
{
    [Fact]
    public void PartsWithoutAVehicleThatListEachOtherComeOffAndPayOnce() => Sandbox.Run(() =>
    {
        using var game = TestGame.Start();
        VehiclePart door = LoosePart(), mirror = LoosePart();
        (door.relatedDetachParts, mirror.relatedDetachParts) = ([mirror], [door]);
        mirror.disableObjectOnDetach = true;
        // A frame passes first, so that the new parts are running components when the door is
        // detached.
        game.Host.Step();

        // The door takes the mirror along, and the mirror lists the door again. The chain has to
        // end there, with two payments and not an endless round.
        door.DetachPart();
        Assert.Equal(2 * CoinsManager.Instance.CoinsForPartWithBonus(), game.Coins);

        // The mirror is hidden as it comes off, yet it must be destroyed in the end like the door
        // that stays visible.
        game.Run(door.timeToDestroy + 1);
        Assert.True(door.IsDestroyed && mirror.IsDestroyed);
    });

    [Fact]
    public void ACrushedCarsPartsTakeWhatIsFixedToThemAndItsFlushLampsBreakWhereTheySit() => Sandbox.Run(() =>
    {
        using var game = TestGame.Start(GameSetup.Veteran());
        // Puts a known car at the front, since the names and counts below hold for the saloon
        // alone. The queue must be filled before the next vehicle is loaded.
        game.Supply.AddVehicleToForceQueue(Array.Find(game.Supply.Vehicles, car => car.dataName == "saloon")!);
        game.Supply.LoadNewVehicle();
        VehicleShapes car = game.AwaitVehicle();
        Assert.Equal("saloon", car.Owner.Name);
        List<VehiclePart> parts = car.Owner.GetAllInChildren<VehiclePart>();
        VehiclePart[] carriers = [.. parts.Where(part => part.relatedDetachParts.Length > 0)];
        VehiclePart[] lenses = [.. parts.Where(part => part.disableObjectOnDetach)];
        Assert.Equal(["Door", "Door", "Front bumper", "Rear bumper"], carriers.Select(part => part.Owner.Name).Order());
        Assert.Equal(4, lenses.Length);

        // In the frame in which a part comes off, what it takes along is off too, and only a lens is hidden.
        HashSet<VehiclePart> off = [];
        // The condition doubles as a probe that runs while the crush goes on. Add is true only the
        // first time a part is seen, so each part is checked once, in the frame in which it came
        // off.
        game.Host.RunUntil(() =>
        {
            foreach (VehiclePart part in parts.Where(part => part.isDetached && off.Add(part)))
            {
                Assert.All(part.relatedDetachParts, taken => Assert.True(taken.isDetached, part.Owner.Name));
                Assert.Equal(!part.disableObjectOnDetach, part.Owner.ActiveSelf);
            }

            return !car.CanCrushing;
        });

        // What is fixed to another part, as a plate to a bumper, has no moment of its own, so it can only have gone
        // with that part.
        VehiclePart[] fixtures = [.. parts.Where(part => part.detachTriggerStart > 100)];
        Assert.Equal(["Mirror", "Plate", "Plate"], fixtures.Select(part => part.Owner.Name).Order());
        Assert.All([.. lenses, .. fixtures], part => Assert.Contains(part, off));
    });

    [Fact]
    public void OnePartTooManyPushesTheOldestOut() => Sandbox.Run(() =>
    {
        using var game = TestGame.Start();
        // Of 65 parts just one may be gone, so 64 can lie about at the same time.
        VehiclePart[] parts = [.. Enumerable.Range(0, 65).Select(_ => LoosePart())];

        Array.ForEach(parts, part => part.DetachPart());
        game.Run(0.3f);

        // Single fails on none as well as on two, and Same makes sure that it is the part detached
        // first.
        Assert.Same(parts[0], Assert.Single(parts, part => part.IsDestroyed));
    });

    [Fact]
    public void CrushParticlesOutliveTheCrushAndThenGo() => Sandbox.Run(() =>
    {
        using var game = TestGame.Start(GameSetup.Veteran());
        SceneObject sparks = game.AwaitVehicle().Owner.AddChild("Sparks");
        // A looping emitter would never end by itself, so the sparks can only go if the end of the
        // crush stops them.
        sparks.Add(new ParticleEmitter { Loop = true, RateOverTime = 20, Lifetime = 2 });
        sparks.Add<VehicleCrushParticles>();

        game.Host.RunUntil(() => game.Supply.CurrentVehicle is null);
        // Half a second after the crush, particles with a lifetime of 2 seconds are still in the
        // air, so the object must live on, now under the shared parent and not the vehicle.
        game.Run(0.5f);
        Assert.Same(VehicleDetachedPartParent.PartParent, sparks.Transform.Parent);
        Assert.False(sparks.IsDestroyed);

        // This makes 2.5 seconds since the crush, longer than the last particle can live.
        game.Run(2);
        Assert.True(sparks.IsDestroyed);
    });

    [Fact]
    public void TheNutsThatPingOffAVehicleAsItIsCrushedComeWithTaps() => Sandbox.Run(() =>
    {
        // The taps are haptic ones: the test never touches the press, and the journal must hold
        // none before the crush.
        using var game = TestGame.Start(GameSetup.Veteran());
        VehicleShapes car = game.AwaitVehicle();
        Assert.DoesNotContain(game.Host.JournalEntries, entry => entry.Source == "haptics");

        // Four pings a second; a heavier haptic, such as the press's hit, may now and then take one's place.
        game.Host.RunUntil(() => !car.CanCrushing);
        Assert.True(game.Host.JournalEntries.Count(entry =>
            entry.Source == "haptics" && Equals(entry.Args[0], HapticKind.LightImpact)) >= 5);
    });

    [Fact]
    public void ALooseCubeLiesItsTimeThenShrinksAwayUnlessTheContainerIsSwitchedOff() => Sandbox.Run(() =>
    {
        using var game = TestGame.Start();
        Voxel lying = LooseCube(), kept = LooseCube();
        // The cube must lie untouched for its full second. At 0.9 seconds it is whole and still
        // moved by physics, at 1.1 it is kinematic and shrinking, and at 1.4 it is gone.
        VehicleDetachedPartParent.Instance.ShrinkAway(lying, 1f);
        game.Run(0.9f);
        Assert.Equal(Vector3.One, lying.Trans.LocalScale);
        Assert.False(lying.rigid.IsKinematic);

        game.Run(0.2f);
        Assert.True(lying.rigid.IsKinematic);
        Assert.InRange(lying.Trans.LocalScale.X, 0.05f, 0.99f);
        game.Run(0.3f);
        Assert.True(lying.GO.IsDestroyed);

        VehicleDetachedPartParent.Instance.ShrinkAway(kept, 0.5f);
        // Switched off before the half second is up, the container drops the pending shrinking.
        // Switching it on again must not resume it, so after 1.2 seconds in all the cube is still
        // there at full size.
        VehicleDetachedPartParent.Instance.DisableParent();
        game.Run(0.2f);
        VehicleDetachedPartParent.Instance.Owner.SetActive(true);
        game.Run(1f);
        Assert.False(kept.GO.IsDestroyed);
        Assert.Equal(Vector3.One, kept.Trans.LocalScale);
    });

    private static Voxel LooseCube()
    {
        // A cube has to be detached before it can be handed to ShrinkAway. The zero vectors give
        // it no push of its own.
        var group = new SceneObject("Cubes").Add<VoxelPartDetach>();
        SceneObject cube = group.Owner.AddChild("Cube");
        cube.Add(new MeshRenderer { Mesh = Mesh.Cube });
        var voxel = new Voxel(null, group, cube);
        voxel.DetachVoxel(Vector3.Zero, Vector3.Zero, GameBoosts.ExplodingSize.Small);
        return voxel;
    }

    private static VehiclePart LoosePart()
    {
        var part = new SceneObject("Part");
        // Far from the press, and scattered within 50 units, so that many parts do not start on
        // one spot.
        part.Transform.Position = new Vector3(500, 0, 0) + 50 * Rng.InsideUnitSphere;
        part.Add(new MeshRenderer { Mesh = Mesh.Cube });
        return part.Add<VehiclePartDetachAnimation>();
    }
}
