namespace Korvex.Game.Soldier.Patterns.Stock;

/// <summary>Fans that turn by <see cref="m_shiftAngle"/> with every full fan.</summary>
public class JoxSpiralNwayShot : JoxFanShot
{
    public float m_startAngle = 180f;
    public float m_shiftAngle = 5f;

    public JoxSpiralNwayShot() : base(wayNum: 5, betweenAngle: 5f) { }

    protected override float FanCenter() => m_startAngle + m_shiftAngle * (m_nowIndex / m_wayNum);
}
