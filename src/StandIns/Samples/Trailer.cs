namespace ScrapPress.StandIns.Samples;

/// <summary>Keeps a sample app's character afloat, on real time.</summary>
public sealed class Trailer : Component
{
    private const float SwayDegrees = 4;

    /// <summary>Fills the parent's width with the app's scenery, and sets its character in the middle.</summary>
    public static void Add(SceneObject parent, SampleApp app, float width = Canvas.Width)
    {
        var scenery = parent.AddImage("Trailer", Place.Sized(width, width * Canvas.Height / Canvas.Width), app.Backdrop);
        scenery.Owner.AddImage("Character", Place.Sized(width * 0.85f, width * 0.85f), app.Character).Owner.Add<Trailer>();
    }

    protected override void OnUpdate()
    {
        float seconds = Clock.UnscaledTime;
        Transform.LocalPosition = new Vector3(0, SampleApp.Bob(seconds) * Owner.Rect().Height, 0);
        Transform.LocalEulerAngles = new Vector3(0, 0, SwayDegrees * MathF.Sin(seconds * 2));
    }
}
