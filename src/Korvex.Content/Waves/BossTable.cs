namespace Korvex.Content.Waves;

/// <summary>
/// One fighter of a boss or miniboss wave: its template, the turn wiring its phases take, where it spawns,
/// and whether it needs an open arena (no platforms or blocks between its flight and the ground: the
/// deadly tank's grid, the turret's rail). A fighter that raises enemies from a free turn names that turn's
/// enemy, its spawn point when it has one (none: the fighter places them) and the turn's wiring (none: the
/// enemy's default); its own wiring hands the turn over.
/// </summary>
public sealed record BossEntry(string Template, string? Wiring, float X, float Y, float TimeToBegin, bool OpenArena = false,
    string? FreeTurnEnemy = null, (float X, float Y)? FreeTurnAt = null, string? FreeTurnWiring = null);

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
        FreeTurnEnemy: "enemies/traps/FireEnemy", FreeTurnAt: (17f, 2.4f));
    private static readonly BossEntry[] Chapter5Minibosses = [TailSlug];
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
        ["Operation_3"] = new(Rebel, Chapter2Minibosses),
        // chapters 7-8
        ["Chap8"] = new(Valor, Chapter7Minibosses),
        ["Chap9"] = new(GarmaKillma, Chapter7Minibosses),
        // chapters 5-6
        ["Chap6"] = new(ToschkaDalanue, Chapter5Minibosses),
        ["Chap7"] = new(Virtuoso, Chapter5Minibosses),
        ["Operation_6"] = new(Rebel, Chapter5Minibosses),
        ["Operation_7"] = new(Rebel, Chapter5Minibosses),
        // chapters 3-4
        ["Chap4"] = new(SwirlSeed, Chapter3Minibosses),
        ["Operation_4"] = new(Rebel, Chapter3Minibosses),
        // chapter 9 and operations 0-1
        ["Chap10"] = new(StarShip, [Tank]),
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
