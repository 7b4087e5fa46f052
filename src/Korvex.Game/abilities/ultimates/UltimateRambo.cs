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
    private readonly Stack<Fade> _fades = new();
    private int _fadesMade;
    private string? _firstLine;

    public float CurrentDamageBonus => _currentDamageBonus;
    public float CurrentDefenseBonus => _currentDefenseBonus;
    public GameObject? Fx => _fx;

    public void SetDamageBonusPerHit(float v) => Set(ref _damageBonusPerHit, v);
    public void SetMaxDamageBonus(float v) => Set(ref _maxDamageBonus, v);
    public void SetDefenseBonusPerHit(float v) => Set(ref _defenseBonusPerHit, v);
    public void SetMaxDefenseBonus(float v) => Set(ref _maxDefenseBonus, v);

    private void Set(ref float figure, float v)
    {
        figure = v;
        MakeFades();
    }

    /// <summary>Waits made so far, idle or running; each hit's bonus wears off on one.</summary>
    public int FadesMade => _fadesMade;

    // the most bonuses of one kind out at once: a hit adds one while the sum is below the maximum (one more
    // for the sum's rounding); a wait is made for each ahead, so a hit mid-fight makes none
    private static int MostOut(float max, float perHit) => perHit > 0f && max > 0f ? (int)MathF.Ceiling(max / perHit) + 1 : 0;

    private void MakeFades()
    {
        var most = MostOut(_maxDamageBonus, _damageBonusPerHit) + MostOut(_maxDefenseBonus, _defenseBonusPerHit);
        for (; _fadesMade < most; _fadesMade++) _fades.Push(new Fade(this));
        // the first bonus is one hit's from none: its line is made with the figures, not in the hit's frame
        if (!_logged) _firstLine = UtilityActLog.Line(PerkType.UltimateBrawler, $"rage: damage bonus {_damageBonusPerHit:0.##} after a hit");
    }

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
        MakeFades();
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
            WearOff(bonus, damage: true);
            if (!_logged) UtilityActLog.FirstLine(ref _logged, PerkType.UltimateBrawler, _firstLine ?? UtilityActLog.Line(PerkType.UltimateBrawler, $"rage: damage bonus {_currentDamageBonus:0.##} after a hit"));
        }
        if (_currentDefenseBonus < _maxDefenseBonus)
        {
            var bonus = _defenseBonusPerHit;
            _currentDefenseBonus += bonus;
            _health?.IncreaseDefense(bonus);
            WearOff(bonus, damage: false);
        }
    }

    // an inactive soldier starts no wait: the bonus stays, as a delay on him would not run
    private void WearOff(float bonus, bool damage)
    {
        if (!gameObject.activeInHierarchy) return;
        if (!_fades.TryPop(out var fade))
        {
            fade = new Fade(this);
            _fadesMade++;
        }
        (fade.bonus, fade.damage) = (bonus, damage);
        fade.Restart(TIME_ACTIVE_EFFECT);
        RunCoroutine(fade);
    }

    private void WoreOff(Fade fade)
    {
        var bonus = fade.bonus;
        if (fade.damage)
        {
            _currentDamageBonus -= bonus;
            if (_currentDamageBonus <= _almostZero) HideFx();
            _jox?.UpdateDamage(1f / (1f + bonus), false);
        }
        else
        {
            _currentDefenseBonus -= bonus;
            _health?.DecreaseDefense(bonus);
        }
        _fades.Push(fade);
    }

    private sealed class Fade(UltimateRambo owner) : WaitThen
    {
        public float bonus;
        public bool damage;

        protected override void Act() => owner.WoreOff(this);
    }
}
