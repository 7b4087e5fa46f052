namespace Korvex.Game.Enemies.Families;

/// <summary>The rolling bazooka: faces the soldier and aims at him, never lower than 30 degrees above the horizontal.</summary>
public class EnemyW2BazookaRollingLogic : AimingEnemyLogic
{
    protected override void BeginRotateAim() => enemyBaseSpine?.PlayAim();

    protected override void RotateAimStep()
    {
        if (_target is null || _aimBone is null) return;
        AimSweep.FacePlayer(_character, transform, _target);
        _aimBone.position = AimSweep.ClampedAim(EnemyCore().position, _target.position, _character?.IsFacingRight ?? true);
    }
}
