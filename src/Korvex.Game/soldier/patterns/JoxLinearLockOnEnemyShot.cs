namespace Korvex.Game.Soldier.Patterns;

/// <summary>A linear shot aimed at the auto-aim target at its start, and before every bullet when <see cref="m_aiming"/>; perk guns, turrets and drones use it.</summary>
public class JoxLinearLockOnEnemyShot : JoxLinearShot
{
    public bool m_aiming;
    [NonSerialized] public CheckAutoAimTarget? autoAim;

    public override bool lockOnShot => true;

    public void AimTarget()
    {
        if (autoAim?.Target is not { } target || target == null) return;
        m_angle = JoxUtil.GetAngleFromTwoPosition(transform, target, shotCtrl?.m_axisMove ?? JoxUtil.AXIS.X_AND_Y);
    }

    public override void Shot()
    {
        AimTarget();
        base.Shot();
    }

    protected override void Update()
    {
        if (m_shooting && m_aiming) AimTarget();
        base.Update();
    }
}
