namespace ScrapPress.World.Vehicles;

internal sealed partial class Crumple
{
    // The share of half the length over which the metal goes from untouched to fully pressed.
    private const float FrontWidth = 0.85f;

    // Where a bonnet's ridge rises, as a share of the way from the middle to the end, and how high.
    private const float TentPlace = 0.72f;
    private const float TentHeight = 0.55f;

    /// <summary>How pressed the metal is at a place (0 the middle, 1 the end) when the front has come so far.</summary>
    private static float Pressed(float place, float front) => Maths.Clamp01((place - front) / FrontWidth);

    /// <summary>The integral of <see cref="Pressed"/> from the middle out to a place.</summary>
    private static float PressedUpTo(float place, float front)
    {
        return Area(place - front) - Area(-front);

        static float Area(float past) => past < FrontWidth
            ? MathF.Max(past, 0f) * past / (2f * FrontWidth)
            : past - FrontWidth / 2f;
    }

    /// <summary>Where the crush front, which runs from the end to the middle, must be to fit the plate.</summary>
    private static float Front(float lostShare)
    {
        (float inner, float outer) = (-FrontWidth, 1f);
        for (int i = 0; i < 16; i++)
        {
            float middle = (inner + outer) / 2f;
            (inner, outer) = PressedUpTo(1f, middle) > lostShare ? (middle, outer) : (inner, middle);
        }

        return inner;
    }

    private Vector3 SideOffset(Stroke stroke, int stage, Lattice.Node node)
    {
        float distance = node.Position.X * stroke.Outward.X;
        if (distance < 0f)
        {
            return Vector3.Zero;
        }

        float place = MathF.Min(distance / stroke.Shell, 1f);
        float fullLoss = stroke.Shell + Stroke.Crust - stroke.Stops[^1];
        float front = Front((stroke.Shell + Stroke.Crust - stroke.Stops[stage]) / fullLoss);
        float flattened = distance > stroke.Shell ? stroke.Overhang - Stroke.Crust : 0f;
        float inwards = fullLoss * PressedUpTo(place, front) + flattened;

        // What sticks out takes the dents of the end that it is fixed to.
        node = node with { I = Math.Clamp(node.I, 1, lattice.Xs.Length - 2) };
        float folded = MathF.Pow(Pressed(place, front), 0.7f);
        Vector3 folds = new Vector3(Stagger(stroke, place, node), 0f, Pleat(node)) * folded;
        folds.Y = Buckle(place, folded, node);

        // The middle row belongs to both plates.
        return folds * (distance == 0f ? 0.5f : 1f) - stroke.Outward * inwards;
    }

    /// <summary>Keeps the folds from running straight, and dents the end where it meets the plate.</summary>
    private float Stagger(Stroke stroke, float place, Lattice.Node node)
    {
        float jolt = Noise(node.I, Math.Min(node.J, lattice.Ys.Length - 2), node.K).X;
        float sway = MathF.Sin(node.Position.Y * 3.4f + node.Position.Z + seed) * (1f - place * place);
        return place < 1f ? jolt * 0.06f + sway * 0.13f : -stroke.Outward.X * MathF.Max(jolt, 0f) * 0.08f;
    }

    /// <summary>The flanks bulge and fold like an accordion whose pleats slip every second row.</summary>
    private float Pleat(Lattice.Node node)
    {
        float zigzag = (node.I + node.J / 2) % 2 * 2 - 1;
        return Flank(node) * bulgeScale * (0.06f + 0.11f * zigzag + 0.08f * Noise(node.I, node.J, node.K).Z);
    }

    /// <summary>Low ends tent upwards, never above the roof, and everything on top ripples downwards.</summary>
    private float Buckle(float place, float folded, Lattice.Node node)
    {
        float height = lattice.Ys[skyline[node.I]];
        float chance = 0.75f + 0.25f * Noise(node.I, -1, node.K).Y;
        float ridge = Maths.Clamp01(1f - MathF.Abs(place - TentPlace) / 0.3f) * Maths.Clamp01(folded * 2.2f);
        float lift = MathF.Max(TentHeight * ridge * chance, folded * (Stage.TopEnd + 0.15f - height));
        lift = Math.Clamp(lift, 0f, 0.8f * (Top.Shell - height));
        float headroom = node.J > skyline[node.I] ? Maths.InverseLerp(Top.Shell, height, node.Position.Y) : 1f;
        float ripple = (node.I + node.K / 2) % 2 * folded * chance;
        float sill = node.J == 0 ? 0f : (1f - Rise(node)) * 0.12f * (folded - ripple);
        return Rise(node) * (lift * headroom - 0.2f * ripple * (1f - ridge)) + sill;
    }
}
