namespace Korvex.Game.Tests.Enemies.Families;

/// <summary>The fireman's sweep across the line to the soldier and the rolling bazooka's lowest aim.</summary>
public sealed class AimSweepTests
{
    [Fact]
    public void The_fireman_sweeps_from_minus_thirty_to_plus_thirty_degrees_at_a_hundred_a_second()
    {
        float angle = 0f, low = 0f, high = 0f;
        var up = false;
        var turns = new List<float>();
        const float dt = 1f / 60f;
        for (var i = 0; i < 60 * 3; i++)
        {
            var wasUp = up;
            (angle, up) = AimSweep.Step(angle, up, 100f, dt, 30f, -30f);
            if (up != wasUp) turns.Add(i * dt);
            low = MathF.Min(low, angle);
            high = MathF.Max(high, angle);
        }
        Assert.InRange(low, -32f, -30f);
        Assert.InRange(high, 30f, 32f);
        // about 0.6 s from one end to the other
        Assert.Equal(0.6f, turns[2] - turns[1], 1);
    }

    [Theory]
    [InlineData(5f, 0f, true, 30f)]     // level with it, facing right: 30 degrees up on the right
    [InlineData(-5f, 0f, false, 150f)]  // level, facing left: 30 degrees up on the left
    [InlineData(5f, -3f, true, 30f)]    // below: still no lower
    [InlineData(1f, 8f, true, -1f)]     // high above: straight at the soldier
    public void The_rolling_bazooka_never_aims_lower_than_thirty_degrees_above_the_horizontal(float dx, float dy, bool facingRight, float degrees)
    {
        var origin = new Vector3(0f, 1f, 0f);
        var target = origin + new Vector3(dx, dy, 0f);
        var aim = AimSweep.ClampedAim(origin, target, facingRight);
        if (degrees < 0f)
        {
            Assert.Equal(target, aim);
            return;
        }
        var d = aim - origin;
        Assert.Equal(1f, d.Length(), 3);
        Assert.Equal(degrees, MathF.Atan2(d.Y, d.X) * 180f / MathF.PI, 1);
    }
}
