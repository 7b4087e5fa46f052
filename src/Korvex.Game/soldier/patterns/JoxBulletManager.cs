namespace Korvex.Game.Soldier.Patterns;

/// <summary>
/// Moves every pattern bullet taken from the pool once a frame. Each bullet knows its own slot, so
/// taking one out costs the same with 20 or 2,000 in flight.
/// </summary>
public sealed class JoxBulletManager : LazySingleton<JoxBulletManager>
{
    private readonly List<JoxBullet> m_bulletList = new(2048);
    private int _stepStamp;

    public int activeBulletCount => m_bulletList.Count;

    public void AddBullet(JoxBullet bullet)
    {
        if (bullet.managerSlot >= 0) return;
        bullet.managerSlot = m_bulletList.Count;
        m_bulletList.Add(bullet);
    }

    public void RemoveBullet(JoxBullet bullet, bool destroy)
    {
        var slot = bullet.managerSlot;
        if (slot < 0 || slot >= m_bulletList.Count || !ReferenceEquals(m_bulletList[slot], bullet)) return;
        var last = m_bulletList.Count - 1;
        if (slot != last)
        {
            var moved = m_bulletList[last];
            m_bulletList[slot] = moved;
            moved.managerSlot = slot;
        }
        m_bulletList.RemoveAt(last);
        bullet.managerSlot = -1;
    }

    private const int Ahead = 4; // bullets between asking for one and moving it

    /// <summary>
    /// Bytes of a handler list's fields from where its reference points: its count lies past the first
    /// line of the list as often as not, and every step reads it.
    /// </summary>
    internal const int HandlersBytes = 40;

    /// <summary>
    /// From the last bullet to the first, so a bullet may release itself during its own step. A release
    /// moves the last bullet into the freed slot; that one has already moved, and the stamp keeps it from
    /// moving twice.
    /// </summary>
    public void UpdateBullets(float deltaTime)
    {
        var stamp = ++_stepStamp;
        for (var i = m_bulletList.Count - 1; i >= 0; i--)
        {
            if (i >= m_bulletList.Count) continue;
            // the bullet, then its transform and move hook, asked for ahead of its turn (the loop runs down the
            // list), on every line their fields lie on: a step's first test reads a flag past the bullet's
            // fourth line, and a transform's placement lies past its second
            if (i - 2 * Ahead >= 0) Prefetch.Fields(m_bulletList[i - 2 * Ahead], 0, JoxBullet.Bytes);
            if (i - Ahead >= 0)
            {
                var soon = m_bulletList[i - Ahead];
                Prefetch.Fields(soon.m_transformCache, Transform.FieldsFrom, Transform.Bytes);
                // its move hook is asked after every step, mostly to find it empty
                Prefetch.Fields(soon.onMoveComplete, 0, HandlersBytes);
            }
            var bullet = m_bulletList[i];
            if (bullet.IsDestroyed)
            {
                RemoveBullet(bullet, false);
                continue;
            }
            if (bullet.moveStamp == stamp) continue;
            bullet.moveStamp = stamp;
            bullet.UpdateMove(deltaTime);
        }
    }
}
