namespace Korvex.Game.Soldier.Patterns.Stock;

/// <summary>
/// The randomly scattered turning streams' shared body: their fields, the start's conditions, a bullet's random
/// speed and scatter about its stream's centre, and the random gap. A kind says how many streams turn and where.
/// </summary>
public abstract class JoxScatteredSpiralShot : JoxStepShot
{
    public float m_startAngle = 180f;
    public float m_shiftAngle = 5f;
    public float m_randomRangeSize = 30f;
    public float m_randomSpeedMin = 1f;
    public float m_randomSpeedMax = 3f;
    public float m_randomDelayMin = 0.01f;
    public float m_randomDelayMax = 0.1f;

    protected virtual bool CanStart => true;

    public override void Shot()
    {
        if (m_bulletNum <= 0 || m_randomSpeedMin <= 0f || m_randomSpeedMax <= 0f || !CanStart || m_shooting) return;
        BeginSequence();
    }

    /// <summary>Fires at a random speed, scattered across <see cref="m_randomRangeSize"/> about <paramref name="center"/> (speed drawn first).</summary>
    protected void FireScattered(JoxBullet bullet, float center)
    {
        var speed = RandomWrapper.Range(m_randomSpeedMin, m_randomSpeedMax);
        ShotBullet(bullet, speed, RandomWrapper.Range(center - m_randomRangeSize * 0.5f, center + m_randomRangeSize * 0.5f));
    }

    protected float RandomGap() => RandomWrapper.Range(m_randomDelayMin, m_randomDelayMax);
}
