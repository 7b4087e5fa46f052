using System.Numerics;
using Korvex.Engine.Audio;
using Korvex.Engine.Core;
using Korvex.Engine.Tweening;
using Korvex.Engine.UI;
namespace Korvex.Game.Menus.EquipmentScreen;

/// <summary>An item card: the card face, lock shade, upgrade dot, selection frame and, on an owned item the soldier does not wear, the equip button.</summary>
public sealed class UIPanelListEquipmentItem : Behaviour
{
    public const float SELECTED_SCALE = 1.05f;

    public UIGroupInteraction_InforSoldierItem ui = new();
    public UIRect? bgItemLock;
    public UIRect? _notification;
    public UIRect? bgItemSelected;
    public UIRect? bgSelectSquad;
    public Button? btnSelectSquad;
    public int c_itemIndex;
    public EquipmentInf? c_dataIndex;

    protected override void Start()
    {
        btnSelectSquad?.onClick.RemoveAllListeners();
        btnSelectSquad?.onClick.AddListener(() => { if (c_dataIndex is not null) UIEquipmentManager.Emit_SelectEquipmentForSoldier(c_dataIndex); });
    }

    protected override void OnEnable() => UIEquipmentManager.onSelectItemEquip += OnSelectItemEquip;

    protected override void OnDisable() => UIEquipmentManager.onSelectItemEquip -= OnSelectItemEquip;

    public void SetItemData(int itemIndex)
    {
        var items = EquipmentController.instance;
        var list = GetComponentInParent<UIPanelListEquipment>()?.data ?? [];
        if (itemIndex < 0 || itemIndex >= list.Count) return;
        c_itemIndex = itemIndex;
        var item = list[itemIndex];
        c_dataIndex = item;
        ui.UpdateUI(item.id, item.rank, item.GetName(), item.level, (int)item.GetChaClass(), () =>
        {
            UIEquipmentManager.Emit_OnSelectItemEquip(item);
            AudioManager.PlaySound("Sound_UI_Click");
        });
        if (ui.txtName?.transform.parent?.gameObject.GetComponent<ScrollingText>() is { isActiveAndEnabled: true } marquee) marquee.StartScroll();
        var owned = item.state == KXObjState.UnLock;
        bgItemLock?.gameObject.SetActive(!owned);
        _notification?.gameObject.SetActive(items.CanShowNoti(item) && items.CanUpgrade(item));
        if (UIEquipmentManager.s_equipSelected is { } selected) OnSelectItemEquip(selected);
        if (Hud.Tutorials.UITutorialSystem.IsPhaseRunning && item.id == TutorialDataController.instance.GetEquipmentReward())
        {
            Hud.Tutorials.UITutorialCustom.Emit_IrisShotRemote(2, 7, ui.btnSelect);
            Hud.Tutorials.UITutorialCustom.Emit_IrisShotRemote(2, 9, btnSelectSquad);
        }
    }

    public void RefreshItem() => SetItemData(c_itemIndex);

    public void OnSelectItemEquip(EquipmentInf? data)
    {
        var selected = data is not null && c_dataIndex is not null && c_dataIndex.idUnique == data.idUnique && c_dataIndex.eType == data.eType;
        TweenRunner.Kill(transform);
        transform.ScaleTo(Vector3.One * (selected ? SELECTED_SCALE : 1f), 0.15f);
        bgItemSelected?.gameObject.SetActive(selected);
        var soldier = UISoldierManager.s_soldierSelected;
        var equip = selected && soldier is not null && c_dataIndex!.state == KXObjState.UnLock;
        bgSelectSquad?.gameObject.SetActive(equip);
        if (!selected) return;
        if (c_dataIndex!.characterId == soldier?.id) bgSelectSquad?.gameObject.SetActive(false);
        else if (equip) bgItemSelected?.gameObject.SetActive(false);
        transform.SetAsLastSibling();
    }
}
