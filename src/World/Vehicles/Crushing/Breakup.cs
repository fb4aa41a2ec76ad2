namespace ScrapPress.World.Vehicles;

/// <summary>When a part comes off: at about this percentage of one plate's way through the vehicle.</summary>
internal readonly record struct Breakup(PressSideEnum Side, int Percent)
{
    /// <summary>Each crush draws its own moment, up to this much later.</summary>
    public const int Leeway = 6;

    private const float FirstStage = 100f / Stroke.Stages;

    /// <summary>Past the end of every crush, for a part that comes off only with what it is fixed to.</summary>
    private static readonly Breakup Never = new(PressSideEnum.ANY, 101);

    /// <summary>Spreads the parts over the whole crush: the ends first, then the middle, then the works.</summary>
    public static IEnumerable<Breakup> Plan(Part[] parts, Crumple crumple)
    {
        Part[] last = [.. parts.Where(part => part.Stuff == Stuff.Innards)];
        return parts.Select(part => part.IsFixed ? Never
            : Array.IndexOf(last, part) is >= 0 and var turn
                ? new Breakup(PressSideEnum.TOP, 45 + 44 * turn / (last.Length - 1))
                : Of(part, crumple));
    }

    private static Breakup Of(Part part, Crumple crumple)
    {
        Bounds bounds = part.Model.Bounds;
        Stroke side = bounds.Center.X < 0f ? crumple.Left : crumple.Right;
        float place = MathF.Abs(bounds.Center.X) / side.Stops[0];
        if (part.Stuff == Stuff.Glass)
        {
            return new Breakup(PressSideEnum.ANY, (int)Maths.Lerp(58f, FirstStage + 1f, place));
        }

        if (part.IsRigid && bounds.Max.Y > Stage.TopEnd)
        {
            // A wheel too big for the block must be gone before the top plate is down to it.
            return new Breakup(PressSideEnum.ANY, (int)MathF.Min(crumple.Top.PercentAt(bounds.Max.Y) - Leeway, 45f));
        }

        // What the plate meets first stays until it is nearly flat, or the plate would be left pressing on air.
        return crumple.Strokes.FirstOrDefault(stroke => stroke.MeetsFirst(bounds)) is { } first
            ? new Breakup(first.Side, (int)(FirstStage * (first == crumple.Top ? 0.6f : 0.75f)))
            : new Breakup(side.Side, (int)Maths.Lerp(92f, 2f, place * 1.04f));
    }
}
