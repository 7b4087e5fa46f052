namespace Korvex.Game.Enemies.Families;

/// <summary>The fireman: faces the soldier and sweeps its flame up and down across the line to him.</summary>
public class EnemyFiremanLogic : AimingEnemyLogic
{
    public bool _isRotateUp;
    public float _angleUp = 30f;
    public float _angleDown = -30f;
    public float _rotationSpeed = 100f;

    protected override void RotateAimStep()
    {
        if (_target is null || _aimBone is null) return;
        AimSweep.FacePlayer(_character, transform, _target);
        enemyBaseSpine?.PlayAim();
        var origin = EnemyCore().position;
        _aimBone.position = _target.position + AimSweep.Rotate(_target.position - origin, _currentAngle);
        (_currentAngle, _isRotateUp) = AimSweep.Step(_currentAngle, _isRotateUp, _rotationSpeed, Time.deltaTime, _angleUp, _angleDown);
    }
}
