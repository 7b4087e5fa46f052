namespace Korvex.Game.Abilities.Ultimates;

/// <summary>Brawler ultimate: each hit taken gives damage and defence for 5 s, stacking up to their maxima.</summary>
public class UltimateRambo : Ultimate
{
    public const float TIME_ACTIVE_EFFECT = 5f;

    private float _damageBonusPerHit = 0.1f;
    private float _maxDamageBonus = 0.3f;
    private float _currentDamageBonus;
    private float _defenseBonusPerHit = 0.2f;
    private float _maxDefenseBonus = 0.6f;
    private GameObject? _fx;
    private float _currentDefenseBonus;
    private readonly float _almostZero = 0.001f;
    private bool _started;
    private bool _logged;

    public float CurrentDamageBonus => _currentDamageBonus;
    public float CurrentDefenseBonus => _currentDefenseBonus;
    public GameObject? Fx => _fx;

    public void SetDamageBonusPerHit(float v) => _damageBonusPerHit = v;
    public void SetMaxDamageBonus(float v) => _maxDamageBonus = v;
    public void SetDefenseBonusPerHit(float v) => _defenseBonusPerHit = v;
    public void SetMaxDefenseBonus(float v) => _maxDefenseBonus = v;

    protected override void Start()
    {
        if (_started) return;
        _started = true;
        _fx = PerkItemContainer.Instance?.FxUltiamteBrawler();
        if (_fx is not null)
        {
            _fx.transform.SetParent(transform, false);
            _fx.transform.localPosition = System.Numerics.Vector3.Zero;
            _fx.SetActive(false);
        }
        _currentDamageBonus = 0f;
        _currentDefenseBonus = 0f;
        if (_health is not null) _health.OnHit += OnHitDamage;
        InGameEvent.OnCharacterDie += HideFx;
        InGameEvent.OnWaveEnemiesCleared += HideFx;
    }

    protected override void OnDestroy()
    {
        if (_health is not null) _health.OnHit -= OnHitDamage;
        InGameEvent.OnCharacterDie -= HideFx;
        InGameEvent.OnWaveEnemiesCleared -= HideFx;
    }

    private void HideFx() => _fx?.SetActive(false);

    public void OnHitDamage()
    {
        if (_maxDamageBonus > _currentDamageBonus)
        {
            _fx?.SetActive(true);
            var bonus = _damageBonusPerHit;
            _currentDamageBonus += bonus;
            IncreaseDamage(bonus);
            this.Delay(TIME_ACTIVE_EFFECT, () =>
            {
                _currentDamageBonus -= bonus;
                if (_currentDamageBonus <= _almostZero) HideFx();
                _jox?.UpdateDamage(1f / (1f + bonus), false);
            });
            if (!_logged) UtilityActLog.First(ref _logged, PerkType.UltimateBrawler, $"rage: damage bonus {_currentDamageBonus:0.##} after a hit");
        }
        if (_currentDefenseBonus < _maxDefenseBonus)
        {
            var bonus = _defenseBonusPerHit;
            _currentDefenseBonus += bonus;
            _health?.IncreaseDefense(bonus);
            this.Delay(TIME_ACTIVE_EFFECT, () =>
            {
                _currentDefenseBonus -= bonus;
                _health?.DecreaseDefense(bonus);
            });
        }
    }
}
