/*
 * Walks a bullet list once and returns results in a new list of equal length, so entry i belongs
 * to bullets[i]. The add methods do not look for an existing component, while
 * GetOrAddComponentInBullet reuses one and suits repeated calls.
 */
namespace Korvex.Game.Soldier.Bullets;

/// <summary>Adds or fetches a component on every pooled bullet of a pattern, in list order (perks equip the soldier's bullets with it).</summary>
public static class BulletUtilities
{
    public static List<T> AddComponentToBullet<T>(List<JoxBullet> bullets) where T : Component, new()
    {
        var list = new List<T>(bullets.Count);
        foreach (var b in bullets) list.Add(b.gameObject.AddComponent<T>());
        return list;
    }

    /// <summary>
    /// A bullet without the component yields a null entry instead of being skipped, which keeps the
    /// indexes aligned.
    /// </summary>
    public static List<T?> GetComponentInBullet<T>(List<JoxBullet> bullets) where T : Component, new()
    {
        var list = new List<T?>(bullets.Count);
        foreach (var b in bullets) list.Add(b.GetComponent<T>());
        return list;
    }

    public static List<T> GetOrAddComponentInBullet<T>(List<JoxBullet> bullets) where T : Component, new()
    {
        var list = new List<T>(bullets.Count);
        foreach (var b in bullets) list.Add(b.GetComponent<T>() ?? b.gameObject.AddComponent<T>());
        return list;
    }

    public static void AddComponentToBullet(List<JoxBullet> bullets, Type type)
    {
        // Checked before the loop, so a wrong type throws with no bullet changed.
        if (!typeof(Component).IsAssignableFrom(type)) throw new ArgumentException($"{type.Name} is not a component type", nameof(type));
        foreach (var b in bullets) b.gameObject.AddComponent(type);
    }
}
