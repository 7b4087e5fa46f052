/*
 * Fixes the angle conventions, which differ between helpers. Angle counts clockwise from up,
 * whereas Angle360Clockwise gives the counter-clockwise z turn, so pointing right is 90 in the
 * first and 270 in the second. Results are in degrees and compared to three decimals.
 */
namespace Korvex.Game.Tests.Core.Utils;

[Collection("Engine")]
public class AngleUtilitiesTests
{
    public AngleUtilitiesTests() => StaticReset.ResetAll();

    [Theory]
    [InlineData(0f, 1f, 0f)]
    [InlineData(1f, 0f, 90f)]
    [InlineData(0f, -1f, 180f)]
    [InlineData(-1f, 0f, 270f)]
    [InlineData(1f, 1f, 45f)]
    [InlineData(-1f, 1f, 315f)]
    public void Angle_is_measured_clockwise_from_up(float x, float y, float expected)
    {
        Assert.Equal(expected, AngleUtilities.Angle(new Vector2(x, y)), 3);
    }

    /// <summary>
    /// Several turns may be needed: -370 + 720 = 350. The last row guards the upper end, since
    /// -0.000001 + 360 rounds to 360 in float and must come out as 0.
    /// </summary>
    [Theory]
    [InlineData(370f, 10f)]
    [InlineData(-10f, 350f)]
    [InlineData(720f, 0f)]
    [InlineData(360f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(-360f, 0f)]
    [InlineData(-370f, 350f)]
    [InlineData(90f, 90f)]
    [InlineData(-0.000001f, 0f)]
    public void Clamp0360_wraps_any_angle_into_one_turn(float angle, float expected)
    {
        Assert.Equal(expected, AngleUtilities.Clamp0360(angle), 3);
    }

    /// <summary>
    /// Unlike Clamp0360 this does not wrap large angles, so 400 stays 400. -0.005 snaps to 0
    /// instead of becoming 359.995.
    /// </summary>
    [Theory]
    [InlineData(-0.005f, 0f)]
    [InlineData(0.005f, 0f)]
    [InlineData(-90f, 270f)]
    [InlineData(400f, 400f)]
    [InlineData(45f, 45f)]
    public void Angle360_zeroes_tiny_angles_and_lifts_negative_ones(float angle, float expected)
    {
        Assert.Equal(expected, AngleUtilities.Angle360(angle), 3);
    }

    /// <summary>
    /// The tolerance lies between 0.005 and 0.02, and the sign counts: -3 and 3 differ.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, true)]
    [InlineData(1f, 1.005f, true)]
    [InlineData(1f, 1.02f, false)]
    [InlineData(1f, -1f, false)]
    [InlineData(-3f, 3f, false)]
    public void IsFloatEqual_compares_the_values_themselves(float a, float b, bool expected)
    {
        Assert.Equal(expected, AngleUtilities.IsFloatEqual(a, b));
    }

    [Theory]
    [InlineData(0f, 1f, 0f)]
    [InlineData(-1f, 0f, 90f)]
    [InlineData(0f, -1f, 180f)]
    [InlineData(1f, 0f, 270f)]
    public void Angle360Clockwise_is_the_z_turn_from_up_onto_the_direction(float dx, float dy, float expected)
    {
        var from = new Vector3(2, 3, 0);
        Assert.Equal(expected, AngleUtilities.Angle360Clockwise(from, from + new Vector3(dx, dy, 0)), 3);
    }

    [Fact]
    public void LookAt_turns_the_up_axis_toward_the_target()
    {
        var go = new GameObject("gun");
        go.transform.position = new Vector3(1, 1, 0);

        AngleUtilities.LookAt(go.transform, new Vector3(4, 5, 0));

        // The offset to the target is (3, 4) with length 5, so the unit up axis is (0.6, 0.8).
        var up = go.transform.up;
        Assert.Equal(0.6f, up.X, 4);
        Assert.Equal(0.8f, up.Y, 4);
    }
}
