/*
 * Maps numeric resource kinds to the holder that owns them, then saves and announces that holder.
 * The UpdateResource overloads classify their entries, skip repeated holders and pass the rest to
 * Process, which runs the matching update operation and, when a record is given, puts the fresh
 * server form in it. Kinds that stand for whole items have no holder; only the longest overload
 * answers them, by fetching lists from the shop. Nothing here adds an entry's amount to a counter,
 * so callers must do that first.
 */
namespace Korvex.Game.Data.Resources;

// Classification of kinds, and the save-and-announce step after a change, handing back the server forms.
public sealed partial class ResourceController
{
    /// <summary>
    /// The lists are tried in order and the first one holding the kind wins, so a kind placed in
    /// two lists belongs to the earlier. A kind in none of them gives None, which Process ignores.
    /// </summary>
    public RESOURCE_KIND_SIMPLE GetResourceKindSimple(int kind)
    {
        if (ResourceClassify.resourceCurrency.Contains(kind)) return RESOURCE_KIND_SIMPLE.Currency;
        if (ResourceClassify.resourceSoldier.Contains(kind)) return RESOURCE_KIND_SIMPLE.ResourceCharacter;
        if (ResourceClassify.resourceVehicle.Contains(kind)) return RESOURCE_KIND_SIMPLE.ResourceVehicle;
        if (ResourceClassify.resourceWeapon.Contains(kind)) return RESOURCE_KIND_SIMPLE.ResourceWeapon;
        if (ResourceClassify.resourceArmor.Contains(kind)) return RESOURCE_KIND_SIMPLE.ResourceArmor;
        if (ResourceClassify.resourceHelmet.Contains(kind)) return RESOURCE_KIND_SIMPLE.ResourceHelmet;
        return RESOURCE_KIND_SIMPLE.None;
    }

    public RESOURCE_KIND GetResourceKindDetail(int kind)
    {
        var simple = GetResourceKindSimple(kind);
        if (simple == RESOURCE_KIND_SIMPLE.Currency) return RESOURCE_KIND.Currency;
        // The cast keeps the number, so the five material members need equal numbers in both
        // enums. Currency is returned by name above and does not depend on this.
        if (simple != RESOURCE_KIND_SIMPLE.None) return (RESOURCE_KIND)(int)simple;
        if (ResourceClassify.character.Contains(kind)) return RESOURCE_KIND.Character;
        if (ResourceClassify.vehicle.Contains(kind)) return RESOURCE_KIND.Vehicle;
        if (ResourceClassify.weapon.Contains(kind)) return RESOURCE_KIND.Weapon;
        if (ResourceClassify.armor.Contains(kind)) return RESOURCE_KIND.Armor;
        if (ResourceClassify.helmet.Contains(kind)) return RESOURCE_KIND.Helmet;
        return RESOURCE_KIND.None;
    }

    public RESOURCE_KIND_SIMPLE GetResourceKindSimple(RESOURCE_TYPE kind) => GetResourceKindSimple((int)kind);
    public RESOURCE_KIND GetResourceKindDetail(RESOURCE_TYPE kind) => GetResourceKindDetail((int)kind);

    /// <summary>
    /// Both bounds are excluded: 65 to 79 pass, 64 and 80 do not.
    /// </summary>
    public bool IsSoldierResource(int kind) => kind > 64 && kind < 80;
    public bool IsSoldierResource(RESOURCE_TYPE kind) => IsSoldierResource((int)kind);

    /// <summary>A star entry that was turned into mileage points because the item was already owned.</summary>
    public bool IsConvertToMileagePoint(ResourceValue entry) => IsSoldierResource(entry.type) && entry.value > 0;

    /// <summary>
    /// With no record to fill, this only saves and announces, and a kind without a holder does
    /// nothing.
    /// </summary>
    public void UpdateResource(int kind) => Process(GetResourceKindSimple(kind), null);
    public void UpdateResource(RESOURCE_TYPE kind) => UpdateResource((int)kind);

    public void UpdateResource(ResourceValue entry, ref ResourceServer server) =>
        Process(GetResourceKindSimple(entry.type), server);

    public void UpdateResource(List<ResourceValueSimple> entries, ref ResourceServer server)
    {
        // A holder is processed once however many entries share it: three entries of helmet
        // materials cost one save and one round of events.
        var done = new HashSet<RESOURCE_KIND_SIMPLE>();
        foreach (var e in entries)
        {
            var holder = GetResourceKindSimple(e.type);
            if (done.Add(holder)) Process(holder, server);
        }
    }

    public void UpdateResource(List<ResourceValue> entries, ref ResourceServer server)
    {
        // The set tracks detailed kinds, so character and weapon items count as different holders
        // here, but Simple turns both into None and Process does nothing for them.
        var done = new HashSet<RESOURCE_KIND>();
        foreach (var e in entries)
        {
            var holder = GetResourceKindDetail(e.type);
            if (done.Add(holder)) Process(Simple(holder), server);
        }
    }

    public void UpdateResource(List<ResourceValue> entries, ref ResourceServer server,
        ref List<CharacterInfoServer>? soldiers, ref List<EquipmentInfoServer>? weapons,
        ref List<EquipmentInfoServer>? armors, ref List<EquipmentInfoServer>? helmets,
        ref List<VehicleInfoServer>? vehicles)
    {
        var done = new HashSet<RESOURCE_KIND>();
        foreach (var e in entries)
        {
            // A soldier resource with a positive amount counts as currency: kind 70 with value 5
            // refreshes the wallet, while kind 70 with value 0 is classified like other kinds.
            // Since converted and ordinary currency entries share one holder, a mix of them still
            // saves the wallet once.
            var holder = IsConvertToMileagePoint(e) ? RESOURCE_KIND.Currency : GetResourceKindDetail(e.type);
            if (!done.Add(holder)) continue;
            switch (holder)
            {
                case RESOURCE_KIND.Character:
                    // A character entry refreshes the equipment lists as well as the soldiers.
                    // When the shop returns null, the caller keeps the list it passed in.
                    soldiers = GameServices.Shop.ListCharacterInfoServer() ?? soldiers;
                    helmets = GameServices.Shop.ListHelmetServer() ?? helmets;
                    weapons = GameServices.Shop.ListWeaponServer() ?? weapons;
                    armors = GameServices.Shop.ListArmorServer() ?? armors;
                    break;
                case RESOURCE_KIND.Weapon: weapons = GameServices.Shop.ListWeaponServer() ?? weapons; break;
                case RESOURCE_KIND.Armor: armors = GameServices.Shop.ListArmorServer() ?? armors; break;
                case RESOURCE_KIND.Helmet: helmets = GameServices.Shop.ListHelmetServer() ?? helmets; break;
                case RESOURCE_KIND.Vehicle: vehicles = GameServices.Shop.ListVehicleServer() ?? vehicles; break;
                default: Process(Simple(holder), server); break;
            }
        }
    }

    /// <summary>
    /// The second arm compares enum numbers, so it relies on the material stores being numbered no
    /// higher than ResourceVehicle. A store added above that number would become None and not be
    /// saved.
    /// </summary>
    private static RESOURCE_KIND_SIMPLE Simple(RESOURCE_KIND holder) => holder switch
    {
        RESOURCE_KIND.Currency => RESOURCE_KIND_SIMPLE.Currency,
        <= RESOURCE_KIND.ResourceVehicle => (RESOURCE_KIND_SIMPLE)(int)holder,
        _ => RESOURCE_KIND_SIMPLE.None,
    };

    // Saves and announces one holder and, when a record is given, puts the holder's fresh server form in it.
    private void Process(RESOURCE_KIND_SIMPLE holder, ResourceServer? server)
    {
        switch (holder)
        {
            case RESOURCE_KIND_SIMPLE.ResourceCharacter:
                UpdateResourceCharacter();
                // The property refills the form from the store and returns the controller's one
                // reused object, so the record holds a reference to it and must be read after the
                // update, not kept as a history.
                if (server != null) server.resourceCharacter = ResourceCharacterServer;
                break;
            case RESOURCE_KIND_SIMPLE.ResourceVehicle:
                UpdateResourceVehicle();
                if (server != null) server.resourceVehicle = ResourceVehicleServer;
                break;
            case RESOURCE_KIND_SIMPLE.ResourceWeapon:
                UpdateResourceWeapon();
                if (server != null) server.resourceWeapon = ResourceWeaponServer;
                break;
            case RESOURCE_KIND_SIMPLE.ResourceArmor:
                UpdateResourceArmor();
                if (server != null) server.resourceArmor = ResourceArmorServer;
                break;
            case RESOURCE_KIND_SIMPLE.ResourceHelmet:
                UpdateResourceHelmet();
                if (server != null) server.resourceHelmet = ResourceHelmetServer;
                break;
            case RESOURCE_KIND_SIMPLE.Currency:
                // Energy is settled before the save, so the stored wallet, the event and the
                // server form all follow that step.
                CheckAndUpdateEnergy();
                UpdateCurrencyWithOutCheckTime();
                if (server != null) server.currency = CurrencyServer;
                break;
        }
    }
}
