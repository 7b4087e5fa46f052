using System.Numerics;
using Korvex.Engine.Audio;
using Korvex.Engine.Core;
using Korvex.Engine.Tweening;
using Korvex.Engine.UI;
namespace Korvex.Game.Menus.SoldierScreen;

/// <summary>A roster cell: the soldier card, lock shade, upgrade dot, selection frame and, filling a squad slot, the select-for-squad button.</summary>
public sealed class UIPanelListSoliderItem : Behaviour
{
    public const float SELECTED_SCALE = 1.05f;

    public UIGroupInteraction_InforSoldierItem ui = new();
    public UIRect? bgItemLock;
    public UIRect? _notification;
    public UIRect? bgItemSelected;
    public UIRect? bgSelectSquad;
    public Button? btnSelectSquad;
    public int c_itemIndex;
    public CharacterInf? c_dataIndex;

    protected override void Start()
    {
        btnSelectSquad?.onClick.RemoveAllListeners();
        btnSelectSquad?.onClick.AddListener(() => { if (c_dataIndex is not null) UISoldierManager.Emit_SelectForVehicle(c_dataIndex); });
    }

    protected override void OnEnable() => UISoldierManager.onSelectItemSoldier += OnSelectItemSoldier;

    protected override void OnDisable() => UISoldierManager.onSelectItemSoldier -= OnSelectItemSoldier;

    public void SetItemData(int itemIndex)
    {
        var chars = CharacterDataController.instance;
        c_itemIndex = itemIndex;
        var soldier = chars.ListCharacterInf[itemIndex];
        c_dataIndex = soldier;
        ui.UpdateUI(soldier.id, soldier.rank, soldier.GetName(), soldier.level, (int)soldier.GetCharClass(), () =>
        {
            UISoldierManager.Emit_OnSelectItemSoldier(soldier);
            AudioManager.PlaySound("Sound_UI_Click");
        });
        var locked = soldier.state == KXObjState.Lock;
        bgItemLock?.gameObject.SetActive(locked);
        _notification?.gameObject.SetActive(!locked && chars.CanUpgrade(soldier));
        if (UISoldierManager.s_soldierSelected is { } selected) OnSelectItemSoldier(selected);
        else OnSelectItemSoldier(null);
    }

    public void RefreshItem() => SetItemData(c_itemIndex);

    public void OnSelectItemSoldier(CharacterInf? data)
    {
        var selected = data is not null && c_dataIndex is not null && c_dataIndex.id == data.id;
        TweenRunner.Kill(transform);
        transform.ScaleTo(Vector3.One * (selected ? SELECTED_SCALE : 1f), 0.15f);
        bgItemSelected?.gameObject.SetActive(selected);
        var squad = selected && UIVehiclesManager.s_vehicleSelected is not null && c_dataIndex!.state == KXObjState.UnLock;
        bgSelectSquad?.gameObject.SetActive(squad);
        if (!selected) return;
        if (squad) bgItemSelected?.gameObject.SetActive(false);
        transform.SetAsLastSibling();
    }
}
