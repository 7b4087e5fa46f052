namespace Korvex.Game.Soldier.Patterns.Stock;

/// <summary>A <see cref="JoxLinearShot"/> aimed at a tagged target, turned by <see cref="angleTurnFromLockOn"/> at each start; the aim is its <see cref="JoxLockOn"/>'s.</summary>
public class JoxLinearLockOnShot : JoxLinearShot
{
    public float angleTurnFromLockOn;
    public JoxLockOn m_lockOn = new();

    public void AimTarget() => m_angle = m_lockOn.Aim(this, m_angle);

    public override bool lockOnShot => true;

    // the turn is added at every call, also without a target and when the start is refused
    public override void Shot()
    {
        AimTarget();
        m_angle += angleTurnFromLockOn;
        base.Shot();
    }

    public override void FinishedShot() { m_lockOn.Release(); base.FinishedShot(); }

    /// <summary>Re-aims every frame while shooting (to the plain aim, without the turn).</summary>
    public bool m_aiming;
    protected override void Update() { if (m_shooting && m_aiming) AimTarget(); base.Update(); }
}
