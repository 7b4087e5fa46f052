namespace Korvex.Game.Menus.EquipmentScreen;

/// <summary>The selected item's picture: one group per kind, child i of a group is sheet id i.</summary>
public sealed class UIPanelEquipmentPreview : Behaviour
{
    public const string TWEEN_SELECT = "TweenSelectItemEquipment";

    public UIRect[] rsIcons = [];
    public int c_idPreview = -1;
    public int c_kindPreview = -1;

    protected override void OnEnable()
    {
        c_idPreview = -1;
        c_kindPreview = -1;
        DefaultPreview();
        UIShopManager.onUIShopClosed += OnUIOverlayClosed;
        UIEquipmentManager.onSelectItemEquip += OnSelectItemEquip;
    }

    protected override void OnDisable()
    {
        UIShopManager.onUIShopClosed -= OnUIOverlayClosed;
        UIEquipmentManager.onSelectItemEquip -= OnSelectItemEquip;
    }

    public void DefaultPreview()
    {
        foreach (var group in rsIcons) UIGroupInteraction_InforSoldierItem.Children(group, _ => false);
    }

    public void UpdateUI_Preview(EquipmentInf? data)
    {
        // the kind too: a weapon and a helmet of one sheet id are different pictures
        if (data is null || (data.id == c_idPreview && data.eType == c_kindPreview)) return;
        c_idPreview = data.id;
        c_kindPreview = data.eType;
        for (var k = 0; k < rsIcons.Length; k++)
        {
            rsIcons[k].gameObject.SetActive(k == data.eType);
            UIGroupInteraction_InforSoldierItem.Children(rsIcons[k], i => k == data.eType && i == data.id);
        }
    }

    public void OnSelectItemEquip(EquipmentInf? data)
    {
        UpdateUI_Preview(data);
        TweenRunner.Restart(TWEEN_SELECT);
    }

    public void OnUIOverlayClosed() => UpdateUI_Preview(UIEquipmentManager.s_equipSelected);
}
