using ScrapPress.World.Modelling;

namespace ScrapPress.World.Vehicles;

/// <summary>A vehicle being put together from its design: the shell, what is welded to it and what comes off.</summary>
public sealed class Workshop
{
    private const float StickerHeight = 0.014f;
    private const float PanelThickness = 0.045f;

    private readonly List<Part> parts = [];
    private readonly List<(Part Carrier, Part Taken)> ties = [];
    private Model welded = Model.Empty;

    public Workshop(VehicleDesign design)
    {
        Name = design.Name;
        Size = design.Body.Size;
        design.Body.Form(this);
        Array.ForEach(design.Livery, paint => paint(this));
        Array.ForEach(design.Wheels, axle => axle.Fit(this));
        design.Body.Trim(this);
        Array.ForEach(design.Extras, fit => fit(this));
    }

    /// <summary>The vehicle's name, which the messages about mistakes in its design give.</summary>
    public string Name { get; }

    public Vector3 Size { get; }

    /// <summary>The x of the front end; the rear end is as far the other way.</summary>
    public float Nose => Size.X / 2f;

    /// <summary>The z of the side that the camera sees.</summary>
    public float Near => -Size.Z / 2f;

    /// <summary>The height of the underside.</summary>
    public float Floor { get; set; }

    /// <summary>The height at which the doors end and the windows begin.</summary>
    public float Waist { get; set; }

    /// <summary>The outer surface, which panels and stickers are cut to fit.</summary>
    public Model Skin { get; set; } = Model.Empty;

    /// <summary>Everything that stays on the wreck.</summary>
    public Model Body => Skin + welded;

    /// <summary>The vehicle as it arrives.</summary>
    public Model Whole => Model.Of([Body, Voxels.Model, .. parts.Select(part => part.Model)]);

    public IReadOnlyList<Part> Parts => parts;

    /// <summary>Parts that take others with them when they come off, by their places in <see cref="Parts"/>.</summary>
    public IEnumerable<(int Carrier, int Taken)> Ties => ties.Select(tie => (PlaceOf(tie.Carrier), PlaceOf(tie.Taken)));

    /// <summary>The cubes of a voxel vehicle.</summary>
    public VoxelSet Voxels { get; set; } = VoxelSet.None;

    public void Weld(Model model) => welded += model;

    public Part Bolt(Part part)
    {
        parts.Add(part);
        return part;
    }

    public Part Bolt(string name, Stuff stuff, Model model) => Bolt(new Part(name, stuff, model));

    /// <summary>Lets a part take another with it when it comes off, as a door takes its window.</summary>
    /// <exception cref="InvalidOperationException">Either part has not been bolted on.</exception>
    public void Tie(Part carrier, Part taken)
    {
        if (PlaceOf(carrier) < 0)
        {
            throw new InvalidOperationException(
                $"The {Name}'s fitting '{taken.Name}' is tied to part '{carrier.Name}', which was never bolted on.");
        }

        if (PlaceOf(taken) < 0)
        {
            throw new InvalidOperationException(
                $"The {Name}'s part '{carrier.Name}' is to take fitting '{taken.Name}' with it, "
                + "which was never bolted on.");
        }

        ties.Add((carrier, taken));
    }

    /// <summary>Bolts a part onto another, with which alone it comes off, as a plate on a bumper.</summary>
    public void Fix(Part carrier, Part fixture) => Tie(carrier, Bolt(fixture with { IsFixed = true }));

    /// <summary>Bolts a part to the near side and its mirror image to the far side.</summary>
    public void BoltPair(string name, Stuff stuff, Model near)
    {
        Bolt(name, stuff, near);
        Bolt(name, stuff, near.FlippedZ());
    }

    /// <summary>Lays a paint over a patch of the skin; higher layers cover lower ones.</summary>
    public static Model Sticker(Model patch, Paint paint, int layer = 1) =>
        patch.Painted(paint).Raised(StickerHeight * layer);

    /// <summary>A patch of the skin as a plate that lies on it.</summary>
    public static Model Panel(Model patch) => patch.Thickened(PanelThickness, Finishes.Coat.Darker(0.2f));

    /// <summary>The skin on the near side within a convex outline.</summary>
    public Model Flank(Outline outline) => Skin.Facing(-Vector3.UnitZ, 30f).Within(Region.Side(outline));

    /// <summary>The skin at the front (1) or the rear (-1) within a convex outline in z and y.</summary>
    public Model End(int end, Outline outline) => Skin.Facing(Vector3.UnitX * end, 60f)
        .Within(Region.Front(outline) & Region.Beyond(Vector3.UnitX * end, Nose - 0.45f));

    /// <summary>The height of the body at a point of the plan.</summary>
    public float TopAt(float x, float z = 0f) =>
        Body.Within(Region.Top(Outline.Rect(0.1f, 0.1f).At(x, z))).Bounds.Max.Y;

    /// <summary>Puts glass over a patch of the skin, with the dark opening that shows once it has burst.</summary>
    public Part Glaze(string name, Model patch)
    {
        Vector3 slant = Vector3.Normalize(new Vector3(1f, -0.6f, 0.9f));
        float middle = Vector3.Dot(patch.Bounds.Center, slant);
        Region glint = Region.Beyond(slant, middle - 0.16f) & Region.Beyond(-slant, -middle - 0.02f);
        Weld(Sticker(patch, Finishes.Interior));
        return Bolt(name, Stuff.Glass, Sticker(patch, Finishes.Pane, layer: 2).Painted(glint, Finishes.Glint));
    }

    /// <summary>Opens the top of the body between two x, leaving a lined well.</summary>
    public void Hollow(float rear, float front, float depth, Paint lining)
    {
        float width = Size.Z - 0.36f;
        Region opening = Region.Top(Outline.Between(rear, -width / 2f, front, width / 2f));
        Skin = Skin.Without(opening & Region.Above(Waist - 0.1f));
        Weld(Shape.Box(front - rear, depth, width, lining, 0f).InsideOut().Facing(Vector3.UnitY, 100f)
            .At((front + rear) / 2f, Waist - depth / 2f, 0f));
    }

    // Parts are records, so two alike would be equal: a tie is to one bolted part, not to its look-alike.
    private int PlaceOf(Part part) => parts.FindIndex(bolted => ReferenceEquals(bolted, part));
}
