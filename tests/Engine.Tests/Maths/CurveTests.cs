/*
 * Checks curve evaluation against values worked out by hand, and Euler angles by a round trip
 * through a rotation.
 */
namespace ScrapPress.Engine.Tests;

public class CurveTests
{
    [Theory]
    [InlineData(WrapMode.Clamp, 0.5f, 1.5625f)]
    [InlineData(WrapMode.Clamp, -1f, 0f)]
    [InlineData(WrapMode.Clamp, 2.5f, 10f)]
    [InlineData(WrapMode.Loop, 2.5f, 1.5625f)]
    [InlineData(WrapMode.Loop, -0.5f, 8.4375f)]
    [InlineData(WrapMode.PingPong, 2.5f, 8.4375f)]
    public void EasesBetweenKeysAndWrapsOutsideThem(WrapMode mode, float time, float expected)
    {
        // Between these keys the value eases as 3t² - 2t³: time 0.5 of 2 gives t = 0.25, so
        // 0.15625 of 10, or 1.5625. Looping takes 2.5 to 0.5 and -0.5 to 1.5; ping-pong reflects
        // 2.5 to 1.5.
        var curve = new Curve(new CurveKey(0f, 0f), new CurveKey(2f, 10f)) { WrapBefore = mode, WrapAfter = mode };
        Assert.Equal(expected, curve.Evaluate(time), 1e-4f);
    }

    [Fact]
    public void AHeavierWeightHoldsItsKeyLonger()
    {
        // Handles at (1, 0) and (2/3, 1); halfway along, that Bézier curve is at (0.75, 0.5).
        var curve = new Curve(new CurveKey(0f, 0f, OutWeight: 1f), new CurveKey(1f, 1f));
        Assert.Equal(0.5f, curve.Evaluate(0.75f), 1e-4f);
    }

    [Theory]
    [InlineData(10f, 20f, 30f)]
    [InlineData(300f, 200f, 100f)]
    [InlineData(90f, 40f, 25f)]
    public void EulerAnglesComeBackAsTheSameRotation(float x, float y, float z)
    {
        Quaternion rotation = Rotations.Euler(x, y, z);
        // Different angle triples can describe one rotation, so the rotations are compared and not
        // the angles.
        Assert.InRange(Rotations.Angle(rotation, Rotations.Euler(Rotations.ToEuler(rotation))), 0f, 0.1f);
    }
}
