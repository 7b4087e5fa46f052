namespace Korvex.Game.Tests.Soldier.Movement;

public class CustomJoystickTests
{
    private const float R = 100f;

    [Theory]
    // press: a vertical only for a pull beyond 0.65 down; the horizontal is a full step
    [InlineData(0f, -0.5f, false, 0f, 0f)]
    [InlineData(0f, -0.5f, true, 0f, -0.5f)]
    [InlineData(0f, -0.7f, false, 0f, -0.7f)]
    [InlineData(0.3f, -0.9f, true, 0f, -0.9f)]
    [InlineData(0.3f, -0.7f, true, 1f, -0.7f)]
    [InlineData(0.2f, 0f, false, 1f, 0f)]
    [InlineData(-0.05f, 0.1f, true, -1f, 0.1f)]
    [InlineData(0f, 0.9f, true, 0f, 0f)]
    [InlineData(-3f, 0f, false, -1f, 0f)]
    public void Stick_value_from_a_point(float dx, float dy, bool dragging, float x, float y)
    {
        var neutral = new Vector2(200, 150);
        var v = CustomJoystick.StickValue(neutral + new Vector2(dx, dy) * R, neutral, R, dragging);
        Assert.Equal(x, v.X, 4);
        Assert.Equal(y, v.Y, 4);
    }

    [Fact]
    public void A_far_pull_is_clamped_to_length_one_before_the_thresholds()
    {
        // (3, -3) of the range is (0.707, -0.707): no hard pull, so it still walks
        var v = CustomJoystick.StickValue(new Vector2(300, -300), Vector2.Zero, R, true);
        Assert.Equal(1f, v.X);
        Assert.Equal(-0.7071f, v.Y, 3);
    }
}
