/*
 * Checks the conventions of MathUtil's geometry helpers against vectors worked out by hand. In 3D
 * the ground is the X/Z plane with Y up, so rounding zeroes Y and angles ignore it. The tests
 * share no state; trigonometry and projection are compared with a tolerance or to a few decimals,
 * the rest mostly by exact equality.
 */
using System.Numerics;
using Utilities;
using Utils;

namespace Game.Tests.Util;

public class MathUtilGeometryTests
{
    private static void AssertClose(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// 0.125 and 0.625 are exact in binary, so scaling by 100 gives true ties: 12.5 goes to 12 and
    /// 62.5 to 62, while -37.5 goes to -38.
    /// </summary>
    [Theory]
    [InlineData(0.125f, 7f, -0.375f, 0.12f, -0.38f)]
    [InlineData(0.625f, -3f, 2.5f, 0.62f, 2.5f)]
    [InlineData(-0.125f, 0f, 0.123f, -0.12f, 0.12f)]
    [InlineData(100.004f, 1f, -99.996f, 100f, -100f)]
    public void RoundToTwoDecimals_goes_to_the_even_hundredth_and_flattens(float x, float y, float z, float ex, float ez)
    {
        var rounded = MathUtil.RoundToTwoDecimals(new Vector3(x, y, z));

        Assert.Equal(new Vector3(ex, 0f, ez), rounded);
    }

    [Theory]
    [InlineData(1f, 0f, 0f)]
    [InlineData(0f, 1f, 90f)]
    [InlineData(-1f, 0f, 180f)]
    [InlineData(0f, -1f, -90f)]
    public void GetAngle_is_the_direction_from_end_to_start(float x, float zOrY, float degrees)
    {
        // The added 2 and 3 cancel when end is taken from start, and the differing heights 5 and
        // -1 must not affect the angle.
        Assert.Equal(degrees, MathUtil.GetAngle(new Vector3(x + 2f, 5f, zOrY + 3f), new Vector3(2f, -1f, 3f)), 3);
        Assert.Equal(degrees, MathUtil.GetAngle(new Vector2(x + 2f, zOrY + 3f), new Vector2(2f, 3f)), 3);
    }

    [Fact]
    public void AddRotateAround_turns_about_the_up_axis_keeping_the_distance()
    {
        var center = new Vector3(1f, 0f, 1f);

        // Seen from the centre the point is at (0, 2, 2); a quarter turn carries +Z to +X, giving
        // (2, 2, 0), and adding the centre back gives (3, 2, 1).
        var turned = MathUtil.AddRotateAround(center, new Vector3(1f, 2f, 3f), 90f);

        AssertClose(new Vector3(3f, 2f, 1f), turned);
    }

    /// <summary>
    /// The result is dot(v, n) over the squared length of n, so (2, 0) on (4, 0) gives 8 / 16 =
    /// 0.5; a zero n has to give 0, not NaN.
    /// </summary>
    [Theory]
    [InlineData(2f, 0f, 4f, 0f, 0.5f)]
    [InlineData(1f, 1f, 0f, 2f, 0.5f)]
    [InlineData(3f, 3f, 0f, 0f, 0f)]
    public void Project_measures_along_n_and_is_zero_for_a_vanishing_n(float vx, float vy, float nx, float ny, float expected)
    {
        Assert.Equal(expected, MathUtil.Project(new Vector2(vx, vy), new Vector2(nx, ny)), 5);
    }

    [Theory]
    [InlineData(0f, 1f, true)]
    [InlineData(0f, -1f, false)]
    [InlineData(5f, 0f, false)]
    public void IsLeftFromLine_uses_the_cross_product_sign(float px, float py, bool left)
    {
        Assert.Equal(left, MathUtil.IsLeftFromLine(Vector2.Zero, Vector2.UnitX, new Vector2(px, py)));
    }

    [Theory]
    [InlineData(2f, 1f, 1f, true)]
    [InlineData(2f, 1f, 0.9f, false)]
    [InlineData(0f, 0f, 0f, true)]
    [InlineData(3f, 2f, 1.0001f, true)]
    public void IsCollided_when_centres_are_within_the_sum_of_radii(float distance, float radiusA, float radiusB, bool collided)
    {
        var a = new Vector3(1f, 2f, 3f);
        var b = a + new Vector3(0f, 0f, distance);

        Assert.Equal(collided, a.IsCollided(radiusA, b, radiusB));
    }

    /// <summary>
    /// The last row is the exception to the minimum: a nearly zero vector has no reliable
    /// direction, so it becomes zero and is not stretched to length 1.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1f)]
    [InlineData(2f, 2f)]
    [InlineData(5f, 3f)]
    [InlineData(0.00001f, 0f)]
    public void ClampMagnitude_keeps_the_length_between_min_and_max(float length, float expected)
    {
        var direction = Vector3.Normalize(new Vector3(1f, -2f, 2f));

        var clamped = (direction * length).ClampMagnitude(1f, 3f);

        AssertClose(direction * expected, clamped);
    }

    [Fact]
    public void Vector_parts_and_component_wise_operations()
    {
        var v = new Vector3(4f, -9f, 16f);

        Assert.Equal(new Vector2(4f, 16f), v.ToVector2());
        Assert.Equal(new Vector2(4f, -9f), v.CutToVector2());
        Assert.Equal(new Vector3(4f, 9f, 16f), MathUtil.AbsVector3(v));
        Assert.Equal(new Vector3(2f, 3f, 4f), MathUtil.SqrtVector3(MathUtil.AbsVector3(v)));
        Assert.Equal(new Vector3(16f, 81f, 256f), MathUtil.PowVector3(v, 2f));
    }
}
