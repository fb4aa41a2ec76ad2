namespace ScrapPress.World.Vehicles;

internal sealed partial class Crumple
{
    private Vector3 TopOffset(Stroke stroke, int stage, Lattice.Node node)
    {
        float plate = stroke.Stops[stage];
        float pressed = Maths.InverseLerp(stroke.Shell, stroke.Stops[^1], plate);
        float highest = Highest(node);
        float drop = MathF.Max(Drop(node, plate, pressed), highest - plate);

        float zigzag = node.J % 2 * 2 - 1;
        float belly = MathF.Sin(MathF.PI * (0.1f + 0.8f * Rise(node)));
        float bulge = 0.17f * belly + 0.06f * zigzag + 0.05f * Noise(node.I, node.J, node.K).Y;
        return new Vector3(0f, -drop, Flank(node) * (spread + bulgeScale * bulge) * MathF.Sqrt(pressed));
    }

    /// <summary>The belly sinks to the bed while the roof caves in, the upper rows giving way first.</summary>
    private float Drop(Lattice.Node node, float plate, float pressed)
    {
        int topRow = skyline[node.I];
        float top = Highest(node with { J = topRow, Position = node.Position with { Y = lattice.Ys[topRow] } });
        float newTop = MathF.Min(top, plate - Stroke.Crust) - Cave(node, pressed);
        if (node.J > topRow)
        {
            float highest = Highest(node);
            return MathF.Max(highest - float.Lerp(newTop, plate, Maths.InverseLerp(top, Top.Stops[0], highest)), 0f);
        }

        float sunk = (lattice.Ys[1] - 0.01f) * Maths.Clamp01(pressed * 1.6f);
        float stiffness = Math.Clamp(0.7f * top / MathF.Max(top - newTop, 0.01f), 1f, 2f);
        return node.J == 0 ? 0f : (top - newTop) * MathF.Pow(Rise(node), stiffness) + sunk * (1f - Rise(node));
    }

    /// <summary>How far a roof hangs below the plate: deepest half way, then ironed out to shallow creases.</summary>
    private float Cave(Lattice.Node node, float pressed)
    {
        float hollow = MathF.Abs(Flank(node)) < 1f ? 0.2f * MathF.Sin(MathF.PI * MathF.Sqrt(pressed)) : 0f;
        return hollow + 0.05f * pressed * MathF.Max(Noise(node.I, -2, node.K).Y, 0f);
    }

    /// <summary>The highest that the side plates ever leave a node.</summary>
    private float Highest(Lattice.Node node)
    {
        return node.Position.Y + Lift(Left) + Lift(Right);

        float Lift(Stroke side) =>
            MathF.Max(Enumerable.Range(1, Stroke.Stages).Max(stage => SideOffset(side, stage, node).Y), 0f);
    }
}
