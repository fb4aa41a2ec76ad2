/*
 * Makes loads and roof pieces from simple shapes, as a Part with a name, a Stuff and a Model.
 * Pieces for Kit.Cargo have their base at y = 0, since Cargo adds the roof height to it; the
 * awning and hose reel are instead built outwards from a wall at z = 0, towards negative z. Order
 * matters in the chains: OnGround comes after what changes the lowest point, and paint regions use
 * the coordinates of the moment. The properties build a new part when read.
 */
using ScrapPress.World.Modelling;

namespace ScrapPress.World.Vehicles;

public static partial class Props
{
    /// <summary>
    /// The rims are 0.66 wide and the brace 0.64, so both stand proud of the 0.6 box and no two
    /// faces share a plane.
    /// </summary>
    public static Part Crate => new("Crate", Stuff.Wood, (Shape.Box(0.6f, 0.6f, 0.6f, Paints.Wood.Lighter(0.2f), 0f)
        + Shape.Box(0.66f, 0.1f, 0.66f, Paints.Wood, 0f).Row(2, Vector3.UnitY * 0.53f)
        + Shape.Box(0.7f, 0.1f, 0.64f, Paints.Wood, 0f).TurnedZ(40f)).OnGround());

    /// <summary>
    /// The tape is 0.03 larger than the box in height and depth, so it shows 0.015 proud; OnGround
    /// takes the pair together and rests it on the tape.
    /// </summary>
    public static Part Parcel => new("Parcel", Stuff.Soft, (Shape.Box(0.8f, 0.42f, 0.7f, Paint.Matte(0xDDA565), 0.03f)
        + Shape.Box(0.14f, 0.45f, 0.73f, Paint.Satin(0xFFF0CE), 0f)).OnGround());

    public static Part HayBale => new("Hay bale", Stuff.Soft, (Shape.Box(0.62f, 0.46f, 1f, Paint.Matte(0xF5CC4E), 0.08f)
        + Shape.Box(0.65f, 0.49f, 0.05f, Paints.Rust, 0.02f).Row(2, Vector3.UnitZ * 0.5f)).OnGround());

    /// <summary>
    /// Modelled upright with the cone's tip down, then tipped 78 degrees so that the scoops point
    /// to the nose. It is about 1.88 tall before scaling by 1.25, hence some 2.3 long on the roof.
    /// OnGround has to follow the turn, which changes the lowest point.
    /// </summary>
    public static Part IceCream => new("Ice cream", Stuff.Soft, (
        Shape.Cone(0.03f, 0.95f, Paint.Matte(0xE9A856), 0.3f, 9).At(0f, -0.45f, 0f)
            .Striped(Vector3.UnitY, 0.16f, Paint.Matte(0xD18B3C))
        + Shape.Sphere(0.35f, Paint.Satin(0xFF8FB8), 9).At(0f, 0.16f, 0f)
        + Shape.Sphere(0.29f, Paint.Satin(0xFFF8E6), 9).At(0f, 0.52f, 0f)
        + Shape.Sphere(0.1f, Paint.Glossy(0xE8232F), 6).At(0f, 0.85f, 0f)).Scaled(1.25f).TurnedZ(-78f).OnGround());

    /// <summary>
    /// The upper paint is applied while the hull is still centred on y = 0; after OnGround the same
    /// 0.05 would lie near the keel. The bend lifts a point by 0.06 x², so the ends at 1.7 rise
    /// about 0.17 and the middle stays on the ground.
    /// </summary>
    public static Part Canoe => new("Canoe", Stuff.Wood,
        Shape.Lathe(
                Paint.Glossy(0xFF7A14), 8,
                (0f, -1.7f), (0.24f, -1.15f), (0.38f, -0.4f), (0.38f, 0.4f), (0.24f, 1.15f), (0f, 1.7f))
            .AlongX().Scaled(1f, 0.6f, 1f).Painted(Region.Above(0.05f), Paints.Hazard).OnGround()
            .Bent(point => point + Vector3.UnitY * point.X * point.X * 0.06f)
        + Shape.Cylinder(0.24f, 0.1f, Finishes.Trim, 8, 0f).Scaled(1.7f, 1f, 1f).At(0f, 0.44f, 0f));

    /// <summary>
    /// One spike is leaned outwards, given a pearl at its tip, and then repeated six times around
    /// the rim, 60 degrees apart.
    /// </summary>
    public static Part Crown => new("Crown", Stuff.Tin,
        Shape.Lathe(Finishes.Gold, 10, (0.36f, 0f), (0.42f, 0.2f), (0.34f, 0.2f))
        + Shape.Dome(0.35f, Paint.Satin(0xD81E3C), 10).At(0f, 0.12f, 0f)
        + (Shape.Cone(0.13f, 0.3f, Finishes.Gold, sides: 4).TurnedX(-14f).At(0f, 0.33f, -0.39f)
            + Shape.Sphere(0.07f, Paints.White, 5).At(0f, 0.5f, -0.43f)).RingY(6));

    private static Outline SurfboardPlan => Outline.Of(
        (1.35f, 0f), (0.6f, 0.32f), (-0.5f, 0.32f), (-1.2f, 0.16f), (-1.2f, -0.16f), (-0.5f, -0.32f), (0.6f, -0.32f));

    /// <summary>A striped canopy for <see cref="Kit.OnSide"/>.</summary>
    public static Part Awning(float length, Paint paint) => new("Awning", Stuff.Soft,
        Shape.Extrude(Outline.Of((0f, 0.14f), (0.3f, -0.03f), (0.3f, -0.13f), (0f, 0f)), length, Paints.White)
            .TurnedY(90f).Striped(Vector3.UnitX, 0.24f, paint));

    /// <summary>A coiled hose for <see cref="Kit.OnSide"/>.</summary>
    public static Part HoseReel => new("Hose reel", Stuff.Soft, (Shape.Torus(0.28f, 0.09f, Paint.Matte(0xFFE9B0), 10)
        + Shape.Cylinder(0.2f, 0.14f, Paints.Chrome, 8, 0f)).AlongZ().At(0f, 0f, -0.07f));

    /// <summary>
    /// The band from 0.29 to 0.47 is centred on half the height, 0.38, which holds only once
    /// OnGround has put the base at zero.
    /// </summary>
    public static Part Barrel(int rgb) => new("Barrel", Stuff.Tin,
        Shape.Cylinder(0.3f, 0.76f, Paint.Glossy(rgb), 10, 0.03f).OnGround()
            .Painted(Region.Above(0.29f) & Region.Below(0.47f), Paints.White));

    /// <summary>
    /// The straps are 0.55 of the length apart, so they spread with the case; the handle is on the
    /// near side.
    /// </summary>
    public static Part Suitcase(int rgb, float length) => new("Suitcase", Stuff.Soft, (
        Shape.Box(length, 0.3f, 0.95f, Paint.Satin(rgb), 0.06f)
        + Shape.Box(0.07f, 0.33f, 0.98f, Finishes.Leather.Darker(0.45f), 0f).Row(2, Vector3.UnitX * length * 0.55f)
        + Shape.Box(0.2f, 0.06f, 0.06f, Finishes.Gold, 0f).At(0f, 0f, -0.5f)).OnGround());

    /// <summary>
    /// The plan is drawn upright and laid flat by the quarter turn. The fin is added afterwards
    /// because it must stay upright; it starts at 0.08, just inside the 0.09 thick board.
    /// </summary>
    public static Part Surfboard(int rgb) => new("Surfboard", Stuff.Wood,
        Shape.Extrude(SurfboardPlan, 0.09f, Paint.Glossy(rgb), 0.03f)
            .TurnedX(90f).OnGround().Painted(Region.Front(Outline.Rect(0.14f, 1f)), Paints.White)
        + Shape.Extrude(Outline.Of((-0.7f, 0.08f), (-1.08f, 0.32f), (-1.02f, 0.08f)), 0.04f, Paints.White));
}
