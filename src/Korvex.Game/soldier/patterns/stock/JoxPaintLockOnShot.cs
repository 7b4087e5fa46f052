namespace Korvex.Game.Soldier.Patterns.Stock;

/// <summary>A <see cref="JoxPaintShot"/> aimed at a tagged target (the soldier by default), its picture centred on the target; the aim is its <see cref="JoxLockOn"/>'s.</summary>
public class JoxPaintLockOnShot : JoxPaintShot
{
    public JoxLockOn m_lockOn = new();

    public void AimTarget() => m_paintCenterAngle = m_lockOn.Aim(this, m_paintCenterAngle);

    public override bool lockOnShot => true;
    public override void Shot() { AimTarget(); base.Shot(); }
    public override void FinishedShot() { m_lockOn.Release(); base.FinishedShot(); }
}
