using Korvex.Engine.Core;
namespace Korvex.Game.Soldier.Gun;

// The gun's heading: the main and backup controllers face the auto-aim target, so patterns whose
// controller inherits its angle fire along the aim with their authored offsets (spread, twin).
public partial class PlayerJox
{
    private CheckAutoAimTarget? _autoAim;

    protected override void LateUpdate() => AimAtTarget();

    public void AimAtTarget()
    {
        if (_joxShotMain is null) return;
        var target = (_autoAim ??= GetComponent<CheckAutoAimTarget>())?.Target;
        if (target is null || target == null) return;
        foreach (var c in MainAndBackupControllers())
            if (c != null) c.transform.eulerZ = JoxUtil.GetAngleFromTwoPosition(c.transform, target, JoxUtil.AXIS.X_AND_Y);
    }
}
