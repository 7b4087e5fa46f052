using System.Numerics;
using Korvex.Engine.Core;

namespace Korvex.Game.Soldier;

/// <summary>
/// A shot-pattern emitter: while shooting, fires every pattern under it once per interval toward the
/// target its owner aims at; with no target it holds fire.
/// </summary>
public class JoxShotCtrl : Behaviour
{
    public float fireInterval = 0.25f;

    /// <summary>Where to aim, from the emitter; null when there is nothing to shoot at.</summary>
    public Func<Vector3, Vector3?>? aim;

    public BulletPower power = new(10, 0f, 1f);

    private readonly List<JoxBaseShot> _shots = new();
    private float _cooldown;

    public bool IsShooting { get; private set; }
    public IReadOnlyList<JoxBaseShot> Shots => _shots;

    protected override void Awake()
    {
        JoxShotManager.Register(this);
        RefreshShots();
    }

    protected override void OnDestroy() => JoxShotManager.Unregister(this);

    public void RefreshShots()
    {
        _shots.Clear();
        _shots.AddRange(GetComponentsInChildren<JoxBaseShot>());
    }

    public void StartShotRoutine() => IsShooting = true;

    // Enemy power and status effects scale an emitter's fire by ratios.
    public void UpdateDamage(float ratio) => power.damage *= ratio;

    public void UpdateBulletSpeed(float ratio)
    {
        foreach (var shot in _shots) shot.bulletSpeed *= ratio;
    }

    public void UpdateFirerate(float ratio)
    {
        if (ratio > 0f) fireInterval /= ratio;
    }

    public void StopShotRoutine()
    {
        IsShooting = false;
        _cooldown = 0f;
    }

    protected override void Update()
    {
        if (!IsShooting || Time.deltaTime <= 0f) return;
        _cooldown -= Time.deltaTime;
        if (_cooldown > 0f) return;
        var origin = transform.position;
        if (aim?.Invoke(origin) is not { } target) return;
        _cooldown += Math.Max(0.02f, fireInterval);
        if (_cooldown < 0f) _cooldown = 0f;
        var dir = new Vector2(target.X - origin.X, target.Y - origin.Y);
        foreach (var shot in _shots)
            if (shot.isActiveAndEnabled) shot.Shot(origin, dir, power);
    }
}
