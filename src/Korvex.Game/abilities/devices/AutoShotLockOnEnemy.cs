namespace Korvex.Game.Abilities.Devices;

/// <summary>
/// An extra gun that fires with the soldier's: it starts and stops with the player gun, at the gun's damage
/// per second times its ratio (followed at once when the gun's changes), toward its auto-aim's target.
/// </summary>
public class AutoShotLockOnEnemy : Behaviour
{
    protected CheckAutoAimTarget? _autoAim;
    protected JoxShotCtrl? _joxShotCtrl;
    protected JoxLinearLockOnEnemyShot? _jox;
    protected PlayerJox? _playerJox;
    protected float _dpsRatio;
    protected bool _isShooting;
    private readonly BulletReservation _bullets = new();

    public CheckAutoAimTarget? AutoAim => _autoAim;
    public JoxShotCtrl? ShotCtrl => _joxShotCtrl;
    public bool IsShooting => _isShooting;
    public float DpsRatio => _dpsRatio;

    protected override void Awake()
    {
        _joxShotCtrl = GetComponentInChildren<JoxShotCtrl>(true);
        _jox = GetComponentInChildren<JoxLinearLockOnEnemyShot>(true);
    }

    public virtual void InitData(PlayerJox playerJox, float dpsRatio, CheckAutoAimTarget checkAutoAimTarget)
    {
        _playerJox = playerJox;
        _dpsRatio = dpsRatio;
        SetDamage(playerJox, dpsRatio);
        _autoAim = checkAutoAimTarget;
        if (_jox is not null) _jox.autoAim = checkAutoAimTarget;
        playerJox.onStartShot += StartShot;
        playerJox.onStopShot += StopShot;
        playerJox.onUpdateDPS += _ => SetDamage(playerJox, _dpsRatio);
        // its bullets fly until they hit or leave: made for its rate at the level's reach
        _bullets.Keep(_joxShotCtrl);
    }

    protected override void OnDestroy() => _bullets.Release();

    public void SetDamage(PlayerJox playerJox, float dpsRatio) => _joxShotCtrl?.SetDPS((long)(playerJox.GetDPS() * dpsRatio));

    public void StartShot()
    {
        if (!gameObject.activeInHierarchy || _isShooting || _joxShotCtrl is null) return;
        _isShooting = true;
        _joxShotCtrl.StartShotRoutine(0f);
    }

    public void StopShot()
    {
        if (gameObject.activeInHierarchy) ForceStopShot();
    }

    public void ForceStopShot()
    {
        if (!_isShooting) return;
        _isShooting = false;
        _joxShotCtrl?.StopShotRoutine();
    }

    protected override void OnDisable() => ForceStopShot();
}
