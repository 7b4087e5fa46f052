namespace Korvex.Game.Core.Props;

/// <summary>
/// A falling object that crushes what it lands on: while it falls, or whenever it is tipped off a
/// quarter turn, a contact with a target layer kills the target and blows up a crushed enemy.
/// </summary>
public class FallTrigger : Behaviour, ITriggerHandler2D
{
    public LayerMask _targetLayerMask;
    public bool _isForceDie;
    public Rigidbody2D? _rigidBody2D;
    public ParticleSystem? _defaultExplosion;
    public float _minVelocityYToTrigger = -0.01f;

    protected override void Awake() => _rigidBody2D ??= GetComponentInParent<Rigidbody2D>();

    public void OnTriggerEnter2D(Collider2D other)
    {
        var target = other.gameObject;
        if (!LayerUtilities.CompareLayer(target.layer, _targetLayerMask)) return;
        var velocityY = _rigidBody2D?.velocity.Y ?? 0f;
        if (velocityY > _minVelocityYToTrigger)
        {
            var angle = (int)Math.Round(transform.eulerZ, MidpointRounding.ToEven);
            if (angle % 90 == 0) return;
        }
        CrushDamage.Crush(target, _isForceDie, allFlags: true);
        if (target.GetComponent<BaseEnemyLogic>() is { } enemy) Explode(enemy);
    }

    private void Explode(BaseEnemyLogic enemy)
    {
        var own = enemy.GetComponentInChildren<IEnemyDeathExplosion>();
        if (own?.dieExplosion is { } fx && own.bodyExpodePoint is { } point)
        {
            PoolWrapper.SpawnParticle(fx, point.position, Quaternion.Identity);
            return;
        }
        if (_defaultExplosion is not null) PoolWrapper.SpawnParticle(_defaultExplosion, enemy.EnemyCore().position, Quaternion.Identity);
    }
}
