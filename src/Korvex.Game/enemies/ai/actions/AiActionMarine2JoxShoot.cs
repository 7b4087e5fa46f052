namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>The shield marine's shot: when it stops, the aim bone rests at the shield-carrying pose.</summary>
public class AiActionMarine2JoxShoot : AIActionJoxShootBase
{
    public override void StopShot()
    {
        base.StopShot();
        _enemyAim?.ChangeBonePos(-0.5f, 0.13f, true);
    }
}
