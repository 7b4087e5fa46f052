namespace Korvex.Game.Enemies.Traps;

/// <summary>
/// A platform of the scenery that fires one missile volley when the soldier steps on it, hops, and
/// shows its spent look; once the wave's enemies are cleared it can no longer fire.
/// </summary>
public class MissilePlatform : Behaviour
{
    public AnimJumpHit? _animJumpHit;
    public MissilePlatformTrigger? _missilePlatformTrigger;
    public bool _isShot;
    public JoxShotCtrl? _joxShotCtrl;
    public JoxBaseShot? _shot;
    public SpriteRenderer? _spriteRendererOn;
    public SpriteRenderer? _spriteRendererOff;
    private bool _subscribed;

    protected override void Awake()
    {
        _animJumpHit ??= GetComponentInChildren<AnimJumpHit>(true);
        _missilePlatformTrigger ??= GetComponentInChildren<MissilePlatformTrigger>(true);
        // its one volley is made with the level, not in the frame the soldier steps on it
        if (_shot?.m_bulletPrefab is { } template && JoxObjectPool.instance is { } pool)
        {
            _reservedFrom = pool;
            _reserved = _shot.BulletsPerVolley;
            pool.Reserve(template, _reserved);
        }
    }

    private JoxObjectPool? _reservedFrom;
    private int _reserved;

    protected override void Start()
    {
        SetStateDefault();
        if (_missilePlatformTrigger is not null) _missilePlatformTrigger.OnTrigger = OnTriggerMissile;
        InGameEvent.OnWaveEnemiesCleared += SetStateDone;
        _subscribed = true;
    }

    protected override void OnDestroy()
    {
        if (_subscribed) InGameEvent.OnWaveEnemiesCleared -= SetStateDone;
        if (_reservedFrom is { } pool && ReferenceEquals(JoxObjectPool.instance, pool)) pool.Unreserve(_shot?.m_bulletPrefab, _reserved);
    }

    public void SetStateDefault() => ShowLook(armed: true);

    public void OnTriggerMissile()
    {
        if (_isShot) return;
        _joxShotCtrl?.StartShotRoutine(0f);
        _animJumpHit?.MoveUp();
        SetStateDone();
    }

    public void SetStateDone()
    {
        _isShot = true;
        ShowLook(armed: false);
    }

    private void ShowLook(bool armed)
    {
        _spriteRendererOn?.gameObject.SetActive(armed);
        _spriteRendererOff?.gameObject.SetActive(!armed);
    }
}
