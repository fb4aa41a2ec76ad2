using System.Globalization;
using ScrapPress.World.Modelling;

namespace ScrapPress.World.Vehicles;

/// <summary>A panelled body: a tub up to the waist, and sections on it that are listed from nose to tail.</summary>
public sealed record Hull(float Length, float Width, float Waist, float Floor, float Roundness) : IBodywork
{
    public const float Bevel = 0.12f;

    // How far, in metres, the sections may fall short of the length or pass it, as their sum is rounded.
    private const float Slack = 0.005f;

    private Section[] Sections { get; init; } = [];

    public Vector3 Size =>
        new(Length, Sections.Select(section => section.Height(this)).DefaultIfEmpty(Waist).Max(), Width);

    public static Hull Of(float length, float width, float waist = 1.22f, float floor = 0.3f, float round = 0.26f) =>
        new(length, width, waist, floor, round);

    /// <summary>A lid over the engine, which falls by <paramref name="drop"/> towards the nose.</summary>
    public Hull Bonnet(float length, float drop = 0.12f) => Then(new Lid(length, drop, 0f));

    /// <summary>A lid at the back, which falls by <paramref name="drop"/> towards the tail.</summary>
    public Hull Boot(float length, float drop = 0.06f) => Then(new Lid(length, 0f, drop));

    /// <summary>A closed cabin whose roof is set back by a rake in front and a slope behind.</summary>
    public Hull Cabin(
        float length, float height, float rake = 0.5f, float slope = 0.3f, int windows = 2, int doors = 1,
        float round = 0.24f, float lean = 0.16f, Paint? roof = null) =>
        Then(new Cabin(length, height, rake, slope, round, lean, windows, doors, roof));

    /// <summary>Open seats behind a windscreen.</summary>
    public Hull Cockpit(float length) => Then(new Cockpit(length));

    /// <summary>An open load bed with a tailgate.</summary>
    public Hull Bed(float length) => Then(new Bed(length));

    /// <summary>A closed load space without windows.</summary>
    public Hull Box(float length, float height, Paint? paint = null) => Then(new LoadBox(length, height, paint));

    /// <summary>Bare deck at the waist.</summary>
    public Hull Deck(float length) => Then(new Section(length));

    /// <exception cref="InvalidOperationException">The sections do not add up to the length.</exception>
    public void Form(Workshop shop)
    {
        CheckLength(shop.Name);
        (shop.Floor, shop.Waist) = (Floor, Waist);
        Outline profile = Outline.Of(
            [(Length / 2f, Floor), .. Sections.SelectMany(section => section.TopLine(this)), (-Length / 2f, Floor)]);
        Model tub = Shape.Extrude(
            profile.Rounded(corner => corner.Y > Floor ? Roundness : 0.2f, Roundness > 0.4f ? 4 : 2),
            Width, Finishes.Coat, Bevel);
        shop.Skin = Sections.Aggregate(tub, Mount);
    }

    public void Trim(Workshop shop) => Array.ForEach(Sections, section => section.Trim(this, shop));

    private void CheckLength(string vehicle)
    {
        float sum = Sections.Sum(section => section.Length);
        if (MathF.Abs(sum - Length) > Slack)
        {
            var lengths = Sections.Select(section => Metres(section.Length)).DefaultIfEmpty("none");
            throw new InvalidOperationException($"The {vehicle}'s hull is {Metres(Length)} m long, but its sections, "
                + $"from the nose, add up to {Metres(sum)} m ({string.Join(" + ", lengths)}).");
        }
    }

    private static string Metres(float value) => value.ToString("0.###", CultureInfo.InvariantCulture);

    /// <summary>Stands a section on the tub and takes out the deck that it hides.</summary>
    private Model Mount(Model tub, Section section)
    {
        Model shell = section.Shell(this);
        Region under = Region.Top(Outline.Rect(section.Length - 0.1f, Width - 2f * Bevel).At(section.Middle, 0f));
        return shell.Faces.Count == 0 ? tub : tub.Without(under & Region.Above(Waist - 0.01f)) + shell;
    }

    private Hull Then(Section section)
    {
        float front = Sections is [.., var last] ? last.Rear : Length / 2f;
        return this with { Sections = [.. Sections, section with { Front = front }] };
    }
}
