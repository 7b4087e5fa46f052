using System.Reflection;
namespace Korvex.Game.Abilities.Perks;

/// <summary>
/// Turns a perk type into its perk class and runs it. The class is found by name ("Perk" + the type's
/// name, with the Brawler and Engineer class perks 9..26 spelt Rambo and Fireman), so a perk class
/// joins the game simply by existing; types whose class is not written yet build nothing.
/// </summary>
public static class PerkActive
{
    public static GameObject? currentPlayer;
    public static List<JoxBullet> listBullets = new();
    public static bool isUpgrade;

    private static Dictionary<PerkType, Type>? _classes;

    static PerkActive() => StaticReset.Register(() =>
    {
        currentPlayer = null;
        listBullets = new();
        isUpgrade = false;
    });

    /// <summary>The class name a type is built by.</summary>
    public static string ClassName(PerkType type)
    {
        var name = type.ToString();
        var v = (int)type;
        if (v is >= 9 and <= 17) name = name.Replace("Brawler", "Rambo");
        else if (v is >= 18 and <= 26) name = name.Replace("Engineer", "Fireman");
        return "Perk" + name;
    }

    /// <summary>Whether the type has a perk class (Random and unknown numbers never do).</summary>
    public static bool IsBuilt(PerkType type) => Classes.ContainsKey(type);

    /// <summary>A new perk object of the type, or null when it has none.</summary>
    public static Perk? Create(PerkType type) =>
        Classes.TryGetValue(type, out var t) ? (Perk)Activator.CreateInstance(t)! : null;

    public static void ActivePerk(PerkType perkType, GameObject? player, List<JoxBullet> bullets, bool upgrade)
    {
        currentPlayer = player;
        listBullets = bullets;
        isUpgrade = upgrade;
        if (Create(perkType) is not { } perk)
        {
            if (perkType != PerkType.Random && Enum.IsDefined(perkType)) Debug.LogWarning($"Perk {perkType} ({(int)perkType}) has no perk class yet; nothing is applied");
            return;
        }
        ActivePerk(perk);
    }

    public static void ActivePerk(Perk perk)
    {
        if (currentPlayer is null) throw new InvalidOperationException($"{perk.GetType().Name}: no player to apply the perk to");
        if (isUpgrade) perk.Upgrade(currentPlayer, listBullets);
        else perk.Apply(currentPlayer, listBullets);
    }

    private static Dictionary<PerkType, Type> Classes => _classes ??= FindClasses();

    private static Dictionary<PerkType, Type> FindClasses()
    {
        var byName = typeof(Perk).Assembly.GetTypes()
            .Where(t => t.IsClass && !t.IsAbstract && typeof(Perk).IsAssignableFrom(t) && t.GetConstructor(Type.EmptyTypes) is not null)
            .ToDictionary(t => t.Name);
        var map = new Dictionary<PerkType, Type>();
        foreach (var type in Enum.GetValues<PerkType>())
            if (type != PerkType.Random && byName.TryGetValue(ClassName(type), out var t)) map[type] = t;
        return map;
    }
}
