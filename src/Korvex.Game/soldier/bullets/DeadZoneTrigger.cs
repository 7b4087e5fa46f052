namespace Korvex.Game.Soldier.Bullets;

/// <summary>One side of the kill zone: a bullet entering it is released, with no effect and no callback.</summary>
public class DeadZoneTrigger : Behaviour, ITriggerHandler2D
{
    public void OnTriggerEnter2D(Collider2D other)
    {
        var layer = other.gameObject.layer;
        if (layer != LayerContainer.layerPlayerBullet.layerInt && layer != LayerContainer.layerEnemyBullet.layerInt) return;
        other.GetComponent<BulletBase>()?.ReleaseBullet();
    }
}
