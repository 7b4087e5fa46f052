using System.Numerics;
using Korvex.Engine.Core;

namespace Korvex.Game.Soldier;

/// <summary>The shot patterns' bullet pools, one per bullet template; a bullet is free while inactive.</summary>
public sealed class JoxObjectPool : SceneSingleton<JoxObjectPool>
{
    private readonly Dictionary<GameObject, List<JoxBullet>> _pools = new();

    /// <summary>A free bullet made from the template (a new copy when every one is in flight).</summary>
    public JoxBullet? GetBullet(GameObject template)
    {
        if (!_pools.TryGetValue(template, out var list))
        {
            list = new List<JoxBullet>();
            _pools[template] = list;
        }
        for (var i = 0; i < list.Count; i++)
            if (list[i] && !list[i].gameObject.activeSelf) return list[i];
        var copy = Instantiate(template, Vector3.Zero, 0f, transform);
        copy.SetActive(false);
        var bullet = copy.GetComponent<JoxBullet>();
        if (bullet is null)
        {
            Debug.LogError($"Bullet template \"{template.name}\" carries no JoxBullet");
            Destroy(copy);
            return null;
        }
        list.Add(bullet);
        return bullet;
    }

    /// <summary>Every bullet made from that template, in flight or not; null when the template has none.</summary>
    public List<JoxBullet>? GetAllBulletsList(GameObject template) =>
        _pools.TryGetValue(template, out var list) && list.Count > 0 ? list : null;

    public void ReleaseAllBullet(bool destroy)
    {
        foreach (var list in _pools.Values)
        {
            foreach (var b in list)
            {
                if (!b) continue;
                if (destroy) Destroy(b.gameObject);
                else b.Release();
            }
            if (destroy) list.Clear();
        }
    }

    public int CountActive()
    {
        var n = 0;
        foreach (var list in _pools.Values)
            foreach (var b in list)
                if (b && b.gameObject.activeSelf) n++;
        return n;
    }
}
