namespace Korvex.Game.Abilities.Ultimates;

/// <summary>The SWAT ultimate's shield: enemy bullets touching it turn round against the enemies.</summary>
public class ShieldSwatUltimate : Behaviour, ITriggerHandler2D
{
    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.gameObject.layer != LayerContainer.layerEnemyBullet.layerInt) return;
        var t = other.transform;
        // up reversed: half a turn about the view axis
        t.rotation *= System.Numerics.Quaternion.CreateFromAxisAngle(System.Numerics.Vector3.UnitZ, MathF.PI);
        other.gameObject.GetComponent<BulletEnemy>()?.ChangeTarGetToEnemy();
    }
}
