/*
 * Binds the shared tab panel to equipment by supplying the selected item and the unlock call, and
 * by adding the events that refill the tabs. Subscribe and Unsubscribe must stay mirror images,
 * because a handler left on the static event or the controller would go on calling this panel.
 */
namespace Korvex.Game.Menus.EquipmentScreen;

/// <summary>The equipment screen's four tabs about the selected item, refilled on selection, unlock, upgrade and on closing the screens over it.</summary>
public sealed class UIPanelEquipmentInformation : UIPanelInformationBase<EquipmentInf, UIPanelEquipmentInformationTabIntro, UIPanelEquipmentInformationTabStats, UIPanelEquipmentInformationTabSkill, UIPanelEquipmentInformationTabRank>
{
    private static EquipmentController Items => EquipmentController.instance;

    protected override EquipmentInf? Selected => UIEquipmentManager.s_equipSelected;

    protected override void UnLockScreen() => UIEquipmentManager.EmitUnLock();

    protected override void Subscribe()
    {
        base.Subscribe();
        UIEquipmentManager.onSelectItemEquip += RefreshTabIfAny;
        Items.onUnLockEquipment += RefreshTabIfAny;
        Items.onUpgrade += RefreshTab;
        Items.onUpgradeFail += OnUpgradeFail;
    }

    protected override void Unsubscribe()
    {
        base.Unsubscribe();
        UIEquipmentManager.onSelectItemEquip -= RefreshTabIfAny;
        // The static event above is released first since it needs no controller; the rest would
        // read an instance that is already gone.
        if (!EquipmentController.HasInstance) return;
        Items.onUnLockEquipment -= RefreshTabIfAny;
        Items.onUpgrade -= RefreshTab;
        Items.onUpgradeFail -= OnUpgradeFail;
    }
}
