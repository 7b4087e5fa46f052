namespace Korvex.Game.Soldier.Patterns.Stock;

/// <summary>A <see cref="JoxSpreadNwayShot"/> aimed at a tagged target (the soldier by default), its rows centred on the target; the aim is its <see cref="JoxLockOn"/>'s.</summary>
public class JoxSpreadNwayLockOnShot : JoxSpreadNwayShot
{
    public JoxLockOn m_lockOn = new();

    public void AimTarget() => m_centerAngle = m_lockOn.Aim(this, m_centerAngle);

    public override bool lockOnShot => true;
    public override void Shot() { AimTarget(); base.Shot(); }
    public override void FinishedShot() { m_lockOn.Release(); base.FinishedShot(); }
}
