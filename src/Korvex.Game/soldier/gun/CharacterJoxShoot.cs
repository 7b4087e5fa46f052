namespace Korvex.Game.Soldier.Gun;

/// <summary>
/// The shooting switch: the gun goes on when a target is announced (or the wave makes the soldier
/// ready) and the soldier may shoot, and off when the target is lost, at death and when a wave loads.
/// </summary>
public class CharacterJoxShoot : Behaviour
{
    public Transform? _gun;
    private PlayerJox? _playerJox;
    public CheckAutoAimTarget? aimTarget;
    private PlayerStats? _playerStats;
    private bool _isShooting;
    private bool _readyToShoot;
    public Transform? _gunParent;
    private bool _isDisarmed;

    public Transform? GunParent { get => _gunParent ?? transform; set => _gunParent = value; }
    public bool IsShooting => _isShooting;
    public bool IsReady => _readyToShoot;
    public bool IsDisarmed => _isDisarmed;

    protected override void Awake()
    {
        _playerStats = GetComponent<PlayerStats>();
        _playerJox = GetComponent<PlayerJox>();
        aimTarget ??= GetComponent<CheckAutoAimTarget>();
        InGameEvent.OnWaveSetPlayerReady += SetPlayerReady;
        InGameEvent.OnWaveSetPlayerReady += StartShoot;
        InGameEvent.OnWaveStartedLoad += StartNewWave;
        InGameEvent.OnCharacterDie += StopShoot;
        if (aimTarget is not null)
        {
            aimTarget.onLostEnemyTarget += StopShoot;
            aimTarget.onAimEnemy += StartShoot;
        }
    }

    protected override void OnDestroy()
    {
        InGameEvent.OnWaveSetPlayerReady -= SetPlayerReady;
        InGameEvent.OnWaveSetPlayerReady -= StartShoot;
        InGameEvent.OnWaveStartedLoad -= StartNewWave;
        InGameEvent.OnCharacterDie -= StopShoot;
    }

    protected override void Start()
    {
        _isShooting = false;
        _readyToShoot = false;
        // a soldier landing into a fight already under way joins it
        if (!Level.HasInstance || Level.Instance.state != Level.State.Fighting) return;
        SetPlayerReady();
        StartShoot();
    }

    public void SetPlayerReady() => _readyToShoot = true;

    public void StartShoot()
    {
        var state = KorvexLevelManager.Instance.CurrentState;
        if (state is KorvexLevelManager.State.PlayerDied or KorvexLevelManager.State.Defeated) return;
        if (!gameObject.activeInHierarchy || _isShooting || !_readyToShoot || _isDisarmed) return;
        if (_playerJox?.JoxShotMain is null) return;
        _isShooting = true;
        _playerJox.StartShoot();
    }

    public void StartShoot(BaseEnemy? previous, BaseEnemy current) => StartShoot();

    public void StopShoot()
    {
        _isShooting = false;
        if (_playerJox?.JoxShotMain is not null) _playerJox.StopShoot();
        if (_gun is not null && _gun.GetComponentInChildren<SkeletonAnimation>() is { } anim) anim.AnimationState?.ClearTracks();
    }

    public void StartNewWave(GameObject wave)
    {
        _readyToShoot = false;
        StopShoot();
    }

    public void ForceShot()
    {
        if (_playerJox?.JoxShotMain is null) return;
        _isShooting = true;
        _playerJox.StartShoot();
    }

    /// <summary>A disarm stops the gun through the switch; while it lasts no start gets through.</summary>
    public void Disarm()
    {
        _isDisarmed = true;
        StopShoot();
    }

    /// <summary>The end of a disarm: the gun comes back only when there is something to shoot at.</summary>
    public void EndDisarm(bool restart = true)
    {
        _isDisarmed = false;
        if (restart && aimTarget?.Target is not null) StartShoot();
    }
}
