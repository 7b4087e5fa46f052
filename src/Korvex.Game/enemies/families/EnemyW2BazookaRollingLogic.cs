using System.Collections;
namespace Korvex.Game.Enemies.Families;

/// <summary>The rolling bazooka: faces the soldier and aims at him, never lower than 30 degrees above the horizontal.</summary>
public class EnemyW2BazookaRollingLogic : AimingEnemyLogic
{
    protected override IEnumerator RotateAim()
    {
        enemyBaseSpine?.PlayAim();
        while (true)
        {
            if (_target is not null && _aimBone is not null)
            {
                AimSweep.FacePlayer(_character, transform, _target);
                _aimBone.position = AimSweep.ClampedAim(EnemyCore().position, _target.position, _character?.IsFacingRight ?? true);
            }
            yield return null;
        }
    }
}
