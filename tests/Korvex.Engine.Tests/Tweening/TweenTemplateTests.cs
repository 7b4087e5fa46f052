/*
 * Checks that TweenTemplate data becomes working tweens, either through a TweenPlayer that plays
 * its list when its object is enabled or directly through Create.
 */
namespace Korvex.Engine.Tests.Tweening;

public class TweenTemplateTests : EngineTestBase
{
    [Fact]
    public void Authored_tweens_play_on_enable_and_replay_with_their_delays_when_enabled_again()
    {
        var go = new GameObject("popup");
        // Kept inactive while it is built, so the list is already filled when the object is first
        // enabled.
        go.SetActive(false);
        var sprite = go.AddComponent<SpriteRenderer>();
        var player = go.AddComponent<TweenPlayer>();
        player.tweens.Add(new TweenTemplate { property = TweenProperty.Scale, from = [0], to = [1], duration = 0.5f, ease = Ease.Linear, id = "pop" });
        player.tweens.Add(new TweenTemplate { property = TweenProperty.Alpha, from = [0], to = [1], delay = 0.25f, duration = 0.25f, ease = Ease.Linear });
        go.SetActive(true);
        // At 0.25 s the scale is halfway and the alpha has only reached the end of its delay.
        Frames(15);
        Assert.Equal(0.5f, go.transform.localScale.X, 3);
        Assert.Equal(0f, sprite.color.a, 3);
        Frames(15);
        Assert.Equal(1f, go.transform.localScale.X, 3);
        Assert.Equal(1f, sprite.color.a, 3);

        go.SetActive(false);
        go.SetActive(true);
        // One frame in, the scale is near 1/30 and the alpha is held at its from value by the
        // delay.
        Frames(1);
        Assert.True(go.transform.localScale.X < 0.1f);
        Assert.True(sprite.color.a < 0.01f);
        Frames(29);
        Assert.Equal(Vector3.One, go.transform.localScale);
        // The scale tween has reached its end, yet its id still finds it.
        Assert.True(TweenRunner.IsTweening("pop"));
    }

    [Fact]
    public void A_template_for_a_missing_component_names_the_object()
    {
        var go = new GameObject("plain");
        var e = Assert.Throws<InvalidOperationException>(() =>
            new TweenTemplate { property = TweenProperty.AnchorPos, to = [1, 1] }.Create(go));
        Assert.Contains("plain", e.Message);
    }
}
