using System.Runtime.CompilerServices;

namespace ScrapPress.Desktop;

/// <summary>Tells scenery from things that move: what has moved once is expected to move again.</summary>
internal sealed class StillnessTracker
{
    // A new object is often put in its place during its first frames.
    private const int PlacingFrames = 3;
    private const int ProvingFrames = 30;

    private readonly ConditionalWeakTable<MeshRenderer, History> histories = [];

    /// <summary>Call once a frame for each renderer.</summary>
    public bool StandsStill(MeshRenderer renderer)
    {
        if (renderer is MorphRenderer)
        {
            return false;
        }

        History history = histories.GetValue(renderer, static _ => new History());
        if (history.HasMoved)
        {
            return false;
        }

        var state = (renderer.Transform.LocalToWorld, renderer.Mesh, renderer.Mesh?.Version);
        history.HasMoved = history.Frames > PlacingFrames && state != history.State;
        history.State = state;
        history.Frames = Math.Min(history.Frames + 1, ProvingFrames);
        return !history.HasMoved && history.Frames == ProvingFrames;
    }

    private sealed class History
    {
        public (Matrix4x4 Pose, Mesh? Mesh, int? MeshVersion) State { get; set; }

        public int Frames { get; set; }

        public bool HasMoved { get; set; }
    }
}
