namespace Korvex.Game.Soldier.Patterns.Stock;

/// <summary>Fans of <see cref="JoxFanShot.m_wayNum"/> bullets about <see cref="m_centerAngle"/>, <see cref="JoxFanShot.m_nextLineDelay"/> apart.</summary>
public class JoxNwayShot : JoxFanShot
{
    public float m_centerAngle = 180f;

    public JoxNwayShot() : base(wayNum: 5, betweenAngle: 10f) { }

    protected override float FanCenter() => m_centerAngle;
}
