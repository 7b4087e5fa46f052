/*
 * Checks the soldier, gear and vehicle tables, and the perk, passive skill, class power and rank
 * bonus rows they lean on. CheckItems drives the pass: it handles soldiers and vehicles itself and
 * sends weapons, armor and helmets through the shared CheckGear. Faults go to Fail and the checks
 * carry on after it, so one run can report several. The design tables must be loaded beforehand,
 * since each check reads their static dictionaries.
 */
namespace Korvex.Game.Data.Tables.Validation;

public sealed partial class DesignDataValidator
{
    /// <summary>
    /// The order matters: gear items 0 to 5 must have the class at their own index, so item 3 must
    /// be a Hunter. The same names are the required PowerRatios keys and are compared
    /// case-sensitively.
    /// </summary>
    private static readonly string[] ClassNames = ["Terminator", "Brawler", "Engineer", "Hunter", "SWAT", "Gunslinger"];

    // Slot levels 0 to 5 index the skill and passive value arrays.
    private const int SlotLevels = 6;

    private void CheckItems()
    {
        var soldiers = CharacterInfoSheet.GetDictionary();
        NeedContiguous("CharacterInfos", soldiers);
        NeedRows("CharacterInfos", soldiers, [0, 1, 2], "the tutorial plays soldiers 0 to 2");
        NeedRows("CharacterInfos", soldiers, [0, 1, 2, 9, 12, 15], "try-now shows these soldiers by class");
        foreach (var (id, row) in soldiers)
        {
            CheckClass("CharacterInfos", id, row.charClass);
            CheckRankStart("CharacterInfos", id, row.rankStart);
            NeedLength("CharacterInfos", id, "skillValue", row.skillValue, SlotLevels);
            NeedLength("CharacterInfos", id, "passiveskill", row.passiveskill, 3);
            CheckPassives("CharacterInfos", id, row.passiveskill);
        }

        CheckGear("WeaponInfos", WeaponInfoSheet.GetDictionary(), r => (r.charClass, r.rankStart, r.ImprovePerk, r.valueImprovePerk, r.passiveskill));
        // Soldiers 0, 1 and 2 give 3 × 0 + 7 = 7, 3 × 1 + 7 = 10 and 3 × 2 + 7 = 13.
        NeedRows("WeaponInfos", WeaponInfoSheet.GetDictionary(), [7, 10, 13], "the tutorial grants weapon 3 × soldier + 7");
        CheckGear("ArmorInfos", ArmorInfoSheet.GetDictionary(), r => (r.charClass, r.rankStart, r.ImprovePerk, r.valueImprovePerk, r.passiveskill));
        CheckGear("HelmetInfos", HelmetInfoSheet.GetDictionary(), r => (r.charClass, r.rankStart, r.ImprovePerk, r.valueImprovePerk, r.passiveskill));

        var vehicles = VehicleInfoSheet.GetDictionary();
        NeedContiguous("VehicleInfos", vehicles);
        NeedRows("VehicleInfos", vehicles, [0], "try-now flies vehicle 0");
        NeedRows("VehicleInfos", vehicles, [5], "the tutorial grants vehicle 5");
        foreach (var (id, row) in vehicles)
        {
            CheckRankStart("VehicleInfos", id, row.rankStart);
            NeedLength("VehicleInfos", id, "passiveskill", row.passiveskill, 1);
            CheckPassives("VehicleInfos", id, row.passiveskill);
        }

        foreach (var (id, row) in PassiveSkillSheet.GetDictionary())
            NeedLength("PassiveSkills", id, "value", row.value, SlotLevels);
        NeedRows("PassiveSkills", PassiveSkillSheet.GetDictionary(), [0], "slot 0 of equipment names passive 0");
        foreach (var name in ClassNames)
            if (!PowerRatioSheet.GetDictionary().ContainsKey(name)) Fail("PowerRatios", $"\"{name}\"", null, "missing; soldier power divides by its class row");
        NeedRows("RankBonuss", RankBonusSheet.GetDictionary(), [4], "the next-rank bonus text reads row 4");

        CheckGearFigures();
        CheckGachaRanks("CharacterInfos", soldiers.Values.Select(r => (r.id, (int)r.rankStart)), 0);
        // Gear counts from id 6 because ids 0 to 5 are training items; soldiers and vehicles have
        // none and count from 0.
        CheckGachaRanks("WeaponInfos", WeaponInfoSheet.GetDictionary().Values.Select(r => (r.id, (int)r.rankStart)), 6);
        CheckGachaRanks("ArmorInfos", ArmorInfoSheet.GetDictionary().Values.Select(r => (r.id, (int)r.rankStart)), 6);
        CheckGachaRanks("HelmetInfos", HelmetInfoSheet.GetDictionary().Values.Select(r => (r.id, (int)r.rankStart)), 6);
        CheckGachaRanks("VehicleInfos", vehicles.Values.Select(r => (r.id, (int)r.rankStart)), 0);
    }

    /// <summary>
    /// The three gear row types differ, so the caller's read function turns each row into one
    /// common tuple for these checks.
    /// </summary>
    private void CheckGear<TRow>(string table, Dictionary<int, TRow> map,
        Func<TRow, (string cls, EncryptedInt rank, EncryptedInt perk, EncryptedFloat[] values, EncryptedInt[] passives)> read)
    {
        NeedContiguous(table, map, 0, 7);
        foreach (var (id, row) in map)
        {
            var (cls, rank, perk, values, passives) = read(row);
            CheckClass(table, id, cls);
            CheckRankStart(table, id, rank);
            if (id < 6)
            {
                if (cls != ClassNames[id]) Fail(table, id, "charClass", $"training item {id} must be of class {ClassNames[id]}, is \"{cls}\"");
                // Training items need only a valid class and start rank; their perk, perk values
                // and passives are not checked.
                continue;
            }
            if (!PerkDataSheet.GetDictionary().ContainsKey(perk)) Fail(table, id, "ImprovePerk", $"perk {(int)perk} has no PerkDatas row");
            NeedLength(table, id, "valueImprovePerk", values, SlotLevels);
            NeedLength(table, id, "passiveskill", passives, 3);
            CheckPassives(table, id, passives);
        }
    }

    private void CheckClass(string table, int id, string? cls)
    {
        if (!ClassNames.Contains(cls)) Fail(table, id, "charClass", $"\"{cls}\" is not a class name ({string.Join(", ", ClassNames)})");
    }

    private void CheckRankStart(string table, int id, int rank)
    {
        if (rank is < 3 or > 5) Fail(table, id, "rankStart", $"{rank} is outside 3 to 5");
    }

    private void CheckPassives(string table, int id, EncryptedInt[]? passives)
    {
        // A null array is passed over here; the callers run NeedLength on the same array just
        // before.
        if (passives == null) return;
        // A negative entry names no passive skill and needs no row, while 0 and up must exist in
        // PassiveSkills.
        for (var i = 0; i < passives.Length; i++)
            if (passives[i] >= 0 && !PassiveSkillSheet.GetDictionary().ContainsKey(passives[i]))
                Fail(table, id, $"passiveskill[{i}]", $"passive skill {(int)passives[i]} has no PassiveSkills row");
    }

    /// <summary>Banners and offers draw an item of a kind at each start rank 3 to 5.</summary>
    private void CheckGachaRanks(string table, IEnumerable<(int id, int rank)> rows, int firstId)
    {
        // Ranks held only by items below firstId do not count: if weapon 2 starts at rank 3 but no
        // weapon from id 6 up does, rank 3 is reported.
        var ranks = rows.Where(r => r.id >= firstId).Select(r => r.rank).ToHashSet();
        foreach (var rank in new[] { 3, 4, 5 })
            if (!ranks.Contains(rank)) Fail(table, null, "rankStart", $"no item from id {firstId} up starts at rank {rank}; the gacha draws one");
    }
}
