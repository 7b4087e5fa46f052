/*
 * Disturbs a settled root canvas in one way per case and checks that a single frame puts it back
 * over the whole 1280x720 design view. Each case is a text that picks a branch of the switch,
 * paired with the scale the canvas should have afterwards. The checks cover the scale, the
 * rectangle's own size and the resulting world rectangle.
 */
namespace Korvex.Engine.Tests.UI;

/// <summary>
/// A root canvas covers the design view at its scale. It is placed again only when something moved or its
/// scale settings changed; whatever changed between two frames, the next frame finds it covering the view.
/// </summary>
[Collection("Engine")]
public class CanvasPlacementTests
{
    private readonly UiFixture _ui = new();

    public static TheoryData<string, float> Changes => new()
    {
        { "nothing", 1f },
        { "its rectangle moved", 1f },
        { "its rectangle resized", 1f },
        { "its object scaled", 1f },
        { "its reference resolution (a plain field)", 2f },
        { "a constant scale", 0.5f },
        { "taken out from under another canvas", 1f },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void After_any_change_the_next_frame_finds_a_root_canvas_covering_the_design_view(string change, float scale)
    {
        var outer = UiFixture.NewCanvas("Outer");
        var canvas = UiFixture.NewCanvas("Inner");
        // The canvas has to be nested before the first frames, so that it settles as a child and
        // becomes a root only through the change.
        if (change.StartsWith("taken out")) canvas.transform.SetParent(outer.transform, false);
        UiFixture.Frames(2);
        var r = canvas.rectTransform;

        switch (change)
        {
            case "nothing": break;
            case "its rectangle moved": r.anchoredPosition = new Vector2(10, 20); break;
            case "its rectangle resized": r.sizeDelta = new Vector2(300, 200); break;
            case "its object scaled": canvas.transform.localScale = new Vector3(3, 3, 1); break;
            // A reference of 640x360 fits twice into 1280x720, hence the scale of 2.
            case "its reference resolution (a plain field)": canvas.referenceResolution = new Vector2(640, 360); break;
            case "a constant scale":
                canvas.scaleMode = CanvasScaleMode.ConstantPixelSize;
                canvas.constantScale = 0.5f;
                break;
            case "taken out from under another canvas": canvas.transform.SetParent(null, false); break;
            // A case added to Changes without a branch here fails instead of passing as if nothing
            // had changed.
            default: throw new ArgumentOutOfRangeException(nameof(change));
        }
        UiFixture.Frames(1);

        Assert.Equal(new Vector3(scale, scale, 1), canvas.transform.localScale);
        // Size times scale must give the view: at scale 2 the rectangle is 640x360, at 0.5 it is
        // 2560x1440.
        Assert.Equal(new Vector2(1280 / scale, 720 / scale), r.sizeDelta);
        var w = r.WorldRect;
        Assert.Equal(0, w.x, 3);
        Assert.Equal(0, w.y, 3);
        Assert.Equal(1280, w.width, 3);
        Assert.Equal(720, w.height, 3);
    }
}
