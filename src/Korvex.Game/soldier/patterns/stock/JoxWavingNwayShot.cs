namespace Korvex.Game.Soldier.Patterns.Stock;

/// <summary>Fans whose centre swings <see cref="m_waveRangeSize"/> ÷ 2 either side of <see cref="m_waveCenterAngle"/>, driven by the pattern clock.</summary>
public class JoxWavingNwayShot : JoxFanShot
{
    public float m_waveCenterAngle = 180f;
    public float m_waveRangeSize = 40f;
    public float m_waveSpeed = 5f;

    public JoxWavingNwayShot() : base(wayNum: 5, betweenAngle: 5f) { }

    public float SwungCenter()
    {
        var frames = JoxTimer.instance is { } t ? t.totalFrameCount : 0f;
        return m_waveCenterAngle + m_waveRangeSize * 0.5f * MathF.Sin(frames * m_waveSpeed / 100f);
    }

    protected override float FanCenter() => SwungCenter();
}
