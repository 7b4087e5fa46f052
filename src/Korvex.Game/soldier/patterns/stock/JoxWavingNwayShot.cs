namespace Korvex.Game.Soldier.Patterns.Stock;

/// <summary>Fans whose centre swings <see cref="m_waveRangeSize"/> ÷ 2 either side of <see cref="m_waveCenterAngle"/>, driven by the pattern clock.</summary>
public class JoxWavingNwayShot : JoxStepShot
{
    public int m_wayNum = 5;

    public override int BulletsPerVolley => base.BulletsPerVolley * Math.Max(0, m_wayNum);
    public float m_waveCenterAngle = 180f;
    public float m_waveRangeSize = 40f;
    public float m_waveSpeed = 5f;
    public float m_betweenAngle = 5f;
    public float m_nextLineDelay = 0.1f;

    public override void Shot()
    {
        if (m_bulletNum <= 0 || m_bulletSpeed <= 0f || m_wayNum <= 0 || m_shooting) return;
        BeginSequence();
    }

    public float SwungCenter()
    {
        var frames = JoxTimer.instance is { } t ? t.totalFrameCount : 0f;
        return m_waveCenterAngle + m_waveRangeSize * 0.5f * MathF.Sin(frames * m_waveSpeed / 100f);
    }

    // the step's callbacks, made with the pattern: lambdas made on every step were garbage mid-fight
    private readonly Func<float> _center;
    private readonly Action<JoxBullet, float> _fire;

    public JoxWavingNwayShot()
    {
        _center = SwungCenter;
        _fire = (b, a) => ShotBullet(b, m_bulletSpeed, a);
    }

    protected override bool RunStep() => FanStep(m_wayNum, m_betweenAngle, m_nextLineDelay, _center, _fire);
}
