namespace Korvex.Game.Menus.SoldierScreen;

/// <summary>
/// The roster: one recycled cell per soldier, locked ones included, in the controller's order. Each
/// rebuild scrolls to the stored soldier (the first one when none is stored), selects it again, and
/// hands the first upgradable shown soldier's card to the feature tutorials.
/// </summary>
public sealed class UIPanelListSolider : UIPanelListBase<UIPanelListSoliderItem, CharacterInf>
{
    public static readonly int[] TutorialPhases = [1, 3, 4, 5];

    public override List<CharacterInf> data => CharacterDataController.instance.ListCharacterInf;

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

    /// <summary>The stored soldier's position in the roster; 0 when none is stored.</summary>
    public override int SelectedIndex() => UISoldierManager.s_soldierSelected is { } s ? IndexOf(c => c.id == s.id) : 0;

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
            if (ShownCard(i) is not { } cell) continue;
            foreach (var phase in TutorialPhases) UITutorialSystem.Emit_IrisShotRemoteCustom(phase, 1, cell.ui.btnSelect);
            break;
        }
    }
}
