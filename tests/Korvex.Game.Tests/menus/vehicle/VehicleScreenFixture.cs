using Korvex.Game.Tests.Menus.Soldier;
namespace Korvex.Game.Tests.Menus.Vehicle;

/// <summary>The real menu scene's vehicle screen, opened from the home's Vehicles button or a campaign zone's vehicle slot.</summary>
public abstract class VehicleScreenFixture : SoldierScreenFixture
{
    // the vehicle texts go through the game's text service, which the game's start sets and a test boot does not
    protected VehicleScreenFixture() => GameServices.Texts = LocalizationTexts.Instance;

    protected static VehicleController Vehicles => VehicleController.instance;
    protected static UIVehiclesManager VehicleScreen => UIHomeUtilities.GetUIPopup(UIElementNameConst.POPUP_VEHICLES)!.gameObject.GetComponent<UIVehiclesManager>()!;
    protected static UIPanelVehiclesInformation VehicleInfo => VehicleScreen.gameObject.GetComponentInChildren<UIPanelVehiclesInformation>()!;
    protected static UIPanelListVehicles VehicleList => VehicleScreen.gameObject.GetComponentInChildren<UIPanelListVehicles>()!;
    protected static VehicleInf Selected => UIVehiclesManager.s_vehicleSelected!;

    /// <summary>The home's Vehicles button pressed; the screen shown with its selection made.</summary>
    protected static void PressVehicles()
    {
        ScreenChecks.Named(Manager.CurActiveMenu!, HomeMenu.BUTTON_VEHICLES)!.onClick.Invoke();
        InGameFixture.Run(() => TopPopup == UIElementNameConst.POPUP_VEHICLES && UIVehiclesManager.s_vehicleSelected is not null, "the vehicle screen", 60 * 5);
        InGameFixture.RunSeconds(0.5f);
    }

    protected static List<UIPanelListVehiclesItem> VehicleCards() =>
        ScreenChecks.ShownCards<UIPanelListVehiclesItem>(VehicleList.mLoopGridView!);

    protected static UIPanelListVehiclesItem CardOf(VehicleInf v) =>
        ScreenChecks.CardIn<UIPanelListVehiclesItem>(VehicleList.mLoopGridView!, c => c.c_dataIndex!.id == v.id, () => VehicleList.data.FindIndex(e => e.id == v.id));

    protected static void SelectVehicle(VehicleInf v)
    {
        UIVehiclesManager.Emit_OnSelectItemVehicles(v);
        HeadlessHost.Step();
    }

    protected static void ShowVehicleTab(int index)
    {
        VehicleInfo.tabManager!.ClickButtonTab(index);
        HeadlessHost.Step();
    }

    protected static void GiveVehicleMaterials(long amount)
    {
        Wallet.gold = amount;
        ScreenChecks.FillStore(ResourceController.instance.resourceVehicle, amount);
    }

    protected static int ShownSlots(UIGroupInteraction_UpgradeBoxSoldier box) => box.txtPriceTrainings.Count(t => t.transform.parent!.gameObject.activeSelf);
}
