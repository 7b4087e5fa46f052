namespace Korvex.Game.Enemies;

/// <summary>
/// Body-contact damage: each physics step, while its object's collider is on, a player overlapping it
/// takes <see cref="DamageCaused"/> through the player's health (the physics is asked only when one of
/// the player's few boxes meets its box). A player who is immune or invulnerable is not touched at
/// all, so a contact that lasts wears nothing down during the immunity.
/// A hit also pushes the soldier away by <see cref="DamageCausedKnockbackForce"/>.
/// </summary>
public class DamageOnTouch : Behaviour
{
    public long DamageCaused = 10;
    public Vector2 DamageCausedKnockbackForce = new(12f, 3f);
    public LayerMask TargetLayerMask = LayerMask.GetMask("Player");

    private readonly Collider2D[] _hits = new Collider2D[4];
    private Collider2D? _collider;
    private CharacterHealth? _ownHealth;

    protected override void Awake()
    {
        _collider = GetComponent<Collider2D>();
        _ownHealth = GetComponent<CharacterHealth>();
    }

    protected override void FixedUpdate()
    {
        if (_collider is not { enabled: true } || DamageCaused <= 0) return;
        if (_ownHealth is not null && !_ownHealth.IsAlive()) return;
        var b = _collider.bounds;
        var center = new Vector2(b.center.X, b.center.Y);
        var size = new Vector2(b.extents.X * 2f, b.extents.Y * 2f);
        // a crowd of bodies each step: most are nowhere near the soldier, whose few boxes tell so at once
        if (!Physics2D.MayOverlapBox(center, size, TargetLayerMask)) return;
        var count = Physics2D.OverlapBoxNonAlloc(center, size, 0f, _hits, TargetLayerMask);
        for (var i = 0; i < count; i++)
        {
            var hit = _hits[i];
            _hits[i] = null!;
            HitPlayer(hit);
        }
    }

    /// <summary>
    /// The contact handling for one collider of the soldier, also run again by the soldier while the
    /// bodies stay together; it hurts only on the target layers and never through the soldier's immunity.
    /// </summary>
    public void Colliding(Collider2D collider)
    {
        if (collider is null || !LayerUtilities.CompareLayer(collider.gameObject.layer, TargetLayerMask)) return;
        if (DamageCaused <= 0 || (_ownHealth is not null && !_ownHealth.IsAlive())) return;
        HitPlayer(collider);
    }

    private void HitPlayer(Collider2D hit)
    {
        var target = hit.GetComponentInParent<PlayerHealth>();
        if (target is null || !target.IsAlive()) return;
        if (target.Invulnerable || target.ImmuneToDamage || target.PostDamageInvulnerable || target.TemporarilyInvulnerable) return;
        (_ownHealth as EnemyHealth)?.HitPlayer(target.gameObject);
        Knockback(target);
        target.Damage(DamageCaused);
    }

    /// <summary>
    /// Pushes the soldier away from this body by the knock-back force, before the damage starts the
    /// immunity that would stop the next push; an immune soldier is not moved.
    /// </summary>
    private void Knockback(PlayerHealth target)
    {
        if (target.ImmuneToKnockback || DamageCausedKnockbackForce == Vector2.Zero) return;
        if (target.GetComponent<PlatformerBody>() is not { } body) return;
        var away = target.transform.position.X >= transform.position.X ? 1f : -1f;
        var force = new Vector2(away * DamageCausedKnockbackForce.X, DamageCausedKnockbackForce.Y);
        body.SetForce(force);
        target.GetComponent<CharacterHorizontalMovement>()?.Knockback(force.X);
    }
}
