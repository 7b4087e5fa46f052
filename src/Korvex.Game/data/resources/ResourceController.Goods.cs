/*
 * Maps a kind number to the place that holds it and changes or reads it there. Wallet goods,
 * battle pass points and lucky tickets have their own cases in the switches; kinds 2 to 61 go
 * through StoreOf to a material store. ConvertAndClaimReward first replaces star items and bundles
 * by what they draw, then pays the result through AddResource. Open a Claiming scope around a
 * claim so that its goods are saved together with its record.
 */
namespace Korvex.Game.Data.Resources;

// Goods by kind: add, subtract and read any counter by its RESOURCE_TYPE, claim reward entries, and save
// and announce whatever a list of entries changed. Nothing here sends a message; the caller does.
public sealed partial class ResourceController
{
    public void AddResource(ResourceValue entry) => AddResource(entry.type, (long)entry.value);
    public void AddResource(ResourceValueSimple entry) => AddResource(entry.type, (long)entry.value);
    public void AddResource(RESOURCE_TYPE kind, long amount) => AddResource((int)kind, amount);

    public void AddResource(List<ResourceValue> entries)
    {
        foreach (var e in entries) AddResource(e);
    }

    public void AddResource(List<ResourceValueSimple> entries)
    {
        foreach (var e in entries) AddResource(e);
    }

    public void AddResource(int kind, long amount)
    {
        switch (kind)
        {
            case 0: currency.AddGold(amount); return;
            case 1: currency.AddGem(amount); return;
            // A star item added directly, without a draw, pays mileage instead: 2 of kind 70 add 2
            // points. An amount below 1 pays nothing.
            case >= 65 and <= 79: if (amount >= 1) currency.AddMileagePoint(amount); return;
            case 80: currency.AddEnergy(amount); return;
            case 81: currency.AddSupplyBox(amount); return;
            case 83: GameServices.Profile.BattlePassAddPoint((int)amount); return;
            case 89: currency.AddMileagePoint(amount); return;
            // lucky tickets are the wheel's own count (a wheel piece may grant one)
            case 92: AdLuckySpinController.instance.AddTicket(amount); return;
        }
        // Counter returns a reference, so += writes into the store's own field. A kind that no
        // store holds, such as 62, changes nothing.
        if (StoreOf(kind) is { } store) store.Counter(kind) += amount;
    }

    public void MinusResource(RESOURCE_TYPE kind, long amount) => MinusResource((int)kind, amount);

    public void MinusResource(int kind, long amount)
    {
        switch (kind)
        {
            case 0: currency.MinusGold(amount); return;
            case 1: currency.MinusGem(amount); return;
            case 80: currency.MinusEnergy(amount); return;
            case 81: currency.MinusSupplyBox(amount); return;
            case 83: GameServices.Profile.BattlePassMinusPoint((int)amount); return;
            case 89: currency.MinusMileagePoint(amount); return;
        }
        if (StoreOf(kind) is { } store)
        {
            // Reading and writing through one reference floors the counter at zero: 3 minus 5
            // leaves 0. Nothing is returned, so ask GetCurrentValue first if a shortfall matters.
            ref var counter = ref store.Counter(kind);
            counter = Math.Max(0, counter - amount);
        }
    }

    public long GetCurrentValue(RESOURCE_TYPE kind) => GetCurrentValue((int)kind);

    /// <summary>The amount held of a kind, or -1 for a kind no counter holds.</summary>
    public long GetCurrentValue(int kind) => kind switch
    {
        0 => currency.gold,
        1 => currency.gem,
        80 => currency.energy,
        81 => currency.supplyBox,
        83 => GameServices.Profile.BattlePassPoint,
        89 => currency.mileagePoint,
        92 => AdLuckySpinController.instance.NumTicket,
        _ => StoreOf(kind) is { } store ? store.Counter(kind) : -1,
    };

    /// <summary>Grants one entry: star items become gacha draws, bundles table draws; returns what was granted.</summary>
    public ResourceValue ConvertAndClaimReward(ResourceValue entry)
    {
        // Reassigning entry below leaves the caller's own entry as it was, so use the returned
        // value to show what was won.
        if (entry.type is >= 65 and <= 79)
        {
            var (kind, rank) = StarDraw(entry.type);
            entry = GachaController.Gacha(kind, rank, -1);
        }
        else if (entry.type is >= 84 and <= 88)
        {
            var drawn = entry.type switch
            {
                84 => BundleController.GetResourceFromCharacterBundle(),
                85 => BundleController.GetResourceFromWeaponBundle(),
                86 => BundleController.GetResourceFromArmorBundle(),
                87 => BundleController.GetResourceFromHelmetBundle(),
                _ => BundleController.GetResourceFromVehicleBundle(),
            };
            entry = new ResourceValue(drawn.type, drawn.value);
        }
        // Pays the drawn entry, not the one passed in; a kind that is neither star item nor bundle
        // arrives here unchanged.
        AddResource(entry.type, (long)entry.value);
        return entry;
    }

    public List<ResourceValue> ConvertAndClaimReward(List<ResourceValue> entries)
    {
        // Results keep the order and length of the input, one grant per entry.
        var granted = new List<ResourceValue>(entries.Count);
        foreach (var e in entries) granted.Add(ConvertAndClaimReward(e));
        return granted;
    }

    private static (RESOURCE_KIND_SIMPLE kind, int rank) StarDraw(int starKind)
    {
        // Star kinds come in blocks of three, one block per item, with ranks 3 to 5 inside: kind
        // 70 has offset 5, so block 5 / 3 = 1, a character, and rank 3 + 5 % 3 = 5.
        var offset = starKind - 65;
        var kind = (offset / 3) switch
        {
            0 => RESOURCE_KIND_SIMPLE.ResourceVehicle,
            1 => RESOURCE_KIND_SIMPLE.ResourceCharacter,
            2 => RESOURCE_KIND_SIMPLE.ResourceArmor,
            3 => RESOURCE_KIND_SIMPLE.ResourceHelmet,
            _ => RESOURCE_KIND_SIMPLE.ResourceWeapon,
        };
        return (kind, 3 + offset % 3);
    }

    // Kinds 2 to 61, in the block order armor, soldier, helmet, vehicle, weapon.
    private IMaterialStore? StoreOf(int kind) => kind switch
    {
        >= 2 and <= 13 => resourceArmor,
        >= 14 and <= 25 => resourceCharacter,
        >= 26 and <= 37 => resourceHelmet,
        >= 38 and <= 49 => resourceVehicle,
        >= 50 and <= 61 => resourceWeapon,
        _ => null,
    };
}
