/*
 * Walks the draw list from front to back, so that later commands land over earlier ones, and sends
 * each to the quad pass, the miniature path or the particle path by the type of its source. Mesh
 * commands in a row that differ only in their renderer are taken together as one model. Models and
 * particles refill the same queue, so each clears it first and draws it before the next command is
 * handled.
 */
namespace ScrapPress.Desktop;

/// <summary>Draws the canvases: their quads, and the miniatures and particles among them.</summary>
internal sealed class UiPass(GpuStore store, SurfacePass surfaces)
{
    // How far in front of and behind its canvas a miniature may reach, in world units.
    private const float Reach = 50f;

    private readonly QuadPass quads = new(store);
    private readonly DrawQueue queue = new(store);

    /// <param name="buffer">Where miniatures are drawn first, to have smooth edges and to fade as a whole.</param>
    public void Draw(UiDrawList list, DrawTarget screen, SceneBuffer buffer)
    {
        quads.Upload(list.Vertices);
        screen.Bind();
        ReadOnlySpan<UiCommand> commands = list.Commands;
        while (commands is [var first, ..])
        {
            // At least 1, so the slice below always shrinks and the loop ends.
            int count = first.Kind == UiCommandKind.Mesh ? LengthOfModel(commands) : 1;
            screen.ClipTo(ClipOf(first));
            switch (first.Source)
            {
                case MeshRenderer:
                    DrawModel(commands[..count], screen, buffer);
                    break;
                case ParticleEmitter emitter:
                    DrawParticles(emitter, first);
                    break;
                default:
                    quads.Draw(first);
                    break;
            }

            commands = commands[count..];
        }
    }

    /// <summary>
    /// Canvas heights count up from the bottom and clips count down from the top: on a display 960
    /// high, a clip from 100 to 300 becomes 660 to 860.
    /// </summary>
    private static PixelRect ClipOf(in UiCommand command) => PixelRect.Between(
        new Vector2(command.Clip.X, Display.Height - command.Clip.Max.Y),
        new Vector2(command.Clip.Max.X, Display.Height - command.Clip.Y));

    private static Viewpoint ViewpointOf(in UiCommand command) => new(
        command.ViewCentre,
        Quaternion.Identity,
        Matrix4x4.CreateOrthographicLeftHanded(
            Canvas.WorldHeight * Display.Width / Display.Height, Canvas.WorldHeight, -Reach, Reach));

    /// <summary>How many commands in a row differ from the first only in their renderer.</summary>
    private static int LengthOfModel(ReadOnlySpan<UiCommand> commands)
    {
        int count = 1;
        while (count < commands.Length && commands[count] with { Source = commands[0].Source } == commands[0])
        {
            count++;
        }

        return count;
    }

    /// <summary>
    /// Scales by pixels per world unit about the middle of the display, then adds a pixel on each
    /// side so that edges are not cut by rounding.
    /// </summary>
    private static PixelRect PixelsOf(Bounds box, Vector3 viewCentre)
    {
        Vector2 ToPixel(Vector3 point) =>
            (point - viewCentre).AsVector2() * (Display.Height / Canvas.WorldHeight) + Display.Size / 2f;

        return PixelRect.Between(ToPixel(box.Min) - Vector2.One, ToPixel(box.Max) + Vector2.One);
    }

    private void DrawModel(ReadOnlySpan<UiCommand> parts, DrawTarget screen, SceneBuffer buffer)
    {
        Viewpoint viewpoint = ViewpointOf(parts[0]);
        // Starts from a real part, since an empty box would stretch the whole to the world's
        // origin.
        Bounds whole = ((MeshRenderer)parts[0].Source!).Bounds;
        queue.Clear();
        foreach (ref readonly UiCommand part in parts)
        {
            var renderer = (MeshRenderer)part.Source!;
            whole = whole.Including(renderer.Bounds);
            queue.Add(renderer, viewpoint.DistanceTo(renderer.Bounds.Center));
        }

        PixelRect area = PixelsOf(whole, viewpoint.Position).Intersect(ClipOf(parts[0]));
        if (area.IsEmpty)
        {
            return;
        }

        // The parts are drawn together off screen and blended once, so a half faded model does not
        // show its hidden parts through the front ones. One alpha serves, as the run shares it.
        buffer.Begin(screen).ClipTo(area);
        DrawTarget.Clear(Color.Clear);
        surfaces.Draw(queue.Finish(), ViewSettings.Studio(viewpoint), shadowed: false);
        buffer.BlendOver(screen, area, parts[0].Alpha);
    }

    private void DrawParticles(ParticleEmitter emitter, in UiCommand command)
    {
        Viewpoint viewpoint = ViewpointOf(command);
        queue.Clear();
        queue.Add(emitter, viewpoint, command.Alpha);
        // Particles skip the buffer and carry their alpha in the queue; without a depth test, only
        // list order decides what they cover.
        surfaces.Draw(queue.Finish(), ViewSettings.Studio(viewpoint), shadowed: false, depthTested: false);
    }
}
