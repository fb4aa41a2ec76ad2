using ScrapPress.World.Modelling;

namespace ScrapPress.World.Scenarios;

/// <summary>Scenery that keeps moving by itself: boats that bob, birds that wheel, lights that swing.</summary>
public static class Motion
{
    /// <summary>Adds a model that repeats a motion for ever, on game time, each copy at its own point of it.</summary>
    /// <param name="pose">The offset from the place, and the turn in degrees, at a share of the cycle.</param>
    public static SceneObject AddLooping(
        this SceneObject parent,
        string name,
        Model model,
        Vector3 place,
        float seconds,
        Func<float, (Vector3 Offset, Vector3 Turn)> pose)
    {
        var mover = parent.AddModel(name, model.ToMesh(name), place);
        var start = mover.Transform.LocalRotation;
        var clip = new AnimationClip(name, seconds) { WrapMode = WrapMode.Loop }.Track(time =>
        {
            var (offset, turn) = pose(time / seconds);
            mover.Transform.LocalPosition = place + offset;
            mover.Transform.LocalRotation = start * Rotations.Euler(turn);
        });
        clip.Time = seconds * Maths.Noise(place.X * 0.37f, place.Z * 0.37f);
        mover.Add(new Animator { Clips = [clip] });
        return mover;
    }

    /// <summary>Rocks gently as a hull does on a swell.</summary>
    public static (Vector3, Vector3) Bobbing(float share)
    {
        var (sin, cos) = MathF.SinCos(share * MathF.Tau);
        return (Vector3.UnitY * 0.12f * sin, new Vector3(2.5f * cos, 0f, 3f * sin));
    }

    /// <summary>Goes round a circle of the given radius about the place, facing along its way.</summary>
    public static Func<float, (Vector3, Vector3)> Circling(float radius, float rise = 0f) => share =>
    {
        var (sin, cos) = MathF.SinCos(share * MathF.Tau);
        return (new Vector3(cos * radius, rise * sin, sin * radius), new Vector3(0f, -share * 360f, -12f));
    };
}
