/*
 * Connects the shared tab panel to the soldier screen: it supplies the selected soldier, the way
 * to unlock the screen, and the soldier events that cause a refill. The tabs themselves are filled
 * by their own classes.
 */
namespace Korvex.Game.Menus.SoldierScreen;

/// <summary>The soldier screen's four tabs, refilled on selection, unlock, upgrade and on closing the screens over it.</summary>
public sealed class UIPanelSoldierInformation : UIPanelInformationBase<CharacterInf, UIPanelSoldierInformationTabIntro, UIPanelSoldierInformationTabStats, UIPanelSoldierInformationTabSkill, UIPanelSoldierInformationTabRank>
{
    private static CharacterDataController Chars => CharacterDataController.instance;

    protected override CharacterInf? Selected => UISoldierManager.s_soldierSelected;

    protected override void UnLockScreen() => UISoldierManager.EmitUnLock();

    protected override void Subscribe()
    {
        base.Subscribe();
        UIEquipmentManager.onUIEquipmentClosed += OnUIOverlayClosed;
        UISoldierManager.onSelectItemSoldier += RefreshTabIfAny;
        Chars.onUnlockNewCharacter += RefreshTabIfAny;
        Chars.onUpgrade += RefreshTab;
        Chars.onUpgradeFail += OnUpgradeFail;
    }

    /// <summary>
    /// Mirrors Subscribe handler for handler; one left out would keep this panel referenced and
    /// called after it is disabled. The static events come off before the early return, so they are
    /// released even when the controller is already gone.
    /// </summary>
    protected override void Unsubscribe()
    {
        base.Unsubscribe();
        UIEquipmentManager.onUIEquipmentClosed -= OnUIOverlayClosed;
        UISoldierManager.onSelectItemSoldier -= RefreshTabIfAny;
        if (!CharacterDataController.HasInstance) return;
        Chars.onUnlockNewCharacter -= RefreshTabIfAny;
        Chars.onUpgrade -= RefreshTab;
        Chars.onUpgradeFail -= OnUpgradeFail;
    }
}
