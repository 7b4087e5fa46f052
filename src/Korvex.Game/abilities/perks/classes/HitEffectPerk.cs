namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>
/// What the hit-effect perks share: the first pick puts the effect's component on every bullet that can
/// fly; the second changes its values. Hit effects leave the main gun's damage alone.
/// </summary>
public abstract class HitEffectPerk<T> : Perk where T : Component, new()
{
    protected abstract PerkType Type { get; }

    protected PerkPowerApply Values => PerkDataController.instance.GetPerkPowerApply(Type);

    protected PerkPowerUpgrade UpgradeValues => PerkDataController.instance.GetPerkPowerUpgrade(Type);

    protected List<T> Add(List<JoxBullet> bullets)
    {
        ShotActLog.Arm(Type);
        return BulletUtilities.AddComponentToBullet<T>(bullets);
    }

    /// <summary>The bullets' components, added where missing (a pick may come with bullets made since the first).</summary>
    protected List<T> GetOrAdd(List<JoxBullet> bullets)
    {
        ShotActLog.Arm(Type);
        var list = new List<T>(bullets.Count);
        foreach (var b in bullets) list.Add(b.GetComponent<T>() ?? b.gameObject.AddComponent<T>());
        return list;
    }

    /// <summary>The soldier's tracker of this perk, added on the first pick.</summary>
    protected static TT Tracker<TT>(GameObject player) where TT : Component, new() => player.GetComponent<TT>() ?? player.AddComponent<TT>();

    protected static IEnumerable<T> Existing(List<JoxBullet> bullets) => BulletUtilities.GetComponentInBullet<T>(bullets).OfType<T>();
}
