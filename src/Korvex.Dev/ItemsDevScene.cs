/*
 * Builds a test screen that puts a column of buttons beside an ItemsDevListing. Page and step
 * buttons change the listing directly. Item buttons go through Act, which takes the selected item,
 * runs one of the small methods below on it and writes the outcome to the listing's status. Those
 * methods pick the controller by the item's type, and the controllers report missing resources
 * through an event that Act listens to only while the action runs.
 */
using System.Numerics;
using Korvex.Engine.Core;
using Korvex.Engine.Rendering;
namespace Korvex.Dev;

/// <summary>Development screen of the collection: see soldiers, equipment and vehicles, upgrade one, watch it persist.</summary>
public static class ItemsDevScene
{
    public const string SceneName = "ItemsDev";

    public static void Build(Scene scene)
    {
        new GameObject("Main Camera").AddComponent<Camera>();
        var listing = new GameObject("ItemsListing").AddComponent<ItemsDevListing>();
        var buttons = new GameObject("ItemsActions").AddComponent<PlaceholderButtonList>();
        buttons.title = "Items";
        buttons.subtitle = "Test tool; not part of the game";
        buttons.origin = new Vector2(200, 130);
        buttons.buttonSize = new Vector2(360, 30);
        buttons.spacing = 4;
        // The listing reads the Left and Right keys itself.
        buttons.keyboard = false;
        // Each pass of a foreach has its own page variable, so every button keeps the page it was
        // made for.
        foreach (var page in Enum.GetValues<ItemsDevListing.Page>())
            buttons.Add(page.ToString(), () => listing.ShowPage(page));
        buttons.Add("Previous", () => listing.Move(-1));
        buttons.Add("Next", () => listing.Move(1));
        buttons.Add("Unlock (gems)", () => Act(listing, UnlockByGem));
        buttons.Add("Level +1", () => Act(listing, item => Upgrade(item, 1)));
        buttons.Add("Level +10", () => Act(listing, item => Upgrade(item, 10)));
        buttons.Add("Skill", () => Act(listing, Skill));
        buttons.Add("Rank", () => Act(listing, Rank));
        // Does not go through Act because it needs no selected item, so it sets the status itself.
        buttons.Add("Grant resources", () => { GrantResources(); listing.status = "Granted 1,000,000 of every kind"; });
        buttons.Add("Back to menu", () => SceneController.instance.LoadMenu());
    }

    /// <summary>
    /// With nothing selected it returns at once and leaves the status as it was.
    /// </summary>
    private static void Act(ItemsDevListing listing, Action<KXObj> action)
    {
        if (listing.Selected() is not { } item) return;
        List<RESOURCE_TYPE>? missing = null;
        // Copies the list, so the message does not depend on what the sender does with its own
        // list afterwards.
        void Fail(List<RESOURCE_TYPE> m) => missing = [.. m];
        // Listens on all three controllers, because which one handles the item is decided inside
        // the action.
        CharacterDataController.instance.onUpgradeFail += Fail;
        EquipmentController.instance.onUpgradeFail += Fail;
        VehicleController.instance.onUpgradeFail += Fail;
        try
        {
            action(item);
            // Built after the action, so level and rank are the new ones. The failure event has to
            // fire during the call for missing to be filled in here.
            listing.status = missing is null ? $"Done: #{item.id} L{item.level} R{item.rank}" : "Missing: " + string.Join(", ", missing);
        }
        catch (Exception e) when (e is InvalidOperationException or KeyNotFoundException or ArgumentException)
        {
            // Expected refusals become the status text; other exception types go on to the caller,
            // after the handlers are removed.
            listing.status = e.Message;
        }
        finally
        {
            // The controllers outlive this call, so a handler left behind would pile up with every
            // click.
            CharacterDataController.instance.onUpgradeFail -= Fail;
            EquipmentController.instance.onUpgradeFail -= Fail;
            VehicleController.instance.onUpgradeFail -= Fail;
        }
    }

    private static void UnlockByGem(KXObj item)
    {
        // Soldiers and vehicles are named by id, equipment by the object itself. A null or other
        // kind matches no case and nothing happens.
        switch (item)
        {
            case CharacterInf c: CharacterDataController.instance.UnLockCharacterByGem(c.id); break;
            case VehicleInf v: VehicleController.instance.UnLockVehicleByGem(v.id); break;
            case EquipmentInf e: EquipmentController.instance.UnLockEquipmentByGem(e); break;
        }
    }

    // Upgrades take owned items only, as the game's screens offer them.
    private static void Upgrade(KXObj item, int levels)
    {
        if (item.state != KXObjState.UnLock) return;
        switch (item)
        {
            case CharacterInf c: CharacterDataController.instance.UpgradeLevel(c, levels); break;
            case VehicleInf v: VehicleController.instance.UpgradeLevel(v, levels); break;
            case EquipmentInf e: EquipmentController.instance.UpgradeLevel(e, levels); break;
        }
    }

    private static void Skill(KXObj item)
    {
        if (item.state != KXObjState.UnLock) return;
        switch (item)
        {
            case CharacterInf c: CharacterDataController.instance.UpgradeSkill(c); break;
            case VehicleInf v: VehicleController.instance.UpgradeSkill(v); break;
            case EquipmentInf e: EquipmentController.instance.UpgradeSkill(e); break;
        }
    }

    private static void Rank(KXObj item)
    {
        if (item.state != KXObjState.UnLock) return;
        switch (item)
        {
            case CharacterInf c: CharacterDataController.instance.UpgradeRank(c); break;
            case VehicleInf v: VehicleController.instance.UpgradeRank(v); break;
            // Equipment for which IsTranningEquip is true matches no case, so its rank stays
            // unchanged.
            case EquipmentInf e when !e.IsTranningEquip(): EquipmentController.instance.UpgradeRank(e); break;
        }
    }

    /// <summary>A million of gold, gems and every material, saved (a cheat: the server is not told).</summary>
    public static void GrantResources()
    {
        var rc = ResourceController.instance;
        // Both ends count, so this makes 62 calls; a kind numbered above 61 would need a higher
        // bound.
        for (var kind = 0; kind <= 61; kind++) rc.AddResource(kind, 1_000_000);
        // Called once after the loop, not after each addition.
        rc.UpdateAllResource();
    }
}
