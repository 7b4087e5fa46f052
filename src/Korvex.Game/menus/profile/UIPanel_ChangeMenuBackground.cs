/*
 * Fills the grid from dataBackground at each showing, scrolls to the stored choice and announces
 * it 0.05 seconds later. A pressed cell calls Emit_SetID_MenuBackground, which stores the id and
 * raises the static event that moves the frames. StaticReset clears that event's listeners.
 */
namespace Korvex.Game.Menus.PlayerProfileScreen;

/// <summary>The grid of menu background pictures; the index of a picture is its background id.</summary>
public sealed class UIPanel_ChangeMenuBackground : LoopGridViewManager
{
    public static event Action<int>? onSetIDMenuBackground;
    public List<string> dataBackground = new();

    static UIPanel_ChangeMenuBackground() => StaticReset.Register(() => onSetIDMenuBackground = null);

    public static void Emit_SetID_MenuBackground(int id)
    {
        var info = UserInfoController.instance;
        // Only a changed id is stored, but the event is raised regardless, so Announce can refresh
        // the listeners without a write.
        if (info.userInfo.idBackground != id) info.UpdateBackground(id);
        onSetIDMenuBackground?.Invoke(id);
    }

    protected override void OnEnable()
    {
        Init(dataBackground.Count);
        SetListCount(dataBackground.Count);
        Refresh();
        StartCoroutine(Announce());
    }

    private IEnumerator Announce()
    {
        var current = UserInfoController.instance.userInfo.idBackground;
        // With ten pictures a stored id of 12 scrolls to index 9; the inner Max keeps the upper
        // bound at 0 for an empty list, where Clamp would otherwise throw.
        JumpToIndex(Math.Clamp(current, 0, Math.Max(0, dataBackground.Count - 1)), 0, 0);
        yield return new WaitForSeconds(0.05f);
        Emit_SetID_MenuBackground(current);
    }

    public override GameObject? OnGetItemByRowColumn(RecyclingGridView gridView, int itemIndex, int row, int column)
    {
        if (dataBackground.Count == 0 || itemIndex >= dataBackground.Count) return null;
        var go = gridView.GetItem();
        go.GetComponent<UIPanel_ChangeMenuBackground_Item>()?.SetItemData(this, itemIndex);
        return go;
    }
}
