/*
 * Builds small models from primitive shapes, which the frame, the arms and the decorations then
 * place, repeat and mirror. Nothing is kept between calls: reading a property such as Bolt builds
 * its model again. Flat faces are set slightly in front of what they lie on, since faces in one
 * plane would flicker.
 */
using ScrapPress.World.Modelling;

namespace ScrapPress.World.Scenarios;

/// <summary>Small pieces of machinery. Flat ones face the camera; upright ones stand on y = 0.</summary>
public static class Fittings
{
    private static readonly Paint Red = Paint.Glossy(0xD8452F);

    /// <summary>
    /// Shifted 0.012 forward so that a caller can place it exactly on a surface, as the fascia does
    /// at DeckFront - 0.15 on a beam 0.3 deep.
    /// </summary>
    public static Model Bolt => Shape.Flat(Outline.Circle(0.075f, 6), Paints.Steel.Lighter(0.3f)).At(0f, 0f, -0.012f);

    /// <summary>
    /// The drum's front is at z = -0.08, so the dial at -0.09 and the needle at -0.1 each clear the
    /// layer behind.
    /// </summary>
    public static Model Gauge =>
        Shape.Cylinder(0.3f, 0.16f, Paints.Chrome, sides: 10, bevel: 0f).AlongZ()
        + Shape.Flat(Outline.Circle(0.24f, 10), Paints.White).At(0f, 0f, -0.09f)
        + Shape.Flat(Outline.Of((-0.04f, -0.04f), (-0.02f, 0.04f), (0.18f, 0.12f)), Red).At(0f, 0f, -0.1f);

    public static Model Valve =>
        (Shape.Torus(0.3f, 0.055f, Red, sides: 8) + Shape.Box(0.6f, 0.05f, 0.06f, Red, 0f)
            + Shape.Box(0.06f, 0.05f, 0.6f, Red, 0f)).AlongZ();

    public static Model Floodlight =>
        Shape.Box(0.1f, 0.4f, 0.1f, Paints.Iron, 0f).OnGround()
        + (Shape.Box(0.7f, 0.45f, 0.3f, Paints.Iron) + Shape.Flat(Outline.Rect(0.56f, 0.32f), Paints.Lamp)
            .At(0f, 0f, -0.16f)).At(0f, 0.55f, 0f);

    /// <summary>
    /// The black disc spans y = 1.7 to 1.72, right on top of the pipe, and makes its closed end
    /// look open.
    /// </summary>
    public static Model Exhaust =>
        Shape.Cylinder(0.15f, 1.7f, Paints.Chrome, sides: 8, bevel: 0f).OnGround()
        + Shape.Cylinder(0.24f, 0.8f, Paints.Iron, sides: 8, bevel: 0f).At(0f, 0.7f, 0f)
        + Shape.Cylinder(0.11f, 0.02f, Paints.Black, sides: 8, bevel: 0f).At(0f, 1.71f, 0f);

    public static Model Beacon(Paint lamp) =>
        Shape.Cylinder(0.24f, 0.12f, Paints.Iron, sides: 8, bevel: 0f).OnGround()
        + Shape.Lathe(lamp, 8, (0.19f, 0.12f), (0.18f, 0.38f), (0.1f, 0.48f), (0f, 0.5f));

    /// <summary>
    /// Hub and spots scale with the radius but the teeth stay 0.15 deep, so the radius must be well
    /// above that. At 0.72 the root is 0.57 and the four spots sit 0.374 from the centre.
    /// </summary>
    public static Model Gear(int teeth, float radius, Paint paint) =>
        Shape.Extrude(Outline.Gear(teeth, radius, radius - 0.15f), 0.2f, paint, bevel: 0f)
        + Shape.Cylinder(radius * 0.28f, 0.32f, Paints.Chrome, sides: 6, bevel: 0f).AlongZ()
        + Shape.Flat(Outline.Circle(radius * 0.13f, 6), paint.Darker(0.6f)).At(radius * 0.52f, 0f, -0.11f).RingZ(4);

    /// <summary>A pressure bottle with a band around it.</summary>
    public static Model Bottle(float radius, float height, Paint paint) =>
        Shape.Lathe(paint, 10, (radius, 0f), (radius, height - radius), (radius * 0.65f, height - radius * 0.3f),
            (0f, height))
        + Shape.Cylinder(radius * 1.04f, 0.14f, Paints.White, sides: 10, bevel: 0f).At(0f, height * 0.55f, 0f)
        + Shape.Cylinder(0.08f, 0.25f, Paints.Chrome, sides: 6, bevel: 0f).At(0f, height + 0.05f, 0f);

    /// <summary>
    /// The points are in the caller's space, so they alone place the hose; it does not stand on y =
    /// 0.
    /// </summary>
    public static Model Hose(params Vector3[] through) =>
        Shape.Tube(0.085f, Paints.Rubber, Spline.Through(through, 3), 5);

    /// <summary>A hydraulic cylinder whose mouth is at y = 0.</summary>
    public static Model Barrel(float radius, float length, Paint paint) =>
        Shape.Cylinder(radius, length, paint, sides: 14, bevel: 0f).OnGround()
        + Shape.Cylinder(radius + 0.1f, 0.28f, Paints.Iron, sides: 14, bevel: 0.05f).At(0f, 0.12f, 0f)
        + Shape.Cylinder(radius + 0.08f, 0.24f, Paints.Iron, sides: 14, bevel: 0.05f).At(0f, length, 0f);

    /// <summary>A chrome piston rod with its foot at y = 0.</summary>
    public static Model Piston(float radius, float length) =>
        Shape.Cylinder(radius, length, Paints.Chrome, sides: 14, bevel: 0f).OnGround()
        + Shape.Cylinder(radius + 0.12f, 0.14f, Paints.Iron, sides: 10, bevel: 0f).OnGround();
}
