/*
 * Lets a canvas settle, has a script change one thing late in a frame, and checks the rectangles
 * at the end of that same frame. PanelAndRow builds the tree for both theories, and a small
 * behaviour applies the change once, from Update in the first and from LateUpdate in the second.
 * The corner shows whether the panel was laid out again, and the second child does the same for
 * the row. The design view is 1280x720, so expected positions are worked out from its centre at
 * (640, 360).
 */
namespace Korvex.Engine.Tests.UI;

/// <summary>
/// A canvas lays out for the pointer and again for drawing, the second only when something changed in
/// between: a change made by a script's Update (after input, before drawing) must reach the picture.
/// </summary>
[Collection("Engine")]
public class CanvasLayoutSkipTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case begins with a fresh
    /// fixture.
    /// </summary>
    private readonly UiFixture _ui = new();

    private sealed class ChangeInUpdate : Behaviour
    {
        public Action? change;

        protected internal override void Update()
        {
            change?.Invoke();
            // Cleared after one run, so the frame that follows makes no change and can serve as
            // the settled comparison.
            change = null;
        }
    }

    /// <summary>
    /// Makes its change at a later point of the frame than ChangeInUpdate does, after the Update
    /// calls.
    /// </summary>
    private sealed class ChangeInLateUpdate : Behaviour
    {
        public Action? change;

        protected internal override void LateUpdate()
        {
            change?.Invoke();
            change = null;
        }
    }

    private static UIRect Rect(Transform parent, string name, Vector2 size)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        var r = go.AddComponent<UIRect>();
        r.sizeDelta = size;
        go.AddComponent<Image>();
        return r;
    }

    // a 400x200 panel with a corner anchored to its bottom left, and a row of two 100-wide children spaced 10
    private static (UIRect panel, UIRect corner, UIRect row, HorizontalLayoutGroup group, UIRect first, UIRect second) PanelAndRow()
    {
        var canvas = UiFixture.NewCanvas();
        var panel = Rect(canvas.transform, "Panel", new Vector2(400, 200));
        var corner = Rect(panel.transform, "Corner", new Vector2(20, 20));
        // Anchored to a corner of the panel, this rectangle moves with the panel's size and place
        // although it is not changed itself.
        corner.SetAnchors(Vector2.Zero, Vector2.Zero);
        var row = Rect(canvas.transform, "Row", new Vector2(600, 100));
        var group = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        group.spacing = 10;
        var first = Rect(row.transform, "First", new Vector2(100, 50));
        var second = Rect(row.transform, "Second", new Vector2(100, 50));
        return (panel, corner, row, group, first, second);
    }

    public static TheoryData<string> Changes => new() { "panel size", "panel anchors", "row spacing", "row child hidden", "row padding", "row order" };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_made_between_input_and_drawing_is_laid_out_before_the_frame_is_drawn(string change)
    {
        var (panel, corner, row, group, first, second) = PanelAndRow();
        var script = new GameObject("Script").AddComponent<ChangeInUpdate>();
        // These frames let the first layout settle, so that the change below is the only thing
        // left to lay out.
        UiFixture.Frames(3);

        script.change = change switch
        {
            "panel size" => () => panel.sizeDelta = new Vector2(800, 400),
            "panel anchors" => () => panel.SetAnchors(Vector2.Zero, Vector2.Zero),
            "row spacing" => () => group.spacing = 60,
            "row child hidden" => () => first.gameObject.SetActive(false),
            "row padding" => () => group.paddingLeft = 40,
            "row order" => () => second.transform.SetAsFirstSibling(),
            _ => throw new ArgumentOutOfRangeException(nameof(change)),
        };
        UiFixture.Frames(1);
        // Both rectangles are read before the second frame, so a layout that came one frame late
        // would show as a difference.
        var cornerAfterOne = corner.WorldRect;
        var secondAfterOne = second.WorldRect;
        // a second still frame lays out again from the pointer pass: the settled result
        UiFixture.Frames(1);

        Assert.Equal(corner.WorldRect, cornerAfterOne);
        Assert.Equal(second.WorldRect, secondAfterOne);
        // The panel's lower left corner is its centre less half its size. At 800x400 that is (240,
        // 160); anchored to the view's origin it is (-200, -100); otherwise it is (440, 260).
        var expectedCorner = change switch
        {
            "panel size" => new Vector2(640 - 400, 360 - 200),
            "panel anchors" => new Vector2(-200, -100),
            _ => new Vector2(640 - 200, 360 - 100),
        };
        // The 20x20 corner is centred on its anchor point, so its minimum lies 10 below and to the
        // left of it.
        Assert.Equal(expectedCorner, cornerAfterOne.min + new Vector2(10, 10));
        var rowLeft = row.WorldRect.x;
        // The second child starts after the padding, the first child and the spacing: normally 100
        // + 10 = 110, with wider spacing 100 + 60 = 160, with padding 40 + 100 + 10 = 150. When
        // the first child is hidden or comes after it, it starts at the row's left edge.
        var expectedSecondX = change switch
        {
            "row spacing" => rowLeft + 160,
            "row child hidden" => rowLeft,
            "row padding" => rowLeft + 150,
            "row order" => rowLeft,
            _ => rowLeft + 110,
        };
        Assert.Equal(expectedSecondX, secondAfterOne.x, 3);
    }

    // a headless run builds no draw list; what the next frame's scripts and pointer read must not know it
    [Theory]
    [InlineData(true, "row spacing")]
    [InlineData(false, "row spacing")]
    [InlineData(true, "panel size")]
    [InlineData(false, "panel size")]
    public void A_change_made_after_the_pointer_pass_is_laid_out_by_the_frames_end_drawn_or_not(bool drawing, string change)
    {
        // This is a static switch shared with other tests, so the finally block turns drawing on
        // again even when an assertion fails.
        RenderSystem.Drawing = drawing;
        try
        {
            var (panel, corner, row, group, _, second) = PanelAndRow();
            var script = new GameObject("Script").AddComponent<ChangeInLateUpdate>();
            UiFixture.Frames(3);

            script.change = change == "row spacing" ? () => group.spacing = 60 : () => panel.sizeDelta = new Vector2(800, 400);
            UiFixture.Frames(1);

            // Only one of the two parts changes in each case; the other must keep its usual place,
            // 110 for the child or (440, 260) for the corner.
            var rowLeft = row.WorldRect.x;
            Assert.Equal(change == "row spacing" ? rowLeft + 160 : rowLeft + 110, second.WorldRect.x, 3);
            var expectedCorner = change == "panel size" ? new Vector2(640 - 400, 360 - 200) : new Vector2(640 - 200, 360 - 100);
            Assert.Equal(expectedCorner, corner.WorldRect.min + new Vector2(10, 10));
        }
        finally
        {
            RenderSystem.Drawing = true;
        }
    }
}
