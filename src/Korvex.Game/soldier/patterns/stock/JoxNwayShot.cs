namespace Korvex.Game.Soldier.Patterns.Stock;

/// <summary>Fans of <see cref="m_wayNum"/> bullets about <see cref="m_centerAngle"/>, <see cref="m_nextLineDelay"/> apart.</summary>
public class JoxNwayShot : JoxStepShot
{
    public int m_wayNum = 5;

    public override int BulletsPerVolley => base.BulletsPerVolley * Math.Max(0, m_wayNum);
    public float m_centerAngle = 180f;
    public float m_betweenAngle = 10f;
    public float m_nextLineDelay = 0.1f;

    public override void Shot()
    {
        if (m_bulletNum <= 0 || m_bulletSpeed <= 0f || m_wayNum <= 0 || m_shooting) return;
        BeginSequence();
    }

    // the step's callbacks, made with the pattern: lambdas made on every step were garbage mid-fight
    private readonly Func<float> _center;
    private readonly Action<JoxBullet, float> _fire;

    public JoxNwayShot()
    {
        _center = () => m_centerAngle;
        _fire = (b, a) => ShotBullet(b, m_bulletSpeed, a);
    }

    protected override bool RunStep() => FanStep(m_wayNum, m_betweenAngle, m_nextLineDelay, _center, _fire);
}
