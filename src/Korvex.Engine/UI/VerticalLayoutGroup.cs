/*
 * Stacks children downward from the top padding, first summing their heights and gaps so the whole
 * column can be aligned in the free height, then placing each child below the one before.
 */
namespace Korvex.Engine.UI;

/// <summary>Children in a column, top to bottom, each keeping its height.</summary>
public class VerticalLayoutGroup : LayoutGroup
{
    private float _spacing;
    public float spacing { get => _spacing; set => Mark(ref _spacing, value); }
    /// <summary>Children take the group's inner width.</summary>
    private bool _childControlWidth;
    public bool childControlWidth { get => _childControlWidth; set => Mark(ref _childControlWidth, value); }

    protected override void Place()
    {
        var size = rectTransform.Size;
        var innerW = size.X - paddingLeft - paddingRight;
        // Starting one gap below zero leaves gaps only between children: heights 20 and 30 with
        // spacing 5 give -5 + 25 + 35 = 55.
        var total = -spacing;
        foreach (var c in items) total += c.Size.Y + spacing;
        var y = paddingTop + Align(size.Y - paddingTop - paddingBottom, total, (int)childAlignment / 3);
        foreach (var c in items)
        {
            var s = c.Size;
            if (childControlWidth) s.X = innerW;
            var x = paddingLeft + Align(innerW, s.X, (int)childAlignment % 3);
            SetChild(c, x, y, s);
            y += s.Y + spacing;
        }
    }
}
