namespace Korvex.Game.Soldier.Patterns.Stock;

/// <summary>Fans whose bullets weave along a sine wave of their own.</summary>
public class JoxSinWaveBulletNwayShot : JoxStepShot
{
    public int m_wayNum = 4;

    public override int BulletsPerVolley => base.BulletsPerVolley * Math.Max(0, m_wayNum);
    public float m_centerAngle = 180f;
    public float m_waveRangeSize = 40f;
    public float m_waveSpeed = 10f;
    public bool m_waveInverse;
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

    public JoxSinWaveBulletNwayShot()
    {
        _center = () => m_centerAngle;
        _fire = (b, a) => ShotBullet(b, m_bulletSpeed, a, sinWave: true, sinWaveSpeed: m_waveSpeed, sinWaveRangeSize: m_waveRangeSize, sinWaveInverse: m_waveInverse);
    }

    protected override bool RunStep() => FanStep(m_wayNum, m_betweenAngle, m_nextLineDelay, _center, _fire);
}
