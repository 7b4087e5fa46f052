namespace Korvex.Game.Campaign;

// The squad and vehicle of the zone being played, as the soldier roster and the run's stat bonuses read them.
public sealed partial class ChapterDataController
{
    // Zones by (chapter, difficulty, zone index), until the chapter records own them.
    private readonly Dictionary<(int chapter, int difficult, int zone), Zone> _zones = new();

    public Zone? GetZone(int chapId, int difficult, int zoneIndex) =>
        _zones.TryGetValue((chapId, difficult, zoneIndex), out var zone) ? zone : null;

    /// <summary>Puts a zone in place (the campaign's generation and its snapshot fill these).</summary>
    public void SetZone(int chapId, int difficult, int zoneIndex, Zone zone) => _zones[(chapId, difficult, zoneIndex)] = zone;

    /// <summary>
    /// The zone being played. A zone the campaign has not filled yet gets a squad of the first unlocked
    /// soldiers, one stamina each, so a node can always be played with what the player owns.
    /// </summary>
    public Zone? GetCurrentZone()
    {
        if (chapterProgess is not { } p) return null;
        var key = (p.currentChapterPlaying, p.currentDifficult, p.currentZonePlaying);
        if (GetZone(key.currentChapterPlaying, key.currentDifficult, key.currentZonePlaying) is { } zone) return zone;
        zone = DefaultZone();
        SetZone(key.currentChapterPlaying, key.currentDifficult, key.currentZonePlaying, zone);
        return zone;
    }

    internal static Zone DefaultZone()
    {
        var zone = new Zone();
        var roster = CharacterDataController.instance;
        // before the tutorial has granted a soldier, the classes' default soldiers stand in
        var ids = roster.ListCharacterUnLocked.Count > 0
            ? roster.ListCharacterUnLocked.Select(c => c.id).ToList()
            : CharacterDataController.CHARACTER_DEFAULT_BY_CLASS.Values.ToList();
        for (var i = 0; i < Zone.SQUAD_SIZE && i < ids.Count; i++) zone.characterPlayings[i] = new CharacterPlaying(ids[i], 1);
        return zone;
    }

    public VehicleInf? GetVehicleInf(int chapId, int difficult, int zoneIndex)
    {
        if (chapId < 0 || zoneIndex < 0) return null;
        var zone = GetZone(chapId, difficult, zoneIndex);
        return zone is { vehicle: >= 0 } ? VehicleController.instance.GetVehicleInf(zone.vehicle) : null;
    }

    public VehicleInf? GetCurrentVehicleInf() =>
        chapterProgess is { } p ? GetVehicleInf(p.currentChapterPlaying, p.currentDifficult, p.currentZonePlaying) : null;

    public float GetAttackBonusFromVehicle() => GetCurrentVehicleInf()?.GetAttackBoost() ?? 0f;

    public float GetHelthBonusFromVehicle() => GetCurrentVehicleInf()?.GetHealthBoost() ?? 0f;

    public CharacterInf?[] GetCurrentCharacterSelected() =>
        GetCurrentZone() is { } zone ? CharacterDataController.instance.GetCharacters(zone.characterPlayings) : new CharacterInf?[Zone.SQUAD_SIZE];

    public float GetDamageAndHealthBounsFromVehiclePassiveSkill() =>
        SquadPassiveBonus(GetCurrentVehicleInf(), GetCurrentCharacterSelected());

    /// <summary>The vehicle's class passive counts only for a full squad of the class it favours.</summary>
    internal static float SquadPassiveBonus(VehicleInf? vehicle, CharacterInf?[] squad)
    {
        if (vehicle is null || squad.Length == 0) return 0f;
        var favoured = vehicle.GetImproveClass();
        foreach (var soldier in squad)
            if (soldier is null || soldier.GetCharClass() != favoured) return 0f;
        return vehicle.GetPassiveSkillValue(0);
    }

    /// <summary>The soldier's slot in the current zone spends one stamina.</summary>
    public void SelectCharacterInNode(int charId)
    {
        if (GetCurrentZone() is not { } zone) return;
        foreach (var slot in zone.characterPlayings)
            if (slot.id == charId) { slot.stamina--; return; }
    }
}
