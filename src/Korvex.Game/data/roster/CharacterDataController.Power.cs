/*
 * Builds soldier figures from level, rank and worn items, and condenses them into a single power
 * number. AttackWith and DefenceWith do the combining; the public stat getters and GetTotalPower
 * both go through them, so a change there moves screens and power alike. GetTotalPowerInGame adds
 * the run's vehicle when there is one, and the ranking methods sort unlocked soldiers by power
 * without any vehicle. The in-game stat getters take another path and ask the soldier record for
 * its passive-skill figures.
 */
namespace Korvex.Game.Data.Roster;

// Soldier figures with items, and power: the one number screens, squads and the run compare soldiers by.
public sealed partial class CharacterDataController
{
    /// <summary>
    /// Power gained per skill level, as a fraction: four soldier skill levels give 4 * 0.05 + 1 =
    /// 1.2 times the power.
    /// </summary>
    public const float POWER_SKILL_SOLDIER = 0.05f;
    public const float POWER_SKILL_WEAPON = 0.025f;
    public const float POWER_SKILL_ARMOR_HELMET = 0.0125f;

    /// <summary>A negative level means the soldier's own; the rank is always the soldier's own.</summary>
    public AttackStat GetAttackStat(CharacterInf characterInf, int level, bool includeEquipment) =>
        AttackWith(characterInf, level, includeEquipment ? EquipmentController.instance.GetWeaponInf(characterInf) : null);

    public DefensiveStat GetDefensiveStat(CharacterInf characterInf, int level, bool includeEquipment)
    {
        if (!includeEquipment) return DefenceWith(characterInf, level, null, null);
        var eq = EquipmentController.instance;
        return DefenceWith(characterInf, level, eq.GetArmorInf(characterInf), eq.GetHelmetInf(characterInf));
    }

    private static AttackStat AttackWith(CharacterInf c, int level, EquipmentInf? weapon)
    {
        // Only a negative level falls back to the soldier's own; 0 is passed on as it is.
        var stat = c.GetAttackStat(level < 0 ? c.level : level, c.rank);
        if (weapon != null) stat.AddAttackStat(EquipmentController.instance.GetAttackStat(weapon));
        return stat;
    }

    private static DefensiveStat DefenceWith(CharacterInf c, int level, EquipmentInf? armor, EquipmentInf? helmet)
    {
        var stat = c.GetDefensiveStat(level < 0 ? c.level : level, c.rank);
        var eq = EquipmentController.instance;
        // Armor and helmet are added independently, so a null for one leaves the other's share in
        // place.
        if (armor != null) stat.AddDefensiveStat(eq.GetDefensiveStat(armor));
        if (helmet != null) stat.AddDefensiveStat(eq.GetDefensiveStat(helmet));
        return stat;
    }

    /// <summary>
    /// The sheet is keyed by the class name as text, so renaming a CharacterClass member also means
    /// renaming its row.
    /// </summary>
    public float GetDevideRatio(CharacterInf characterInf) => PowerRatioSheet.Get(characterInf.GetCharClass().ToString()).dividedRatio;

    public long GetTotalPower(CharacterInf characterInf) => GetTotalPower(characterInf, null, null, null);

    /// <summary>Power with the given items; each item left out is the soldier's own.</summary>
    public long GetTotalPower(CharacterInf characterInf, EquipmentInf? weapon, EquipmentInf? armor, EquipmentInf? helmet)
    {
        var eq = EquipmentController.instance;
        // Null means "use the worn item", not "no item", so a screen can preview one swapped piece
        // while the rest stays as worn.
        weapon ??= eq.GetWeaponInf(characterInf);
        armor ??= eq.GetArmorInf(characterInf);
        helmet ??= eq.GetHelmetInf(characterInf);
        var dps = AttackWith(characterInf, -1, weapon).dps;
        var health = DefenceWith(characterInf, -1, armor, helmet).health;
        int s = characterInf.GetTotalLevelSkills(), w = weapon.GetTotalLevelSkills(), a = armor.GetTotalLevelSkills(), h = helmet.GetTotalLevelSkills();
        // With dps 100, health 1000, four soldier and two weapon skill levels, and none on armor
        // or helmet, this runs 100000 * 1.2 * 1.05 = 126000; a class ratio of 2 then gives about
        // 63000. The cast at the end drops the fraction.
        var p = (float)(dps * health);
        if (s >= 1) p = (s * POWER_SKILL_SOLDIER + 1f) * p;
        if (w >= 1) p = (w * POWER_SKILL_WEAPON + 1f) * p;
        if (a >= 1) p = (a * POWER_SKILL_ARMOR_HELMET + 1f) * p;
        if (h >= 1) p = (h * POWER_SKILL_ARMOR_HELMET + 1f) * p;
        p /= GetDevideRatio(characterInf);
        return (long)p;
    }

    public long GetTotalPowerIncludeVehicle(CharacterInf characterInf, int vehiId)
    {
        var p = (float)GetTotalPower(characterInf);
        // An unknown vehicle id leaves the soldier's power unboosted. Otherwise the boosts
        // multiply: attack 0.1 and health 0.2 give 1.1 * 1.2 = 1.32 times the power.
        if (VehicleController.instance.GetVehicleInf(vehiId) is { } v)
            p = ((1f + v.GetAttackBoost()) * (1f + v.GetHealthBoost())) * p;
        return (long)p;
    }

    public long GetTotalPowerInGame(CharacterInf characterInf)
    {
        switch (RunMode.Current)
        {
            case SceneState.Tutorial:
                return GetTotalPower(characterInf);
            case SceneState.Campaign:
                var progress = ChapterDataController.instance.chapterProgess;
                // Without chapter progress there is no zone to look up, so the soldier's power is
                // returned without a vehicle.
                var zoneVehicle = progress is null ? null
                    : ChapterDataController.instance.GetVehicleInf(progress.currentChapterPlaying, progress.currentDifficult, progress.currentZonePlaying);
                return zoneVehicle is null ? GetTotalPower(characterInf) : GetTotalPowerIncludeVehicle(characterInf, zoneVehicle.id);
            case SceneState.Operation:
                var opVehicle = OperationController.instance.GetCurrentVehicleInf();
                return opVehicle is null ? GetTotalPower(characterInf) : GetTotalPowerIncludeVehicle(characterInf, opVehicle.id);
            default:
                // Modes without a case here report 0, not the soldier's plain power.
                return 0;
        }
    }

    public AttackStat GetAttackStatWithPassiveSkill(CharacterInf characterInf) => characterInf.GetAttackStatBaseWithPassiveSkill();

    public DefensiveStat GetDefensiveStatWithPassiveSKill(CharacterInf characterInf) => characterInf.GetDefensiveStatBaseWithPassiveSkill();

    public AttackStat GetAttackStatInGame(int charId) => GetAttackStatInGame(RosterSoldier(charId));
    public AttackStat GetAttackStatInGame(CharacterInf characterInf) => characterInf.GetAttackStatBaseWithPassiveSkill();
    public DefensiveStat GetDefensiveStatInGame(int charId) => GetDefensiveStatInGame(RosterSoldier(charId));
    public DefensiveStat GetDefensiveStatInGame(CharacterInf characterInf) => characterInf.GetDefensiveStatBaseWithPassiveSkill();

    /// <summary>
    /// Turns a missing id into an exception naming the id, where GetCharacter alone would return
    /// null and fail later.
    /// </summary>
    private CharacterInf RosterSoldier(int charId) =>
        GetCharacter(charId) ?? throw new ArgumentOutOfRangeException(nameof(charId), charId, "no soldier with this id");

    /// <summary>Unlocked soldiers, strongest first, by the exchange the screens were built on (power recomputed per comparison).</summary>
    public List<CharacterInf> GetCharacterInfsSortByPower()
    {
        // The unlocked list only supplies the starting capacity; membership is decided by each
        // roster record's state.
        var list = new List<CharacterInf>(_listCharacterInfUnLocked.Count);
        foreach (var c in _listCharacterInf) if (c.state == KXObjState.UnLock) list.Add(c);
        // Each position is swapped with any stronger soldier after it: powers 5, 9, 7 become 9, 5,
        // 7 and then 9, 7, 5. Every comparison computes two powers, so ten soldiers cost 45
        // comparisons and 90 calls.
        for (var i = 0; i < list.Count - 1; i++)
            for (var j = i + 1; j < list.Count; j++)
                if (GetTotalPower(list[j]) > GetTotalPower(list[i])) (list[i], list[j]) = (list[j], list[i]);
        return list;
    }

    /// <summary>
    /// The array length is fixed at three; with fewer unlocked soldiers the last places are null,
    /// so callers must check each one.
    /// </summary>
    public CharacterInf?[] GetStrongestCharacter()
    {
        var sorted = GetCharacterInfsSortByPower();
        var result = new CharacterInf?[3];
        for (var i = 0; i < 3 && i < sorted.Count; i++) result[i] = sorted[i];
        return result;
    }
}
