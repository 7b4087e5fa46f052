namespace Korvex.Game.Soldier.Patterns.Stock;

/// <summary>One bullet at a time at a random angle over the arc, random speed and gap; optionally dealt evenly to the arc's quarters.</summary>
public class JoxRandomShot : JoxStepShot
{
    public float m_randomCenterAngle = 180f;
    public float m_randomRangeSize = 360f;
    public float m_randomSpeedMin = 1f;
    public float m_randomSpeedMax = 3f;
    public float m_randomDelayMin = 0.01f;
    public float m_randomDelayMax = 0.1f;
    public bool m_evenlyDistribute = true;
    [NonSerialized] public List<int> m_numList = new();

    public override void Shot()
    {
        if (m_bulletNum <= 0 || m_randomSpeedMin <= 0f || m_randomSpeedMax <= 0f || m_shooting) return;
        BeginSequence();
        m_numList.Clear();
        for (var i = 0; i < m_bulletNum; i++) m_numList.Add(i);
    }

    /// <summary>The part of the arc bullet number <paramref name="bulletNumber"/> falls in (<see cref="JoxRandomArc.Of"/>).</summary>
    public (float low, float high) ArcOf(int bulletNumber) =>
        JoxRandomArc.Of(m_randomCenterAngle, m_randomRangeSize, m_evenlyDistribute, m_bulletNum, bulletNumber);

    protected override bool RunStep()
    {
        if (m_numList.Count == 0)
        {
            FinishedShot();
            return false;
        }
        var i = RandomWrapper.Range(m_numList.Count);
        var bullet = GetBullet(transform.position);
        if (bullet == null) return false; // the same step again next update
        var speed = RandomWrapper.Range(m_randomSpeedMin, m_randomSpeedMax);
        var (low, high) = ArcOf(m_numList[i]);
        ShotBullet(bullet, speed, RandomWrapper.Range(low, high));
        FiredShot();
        m_numList.RemoveAt(i);
        if (m_numList.Count > 0) m_delayTimer = RandomWrapper.Range(m_randomDelayMin, m_randomDelayMax);
        else FinishedShot();
        return true;
    }
}
