/*
 * Pins down the conventions of rotations, curves, gradients and random ranges with worked values,
 * so that a swapped sign, axis or order fails here first.
 */
namespace Engine.Tests;

public class MathsTests : EngineTest
{
    [Fact]
    public void PositivePitchLooksDown_PositiveYawTurnsRight_AndRollComesFirst()
    {
        AssertNear(Vector3.Down, Quaternion.FromAngles(90f, 0f, 0f) * Vector3.Forward);
        AssertNear(Vector3.Right, Quaternion.FromAngles(0f, 90f, 0f) * Vector3.Forward);
        // Roll takes right to up, pitch takes up to forward, and yaw takes forward to right again;
        // another order would end elsewhere.
        AssertNear(Vector3.Right, Quaternion.FromAngles(90f, 90f, 90f) * Vector3.Right);
        AssertNear(new(340f, 200f, 30f), Quaternion.FromAngles(-20f, -160f, 30f).Angles, 1e-3f);
        AssertNear(new(90f, 40f, 0f), Quaternion.FromAngles(90f, 40f, 0f).Angles, 1e-2f);
    }

    [Theory]
    [InlineData(0f, 1f, 0f)]
    [InlineData(0f, -1f, 0f)]
    [InlineData(0f, 0f, -1f)]
    [InlineData(3f, -2f, 1f)]
    public void Facing_PointsForwardAlongAnyDirection(float x, float y, float z) =>
        AssertNear(new Vector3(x, y, z).Normalized, Quaternion.Facing(new(x, y, z)) * Vector3.Forward);

    [Fact]
    public void CurvesAndGradients_BlendBetweenKeys_AndHoldTheirEnds()
    {
        var curve = Curve.Linear((0f, 2f), (1f, 4f), (3f, 0f));
        // At 1.5 the curve is a quarter of the way from 4 to 0, hence 3.
        Assert.Equal([2f, 2.5f, 3f, 0f], new[] { -1f, 0.25f, 1.5f, 9f }.Select(curve.At));

        var gradient = new Gradient([(0f, Color.Black), (1f, Color.White)], [(0.5f, 1f), (1f, 0f)]);
        Assert.Equal(new Color(0.75f, 0.75f, 0.75f, 0.5f), gradient.At(0.75f));
    }

    [Fact]
    public void RandomWholeNumbers_ExcludeTheTop()
    {
        var rng = new Rng(1);
        // Two hundred draws are enough to show each of the three values, and 2 must never appear.
        Assert.Equal([-1, 0, 1], Enumerable.Range(0, 200).Select(_ => rng.Range(-1, 2)).Distinct().Order());
        Assert.Equal(5, rng.Range(5, 5));
    }
}
