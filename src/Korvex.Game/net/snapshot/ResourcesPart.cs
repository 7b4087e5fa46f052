/*
 * Copies the currency and material counters between ResourceController and the snapshot through
 * RecordFields, which matches public fields by name and type. Build fills the snapshot's records,
 * creating missing ones; Apply writes into the controller's live records and saves each one it
 * touched.
 */
namespace Korvex.Game.Net.Snapshot;

/// <summary>Step 5: the wallet and the five material stores (each only when the snapshot carries it).</summary>
public sealed class ResourcesPart : ISnapshotPart
{
    public int Step => 5;

    public void Build(UserData data)
    {
        var resources = ResourceController.instance;
        (data.currency ??= new CurrencyServer()).UpdateData(resources.currency);
        // The container and each store are created only when absent, and existing ones are
        // overwritten field by field, so a field with no match in the source keeps its value.
        var stores = data.soldierResource ??= new SoldierResourceServer();
        // the controller hands out one shared record per store; the snapshot keeps its own copies
        RecordFields.CopyInto(resources.ResourceCharacterServer, stores.resourceCharacter ??= new ResourceCharacterServer());
        RecordFields.CopyInto(resources.ResourceWeaponServer, stores.resourceWeapon ??= new ResourceWeaponServer());
        RecordFields.CopyInto(resources.ResourceArmorServer, stores.resourceArmor ??= new ResourceArmorServer());
        RecordFields.CopyInto(resources.ResourceHelmetServer, stores.resourceHelmet ??= new ResourceHelmetServer());
        RecordFields.CopyInto(resources.ResourceVehicleServer, stores.resourceVehicle ??= new ResourceVehicleServer());
    }

    public void Apply(UserData data)
    {
        var resources = ResourceController.instance;
        if (data.currency is { } currency)
        {
            // Copying into the existing record keeps the same object, so code already holding a
            // reference to it sees the new amounts; the save must follow the copy.
            RecordFields.CopyInto(currency, resources.currency);
            resources.SaveCurrency();
        }
        if (data.soldierResource is not { } stores) return;
        // Each store is tested separately: a snapshot with only weapons changes and saves weapons
        // and leaves the other four as they were.
        if (stores.resourceCharacter is { } rc) { RecordFields.CopyInto(rc, resources.resourceCharacter); resources.SaveResourceCharacter(); }
        if (stores.resourceWeapon is { } rw) { RecordFields.CopyInto(rw, resources.resourceWeapon); resources.SaveResourceWeapon(); }
        if (stores.resourceArmor is { } ra) { RecordFields.CopyInto(ra, resources.resourceArmor); resources.SaveResourceArmor(); }
        if (stores.resourceHelmet is { } rh) { RecordFields.CopyInto(rh, resources.resourceHelmet); resources.SaveResourceHelmet(); }
        if (stores.resourceVehicle is { } rv) { RecordFields.CopyInto(rv, resources.resourceVehicle); resources.SaveResourceVehicle(); }
    }
}
