namespace Korvex.Dev.Autoplay;

// The perk upgrade screen, on a run stopping there: home → Supply drop → the Terminator tab → upgrade pressed
// on its first perk (a short wallet opens the shortage popup, which is read and closed) → stop.
public sealed partial class AutoplayDriver
{
    // -1 not due; 0 open from home, 1 tab, 2 upgrade, 3 after the press
    private int _supplyDropStep = -1;
    private int _supplyDropLevelBefore;

    private bool SupplyDropDue => _supplyDropStep >= 0 && stopAtScreen == UIElementNameConst.MENU_SUPPLY_DROP;

    private bool OpenSupplyDrop(Menu home)
    {
        if (stopAtScreen == UIElementNameConst.MENU_SUPPLY_DROP && _supplyDropStep < 0) _supplyDropStep = 0;
        if (!SupplyDropDue || _supplyDropStep != 0) return false;
        if (ClickNamed(home, HomeMenu.BUTTON_SUPPLY_DROP, "menu: Supply drop")) _supplyDropStep = 1;
        return true;
    }

    private void DriveSupplyDrop(Popup popup)
    {
        var screen = popup.gameObject.GetComponent<UISupplyDropManager>();
        if (screen is null) return;
        switch (_supplyDropStep)
        {
            case 1:
                if (ClickNamed(popup, "Btn_Tab1", "supply drop: Terminator tab")) _supplyDropStep = 2;
                return;
            case 2:
                var perk = UISupplyDropManager.s_perkTypeSelected;
                _supplyDropLevelBefore = PerkDataController.instance.GetLevelPerk(perk);
                Write(string.Format(CultureInfo.InvariantCulture, "supply drop: {0} level {1}, price {2} gold {3} supply boxes", perk, _supplyDropLevelBefore, screen.Prices[0], screen.Prices[1]));
                if (ClickNamed(popup, SupplyDropScreenBuilder.BUTTON_UPGRADE, "supply drop: upgrade")) _supplyDropStep = 3;
                return;
            case 3:
                var now = PerkDataController.instance.GetLevelPerk(UISupplyDropManager.s_perkTypeSelected);
                if (now != _supplyDropLevelBefore) Write(string.Format(CultureInfo.InvariantCulture, "supply drop: upgraded to level {0}", now));
                else Write("supply drop: not upgraded; top popup " + (UIManager.Instance?.CurActivePopup?.gameObject.name ?? "none"));
                _supplyDropStep = 4;
                return;
            case 4:
                StopHere(UIElementNameConst.MENU_SUPPLY_DROP);
                return;
        }
    }
}
