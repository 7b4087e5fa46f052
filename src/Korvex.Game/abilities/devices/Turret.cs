namespace Korvex.Game.Abilities.Devices;

/// <summary>
/// The Terminator's construction turret: opens when shown, aims and fires with the soldier's gun through one
/// of its two shot patterns (the second after the perk's second pick), closes and hides when its time ends.
/// </summary>
public class Turret : AutoShotLockOnEnemy
{
    public const string ANIM_AIM = "Turret2_Aim";
    public const string ANIM_CLOSE_IDLE = "Turret2_Close";
    public const string ANIM_OPEN = "Turret2_Open";
    public const string ANIM_SHOOT = "Turret2_Shoot";

    public JoxShotCtrl? _joxShotCtrlP1;
    public JoxLinearLockOnEnemyShot? _joxP1;
    public JoxShotCtrl? _joxShotCtrlP2;
    public JoxLinearLockOnEnemyShot? _joxP2;
    public ParticleSystem? _fxAppear;
    public ParticleSystem? _fxDisAppear;
    public SkeletonAnimation? _skeletonAnimation;
    public Transform? _aim;
    private Vector3 _startAimLocalPos;
    private bool _isInit;
    private bool _isDeactive;
    // the ends of the open and the close, made with the turret: it opens and closes every time it is placed,
    // and a set made ahead opens for the first time mid-fight
    private readonly Action<TrackEntry> _onOpened;
    private readonly Action<TrackEntry> _onClosed;
    private Action? _closedCallback;

    public Turret()
    {
        _onOpened = Opened;
        _onClosed = Closed;
    }

    public bool IsInit => _isInit;
    public bool IsDeactive => _isDeactive;
    public JoxLinearLockOnEnemyShot? Pattern => _jox;

    protected override void Awake()
    {
        base.Awake();
        _skeletonAnimation ??= GetComponentInChildren<SkeletonAnimation>();
        // a volley of either pattern plays the shoot animation
        _joxP1?.m_shotFiredCallbackEvents.AddListener(PlayAnimShot);
        _joxP2?.m_shotFiredCallbackEvents.AddListener(PlayAnimShot);
    }

    protected override void Start()
    {
        if (_aim is not null) _startAimLocalPos = _aim.localPosition;
    }

    public void InitData(PlayerJox playerJox, float dpsRatio, CheckAutoAimTarget checkAutoAimTarget, int typeShot)
    {
        SetupJox(typeShot);
        base.InitData(playerJox, dpsRatio, checkAutoAimTarget);
        _isInit = true;
    }

    public void SetupJox(int type)
    {
        _joxShotCtrl = type != 0 ? _joxShotCtrlP2 : _joxShotCtrlP1;
        _jox = type != 0 ? _joxP2 : _joxP1;
    }

    protected override void OnEnable()
    {
        _isDeactive = false;
        if (!_isInit) return;
        if (_fxAppear is not null) PoolWrapper.SpawnParticle(_fxAppear, transform.position, Quaternion.Identity);
        if (Play(ANIM_OPEN, false) is { } open) open.Complete += _onOpened;
    }

    private void Opened(TrackEntry _)
    {
        if (_isDeactive) return;
        Play(ANIM_AIM, true);
        if (_autoAim?.Target is not null) StartShot();
    }

    protected override void Update()
    {
        if (_autoAim?.Target is { } target && target)
        {
            if (_aim is not null) _aim.position = target.position;
            Face(target.position.X < transform.position.X);
        }
        else if (_aim is not null) _aim.localPosition = _startAimLocalPos;
    }

    // the turret turns to the side its target is on (its art and barrels face right)
    private void Face(bool left)
    {
        var scale = transform.localScale;
        var x = MathF.Abs(scale.X) * (left ? -1f : 1f);
        if (scale.X != x) transform.localScale = scale with { X = x };
    }

    /// <summary>Closes and hides the turret; the callback runs once the close animation ends. A turret already closing ignores the call.</summary>
    public void DeActive(Action? callback)
    {
        if (_isDeactive) return;
        _isDeactive = true;
        ForceStopShot();
        var close = Play(ANIM_CLOSE_IDLE, false);
        if (close is null)
        {
            callback?.Invoke();
            gameObject.SetActive(false);
            return;
        }
        _closedCallback = callback;
        close.Complete += _onClosed;
    }

    private void Closed(TrackEntry _)
    {
        var callback = _closedCallback;
        _closedCallback = null;
        callback?.Invoke();
        gameObject.SetActive(false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (_isInit && _fxDisAppear is not null) PoolWrapper.SpawnParticle(_fxDisAppear, transform.position, Quaternion.Identity);
    }

    public void PlayAnimShot()
    {
        if (_isDeactive) return;
        // a volley after a volley plays the same entry again: no new entry per shot
        if (_skeletonAnimation?.AnimationState?.GetCurrent(0) is { } current && current.Animation.Name == ANIM_SHOOT) current.TrackTime = 0f;
        else Play(ANIM_SHOOT, false);
    }

    private TrackEntry? Play(string animation, bool loop)
    {
        if (_skeletonAnimation is null) return null;
        if (!_skeletonAnimation.valid) _skeletonAnimation.Initialize(false);
        if (_skeletonAnimation.SkeletonData?.HasAnimation(animation) != true) return null;
        return _skeletonAnimation.AnimationState!.SetAnimation(0, animation, loop);
    }
}
