/*
 * Runs the three scale animations on a host object and steps the headless host frame by frame to
 * see where the scale stands midway and after the end. The expected midpoints fix a step at 1/60
 * second: 15 frames are half of a 0.5 second duration. Each test runs a few frames beyond the
 * duration, which also shows that the scale stops at its target.
 */
namespace Korvex.Game.Tests.Core.Utils;

[Collection("Engine")]
public class TransformUtilitiesTests
{
    /// <summary>
    /// The scalers take a behaviour as host, so an empty one is enough to drive them.
    /// </summary>
    private sealed class Host : Behaviour
    {
    }

    public TransformUtilitiesTests() => StaticReset.ResetAll();

    private static Host NewHost(Vector3 scale)
    {
        var go = new GameObject("scaled");
        go.transform.localScale = scale;
        return go.AddComponent<Host>();
    }

    private static void Frames(int n)
    {
        for (var i = 0; i < n; i++) HeadlessHost.Step();
    }

    /// <summary>
    /// Compares to three decimals, since a scale built up over many float steps need not land
    /// exactly on the target.
    /// </summary>
    private static void AssertScale(Vector3 expected, Vector3 actual)
    {
        Assert.Equal(expected.X, actual.X, 3);
        Assert.Equal(expected.Y, actual.Y, 3);
        Assert.Equal(expected.Z, actual.Z, 3);
    }

    [Fact]
    public void ScaleMultiplication_reaches_scale_times_ratio_over_the_duration()
    {
        var host = NewHost(new Vector3(1, 2, 1));
        TransformUtilities.ScaleMultiplication(host, 2f, 0.5f);

        Frames(15);
        AssertScale(new Vector3(1.5f, 3f, 1.5f), host.transform.localScale);
        Frames(20);
        AssertScale(new Vector3(2, 4, 2), host.transform.localScale);
    }

    [Fact]
    public void ScaleMultiplication_keeps_a_change_made_by_someone_else_in_proportion()
    {
        var host = NewHost(Vector3.One);
        TransformUtilities.ScaleMultiplication(host, 2f, 0.5f);
        Frames(15);
        // At the halfway point the scale is 1.5, so x becomes 3. The remaining growth is a factor
        // of 2 / 1.5, which takes x to 4 and the other axes to 2. A scaler that wrote absolute
        // values from a stored start would wipe out the doubled x.
        host.transform.localScale *= new Vector3(2, 1, 1);

        Frames(20);

        AssertScale(new Vector3(4, 2, 2), host.transform.localScale);
    }

    [Fact]
    public void ScaleAddition_adds_the_amount_to_every_axis()
    {
        var host = NewHost(new Vector3(1, 2, 3));
        TransformUtilities.ScaleAddition(host, 0.5f, 1f);
        Frames(30);
        AssertScale(new Vector3(1.25f, 2.25f, 3.25f), host.transform.localScale);
        Frames(35);
        AssertScale(new Vector3(1.5f, 2.5f, 3.5f), host.transform.localScale);
    }

    [Fact]
    public void ScaleSumation_brings_x_to_x_times_ratio_and_adds_the_same_to_the_other_axes()
    {
        var host = NewHost(new Vector3(2, 2, 1));
        TransformUtilities.ScaleSumation(host, 1.5f, 0.25f);
        Frames(20);
        // Ratio 1.5 takes x from 2 to 3, a gain of 1, and that same 1 is added to y and z; z
        // therefore goes from 1 to 2, not to 1.5.
        AssertScale(new Vector3(3, 3, 2), host.transform.localScale);
    }

    [Fact]
    public void Scalers_with_zero_duration_leave_the_scale_unchanged()
    {
        var host = NewHost(new Vector3(1, 2, 3));
        TransformUtilities.ScaleMultiplication(host, 3f, 0f);
        TransformUtilities.ScaleAddition(host, 3f, 0f);
        // A negative duration is covered as well and must act like zero: no change, and no jump to
        // the target.
        TransformUtilities.ScaleSumation(host, 3f, -1f);
        Frames(5);
        AssertScale(new Vector3(1, 2, 3), host.transform.localScale);
    }

    [Fact]
    public void Scaling_runs_in_game_time_and_waits_while_the_time_scale_is_zero()
    {
        var host = NewHost(Vector3.One);
        TransformUtilities.ScaleAddition(host, 1f, 0.5f);
        // Sixty stopped frames would be twice the 0.5 second duration if the animation ran on
        // unscaled time.
        Time.timeScale = 0f;
        Frames(60);
        AssertScale(Vector3.One, host.transform.localScale);
        Time.timeScale = 1f;
        Frames(35);
        AssertScale(new Vector3(2, 2, 2), host.transform.localScale);
    }
}
