/*
 * Builds two mirrored leaves that meet over the middle of the pit, and a PlatformDoors that opens
 * them. Each leaf has its origin at its outer edge, so a turn swings it about the pit's side and a
 * move along x slides it outward. Build fills either platforms or animations, depending on slide,
 * and leaves the other empty.
 */
using ScrapPress.World.Modelling;

namespace ScrapPress.World.Scenarios;

/// <summary>The two halves of the floor under the vehicle: on hinges, or sliding under the deck by a clip.</summary>
internal sealed class PressDoors(Livery livery)
{
    /// <summary>
    /// Each leaf stops 0.02 short of the middle, which leaves a gap of 0.04 between the two.
    /// </summary>
    private const float Width = Stage.PitHalfWidth - 0.02f;
    private const float Thickness = 0.3f;
    private const float HalfDepth = Stage.PitHalfDepth - 0.03f;

    /// <summary>The right-hand door, hinged at x = 0.</summary>
    private Model Leaf =>
        Shape.Box(Width, Thickness, HalfDepth * 2f, livery.DeckPaint.Darker(0.3f), 0.04f)
            .At(-Width / 2f, -Thickness / 2f, 0f)
        + Shape.Ground(Width - 0.55f, 0.14f, livery.DeckPaint.Darker(0.12f)).Row(8, Vector3.UnitZ * 0.44f)
            .At(-Width / 2f + 0.12f, 0.01f, 0f)
        + Shape.Ground(0.2f, HalfDepth * 2f - 0.1f, livery.WarningPaint).At(0.15f - Width, 0.01f, 0f)
        + Shape.Cylinder(0.13f, 0.6f, Paints.Chrome, sides: 8, bevel: 0f).AlongZ().Row(3, Vector3.UnitZ * 1.4f)
            .At(0f, -0.1f, 0f);

    public PlatformDoors Build(SceneObject press, bool slide)
    {
        var doors = press.AddChild("Doors");
        var (left, right) = (AddLeaf(doors, -1f), AddLeaf(doors, 1f));
        return doors.Add(new PlatformDoors
        {
            platforms = slide ? [] : [Hinge(left, -88f), Hinge(right, 88f)],
            animations = slide ? [AddSlide(left, -1f), AddSlide(right, 1f)] : [],
            closePositionY = Stage.GroundLevel + 0.9f,
        });
    }

    /// <summary>
    /// A positive turn about z carries the right leaf, which reaches towards -x, downwards; the
    /// left one needs the opposite sign.
    /// </summary>
    private static PlatformDoors.Platform Hinge(SceneObject leaf, float degrees) =>
        new() { trans = leaf.Transform, openRotation = Vector3.UnitZ * degrees };

    /// <summary>
    /// The clip sets the whole position, so its pose at time 0 has to match the place that AddLeaf
    /// gives. By 0.1 the leaf has sunk by 0.1 without moving sideways; at 0.5 it is half its width
    /// out.
    /// </summary>
    private static Animator AddSlide(SceneObject leaf, float sign) => leaf.Add(new Animator
    {
        Clips =
        [
            new AnimationClip("anim", 1f).Track(time => leaf.Transform.LocalPosition = new Vector3(
                sign * (Stage.PitHalfWidth + Width * Maths.InverseLerp(0.1f, 0.9f, time)),
                -0.1f * Maths.InverseLerp(0f, 0.1f, time),
                0f)),
        ],
    });

    private SceneObject AddLeaf(SceneObject doors, float sign)
    {
        var mesh = (sign < 0f ? Leaf.FlippedX() : Leaf).ToMesh();
        var leaf = doors.AddModel("Door", mesh, Vector3.UnitX * sign * Stage.PitHalfWidth);
        // Reaches from the hinge towards the middle, hence -sign. The two corners are opposite
        // ones but not in ascending order.
        leaf.AddBlock(new Vector3(0f, 0f, -HalfDepth), new Vector3(-sign * Width, -Thickness, HalfDepth))
            .Friction = 0.02f;
        return leaf;
    }
}
