/*
 * Lines up the children gathered by LayoutGroup from left to right: Place sums their widths,
 * aligns that total inside the padding, then advances x child by child.
 */
namespace Korvex.Engine.UI;

/// <summary>Children in a row, left to right, each keeping its width.</summary>
public class HorizontalLayoutGroup : LayoutGroup
{
    private float _spacing;
    public float spacing { get => _spacing; set => Mark(ref _spacing, value); }
    /// <summary>Children take the group's inner height.</summary>
    private bool _childControlHeight;
    public bool childControlHeight { get => _childControlHeight; set => Mark(ref _childControlHeight, value); }

    protected override void Place()
    {
        var size = rectTransform.Size;
        var innerH = size.Y - paddingTop - paddingBottom;
        // Starts one spacing short because the loop adds one per child: widths 100 and 50 with
        // spacing 10 give 160.
        var total = -spacing;
        foreach (var c in items) total += c.Size.X + spacing;
        var x = paddingLeft + Align(size.X - paddingLeft - paddingRight, total, (int)childAlignment % 3);
        foreach (var c in items)
        {
            var s = c.Size;
            // SetChild writes this height into the child, so switching the option off later does
            // not restore the old one.
            if (childControlHeight) s.Y = innerH;
            var y = paddingTop + Align(innerH, s.Y, (int)childAlignment / 3);
            SetChild(c, x, y, new Vector2(s.X, s.Y));
            x += s.X + spacing;
        }
    }
}
