namespace Korvex.Game.Core.Run;

// Nearest-enemy queries for skills and perks, and the bulk operations of boss deaths.
public sealed partial class Level
{
    /// <summary>Single-result searches start here and only a strictly smaller distance replaces it.</summary>
    public const float MAX_SEARCH_DISTANCE = 999f;

    private static float DistanceBetween(Vector3 a, BaseEnemy b) => Vector3.Distance(a, b.transform.position);

    /// <summary>The same enemies in list order, into the caller's list: a kill's perk asks mid-fight.</summary>
    public void GetEnemyNearly(Vector3 position, float distance, List<BaseEnemy> into)
    {
        into.Clear();
        foreach (var e in listEnemies)
            if (e != null && DistanceBetween(position, e) < distance) into.Add(e);
    }

    /// <summary>Every live enemy, counted or not, nearer than <paramref name="distance"/>, pushed in list order.</summary>
    public Stack<BaseEnemy> GetEnemyNearly(Vector3 position, float distance)
    {
        var found = new Stack<BaseEnemy>();
        foreach (var e in listEnemies)
            if (e != null && DistanceBetween(position, e) < distance) found.Push(e);
        return found;
    }

    /// <summary>The nearest counted enemy to <paramref name="enemy"/>; the enemy itself only when asked.</summary>
    public BaseEnemy? GetEnemyNearly(BaseEnemy enemy, bool includeCurrentEnemy)
    {
        BaseEnemy? best = null;
        var bestDistance = MAX_SEARCH_DISTANCE;
        var from = enemy.transform.position;
        foreach (var e in listEnemies)
        {
            if (e == null || !e.isCountInTurn || (!includeCurrentEnemy && ReferenceEquals(e, enemy))) continue;
            var d = DistanceBetween(from, e);
            if (d < bestDistance) { bestDistance = d; best = e; }
        }
        return best;
    }

    /// <summary>The nearest other enemy, counted or not, nearer than <paramref name="maxDistance"/>.</summary>
    public BaseEnemy? GetEnemyNearly(BaseEnemy enemy, float maxDistance)
    {
        BaseEnemy? best = null;
        var bestDistance = MAX_SEARCH_DISTANCE;
        var from = enemy.transform.position;
        foreach (var e in listEnemies)
        {
            if (e == null || ReferenceEquals(e, enemy)) continue;
            var d = DistanceBetween(from, e);
            if (d < maxDistance && d < bestDistance) { bestDistance = d; best = e; }
        }
        return best;
    }

    /// <summary>Up to <paramref name="numEnemy"/> other counted enemies, nearest first, none farther than <paramref name="maxDistance"/>.</summary>
    public List<BaseEnemy> GetEnemyNearly(BaseEnemy enemy, int numEnemy, float maxDistance)
    {
        var from = enemy.transform.position;
        var sorted = new List<(float d, BaseEnemy e)>();
        foreach (var e in listEnemies)
            if (e != null && e.isCountInTurn && !ReferenceEquals(e, enemy)) sorted.Add((DistanceBetween(from, e), e));
        sorted.Sort((a, b) => a.d.CompareTo(b.d));
        var result = new List<BaseEnemy>();
        foreach (var (d, e) in sorted)
        {
            if (result.Count >= numEnemy || d > maxDistance) break;
            result.Add(e);
        }
        return result;
    }

    /// <summary>The nearest counted enemy to the position.</summary>
    public BaseEnemy? GetEnemyNearly(Vector3 position)
    {
        BaseEnemy? best = null;
        var bestDistance = MAX_SEARCH_DISTANCE;
        foreach (var e in listEnemies)
        {
            if (e == null || !e.isCountInTurn) continue;
            var d = DistanceBetween(position, e);
            if (d < bestDistance) { bestDistance = d; best = e; }
        }
        return best;
    }

    public BaseEnemy? GetRandomEnemy() => listEnemies.Count == 0 ? null : listEnemies[RandomWrapper.Range(0, listEnemies.Count)];

    /// <summary>From the last live enemy to the first, every enemy not in the list runs its death sequence.</summary>
    public void ClearAllEnemiesWithException(List<Enemy>? except)
    {
        for (var i = listEnemies.Count - 1; i >= 0; i--)
        {
            if (i >= listEnemies.Count) continue;
            var e = listEnemies[i];
            if (e == null || (except is not null && except.Contains(e))) continue;
            if (e is BaseEnemyLogic logic) logic.DieSequence();
        }
    }

    public void Pause()
    {
        foreach (var e in listEnemies.ToArray())
            if (e is IPauseableEnemy p) p.Pause();
    }

    public void Resume()
    {
        Debug.LogError("Resume");
        foreach (var e in listEnemies.ToArray())
            if (e is IPauseableEnemy p) p.Resume();
    }
}
