namespace Korvex.Game.Soldier.Gun;

// The gun's heading: the main and backup controllers face the auto-aim target, so patterns whose
// controller inherits its angle fire along the aim with their authored offsets (spread, twin).
public partial class PlayerJox
{
    private CheckAutoAimTarget? _autoAim;

    protected override void LateUpdate()
    {
        ReserveChangedBullets();
        AimAtTarget();
    }

    public void AimAtTarget()
    {
        if (_joxShotMain is null) return;
        var target = (_autoAim ??= GetComponent<CheckAutoAimTarget>())?.Target;
        if (target is null || target == null) return;
        // every frame: plain loops, no iterator allocation
        Face(_joxMain, target);
        for (var i = 0; i < _joxBackups.Count; i++) Face(_joxBackups[i], target);
    }

    private static void Face(Jox group, Transform target)
    {
        for (var i = 0; i < group.listJoxShotCtrls.Count; i++) Face(group.listJoxShotCtrls[i], target);
        for (var j = 0; j < group.listJoxShotCtrlsDelay.Count; j++)
        {
            var list = group.listJoxShotCtrlsDelay[j];
            for (var i = 0; i < list.Count; i++) Face(list[i], target);
        }
    }

    private static void Face(JoxShotCtrl c, Transform target)
    {
        if (c != null) c.transform.eulerZ = JoxUtil.GetAngleFromTwoPosition(c.transform, target, JoxUtil.AXIS.X_AND_Y);
    }
}
