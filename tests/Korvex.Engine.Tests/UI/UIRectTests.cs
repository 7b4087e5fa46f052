/*
 * Checks how a rectangle's anchors, size delta, pivot and offset turn into a world rectangle, and
 * that the relation survives scaling, re-parenting and direct moves. Tests place rectangles in a
 * 1280 × 720 canvas, change one input and read Size, WorldRect or anchoredPosition. Where the
 * canvas scale or the hierarchy changes, Layout is run before the result is read.
 */
namespace Korvex.Engine.Tests.UI;

[Collection("Engine")]
public class UIRectTests
{
    private readonly UiFixture _ui = new();

    /// <summary>
    /// Size is the anchor span times the parent size, plus the delta. In the last case the width is
    /// 0.5 × 1280 - 20 = 620; with equal anchors the span is zero and the delta is the whole size.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f, 1f, 0f, 0f, 1280f, 720f)]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 200f, 100f, 200f, 100f)]
    [InlineData(0f, 0f, 0.5f, 1f, -20f, 0f, 620f, 720f)]
    public void Size_comes_from_the_anchors_and_the_size_delta(float minX, float minY, float maxX, float maxY, float dx, float dy, float w, float h)
    {
        var canvas = UiFixture.NewCanvas();
        var go = new GameObject("R");
        go.transform.SetParent(canvas.transform, false);
        var r = go.AddComponent<UIRect>();
        r.SetAnchors(new Vector2(minX, minY), new Vector2(maxX, maxY));
        r.sizeDelta = new Vector2(dx, dy);

        Assert.Equal(new Vector2(w, h), r.Size);
    }

    [Fact]
    public void A_top_right_anchored_rectangle_stays_in_the_corner_when_the_canvas_scale_changes()
    {
        var canvas = UiFixture.NewCanvas();
        var go = new GameObject("Corner");
        go.transform.SetParent(canvas.transform, false);
        var r = go.AddComponent<UIRect>();
        r.SetAnchors(Vector2.One, Vector2.One, Vector2.One);
        r.sizeDelta = new Vector2(100, 50);
        r.anchoredPosition = new Vector2(-10, -10);
        canvas.Layout();
        // World y grows upwards and the rectangle's y is its lower edge: 720 - 10 - 50 = 660.
        // Likewise x is 1280 - 10 - 100 = 1170.
        Assert.Equal(new Rect(1170, 660, 100, 50), r.WorldRect);

        // A 1920 × 1080 reference on a 1280 × 720 canvas gives a scale of 2/3. Margin and size
        // shrink by it in the world, while anchoredPosition stays in canvas units.
        canvas.referenceResolution = new Vector2(1920, 1080);
        canvas.Layout();

        var world = r.WorldRect;
        Assert.Equal(1280 - 10 * 2 / 3f, world.xMax, 2);
        Assert.Equal(100 * 2 / 3f, world.width, 2);
        Assert.Equal(new Vector2(-10, -10), r.anchoredPosition);
    }

    [Fact]
    public void Moving_the_transform_or_re_parenting_keeps_the_anchored_position_in_step()
    {
        var canvas = UiFixture.NewCanvas();
        var a = UiFixture.Box(canvas.transform, "A", new Vector2(300, 300), new Vector2(200, 200));
        var b = UiFixture.Box(canvas.transform, "B", new Vector2(900, 500), new Vector2(100, 100));
        var rb = b.GetComponent<UIRect>()!;
        var before = rb.WorldRect;

        b.transform.SetParent(a.transform, worldPositionStays: true);
        canvas.Layout();
        Assert.Equal(before, rb.WorldRect);

        // The transform is moved directly and no Layout follows, so both the world rectangle and
        // the anchored position must pick up the change when read.
        b.transform.localPosition += new Vector3(10, 0, 0);
        Assert.Equal(before.x + 10, rb.WorldRect.x, 2);
        // Under A the position counts from A's centre: 900 - 300 = 600, plus the move of 10.
        Assert.Equal(900 - 300 + 10, rb.anchoredPosition.X, 2);
    }

    [Fact]
    public void Fitting_onto_another_rectangle_covers_it_in_the_world()
    {
        var canvas = UiFixture.NewCanvas();
        var target = UiFixture.Box(canvas.transform, "Target", new Vector2(200, 600), new Vector2(80, 40));
        target.transform.localScale = new Vector3(1.5f, 1.5f, 1);
        var holder = UiFixture.Box(canvas.transform, "Holder", new Vector2(640, 360), new Vector2(10, 10));
        // The different scales are the point: the target covers 80 × 1.5 = 120 by 60 in the world,
        // while a plain copy of its 80 × 40 size under this half-scale holder would cover 40 × 20.
        holder.transform.localScale = new Vector3(0.5f, 0.5f, 1);
        var hole = UiFixture.Box(holder.transform, "Hole", new Vector2(640, 360), new Vector2(10, 10)).GetComponent<UIRect>()!;

        hole.FitOnto(target.GetComponent<UIRect>()!);

        var want = target.GetComponent<UIRect>()!.WorldRect;
        var got = hole.WorldRect;
        Assert.Equal(want.x, got.x, 2);
        Assert.Equal(want.y, got.y, 2);
        Assert.Equal(want.width, got.width, 2);
        Assert.Equal(want.height, got.height, 2);
    }

    [Fact]
    public void Filling_the_parent_zeroes_both_offsets()
    {
        var canvas = UiFixture.NewCanvas();
        var r = UiFixture.Box(canvas.transform, "Popup", new Vector2(100, 100), new Vector2(50, 50)).GetComponent<UIRect>()!;

        // The old place and size must leave no trace: with both offsets zero, the edges coincide
        // with the parent's.
        r.FillParent();

        Assert.Equal(Vector2.Zero, r.offsetMin);
        Assert.Equal(Vector2.Zero, r.offsetMax);
        Assert.Equal(new Rect(0, 0, 1280, 720), r.WorldRect);
    }
}
