using System.Numerics;
using Korvex.Engine.Core;
namespace Korvex.Game.Soldier;

/// <summary>
/// A pattern bullet: flies straight, hits the first live enemy within <see cref="hitRadius"/> of its
/// path, hands its power to the enemy's health (which rolls the critical hit) and goes back to its pool; it also returns when its
/// range is spent.
/// </summary>
public class JoxBullet : Behaviour
{
    public float hitRadius = 0.55f;
    public float lifeTime = 1.2f;

    private Vector2 _velocity;
    private BulletPower _power;
    private float _age;

    public BulletPower Power => _power;
    public Vector2 Velocity => _velocity;

    public void Fire(Vector3 position, Vector2 velocity, BulletPower power)
    {
        transform.position = position;
        transform.eulerZ = MathF.Atan2(velocity.Y, velocity.X) * 180f / MathF.PI;
        _velocity = velocity;
        _power = power;
        _age = 0f;
        gameObject.SetActive(true);
    }

    protected override void Update()
    {
        var dt = Time.deltaTime;
        if (dt <= 0f) return;
        _age += dt;
        var p = transform.position;
        var next = p + new Vector3(_velocity * dt, 0f);
        transform.position = next;
        if (TryHit(next) || _age >= lifeTime) Release();
    }

    private bool TryHit(Vector3 at)
    {
        if (!Level.HasInstance) return false;
        var enemies = Level.Instance.ListEnemies;
        var r2 = hitRadius * hitRadius;
        for (var i = 0; i < enemies.Count; i++)
        {
            var e = enemies[i];
            if (e == null || e.enemyHealth is not { } health || !health.IsAlive()) continue;
            var d = e.EnemyCore().position - at;
            if (d.X * d.X + d.Y * d.Y > r2) continue;
            health.HitBullet(_power);
            return true;
        }
        return false;
    }

    public void Release() => gameObject.SetActive(false);
}
