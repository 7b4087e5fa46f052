using System.Collections;
using Korvex.Engine.Core;
using Korvex.Engine.Routines;
using Korvex.Engine.UI;
namespace Korvex.Game.Menus.SoldierScreen;

/// <summary>
/// The roster: one recycled cell per soldier, locked ones included, in the controller's order. Each
/// rebuild scrolls to the stored soldier (the first one when none is stored), selects it again, and
/// hands the first upgradable shown soldier's card to the feature tutorials.
/// </summary>
public sealed class UIPanelListSolider : LoopGridViewManager
{
    public static readonly int[] TutorialPhases = [1, 3, 4, 5];

    public List<CharacterInf> data => CharacterDataController.instance.ListCharacterInf;

    private static CharacterDataController Chars => CharacterDataController.instance;

    protected override void OnEnable()
    {
        UIShopManager.onUIShopClosed += UpdateUI;
        UIEquipmentManager.onUIEquipmentClosed += UpdateUI;
        Chars.onUnlockNewCharacter += OnUnlock;
        Chars.onUpgrade += OnUpgrade;
        UpdateUI();
    }

    protected override void OnDisable()
    {
        UIShopManager.onUIShopClosed -= UpdateUI;
        UIEquipmentManager.onUIEquipmentClosed -= UpdateUI;
        if (!CharacterDataController.HasInstance) return;
        Chars.onUnlockNewCharacter -= OnUnlock;
        Chars.onUpgrade -= OnUpgrade;
    }

    private void OnUnlock(CharacterInf _) => UpdateUI();
    private void OnUpgrade(CharacterInf _) => RefreshList();

    public void UpdateUI()
    {
        Init(data.Count);
        SetListCount(data.Count);
        Refresh();
        StartCoroutine(AutoSelect());
    }

    public void RefreshList()
    {
        if (mLoopGridView is null) return;
        foreach (var go in mLoopGridView.ShownItems.Values)
            if (go.activeInHierarchy && go.GetComponent<UIPanelListSoliderItem>() is { } cell) cell.SetItemData(cell.c_itemIndex);
    }

    public override GameObject? OnGetItemByRowColumn(RecyclingGridView gridView, int itemIndex, int row, int column)
    {
        if (data.Count == 0 || itemIndex >= data.Count) return null;
        var go = gridView.GetItem();
        go.GetComponent<UIPanelListSoliderItem>()?.SetItemData(itemIndex);
        return go;
    }

    /// <summary>The stored soldier's position in the roster; 0 when none is stored.</summary>
    public int SelectedIndex()
    {
        if (UISoldierManager.s_soldierSelected is not { } s) return 0;
        var i = data.FindIndex(c => c.id == s.id);
        return Math.Max(0, i);
    }

    private IEnumerator AutoSelect()
    {
        yield return new WaitForEndOfFrame();
        if (data.Count == 0) yield break;
        var index = SelectedIndex();
        JumpTweenToIndex(index, 0.25f, 0, 0);
        UISoldierManager.Emit_OnSelectItemSoldier(data[index]);
        for (var i = 0; i < data.Count; i++)
        {
            var c = data[i];
            if (!Chars.CanShowNoti(c) || !Chars.CanUpgrade(c)) continue;
            if (mLoopGridView is null || !mLoopGridView.ShownItems.TryGetValue(i, out var go) || go.GetComponent<UIPanelListSoliderItem>() is not { } cell) continue;
            foreach (var phase in TutorialPhases) Hud.Tutorials.UITutorialCustom.Emit_IrisShotRemote(phase, 1, cell.ui.btnSelect);
            break;
        }
    }
}
