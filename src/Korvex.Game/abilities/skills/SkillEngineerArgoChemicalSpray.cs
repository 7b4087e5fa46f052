namespace Korvex.Game.Abilities.Skills;

/// <summary>
/// Argo's spray: every damage tick of its zone on a live enemy of a wave turn adds a stacked poisoning
/// of 3 s (0.3 × its DPS every 0.3 s) with a 2 s stun.
/// </summary>
public sealed class SkillEngineerArgoChemicalSpray : Behaviour, ISkillGun
{
    public DamageOnStay? _damageOnStay;
    public float _time = 3f;
    public float _timeImmune = 1f;
    public float _timeEachHpLost = 0.3f;
    public float _dps;
    public float _timeImmobile = 2f;

    protected override void Awake()
    {
        _damageOnStay ??= GetComponent<DamageOnStay>();
        if (_damageOnStay is not null && _damageOnStay._targetLayerMask.value == 0)
            _damageOnStay._targetLayerMask = LayerContainer.layerEnemy.layerMask;
    }

    protected override void OnEnable()
    {
        if (_damageOnStay is not null) _damageOnStay.OnDamage += OnDamage;
    }

    protected override void OnDisable()
    {
        if (_damageOnStay is not null) _damageOnStay.OnDamage -= OnDamage;
    }

    public void SetDPS(float dps) => _dps = dps;

    public void OnDamage(GameObject target)
    {
        var enemy = target.GetComponentInParent<BaseEnemy>();
        if (enemy is null || enemy.enemyHealth is not { } health || !health.IsAlive()) return;
        if (!enemy.IsSpawnFromTurn() || enemy.GetEnemyCurrentState() == EnemyState.Invisible) return;
        health.enemyPoisoning.AddEffect(EnemyPoisoningType.SkillEngineerArgo, gameObject, _time,
            [_timeEachHpLost, _dps * 0.3f, _timeImmobile], _timeImmune, null, null, true, -1);
    }

    public Transform GetTransformGun() => transform;
    public void SetDamage(long damage) { }
    public void Shoot() { }
    public void StopShoot() { }
}
