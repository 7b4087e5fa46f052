/*
 * Checks the draw command a SpriteRenderer emits against the placement its Transform reports. The
 * tests call Emit on a fresh DrawList themselves, so no frame or camera is involved, and read the
 * single command at index 0. Values are compared exactly, so the renderer may not round
 * differently from Transform.
 */
namespace Korvex.Engine.Tests.Rendering;

public class SpriteRendererTests : EngineTestBase
{
    /// <summary>
    /// Whole turns are added or removed until the angle is in 0 up to, but not including, 360: 725
    /// - 720 = 5 and -725 + 1080 = 355.
    /// </summary>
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

    // three levels, turned and scaled (mirrored too) at each: the command holds the transform's own world
    // placement bit for bit, as the full mapping up the parents gives it
    [Theory]
    [InlineData(0f, 1f, 1f, 0f, 1f, 1f)]
    [InlineData(30f, 2f, 0.5f, 45f, 1f, 1f)]
    [InlineData(-120f, -1f, 1f, 10f, 0.75f, -2f)]
    [InlineData(400f, 1.5f, -0.25f, -33.3f, -1f, -1f)]
    [InlineData(90f, 0f, 1f, 17f, 3f, 1f)]
    public void A_sprite_under_turned_and_scaled_parents_is_drawn_where_its_transform_places_it(
        float rootAngle, float rootScaleX, float rootScaleY, float bodyAngle, float bodyScaleX, float bodyScaleY)
    {
        var root = new GameObject("pool").transform;
        root.localPosition = new Vector3(3.25f, -7.5f, 1f);
        root.localEulerZ = rootAngle;
        root.localScale = new Vector3(rootScaleX, rootScaleY, 1f);
        var body = new GameObject("bullet").transform;
        body.SetParent(root, false);
        body.localPosition = new Vector3(-1.7f, 0.3f, 0f);
        body.localEulerZ = bodyAngle;
        body.localScale = new Vector3(bodyScaleX, bodyScaleY, 1f);
        var sprite = new GameObject("look").AddComponent<SpriteRenderer>();
        // Passing false keeps the local values as they are, so the parents' turn and scale really
        // act on the sprite.
        sprite.transform.SetParent(body, false);
        sprite.transform.localPosition = new Vector3(0.4f, 1.1f, 0f);
        sprite.transform.localEulerZ = -12.5f;
        sprite.size = new Vector2(0.6f, 1.4f);
        var list = new DrawList();
        sprite.Emit(list);

        var t = sprite.transform;
        t.WorldAffine2D(out _, out _, out var origin, out var angle, out var scale);
        var cmd = list[0];
        Assert.Equal(origin, cmd.position);
        Assert.Equal(new Vector2(t.position.X, t.position.Y), cmd.position);
        Assert.Equal(Transform.Wrap360(angle), cmd.rotation);
        Assert.Equal(t.eulerZ, cmd.rotation);
        // The size takes the scale without its sign, as mirroring is carried by the flips: a scale
        // of (-0.75, -2) gives about 0.45 by 2.8.
        Assert.Equal(new Vector2(0.6f * MathF.Abs(scale.X), 1.4f * MathF.Abs(scale.Y)), cmd.size);
        // Strictly below zero, so the case with a zero scale gives no width and counts as not
        // mirrored.
        Assert.Equal((t.lossyScale.X < 0, t.lossyScale.Y < 0), (cmd.flipX, cmd.flipY));
    }
}
