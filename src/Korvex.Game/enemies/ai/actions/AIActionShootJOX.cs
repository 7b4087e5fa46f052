namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>Starts its shot controllers once a visit (each with the loop flag <see cref="_isLoop"/>) and stops them on exit.</summary>
public class AIActionShootJOX : AIAction
{
    public JoxShotCtrl[] joxShotCtrls = [];
    public bool _isLoop;
    private bool _isShoot;

    public override void PerformAction() => ShootAllJOX();

    public void ShootAllJOX()
    {
        if (_isShoot) return;
        _isShoot = true;
        foreach (var ctrl in joxShotCtrls)
        {
            if (ctrl is null) continue;
            ctrl.m_loop = _isLoop;
            ctrl.StartShotRoutine(0f);
        }
    }

    public override void OnExitState()
    {
        StopAllJOX();
        base.OnExitState();
    }

    public void StopAllJOX()
    {
        _isShoot = false;
        foreach (var ctrl in joxShotCtrls) ctrl?.StopShotRoutine();
    }
}
