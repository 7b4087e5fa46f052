namespace Korvex.Game.Campaign;

// The squad and vehicle of the operation zone being played.
public sealed partial class OperationController
{
    // Zones by (operation, zone index), until the operation records own them.
    private readonly Dictionary<(int operation, int zone), Zone> _zones = new();

    public void SetZone(int operationId, int zoneIndex, Zone zone) => _zones[(operationId, zoneIndex)] = zone;

    /// <summary>The zone being played; one not filled yet gets the campaign's default squad, so it can be played.</summary>
    public Zone? GetCurrentZone()
    {
        var key = (operationProgress.currentOperationId, operationProgress.currentZone);
        if (_zones.TryGetValue(key, out var zone)) return zone;
        zone = ChapterDataController.DefaultZone();
        _zones[key] = zone;
        return zone;
    }

    public VehicleInf? GetCurrentVehicleInf() =>
        GetCurrentZone() is { vehicle: >= 0 } zone ? VehicleController.instance.GetVehicleInf(zone.vehicle) : null;

    public float GetAttackBonusFromVehicle() => GetCurrentVehicleInf()?.GetAttackBoost() ?? 0f;

    public float GetHelthBonusFromVehicle() => GetCurrentVehicleInf()?.GetHealthBoost() ?? 0f;

    public CharacterInf?[] GetCurrentCharacterSelected() =>
        GetCurrentZone() is { } zone ? CharacterDataController.instance.GetCharacters(zone.characterPlayings) : new CharacterInf?[Zone.SQUAD_SIZE];

    public float GetDamageAndHealthBounsFromVehiclePassiveSkill() =>
        ChapterDataController.SquadPassiveBonus(GetCurrentVehicleInf(), GetCurrentCharacterSelected());

    /// <summary>The soldier's slot spends one stamina; nothing when no slot holds it.</summary>
    public void SelectCharacterInNode(int charId)
    {
        if (GetCurrentZone() is not { } zone) return;
        foreach (var slot in zone.characterPlayings)
            if (slot.id == charId) { slot.stamina--; return; }
    }
}
