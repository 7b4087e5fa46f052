namespace Korvex.Game.Menus.Widgets;

/// <summary>Base of every list screen over the recycling grid: one initialisation, then count changes and refreshes.</summary>
public class LoopGridViewManager : Behaviour
{
    public RecyclingGridView? mLoopGridView;
    public bool isInitHandler;

    public virtual GameObject? OnGetItemByRowColumn(RecyclingGridView gridView, int itemIndex, int row, int column) => null;

    public virtual void Init(int count)
    {
        if (isInitHandler || mLoopGridView is null) return;
        isInitHandler = true;
        // a cell provider that gives nothing leaves the cell empty rather than breaking the grid
        mLoopGridView.Init(count, (g, i, r, c) => OnGetItemByRowColumn(g, i, r, c) ?? Blank(g));
    }

    private static GameObject Blank(RecyclingGridView grid)
    {
        var go = grid.GetItem();
        go.SetActive(false);
        return go;
    }

    public bool IsInit() => isInitHandler;

    public void SetListCount(int count) => mLoopGridView?.SetCount(count);

    public void Refresh() => mLoopGridView?.RefreshShown();

    public void JumpToIndex(int itemIndex, float offsetX, float offsetY) => mLoopGridView?.JumpTo(itemIndex, offsetY);

    public void JumpTweenToIndex(int itemIndex, float durationTween, float offsetX, float offsetY)
    {
        if (mLoopGridView?.scrollView is not { } scroll || mLoopGridView.Count == 0) return;
        var content = mLoopGridView.Content;
        var itemPos = mLoopGridView.GetItemPosition(Math.Clamp(itemIndex, 0, mLoopGridView.Count - 1));
        var current = content.anchoredPosition;
        TweenRunner.Kill(content.transform);
        var target = current;
        var view = scroll.View.Size;
        var maxX = content.Size.X - view.X;
        if (scroll.horizontal && maxX > 0) target.X = MathF.Sign(offsetX - itemPos.X) * MathF.Min(MathF.Abs(offsetX - itemPos.X), maxX);
        var maxY = content.Size.Y - view.Y;
        // the grid's content moves up as it scrolls down, so rows lie at positive offsets
        if (scroll.vertical && maxY > 0) target.Y = MathF.Min(MathF.Abs(itemPos.Y - offsetY), maxY);
        if (target != current) content.AnchorPosTo(target, durationTween);
    }
}
