namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>Starts every controller together, looping, once a visit; on exit each stops with its loop flag off.</summary>
public class AIActionShootJOXSequence : AIAction
{
    public JoxShotCtrl[] joxShotCtrls = [];
    private bool _isShoot;

    public override void PerformAction()
    {
        if (_isShoot) return;
        _isShoot = true;
        foreach (var ctrl in joxShotCtrls)
        {
            if (ctrl is null) continue;
            ctrl.m_loop = true;
            ctrl.StartShotRoutine(0f);
        }
    }

    public override void OnExitState()
    {
        _isShoot = false;
        foreach (var ctrl in joxShotCtrls)
        {
            if (ctrl is null) continue;
            ctrl.m_loop = false;
            ctrl.StopShotRoutine();
        }
        base.OnExitState();
    }
}
