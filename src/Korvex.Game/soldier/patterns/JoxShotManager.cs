namespace Korvex.Game.Soldier.Patterns;

/// <summary>Steps every enabled shot controller of the scene once a frame; found on demand, never created.</summary>
public sealed class JoxShotManager : LazySingleton<JoxShotManager>
{
    private readonly List<JoxShotCtrl> m_shotList = new(2048);
    private readonly HashSet<JoxShotCtrl> m_shotHashSet = new(2048, ReferenceEqualityComparer.Instance);

    public int activeShotCount => m_shotList.Count;

    public void AddShot(JoxShotCtrl shotCtrl)
    {
        if (!m_shotHashSet.Add(shotCtrl)) return;
        m_shotList.Add(shotCtrl);
    }

    public void RemoveShot(JoxShotCtrl shotCtrl)
    {
        if (!m_shotHashSet.Remove(shotCtrl)) return;
        m_shotList.Remove(shotCtrl);
    }

    /// <summary>From the last controller to the first, so one may leave the list during its own step.</summary>
    public void UpdateShots(float deltaTime)
    {
        for (var i = m_shotList.Count - 1; i >= 0; i--)
        {
            if (i >= m_shotList.Count) continue;
            var ctrl = m_shotList[i];
            if (ctrl == null || ctrl.gameObject == null)
            {
                m_shotList.RemoveAt(i);
                m_shotHashSet.Remove(ctrl!);
                continue;
            }
            ctrl.UpdateShot(deltaTime);
        }
    }

    /// <summary>Every controller stops (stopped events) and every pattern of its list finishes.</summary>
    public void StopAllShots()
    {
        for (var i = 0; i < m_shotList.Count; i++)
        {
            var ctrl = m_shotList[i];
            if (ctrl == null) continue;
            ctrl.StopShotRoutineFromManager();
        }
    }
}
