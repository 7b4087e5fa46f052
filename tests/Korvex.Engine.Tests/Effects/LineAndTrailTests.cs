/*
 * Checks the output of line and trail renderers, and that values set on one renderer stay its own.
 * The line is emitted straight into a DrawList without running a frame, while the trail gathers
 * its points as frames pass.
 */
namespace Korvex.Engine.Tests.Effects;

public class LineAndTrailTests : EngineTestBase
{
    [Fact]
    public void A_line_draws_a_segment_between_each_pair_of_points_with_its_widths()
    {
        var line = new GameObject("laser").AddComponent<LineRenderer>();
        line.startWidth = 0.2f;
        line.endWidth = 0.2f;
        line.SetPositions([new Vector3(0, 0, 0), new Vector3(1, 0, 0), new Vector3(1, 1, 0)]);
        var list = new DrawList();
        line.Emit(list);
        Assert.Equal(2, list.Count);
        Assert.Equal(new Vector2(1, 1), list[1].end);
        Assert.Equal(0.2f, list[0].thickness, 5);
        // Three points have indices 0 to 2; index 3 is refused, so SetPosition does not lengthen
        // the line.
        Assert.Throws<ArgumentOutOfRangeException>(() => line.SetPosition(3, Vector3.Zero));
    }

    [Fact]
    public void A_trail_follows_its_object_and_clear_forgets_the_streak()
    {
        var go = new GameObject("bullet");
        var trail = go.AddComponent<TrailRenderer>();
        // Ten seconds far outlasts the five frames, so no point expires before the count.
        trail.time = 10f;
        for (var i = 0; i < 5; i++)
        {
            go.transform.position = new Vector3(i, 0, 0);
            Frames(1);
        }
        Assert.Equal(5, trail.positionCount);
        trail.Clear();
        go.transform.position = new Vector3(50, 0, 0);
        Frames(1);
        // Just the point at x = 50 remains, so no streak is drawn across the jump from x = 4.
        Assert.Equal(1, trail.positionCount);
    }

    [Fact]
    public void Texture_offsets_and_fill_values_are_kept_per_renderer()
    {
        var a = new GameObject("a").AddComponent<SpriteRenderer>();
        var b = new GameObject("b").AddComponent<SpriteRenderer>();
        var block = new RendererProperties();
        block.SetFloat(RendererProperties.FillPhase, 0.8f);
        a.SetPropertyBlock(block);
        // The same block is changed after it was handed over; reading 0.8 back below shows that
        // the renderer kept its own copy.
        block.SetFloat(RendererProperties.FillPhase, 0f);
        a.SetTextureOffset(new Vector2(0.3f, 0));
        var read = new RendererProperties();
        a.GetPropertyBlock(read);
        Assert.Equal(0.8f, read.GetFloat(RendererProperties.FillPhase));
        Assert.Equal(new Vector2(0.3f, 0), a.GetTextureOffset());
        Assert.Equal(Vector2.Zero, b.GetTextureOffset());
        Assert.Null(RendererPropertiesStore.PropertiesOf(b));
    }
}
