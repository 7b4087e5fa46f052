namespace Korvex.Engine.Tests.Rendering;

public class SpriteRendererTests : EngineTestBase
{
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(90f, 90f)]
    [InlineData(359.99997f, 359.99997f)]
    [InlineData(360f, 0f)]
    [InlineData(-90f, 270f)]
    [InlineData(-0.000001f, 0f)] // a hair under a turn rounds up to a whole one: drawn as none
    [InlineData(-360f, 0f)]
    [InlineData(725f, 5f)]
    [InlineData(-725f, 355f)]
    public void A_sprite_is_drawn_at_its_angle_within_one_turn(float degrees, float drawn)
    {
        var sprite = new GameObject("bullet").AddComponent<SpriteRenderer>();
        sprite.transform.localEulerZ = degrees;
        var list = new DrawList();
        sprite.Emit(list);
        Assert.Equal(drawn, list[0].rotation);
        Assert.Equal(Transform.Wrap360(degrees), list[0].rotation);
    }
}
