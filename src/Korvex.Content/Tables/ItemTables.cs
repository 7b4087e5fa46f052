/*
 * Builds the item half of the generated tables from formulas over the shared choices in Design, so
 * few rows are typed by hand. Fill writes its arrays to the given set, and in the tables with an
 * id, a row's position equals that id. Soldiers get their own formulas plus a skill curve chosen
 * by name, while weapons, armors and helmets share one id layout that Gear decodes into class,
 * rank and special flag. Armors and helmets also share Defence, which computes the figures once
 * and lets a callback build the sheet.
 */
using static Korvex.Content.Tables.Cell;

namespace Korvex.Content.Tables;

/// <summary>Soldiers, weapons, armors, helmets, vehicles and the stats that scale them.</summary>
internal static class ItemTables
{
    /// <summary>
    /// Every rank other than 3 and 4 takes the 1.7 branch, so a new rank in Design needs its own
    /// case here.
    /// </summary>
    private static double RankFactor(int rank) => rank switch { 3 => 1.0, 4 => 1.3, _ => 1.7 };

    // Perks that a class's special gear improves: its first shot upgrade, hit effect and utility.
    private static int ImprovedPerk(int classValue, int slot) => 9 * classValue + slot switch { 0 => 0, 1 => 3, _ => 6 };

    private static readonly double[] SkillRatios = [1.5, 1.7, 1.9, 2.1, 2.4, 2.8];

    // Soldiers whose skill value is the damage of each skill shot itself, not a ratio of their DPS.
    private static readonly string[] DamageValueSkills = ["Gil"];

    // A damage value is the whole skill's: spread over the duration, each shot hits for ratio × DPS.
    private static EncryptedFloat[] SkillValues(string soldier, double dps, int duration) =>
        DamageValueSkills.Contains(soldier) ? Fs(SkillRatios.Select(r => Nice(r * dps * duration)).ToArray())
        : OwnSkillValues(soldier, duration) is { } own ? Fs(own) : Fs(SkillRatios);

    // The soldier skills of Terminator, Brawler, SWAT and the companions. The table holds the whole
    // skill's value; the skill reads it per second of its duration where its meaning is per second.
    private static readonly double[] DpsSharePerSecond = [0.8, 0.9, 1.0, 1.1, 1.25, 1.4];
    /// <summary>
    /// Names must match Design.Soldiers exactly. A soldier in none of the name lists or cases, such
    /// as Eagle or Lena, falls back to the plain SkillRatios.
    /// </summary>
    private static readonly string[] DpsShareSkills = ["Rocky", "Leon", "Maw", "Sophia", "Voran", "Cyborg", "Redi", "Dawn", "Lucky"];
    private static readonly double[] ChrysaHealShare = [0.3, 0.35, 0.4, 0.45, 0.5, 0.6];
    private static readonly double[] OmegaArmorShare = [0.25, 0.3, 0.35, 0.4, 0.45, 0.5];
    private static readonly double[] RozaFirerateRatio = [0.3, 0.35, 0.4, 0.45, 0.5, 0.6];

    /// <summary>
    /// Null is the normal answer for a soldier without a curve of his own and makes SkillValues use
    /// SkillRatios. Per-second curves are multiplied by the duration because the reader divides it
    /// out again: Rocky, with 6 seconds, stores 4.8 to 8.4. Chrysa and Omega hold totals, so their
    /// shares stay unscaled.
    /// </summary>
    private static double[]? OwnSkillValues(string soldier, int duration) => soldier switch
    {
        // a share of the gun's damage per second, held for the whole duration
        _ when DpsShareSkills.Contains(soldier) => DpsSharePerSecond.Select(r => Math.Round(r * duration, 3)).ToArray(),
        // a share of the maximum health: healed over the whole skill, or granted as armour at its start
        "Chrysa" => ChrysaHealShare,
        "Omega" => OmegaArmorShare,
        // the aura's fire-rate ratio, read per second of the duration
        "Roza" => RozaFirerateRatio.Select(r => Math.Round(r * duration, 3)).ToArray(),
        _ => null,
    };

    public static void Fill(SerializableSet set)
    {
        // The position in Design.Soldiers becomes the id and also sets the duration, so insert new
        // soldiers at the end to keep existing rows unchanged.
        set.CharacterInfos = Design.Soldiers.Select((s, id) =>
        {
            var f = RankFactor(s.Rank);
            var c = Array.IndexOf(Design.Classes, s.Class);
            // The class index modulo 3 trades damage for health: remainder 0 gives +0% dps and
            // +10% health, 1 gives +4% and +5%, 2 gives +8% and +0%. Rocky, a rank 3 Brawler, has
            // 104 dps and 1050 health before Nice.
            var dps = Nice(100 * f * (1 + 0.04 * (c % 3)));
            var duration = 6 + id % 3;
            return new CharacterInfoSheet
            {
                id = id, name = s.Name, rankStart = I(s.Rank), price = I(s.Rank switch { 3 => 300, 4 => 900, _ => 2400 }),
                charClass = s.Class,
                dps = F(dps), health = F(Nice(1000 * f * (1 + 0.05 * (2 - c % 3)))),
                skillValue = SkillValues(s.Name, dps, duration), skillDuration = F(duration),
                passiveskill = Is(Design.Passive.SoldierDamage, Design.Passive.SoldierFirerate, Design.Passive.SoldierHealth),
            };
        }).ToArray();

        // Ids 0 to 5 are free training rifles and 6 to 23 the specials. Id 7 comes out as a
        // Brawler Shotgun Mk3: price 750, 40 × 1.2 = 48 dps before Nice, improved perk 9. Its
        // third passive is critical damage because the id is odd; even ids get critical rate.
        set.WeaponInfos = Enumerable.Range(0, Design.FirstSpecialId + Design.SpecialCount).Select(id =>
        {
            var (cls, rank, special) = Gear(id);
            var f = RankFactor(rank);
            return new WeaponInfoSheet
            {
                id = id, name = special ? $"{cls} {WeaponKinds[(id - 6) % 3]} Mk{rank}" : $"{cls} training rifle",
                rankStart = I(rank), price = I(special ? rank * 250 : 0), type = special ? WeaponKinds[(id - 6) % 3] : "Rifle", charClass = cls,
                dps = F(Nice(40 * f * (special ? 1.2 : 1))), critChance = F(0.05 + 0.01 * (rank - 3)), critDmg = I(150 + 25 * (rank - 3)),
                ImprovePerk = I(special ? ImprovedPerk(Array.IndexOf(Design.Classes, cls), 0) : 0),
                valueImprovePerk = special ? Fs(0.05, 0.08, 0.11, 0.14, 0.17, 0.2) : [],
                passiveskill = special ? Is(Design.Passive.WeaponDamage, Design.Passive.WeaponFirerate, 6 + (id % 2)) : [],
                statsImprove = special ? ["a"] : [],
            };
        }).ToArray();

        // Slot 1 ties the plate to its class's hit effect perk; for id 7 that is 9 + 3 = 12.
        set.ArmorInfos = Enumerable.Range(0, Design.FirstSpecialId + Design.SpecialCount).Select(id => Defence(id, 400, 1, (i, n) => new ArmorInfoSheet
        {
            id = i.id, name = $"{i.cls} {(i.special ? "plate" : "training vest")} {n}", rankStart = i.rank, price = i.price, type = "Armor", charClass = i.cls,
            health = i.health, blockChance = i.blockChance, blockDmg = i.blockDmg, ImprovePerk = i.perk, valueImprovePerk = i.values,
            passiveskill = i.passives, statsImprove = i.improve,
        })).ToArray();

        // Same layout as the armors with less base health, and slot 2 for the utility perk, so id
        // 7 improves perk 15.
        set.HelmetInfos = Enumerable.Range(0, Design.FirstSpecialId + Design.SpecialCount).Select(id => Defence(id, 250, 2, (i, n) => new HelmetInfoSheet
        {
            id = i.id, name = $"{i.cls} {(i.special ? "helmet" : "training cap")} {n}", rankStart = i.rank, price = i.price, type = "Helmet", charClass = i.cls,
            health = i.health, blockChance = i.blockChance, blockDmg = i.blockDmg, ImprovePerk = i.perk, valueImprovePerk = i.values,
            passiveskill = i.passives, statsImprove = i.improve,
        })).ToArray();

        string[] vehicleNames = ["Hornet", "Kestrel", "Mule", "Osprey", "Raven", "Falcon", "Condor", "Wasp", "Harrier", "Griffin", "Titan", "Phoenix"];
        // Read by the index of the name above, so both arrays must keep the same length and order.
        int[] vehicleRanks = [3, 3, 4, 3, 4, 3, 4, 5, 4, 5, 5, 5];
        // The class passive repeats every six vehicles, so ids 0 and 6 both serve the Terminator.
        set.VehicleInfos = vehicleNames.Select((n, id) => new VehicleInfoSheet
        {
            id = id, name = n, rankStart = I(vehicleRanks[id]), price = I(vehicleRanks[id] * 400),
            bonusHealth = F(0.04 + 0.02 * (vehicleRanks[id] - 3)), BonusDmg = F(0.04 + 0.02 * (vehicleRanks[id] - 3)),
            passiveskill = Is(Design.Passive.VehicleClass[id % 6], Design.Passive.VehicleExp, Design.Passive.VehicleGold, Design.Passive.VehicleRewardMultiplier),
        }).ToArray();

        set.PowerRatios = Design.Classes.Select((c, i) => new PowerRatioSheet { name = c, dividedRatio = I(10 + i % 3) }).ToArray();

        set.PassiveSkills = Enumerable.Range(0, Design.Passive.Count).Select(PassiveSkill).ToArray();

        // The index plus one is the rank, giving ranks 1 to 6, in step with Design.MaxRank.
        set.RankBonuss = new[] { 1.0, 1.05, 1.1, 1.25, 1.45, 1.7 }.Select((m, i) => new RankBonusSheet { rank = i + 1, multiplier = F(m) }).ToArray();
    }

    /// <summary>
    /// Indexed by the same remainder as Design.SpecialRanks, which fixes each kind's start rank:
    /// rifles 4, shotguns 3, launchers 5.
    /// </summary>
    private static readonly string[] WeaponKinds = ["Rifle", "Shotgun", "Launcher"];

    /// <summary>
    /// Below FirstSpecialId the id is the class index itself. Above it, the quotient by 3 picks the
    /// block and the remainder the rank: id 13 gives 7 / 3 = 2, Hunter, and remainder 1, rank 3.
    /// The literal 6 has to change together with FirstSpecialId, and an id above 23 runs off
    /// SpecialBlocks.
    /// </summary>
    private static (string cls, int rank, bool special) Gear(int id) => id < Design.FirstSpecialId
        ? (Design.Classes[id], 3, false)
        : (Design.SpecialBlocks[(id - 6) / 3], Design.SpecialRanks[(id - 6) % 3], true);

    private sealed record DefenceRow(int id, string cls, bool special, EncryptedInt rank, EncryptedInt price, EncryptedFloat health,
        EncryptedInt blockChance, EncryptedInt blockDmg, EncryptedInt perk, EncryptedFloat[] values, EncryptedInt[] passives, string[] improve);

    /// <summary>
    /// The callback lets two sheet types share these figures. Block chance and damage start at 5
    /// and 20 for rank 3 and reach 9 and 30 at rank 5.
    /// </summary>
    private static T Defence<T>(int id, double baseHealth, int perkSlot, Func<DefenceRow, string, T> make)
    {
        var (cls, rank, special) = Gear(id);
        var f = RankFactor(rank);
        var row = new DefenceRow(id, cls, special, I(rank), I(special ? rank * 200 : 0), F(Nice(baseHealth * f * (special ? 1.2 : 1))),
            I(5 + 2 * (rank - 3)), I(20 + 5 * (rank - 3)), I(special ? ImprovedPerk(Array.IndexOf(Design.Classes, cls), perkSlot) : 0),
            special ? Fs(0.05, 0.08, 0.11, 0.14, 0.17, 0.2) : [],
            special ? Is(Design.Passive.GearHealth, Design.Passive.GearBlockChance, Design.Passive.GearBlockDamage) : [],
            special ? ["a"] : []);
        return make(row, special ? $"Mk{rank}" : "");
    }

    /// <summary>
    /// Ids 14 to 19 find their class by searching VehicleClass, whose order is not numeric: 17 is
    /// at index 4, SWAT, and 18 at index 3, Hunter. An id found nowhere gives index -1 and throws.
    /// </summary>
    private static PassiveSkillSheet PassiveSkill(int id)
    {
        // Growth per slot level 0 to 5: fractions for stat boosts, above 1 for the reward multiplier.
        var (name, first, step) = id switch
        {
            0 => ("None", 0.0, 0.0),
            1 => ("Firepower", 0.05, 0.03), 2 => ("Trigger discipline", 0.04, 0.02), 3 => ("Toughness", 0.05, 0.03),
            4 => ("Heavy rounds", 0.05, 0.03), 5 => ("Quick cycle", 0.04, 0.02), 6 => ("Keen eye", 0.02, 0.01), 7 => ("Deadly aim", 0.1, 0.05),
            8 => ("Reinforced", 0.05, 0.03), 9 => ("Deflect", 0.02, 0.01), 10 => ("Absorb", 0.03, 0.02),
            11 => ("Field training", 0.05, 0.03), 12 => ("Salvage", 0.05, 0.03), 13 => ("Logistics", 1.05, 0.03),
            _ => ($"{Design.Classes[Array.IndexOf(Design.Passive.VehicleClass, id)]} squad", 0.05, 0.02),
        };
        // Six values rise linearly, so id 1 runs from 0.05 to 0.2; rounding drops floating-point
        // residue. The doubled braces leave a literal {0} in the text as a placeholder.
        return new PassiveSkillSheet
        {
            id = id, name = name, value = Enumerable.Range(0, 6).Select(l => F(Math.Round(first + step * l, 4))).ToArray(),
            info = id == 0 ? "" : $"{name}: +%{{0}}",
        };
    }
}
