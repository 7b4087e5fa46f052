namespace Korvex.Content.Waves;

/// <summary>
/// One fighter of a boss or miniboss wave: its template, the turn wiring its phases take, where it spawns,
/// and whether it needs an open arena (no platforms or blocks between its flight and the ground: the
/// deadly tank's grid, the turret's rail). A fighter that raises enemies from a free turn names that turn's
/// enemy, its spawn point when it has one (none: the fighter places them) and the turn's wiring (none: the
/// enemy's default); its own wiring hands the turn over. Escorts are enemies the wave places beside it,
/// each in a turn of its own with its own wiring. A fighter entering through a wall names its blocks
/// (cells from the bottom left); its wiring shows and hides the map's "Wall" layer.
/// </summary>
public sealed record BossEntry(string Template, string? Wiring, float X, float Y, float TimeToBegin, bool OpenArena = false,
    string? FreeTurnEnemy = null, (float X, float Y)? FreeTurnAt = null, string? FreeTurnWiring = null,
    BossEscort[]? Escorts = null, (int X, int Y, int W, int H)? EntryWall = null)
{
    /// <summary>A second boss fighting in the same wave (its own turn), or none.</summary>
    public BossEntry? Partner { get; init; }
    /// <summary>The word the wave's wirings name this fighter's turn by, or none.</summary>
    public string? TurnRef { get; init; }
    /// <summary>Saw traps on the floor of the wave (their turn named "turnSaw" in the wirings), or none.</summary>
    public (float X, float Y)[]? Saws { get; init; }
}

/// <summary>An enemy a boss wave places beside its fighter, at one point, with its wiring.</summary>
public sealed record BossEscort(string Template, string Wiring, float X, float Y);

/// <summary>A scene's boss and its miniboss kinds (the miniboss lists cycle through the kinds).</summary>
public sealed record SceneBosses(BossEntry Boss, BossEntry[] Minibosses);

/// <summary>
/// Which boss closes each scene's boss wave and which minibosses hold its miniboss waves. Chapters count
/// from 0 as the node option does: chapter c is the scene "Chap{c+1}"; operation o ("Operation_{o+1}")
/// takes chapter o's minibosses. Scenes not listed keep the Rebel and the tank.
/// </summary>
public static class BossTable
{
    public static readonly BossEntry Rebel = new("enemies/Rebel", null, 28f, 7f, 1f);
    public static readonly BossEntry Tank = new("enemies/Tank", "wirings/Tank", 30f, 3.3f, 0.5f);
    public static readonly BossEntry Loco = new("enemies/LOCO", "wirings/LOCO", 30f, 4f, 1f);
    public static readonly BossEntry Bulldozer = new("enemies/Bulldozer", null, 30f, 3.6f, 1f);
    public static readonly BossEntry TurretMiniboss = new("enemies/TurretMiniboss", "wirings/TurretMiniboss", 30f, 8.1f, 0.5f, OpenArena: true);
    public static readonly BossEntry MetalShell = new("enemies/MetalShell", null, 30f, 3.4f, 0.5f);
    public static readonly BossEntry Captain = new("enemies/Captain", null, 28f, 2.8f, 0.5f);
    public static readonly BossEntry DeadlyTank = new("enemies/DeadlyTank", null, 24f, 7f, 0.5f, OpenArena: true);

    // chapters 5-6: the tower and the fortress
    public static readonly BossEntry ToschkaDalanue = new("enemies/ToschkaDalanue", "wirings/ToschkaDalanue", 31f, 1.9f, 1f, OpenArena: true);
    public static readonly BossEntry Virtuoso = new("enemies/Virtuoso", "wirings/Virtuoso", 31f, 1.9f, 1f, OpenArena: true);
    // the tail slug drives in from the right edge; its fire enemy stands on the ground ahead of it
    public static readonly BossEntry TailSlug = new("enemies/TailSlug", "wirings/TailSlug", 33f, 2.6f, 0.5f, OpenArena: true,
        FreeTurnEnemy: "enemies/traps/FireEnemy", FreeTurnAt: (17f, 2.4f),
        // it waits behind the wall, which opens for its entry and closes right of its patrol's right limit
        EntryWall: (33, 2, 2, 4));
    // the Alien hovers over the arena's middle; its wiring hands it the pods' free turn (the pods leave from its core)
    public static readonly BossEntry Alien = new("enemies/Alien", "wirings/Alien", 22f, 7.6f, 0.5f, OpenArena: true, FreeTurnEnemy: "enemies/AlienPod", FreeTurnWiring: "wirings/traps/Trap");
    private static readonly BossEntry[] Chapter5Minibosses = [TailSlug, Alien];
    // chapters 7-8: Valor's bombs leave land mines from its free turn; it sweeps the whole arena at hovering height
    public static readonly BossEntry Valor = new("enemies/Valor", "wirings/Valor", 30f, 8.6f, 1f, OpenArena: true, FreeTurnEnemy: "enemies/traps/LandMine", FreeTurnWiring: "wirings/traps/Trap");
    // its dots fly low over the field: no platforms in their way
    public static readonly BossEntry MoneyeyUFO = new("enemies/MoneyeyUFO", "wirings/MoneyeyUFO", 30f, 9.5f, 0.5f, OpenArena: true);
    // the drone carrier drifts high over the field; its wiring hands it the drones' free turn and their posts
    public static readonly BossEntry Magenta = new("enemies/Magenta", "wirings/Magenta", 28f, 8.2f, 0.5f, OpenArena: true, FreeTurnEnemy: "enemies/MagentaDrone", FreeTurnWiring: "wirings/traps/Trap");
    private static readonly BossEntry[] Chapter7Minibosses = [MoneyeyUFO, Magenta];

    // chapter 8: GarmaKillma stands on the ground at the arena's right end; its doors fight before its core
    public static readonly BossEntry GarmaKillma = new("enemies/GarmaKillma", null, 33f, 5.5f, 1f);
    // chapters 3-4
    public static readonly BossEntry SwirlSeed = new("enemies/SwirlSeed", null, 28f, 3.8f, 1f);
    // mid-arena, so both walls are within its ram's reach
    public static readonly BossEntry TowerTank = new("enemies/TowerTank", null, 22f, 3.0f, 0.5f, OpenArena: true);
    // teleports inside a box of its own template; it enters at the box's middle
    public static readonly BossEntry Heimer = new("enemies/Heimer", null, 26f, 6f, 0.5f);
    private static readonly BossEntry[] Chapter3Minibosses = [TowerTank, Heimer];

    // operations 2-4: Beutepanzer throws its guns from its free turn onto the field ahead of it; DroneMommy hovers
    // low (its jumps rise 5 units) and releases its drones from its free turn; the TimePortal stands at the
    // arena's right end and sends walking and standing enemies from its free turn through its gate
    public static readonly BossEntry Beutepanzer = new("enemies/Beutepanzer", "wirings/Beutepanzer", 31f, 3.2f, 1f, OpenArena: true,
        FreeTurnEnemy: "enemies/BeutepanzerGun", FreeTurnWiring: "wirings/traps/Trap");
    public static readonly BossEntry DroneMommy = new("enemies/DroneMommy", "wirings/DroneMommy", 29f, 4.2f, 1f, OpenArena: true,
        FreeTurnEnemy: "enemies/DroneMommyDrone", FreeTurnWiring: "wirings/traps/Trap");
    public static readonly BossEntry TimePortal = new("enemies/TimePortal", "wirings/TimePortal", 33f, 2.4f, 1f, OpenArena: true,
        FreeTurnEnemy: "enemies/Rifleman", FreeTurnWiring: "wirings/traps/Trap");
    // chapter 4: Thunderous drops in from above the arena and raises its turrets from the free turn its wiring
    // hands over; the Cabracan's laser drones hover at both ends, their lasers staggered by their wirings
    public static readonly BossEntry Thunderous = new("enemies/Thunderous", "wirings/Thunderous", 26f, 15.5f, 1f, OpenArena: true,
        FreeTurnEnemy: "enemies/ThunderousTurret");
    public static readonly BossEntry Cabracan = new("enemies/Cabracan", null, 26f, 8.6f, 0.5f, OpenArena: true,
        Escorts: [new("enemies/CabracanDrone", "wirings/CabracanDrone", 9f, 9.4f), new("enemies/CabracanDrone", "wirings/CabracanDroneLate", 33f, 9.4f)]);
    private static readonly BossEntry[] Chapter4Minibosses = [Cabracan, TowerTank];

    // operation 5: the red drone fighter lands over the middle of the arena (its template's landing point);
    // its wiring hands it the small drones' free turn
    public static readonly BossEntry DroneFighter = new("enemies/DroneFighter", "wirings/DroneFighter", 30f, 10.5f, 0.5f, OpenArena: true,
        FreeTurnEnemy: "enemies/DroneFighterDrone", FreeTurnWiring: "wirings/traps/Trap");

    // operation 6: Arachnophilia, a sniper teleporting between four spots on the floor and a giant spider
    // throwing small spiders, fought together over two saws; each names the other's turn in its wiring
    public static readonly BossEntry Arachnophilia = new("enemies/ArachnophiliaSniper", "wirings/ArachnophiliaSniper", 8f, 2.75f, 0.5f, OpenArena: true)
    {
        TurnRef = "turnSniper",
        Saws = [(12f, 2.5f), (25f, 2.5f)],
        Partner = new("enemies/ArachnophiliaSpider", "wirings/ArachnophiliaSpider", 31f, 2.9f, 1f, OpenArena: true,
            FreeTurnEnemy: "enemies/ArachnophiliaSpiderling", FreeTurnWiring: "wirings/traps/Trap") { TurnRef = "turnSpider" },
    };

    // chapter 9's minibosses: the big wolf and the crazy saw on the floor, the green drone fighter over it
    public static readonly BossEntry BigWolf = new("enemies/BigWolf", null, 30f, 2.9f, 0.5f);
    public static readonly BossEntry CrazySaw = new("enemies/CrazySaw", null, 30f, 2.95f, 0.5f, OpenArena: true);
    public static readonly BossEntry GreenDroneFighter = new("enemies/GreenDroneFighter", null, 28f, 7.5f, 0.5f, OpenArena: true);
    // the shielded gunner stands on the floor facing the soldier, lobbing bombs over its shield
    public static readonly BossEntry MiniBossGunner = new("enemies/MiniBossGunner", null, 30f, 3.4f, 0.5f);
    private static readonly BossEntry[] Chapter9Minibosses = [BigWolf, CrazySaw, GreenDroneFighter, MiniBossGunner];

    // chapter 9 and operations 0-1: the StarShip glides in from below its idle height over the middle; its
    // wiring hands it the child craft's free turn and their posts. GreatMother teleports within 3 right and
    // 2 below / 1 above where it spawns; Teratoma flies its own fixed points from the arena's right end
    public static readonly BossEntry StarShip = new("enemies/StarShip", "wirings/StarShip", 23f, 6f, 1f, OpenArena: true,
        FreeTurnEnemy: "enemies/StarShipChild", FreeTurnWiring: "wirings/traps/Trap");
    public static readonly BossEntry GreatMother = new("enemies/GreatMother", null, 25f, 8f, 1f, OpenArena: true);
    public static readonly BossEntry Teratoma = new("enemies/Teratoma", null, 37f, 9.5f, 1f, OpenArena: true);

    private static readonly SceneBosses Default = new(Rebel, [Tank]);
    private static readonly BossEntry[] Chapter1Minibosses = [DeadlyTank, Captain];
    private static readonly BossEntry[] Chapter2Minibosses = [TurretMiniboss, MetalShell];

    private static readonly Dictionary<string, SceneBosses> Scenes = new(StringComparer.Ordinal)
    {
        ["Chap2"] = new(Loco, Chapter1Minibosses),
        ["Chap3"] = new(Bulldozer, Chapter2Minibosses),
        ["Operation_3"] = new(Beutepanzer, Chapter2Minibosses),
        // chapters 7-8
        ["Chap8"] = new(Valor, Chapter7Minibosses),
        ["Chap9"] = new(GarmaKillma, Chapter7Minibosses),
        // chapters 5-6
        ["Chap6"] = new(ToschkaDalanue, Chapter5Minibosses),
        ["Chap7"] = new(Virtuoso, Chapter5Minibosses),
        ["Operation_6"] = new(DroneFighter, Chapter5Minibosses),
        ["Operation_7"] = new(Arachnophilia, Chapter5Minibosses),
        // chapters 3-4
        ["Chap4"] = new(SwirlSeed, Chapter3Minibosses),
        ["Operation_4"] = new(DroneMommy, Chapter3Minibosses),
        // chapter 4
        ["Chap5"] = new(Thunderous, Chapter4Minibosses),
        // operation 4 ends on the TimePortal
        ["Operation_5"] = new(TimePortal, Chapter4Minibosses),
        // chapter 9 and operations 0-1
        ["Chap10"] = new(StarShip, Chapter9Minibosses),
        ["Operation_1"] = new(GreatMother, [Tank]),
        ["Operation_2"] = new(Teratoma, Chapter1Minibosses),
    };

    public static SceneBosses For(string scene) => Scenes.TryGetValue(scene, out var entry) ? entry : Default;

    /// <summary>The miniboss of a list's n-th map (1-based): the kinds in turn.</summary>
    public static BossEntry Miniboss(string scene, int index)
    {
        var kinds = For(scene).Minibosses;
        return kinds[(index - 1) % kinds.Length];
    }
}
