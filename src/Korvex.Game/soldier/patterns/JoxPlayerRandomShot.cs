namespace Korvex.Game.Soldier.Patterns;

/// <summary>Scatters its bullets at random angles over an arc, at random speeds and gaps, optionally dealt evenly to the arc's quarters.</summary>
public class JoxPlayerRandomShot : JoxPlayerBaseShoot
{
    public float m_randomRangeSize = 360f;
    public float m_randomSpeedMin = 1f;
    public float m_randomSpeedMax = 3f;
    public float m_randomDelayMin = 0.01f;
    public float m_randomDelayMax = 0.1f;
    public bool m_evenlyDistribute = true;
    [NonSerialized] public List<int> m_numList = new();

    // room for a volley's numbers made with the pattern: a copy an upgrade makes fires first mid-fight
    protected override void Awake() => m_numList.EnsureCapacity(m_bulletNum);

    public override void Shot()
    {
        if (m_bulletNum <= 0 || m_randomSpeedMin <= 0f || m_randomSpeedMax <= 0f || m_shooting) return;
        m_shooting = true;
        m_delayTimer = 0f;
        m_numList.Clear();
        m_numList.EnsureCapacity(m_bulletNum);
        for (var i = 0; i < m_bulletNum; i++) m_numList.Add(i);
    }

    public override JoxBullet? Shot(GameObject bulletPrefab, Vector3 position, Vector2 direction) =>
        ShotOne(JoxObjectPool.instance?.GetBullet(bulletPrefab, position), RandomWrapper.Range(m_randomSpeedMin, m_randomSpeedMax), direction);

    protected override float SlowestLaunchSpeed => MathF.Min(m_randomSpeedMin, m_randomSpeedMax);

    public override float GetTimeToCompleteShotSequence() => MathF.Max(0f, m_randomDelayMax * (m_bulletNum - 1));

    /// <summary>The arc [low, high] bullet number n falls in, about the aim (<see cref="JoxRandomArc.Of"/>).</summary>
    public (float low, float high) ArcOf(int bulletNumber) =>
        JoxRandomArc.Of(m_angle, m_randomRangeSize, m_evenlyDistribute, m_bulletNum, bulletNumber);

    protected override void Update()
    {
        while (m_shooting)
        {
            if (m_delayTimer >= 0f)
            {
                m_delayTimer -= JoxTimer.DeltaTimeOrZero;
                if (m_delayTimer >= 0f) return;
            }
            if (m_numList.Count == 0)
            {
                FinishedShot();
                return;
            }
            var i = RandomWrapper.Range(m_numList.Count);
            var bullet = GetBullet(transform.position);
            if (bullet == null) return; // the pool is dry: try again next frame
            var speed = RandomWrapper.Range(m_randomSpeedMin, m_randomSpeedMax);
            var (low, high) = ArcOf(m_numList[i]);
            ShotBullet(bullet, speed, RandomWrapper.Range(low, high), m_isHoming, m_homingTarget, m_homingAngleSpeed);
            FiredShot();
            m_numList.RemoveAt(i);
            if (m_numList.Count == 0)
            {
                FinishedShot();
                return;
            }
            m_delayTimer = RandomWrapper.Range(m_randomDelayMin, m_randomDelayMax);
            if (m_delayTimer > 0f) return;
        }
    }
}
