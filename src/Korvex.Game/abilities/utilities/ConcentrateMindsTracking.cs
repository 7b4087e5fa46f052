namespace Korvex.Game.Abilities.Utilities;

/// <summary>
/// Concentrate Minds on the soldier: each hit on the enemy he aims at adds to the fire rate until the bonus
/// reaches its limit; the whole bonus goes when the aim moves to another enemy or to none.
/// </summary>
public class ConcentrateMindsTracking : Behaviour
{
    public BaseEnemy? currentEnemyAim;
    private CheckAutoAimTarget? _autoAim;
    private float _currentFirerateBonus;
    private float _fireratePerHit = 0.1f;
    private float _maxFirerate = 0.5f;
    private PlayerJox? _playerJox;
    private PerkBuffTracking? _perkBuffTracking;
    private bool _logged;

    public float CurrentFirerateBonus => _currentFirerateBonus;

    protected override void Awake()
    {
        _autoAim = GetComponent<CheckAutoAimTarget>();
        _playerJox = GetComponent<PlayerJox>();
        _perkBuffTracking = GetComponent<PerkBuffTracking>() ?? gameObject.AddComponent<PerkBuffTracking>();
        if (_autoAim is not null) _autoAim.onAimEnemy += OnChangeEnemyAim;
        if (_autoAim is not null) _autoAim.onLostEnemyTarget += () => OnChangeEnemyAim(currentEnemyAim, null);
    }

    public void SetUpData(float fireRatePerHit, float maxFirerate)
    {
        _fireratePerHit = fireRatePerHit;
        _maxFirerate = maxFirerate;
    }

    public void OnHitEnemy(BaseEnemy enemy)
    {
        if (enemy != currentEnemyAim || _currentFirerateBonus >= _maxFirerate) return;
        _playerJox?.UpdateFirerate(1f + _fireratePerHit);
        _currentFirerateBonus += _fireratePerHit;
        _perkBuffTracking?.AddBuff(PerkType.UltilityGunslingerConcentrateMinds, false, -1f);
        if (!_logged) UtilityActLog.First(ref _logged, PerkType.UltilityGunslingerConcentrateMinds, $"fire rate +{_fireratePerHit:0.##} per hit on the aimed enemy, up to {_maxFirerate:0.##}");
    }

    public void OnChangeEnemyAim(BaseEnemy? previous, BaseEnemy? next)
    {
        currentEnemyAim = next;
        if (_currentFirerateBonus > 0f) _playerJox?.UpdateFirerate(1f - _currentFirerateBonus);
        _perkBuffTracking?.ForceRemoveBuff(PerkType.UltilityGunslingerConcentrateMinds);
        _currentFirerateBonus = 0f;
    }
}

/// <summary>Concentrate Minds on each player bullet: tells the soldier's tracker whom it hit.</summary>
public class UltilityGunslingerConcentrateMinds : ShotUpgrade
{
    // made with the bullet: a spare first wakes mid-fight, and a handler made there was garbage
    private readonly Action<BaseEnemy> _beforeHitEnemyHandler;
    public UltilityGunslingerConcentrateMinds() => _beforeHitEnemyHandler = BeforeHitEnemy;

    public ConcentrateMindsTracking? concentrateMindsTracking;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (_bulletPlayer is not null) _bulletPlayer.onBeforeHitEnemy += _beforeHitEnemyHandler;
    }

    public void BeforeHitEnemy(BaseEnemy enemy) => concentrateMindsTracking?.OnHitEnemy(enemy);
}
