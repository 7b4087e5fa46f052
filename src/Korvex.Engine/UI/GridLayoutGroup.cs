/*
 * Arranges the children gathered by LayoutGroup into equal cells, filling one row before the next.
 * Place gets the column count, aligns the whole block inside the padding, then positions each cell
 * through SetChild.
 */
namespace Korvex.Engine.UI;

/// <summary>Children in cells of one size, row by row; a fixed column count or as many as fit.</summary>
public class GridLayoutGroup : LayoutGroup
{
    private Vector2 _cellSize = new(100, 100);
    public Vector2 cellSize { get => _cellSize; set => Mark(ref _cellSize, value); }
    private Vector2 _spacing;
    public Vector2 spacing { get => _spacing; set => Mark(ref _spacing, value); }
    /// <summary>0 fits as many columns as the width allows.</summary>
    private int _fixedColumnCount;
    public int fixedColumnCount { get => _fixedColumnCount; set => Mark(ref _fixedColumnCount, value); }

    public int ColumnCount
    {
        get
        {
            if (fixedColumnCount > 0) return fixedColumnCount;
            var inner = rectTransform.Size.X - paddingLeft - paddingRight;
            // The extra spacing accounts for n columns having n - 1 gaps: 320 inner width, cells
            // of 100 and spacing 10 give 330 / 110 = 3.
            return Math.Max(1, (int)((inner + spacing.X) / (cellSize.X + spacing.X)));
        }
    }

    protected override void Place()
    {
        var cols = ColumnCount;
        // Rounds up, so 7 items in 3 columns make 9 / 3 = 3 rows.
        var rows = (items.Count + cols - 1) / cols;
        var size = rectTransform.Size;
        var usedCols = Math.Min(cols, items.Count);
        var w = usedCols * cellSize.X + (usedCols - 1) * spacing.X;
        var h = rows * cellSize.Y + (rows - 1) * spacing.Y;
        var x0 = paddingLeft + Align(size.X - paddingLeft - paddingRight, w, (int)childAlignment % 3);
        var y0 = paddingTop + Align(size.Y - paddingTop - paddingBottom, h, (int)childAlignment / 3);
        for (var i = 0; i < items.Count; i++)
            SetChild(items[i], x0 + (i % cols) * (cellSize.X + spacing.X), y0 + (i / cols) * (cellSize.Y + spacing.Y), cellSize);
    }
}
