/*
 * Builds the closed upper body of a hull and dresses it with glass, doors and mirrors. Hull.Form
 * adds the result of Shell to the tub, and Trim builds the same shell again to cut the panes from
 * its faces. Profile and WindowTop are shared by both, so paint, glass and bodywork stay aligned.
 * Trim needs Form to have run, because doors and mirrors read the shop's floor and waist.
 */
using ScrapPress.World.Modelling;

namespace ScrapPress.World.Vehicles;

/// <summary>A glazed cabin, whose sides lean in by <paramref name="Lean"/> at the roof.</summary>
internal sealed record Cabin(
    float Length, float Top, float Rake, float Slope, float Roundness, float Lean, int Windows, int Doors, Paint? Roof)
    : Section(Length)
{
    private const float Pillar = 0.12f;
    private const float Shoulder = 0.08f;
    private const float TallestWindow = 0.72f;

    public override float Height(Hull hull) => Top;

    public override Model Shell(Hull hull)
    {
        float width = hull.Width - 2f * Shoulder;
        // The bend scales z by 1 at the waist and by 1 - 2 * Lean / width at Top, so each side
        // moves in by exactly Lean there.
        Model shell = Shape.Extrude(Profile(hull), width, Finishes.Coat, Hull.Bevel)
            .Within(Region.Above(hull.Waist - 0.14f))
            .Bent(p => p with { Z = p.Z * (1f - 2f * Lean / width * (p.Y - hull.Waist) / (Top - hull.Waist)) });
        return Roof is { } roof ? shell.Painted(Region.Above(WindowTop(hull) + 0.03f), roof) : shell;
    }

    public override void Trim(Hull hull, Workshop shop)
    {
        Model shell = Shell(hull);
        GlazeEnds(hull, shop, shell);

        // The pillars stand evenly along the part of the side that is full height, more or less.
        float first = Front - Rake * 0.45f;
        // Counts under half of the rake and the slope as usable side, then shares the stretch
        // evenly among the windows.
        float pitch = (first - Rear - Slope * 0.45f) / Windows;
        Region frame = Region.Side(Profile(hull).Inset(Hull.Bevel + 0.015f));
        Model side = shell.Facing(-Vector3.UnitZ, 25f).Within(frame);
        int panes = Windows > 3 ? 2 : 1;
        // The outer panes run on to Front and Rear, where the frame region trims them to the
        // cabin's slanted ends. Five windows make three parts, holding panes 0 and 1, 2 and 3, and
        // 4.
        Part[] windows = [.. Enumerable.Range(0, Windows).Chunk(panes).Select(group => shop.Glaze("Side window",
            Model.Of(group.Select(i => side.Within(Region.Side(Outline.Between(
                i == Windows - 1 ? Rear : first - pitch * (i + 1) + Pillar / 2f, hull.Waist + 0.07f,
                i == 0 ? Front : first - pitch * i - Pillar / 2f, WindowTop(hull)).Rounded(0.06f, 1)))))))];

        // Each door stands under a window, which goes with it if it has not burst already.
        Part[] doors = [.. Enumerable.Range(0, Doors)
            .Select(i => HangDoor(shop, first - pitch * (i + 1), i == 0 ? Front - 0.18f : first - pitch * i))];
        // A door takes the whole group that holds its window, so with paired panes doors 0 and 1
        // both tie to part 0. The second test covers more doors than windows.
        for (int i = 0; i < doors.Length && i / panes < windows.Length; i++)
        {
            shop.Tie(doors[i], windows[i / panes]);
        }

        FitMirrors(shop, Front - 0.22f - Rake * 0.15f, doors.FirstOrDefault());
    }

    private void GlazeEnds(Hull hull, Workshop shop, Model shell)
    {
        float half = hull.Width / 2f - Shoulder - Hull.Bevel - 0.02f;
        (float sill, float lintel) = (hull.Waist + 0.08f, WindowTop(hull));
        Region screen = Region.Front(
            Outline.Of((-half, sill), (half, sill), (half - Lean, lintel), (Lean - half, lintel)).Rounded(0.08f, 1));
        shop.Glaze("Windscreen", shell.Facing(Vector3.UnitX, 80f).Within(screen));
        if (Slope > 0f)
        {
            shop.Glaze("Rear window", shell.Facing(-Vector3.UnitX, 80f).Within(screen));
        }
    }

    /// <summary>
    /// With the waist at 1.22, a cabin 1.5 high ends its glass at 1.35, below the roof edge, while
    /// one 2.5 high stops at 2.01.
    /// </summary>
    private float WindowTop(Hull hull) => MathF.Min(Top - Hull.Bevel - 0.03f, hull.Waist + 0.07f + TallestWindow);

    /// <summary>
    /// The exact comparison with Top holds because the roof corners are given that same value; the
    /// lower corners stay sharp.
    /// </summary>
    private Outline Profile(Hull hull) => Outline.Of(
            (Front, hull.Waist - 0.4f), (Front, hull.Waist - 0.03f), (Front - Rake, Top),
            (Rear + Slope, Top), (Rear, hull.Waist - 0.03f), (Rear, hull.Waist - 0.4f))
        .Rounded(corner => corner.Y == Top ? Roundness : 0f, Roundness > 0.4f ? 4 : 2);
}
