using Korvex.Game.Tests.Menus.Soldier;
namespace Korvex.Game.Tests.Menus.Equipment;

/// <summary>The real menu scene's soldier screen, its item card of one kind pressed to open the equipment screen.</summary>
public abstract class EquipmentScreenFixture : SoldierScreenFixture
{
    // the item texts go through the game's text service, which the game's start sets and a test boot does not
    protected EquipmentScreenFixture() => GameServices.Texts = LocalizationTexts.Instance;

    protected static EquipmentController Items => EquipmentController.instance;
    protected static UIEquipmentManager EquipScreen => UIHomeUtilities.GetUIPopup(UIElementNameConst.POPUP_EQUIPMENT)!.gameObject.GetComponent<UIEquipmentManager>()!;
    protected static UIPanelEquipmentInformation EquipInfo => EquipScreen.gameObject.GetComponentInChildren<UIPanelEquipmentInformation>()!;
    protected static UIPanelListEquipment List => EquipScreen.gameObject.GetComponentInChildren<UIPanelListEquipment>()!;

    /// <summary>Presses the viewed soldier's card of <paramref name="kind"/> and waits for the list's selection.</summary>
    protected static void OpenCard(EquipmentType kind)
    {
        var panel = Screen.gameObject.GetComponentInChildren<UIPanelSoldierEquipment>()!;
        panel.equipments[(int)kind].btnSelect!.onClick.Invoke();
        InGameFixture.Run(() => TopPopup == UIElementNameConst.POPUP_EQUIPMENT && List.mLoopGridView!.ShownItems.Count > 0, "the equipment screen", 60 * 5);
        InGameFixture.RunSeconds(0.5f);
    }

    protected static List<UIPanelListEquipmentItem> Cards() =>
        ScreenChecks.ShownCards<UIPanelListEquipmentItem>(List.mLoopGridView!);

    /// <summary>The card of <paramref name="item"/>, the list scrolled to it first when it is out of sight.</summary>
    protected static UIPanelListEquipmentItem CardOf(EquipmentInf item) =>
        ScreenChecks.CardIn<UIPanelListEquipmentItem>(List.mLoopGridView!, c => c.c_dataIndex!.idUnique == item.idUnique,
            () => List.data.FindIndex(e => e.idUnique == item.idUnique));

    protected static void ShowEquipTab(int index)
    {
        EquipInfo.tabManager!.ClickButtonTab(index);
        HeadlessHost.Step();
    }

    protected static void GiveWeaponMaterials(long amount)
    {
        Wallet.gold = amount;
        ScreenChecks.FillStore(ResourceController.instance.resourceWeapon, amount);
    }

    /// <summary>Two owned soldiers of one class (their training items share sheet ids).</summary>
    protected static (int first, int second) TwoOfOneClass() =>
        Chars.ListCharacterInf.GroupBy(c => c.GetCharClass()).Where(g => g.Count() >= 2).Select(g => (g.ElementAt(0).id, g.ElementAt(1).id)).First();
}
