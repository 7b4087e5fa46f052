namespace Korvex.Game.Soldier.Patterns.Stock;

/// <summary>
/// The fan kinds' shared body: fans of <see cref="m_wayNum"/> bullets <see cref="m_betweenAngle"/> apart,
/// <see cref="m_nextLineDelay"/> between fans, started when there are bullets, a speed and ways. A kind says
/// its defaults, where a fan is centred and, where it differs, how a bullet leaves and what changes between fans.
/// </summary>
public abstract class JoxFanShot : JoxStepShot
{
    public int m_wayNum;
    public float m_betweenAngle;
    public float m_nextLineDelay = 0.1f;

    // the step's callbacks, made with the pattern: lambdas made on every step were garbage mid-fight
    private readonly Func<float> _center;
    private readonly Action<JoxBullet, float> _fire;
    private readonly Action? _nextFan;

    protected JoxFanShot(int wayNum, float betweenAngle, bool changesBetweenFans = false)
    {
        m_wayNum = wayNum;
        m_betweenAngle = betweenAngle;
        _center = FanCenter;
        _fire = Fire;
        _nextFan = changesBetweenFans ? BeforeNextFan : null;
    }

    public override int BulletsPerVolley => base.BulletsPerVolley * Math.Max(0, m_wayNum);

    public override void Shot()
    {
        if (m_bulletNum <= 0 || m_bulletSpeed <= 0f || m_wayNum <= 0 || m_shooting) return;
        BeginSequence();
        SequenceBegun();
    }

    /// <summary>The centre of the fan being fired.</summary>
    protected abstract float FanCenter();

    protected virtual void Fire(JoxBullet bullet, float angle) => ShotBullet(bullet, m_bulletSpeed, angle);

    protected virtual void SequenceBegun() { }

    protected virtual void BeforeNextFan() { }

    protected override bool RunStep() => FanStep(m_wayNum, m_betweenAngle, m_nextLineDelay, _center, _fire, _nextFan);
}
