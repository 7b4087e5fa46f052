namespace Korvex.Content.Tables;

/// <summary>The balancing choices the generated tables share.</summary>
internal static class Design
{
    /// <summary>Class names in <c>CharacterClass</c> value order.</summary>
    public static readonly string[] Classes = ["Terminator", "Brawler", "Engineer", "Hunter", "SWAT", "Gunslinger"];

    /// <summary>Soldiers by id, with their class; ids 0 to 2 play the tutorial.</summary>
    public static readonly (string Name, string Class, int Rank)[] Soldiers =
    [
        ("Rocky", "Brawler", 3), ("Leon", "SWAT", 3), ("Eagle", "Hunter", 3),
        ("Maw", "Brawler", 4), ("Sophia", "SWAT", 4), ("Voran", "SWAT", 5),
        ("Chrysa", "Brawler", 5), ("Roza", "Hunter", 4), ("Gil", "Hunter", 5),
        ("Cyborg", "Terminator", 3), ("Redi", "Terminator", 4), ("Omega", "Terminator", 5),
        ("Ifrit", "Engineer", 3), ("Dawn", "Engineer", 4), ("Argo", "Engineer", 5),
        ("Lucky", "Gunslinger", 3), ("Kizan", "Gunslinger", 4), ("Lena", "Gunslinger", 5),
    ];

    /// <summary>
    /// Classes of the special equipment, three items each from id 6 on. The tutorial grants
    /// weapons 7, 10 and 13 to its Brawler, SWAT and Hunter soldiers, so those blocks come first.
    /// </summary>
    public static readonly string[] SpecialBlocks = ["Brawler", "SWAT", "Hunter", "Terminator", "Engineer", "Gunslinger"];

    /// <summary>Start rank of the three specials of a block; the middle one is the tutorial reward.</summary>
    public static readonly int[] SpecialRanks = [4, 3, 5];

    public const int FirstSpecialId = 6;
    public static int SpecialCount => SpecialBlocks.Length * SpecialRanks.Length;

    /// <summary>Passive skill ids with a meaning in the game's formulas.</summary>
    public static class Passive
    {
        public const int None = 0, SoldierDamage = 1, SoldierFirerate = 2, SoldierHealth = 3;
        public const int WeaponDamage = 4, WeaponFirerate = 5, WeaponCritRate = 6, WeaponCritDamage = 7;
        public const int GearHealth = 8, GearBlockChance = 9, GearBlockDamage = 10;
        public const int VehicleExp = 11, VehicleGold = 12, VehicleRewardMultiplier = 13;

        /// <summary>Vehicle class passives by class value: Terminator 14, Brawler 15, Engineer 16, Hunter 18, SWAT 17, Gunslinger 19.</summary>
        public static readonly int[] VehicleClass = [14, 15, 16, 18, 17, 19];

        public const int Count = 20;
    }

    /// <summary>Enemy ids 1 to EnemyCount each have a row per level 1 to MaxWaveLevel.</summary>
    public const int EnemyCount = 40;

    /// <summary>
    /// Highest wave level a node can reach: the strongest generation row (154 + a drawn offset of
    /// up to 4, so 158) and the strongest operation row (155), with headroom.
    /// </summary>
    public const int MaxWaveLevel = 160;

    /// <summary>Campaign chapters are 0 to 9; chapter + difficulty keys the generation rows 0 to 11.</summary>
    public const int Chapters = 10;
    public const int GenerationRows = Chapters + 2;

    /// <summary>Player ranks (highest chapter open) run 0 to 10.</summary>
    public const int PlayerRanks = 11;

    public const int MaxLevel = 400;
    public const int MaxSkillLevel = 20;
    public const int MaxRank = 6;
}
