/*
 * Checks which resources the inventory popup lists and how its grid reacts when a store changes.
 * Tests open the home, set the wallet's stores, and only then press the Inventory button, so the
 * list is built from known amounts. Inventory.data is the full list behind the grid, while
 * ShownCells gives the cells currently drawn from it.
 */
using static Korvex.Game.Tests.Menus.ScreenChecks;
namespace Korvex.Game.Tests.Menus.Inventory;

/// <summary>The inventory popup in the real menu scene, opened from the top bar's Inventory button.</summary>
[Collection("Engine")]
public sealed class InventoryScreenTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so each one gets its own fixture and Dispose
    /// tears it down.
    /// </summary>
    private readonly InGameFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    private static UIManager Manager => UIManager.Instance!;
    /// <summary>
    /// Gives null both when no popup is active and when the active one is not visible, so waits do
    /// not match a hidden popup.
    /// </summary>
    private static string? TopPopup => Manager.CurActivePopup is { Visible: true } p ? p.gameObject.name : null;
    private static UIInventoryManager Inventory => UIHomeUtilities.GetUIPopup(UIElementNameConst.POPUP_INVENTORY)!.gameObject.GetComponent<UIInventoryManager>()!;
    private static ResourceController Wallet => ResourceController.instance;

    private static void OpenHome()
    {
        MenuHome.Open(2, [MenuHome.FirstSoldier], vehicle: false);
    }

    private static void PressInventory()
    {
        EngineObject.FindFirstObjectByType<UIPanel_TopShortcut>()!.btnInventory!.onClick.Invoke();
        InGameFixture.Run(() => TopPopup == UIElementNameConst.POPUP_INVENTORY, "the inventory", 60 * 3);
        InGameFixture.RunSeconds(0.5f);
    }

    /// <summary>Every material store set to <paramref name="amount"/> of each kind.</summary>
    private static void SetStores(long amount)
    {
        // Covers the five material stores only. Gold, gems and energy sit in Wallet.currency and
        // keep their values.
        foreach (var store in new object[] { Wallet.resourceCharacter, Wallet.resourceVehicle, Wallet.resourceWeapon, Wallet.resourceArmor, Wallet.resourceHelmet })
            ScreenChecks.FillStore(store, amount);
    }

    private static List<UIInventoryItem> ShownCells() =>
        ScreenChecks.ShownCards<UIInventoryItem>(Inventory.mLoopGridView!);

    [Fact]
    public void Only_held_kinds_show_and_gold_gems_and_energy_never_do()
    {
        OpenHome();
        // Emptying the stores first leaves the tactics book as the one held kind, so Assert.Single
        // also proves that the three currencies set below are left out.
        SetStores(0);
        Wallet.resourceCharacter.basicTacticsBook = 1500;
        Wallet.currency.gold = 5_000_000;
        Wallet.currency.gem = 900;
        Wallet.currency.energy = 40;
        PressInventory();

        var item = Assert.Single(Inventory.data);
        Assert.Equal((RESOURCE_TYPE.BASIC_TACTICS_BOOK, 1500L), (item.resType, item.amount));
        var cell = Assert.Single(ShownCells(), c => c.gameObject.activeSelf);
        // Amounts are shortened for display: 1500 reads 1.5K.
        Assert.Equal("1.5K", cell.txtAmount!.text);
        Assert.NotNull(cell.icon!.sprite);
    }

    [Fact]
    public void A_change_while_open_rebuilds_the_grid_at_its_first_cell()
    {
        OpenHome();
        SetStores(3);
        PressInventory();
        var before = Inventory.data.Count;
        Assert.True(before > 30);
        Assert.DoesNotContain(Inventory.data, i => i.resType is RESOURCE_TYPE.GOLD or RESOURCE_TYPE.GEM or RESOURCE_TYPE.ENERGY);
        // Scrolls to the last cell first; without a non-zero offset the later return to the top
        // would prove nothing.
        Inventory.JumpToIndex(before - 1, 0, 0);
        HeadlessHost.Step();
        Assert.NotEqual(0f, Inventory.mLoopGridView!.Content.anchoredPosition.Y);

        // Writes the amount and then calls UpdateResourceCharacter, which is what lets the open
        // popup learn of the change. A kind at 0 is no longer held, so the list gets one entry
        // shorter.
        Wallet.resourceCharacter.basicTacticsBook = 0;
        Wallet.UpdateResourceCharacter();
        HeadlessHost.Step();

        Assert.Equal(before - 1, Inventory.data.Count);
        // The top may be an offset of 0 or anything up to the grid's top padding, so the check
        // takes the whole range.
        Assert.InRange(Inventory.mLoopGridView.Content.anchoredPosition.Y, 0f, Inventory.mLoopGridView.paddingTop);
        Assert.Equal(Inventory.data[0].resType, ShownCells()[0].c_type);
    }

    [Fact]
    public void The_popup_passes_the_shared_checks()
    {
        OpenHome();
        SetStores(2);
        PressInventory();
        var popup = UIHomeUtilities.GetUIPopup(UIElementNameConst.POPUP_INVENTORY)!;
        Assert.Empty(ButtonsOffScreenOrTouching(popup));
        Assert.Empty(NotInAtlas(DrawnSprites()));
        Assert.Empty(MissingTexts(popup));
    }
}
