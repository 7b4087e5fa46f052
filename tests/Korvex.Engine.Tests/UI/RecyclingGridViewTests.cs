/*
 * Checks that a grid builds objects for the rows in sight and recycles them while scrolling.
 * NewGrid assembles a masked 460 × 640 scroll view with item prototypes. Init gives the grid the
 * Provide callback, which logs the request in _asked and fetches the object through GetItem, so
 * tests can inspect both the request and the item.
 */
namespace Korvex.Engine.Tests.UI;

[Collection("Engine")]
public class RecyclingGridViewTests
{
    private readonly UiFixture _ui = new();
    private readonly List<(int index, int row, int col)> _asked = new();

    private RecyclingGridView NewGrid(int columns, Vector2 cell, int templates = 1)
    {
        var canvas = UiFixture.NewCanvas();
        var view = UiFixture.Box(canvas.transform, "View", new Vector2(640, 360), new Vector2(460, 640));
        view.AddComponent<Mask>();
        var scroll = view.AddComponent<ScrollView>();
        scroll.inertia = false;
        var content = new GameObject("Content");
        content.transform.SetParent(view.transform, false);
        scroll.content = content.AddComponent<UIRect>();
        var grid = view.AddComponent<RecyclingGridView>();
        grid.fixedColumns = columns;
        grid.cellSize = cell;
        for (var i = 0; i < templates; i++)
        {
            var t = GameObject.CreatePrototype($"Item{i}");
            t.AddComponent<UIRect>();
            t.AddComponent<Image>();
            grid.itemTemplates.Add(t);
        }
        return grid;
    }

    /// <summary>
    /// The template is the index modulo the template count, so with two templates odd indexes use
    /// template 1. Renaming on every request shows which index a reused object was last filled for.
    /// </summary>
    private GameObject Provide(RecyclingGridView grid, int index, int row, int col)
    {
        _asked.Add((index, row, col));
        var item = grid.GetItem(index % grid.itemTemplates.Count);
        item.name = $"#{index}";
        return item;
    }

    [Fact]
    public void Only_the_rows_in_sight_are_built_and_the_provider_gets_index_row_and_column()
    {
        var grid = NewGrid(2, new Vector2(230, 320));
        grid.Init(100, Provide);

        // 640 px of view over 320 px rows: rows 0 and 1, and row 2 touching the bottom edge
        Assert.Equal(Enumerable.Range(0, 6), grid.ShownItems.Keys.Order());
        // Index 5 in two columns is row 5 / 2 = 2, column 5 % 2 = 1. The 100 items make 50 rows of
        // 320 px, 16000 in height.
        Assert.Contains((5, 2, 1), _asked);
        Assert.Equal(16000f, grid.Content.Size.Y, 1);
    }

    [Fact]
    public void Scrolling_reuses_the_items_that_left_the_view()
    {
        var grid = NewGrid(2, new Vector2(230, 320));
        grid.Init(100, Provide);
        var created = grid.CreatedCount;

        // The last jump is to item 76 in row 38, which leaves rows 38 to 40 in sight: items 76 to
        // 81.
        for (var i = 0; i < 20; i++) grid.JumpTo(i * 4);

        Assert.Equal(created, grid.CreatedCount);
        Assert.Equal(Enumerable.Range(76, 6), grid.ShownItems.Keys.Order());
        Assert.Equal("#77", grid.GetShownItem(77)!.name);
        Assert.Null(grid.GetShownItem(0));
    }

    [Fact]
    public void Items_are_placed_in_their_cells_and_reused_only_for_their_own_template()
    {
        var grid = NewGrid(1, new Vector2(460, 320), templates: 2);
        grid.Init(50, Provide);
        grid.JumpTo(10);

        var item = grid.GetShownItem(11)!;
        Assert.Equal(new Vector2(0, 11 * 320), grid.GetItemPosition(11));
        // Row 11 starts 3520 px down and the item hangs by its centre, 160 px lower; anchored y
        // grows upwards, hence the minus sign.
        Assert.Equal(-(11 * 320 + 160), UIRect.Of(item).anchoredPosition.Y, 1);
        Assert.True(grid.CreatedCount <= 6);
    }

    [Fact]
    public void Changing_the_count_keeps_the_position_and_drops_items_past_the_end()
    {
        var grid = NewGrid(2, new Vector2(230, 320));
        grid.Init(100, Provide);
        grid.JumpTo(20);
        var y = grid.Content.anchoredPosition.Y;

        // 23 items need 12 rows, 3840 px, so the furthest scroll is 3840 - 640 = 3200, exactly
        // where row 10 with item 20 begins. A smaller count would force the position to move.
        grid.SetCount(23);

        Assert.Equal(y, grid.Content.anchoredPosition.Y, 1);
        Assert.All(grid.ShownItems.Keys, i => Assert.InRange(i, 0, 22));
        Assert.Throws<ArgumentOutOfRangeException>(() => grid.GetItem(3));
    }
}
