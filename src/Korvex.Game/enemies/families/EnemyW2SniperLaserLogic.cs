namespace Korvex.Game.Enemies.Families;

/// <summary>The sniper laser: its laser, collider and warning go off before its death sequence.</summary>
public class EnemyW2SniperLaserLogic : BaseEnemyLogic
{
    public AIActionShootLaser? _actionShootLaser;

    protected override void Awake()
    {
        base.Awake();
        _actionShootLaser = GetComponentInChildren<AIActionShootLaser>(true);
    }

    public override void DieSequence()
    {
        _actionShootLaser?.DisableLaser();
        base.DieSequence();
    }
}
