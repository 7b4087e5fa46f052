namespace Korvex.Game.Abilities.Devices;

/// <summary>
/// The Gunslinger's back-mounted shotgun: it comes out when the first enemy enters its zone, turns to
/// the zone's target and fires a stunning volley every <see cref="delayShot"/> seconds, and goes away when
/// the zone empties or the wave is cleared.
/// </summary>
public class GunslingerCowboyShotgun : Behaviour
{
    public const string ANIM_APPEAR = "Shotgun_Appear";
    public const string ANIM_DISAPPEAR = "Shotgun_Disappear";
    public const string ANIM_IDLE = "Shotgun_Idle";
    public const string ANIM_SHOT = "Shotgun_Shoot";

    public float _delayShot = 3f;
    private bool _isActive;
    private ShotLoop? _shots;
    public SkeletonAnimation? _skeletonShotgun;
    public JoxShotCtrl? _joxShotCtrl;
    private PlatformerCharacter? _character;
    private bool _isFacingRight;
    private BulletPlayerStun? _bullet;
    private GunslingerCowboyShotgunTrigger? _gunslingerCowboyShotgunTrigger;
    private bool _logged;
    // made once: a volley every few seconds must not allocate
    private Action<TrackEntry>? _onShotComplete;
    private Action<TrackEntry>? _onDisappearComplete;
    private JoxNwayShot? _fan;

    public float delayShot { get => _delayShot; set => _delayShot = value; }
    public bool IsActive => _isActive;
    public BulletPlayerStun? Bullet => _bullet;
    public int Volleys { get; private set; }
    public int Starts { get; private set; }
    public bool IsShown => _skeletonShotgun is not null && _skeletonShotgun.gameObject.activeSelf;

    protected override void Awake()
    {
        _skeletonShotgun ??= GetComponentInChildren<SkeletonAnimation>(true);
        _joxShotCtrl ??= GetComponentInChildren<JoxShotCtrl>(true);
        var pattern = GetComponentInChildren<JoxBaseShot>(true);
        _bullet = pattern?.m_bulletPrefab?.GetComponent<BulletPlayerStun>();
        DeActiveShotGunSpine();
    }

    public void SetGunslingerTrigger(GunslingerCowboyShotgunTrigger zone)
    {
        _gunslingerCowboyShotgunTrigger = zone;
        zone.onStartShot = ActiveShotgun;
        zone.onStopShot = DeActiveShotgun;
    }

    public void SetCharacter(PlatformerCharacter character)
    {
        _character = character;
        _isFacingRight = character.IsFacingRight;
    }

    public void ActiveShotgun()
    {
        _isActive = true;
        _shots ??= new ShotLoop(this);
        StopCoroutine(_shots);
        if (!isActiveAndEnabled) return;
        _shots.Restart();
        RunCoroutine(_shots);
    }

    // out, a half-second wait, then a volley every delay (the delay as it was when the first went off);
    // one made for the shotgun, run again each time an enemy comes into an empty zone
    private sealed class ShotLoop(GunslingerCowboyShotgun owner) : IEnumerator
    {
        private readonly WaitForSeconds _wait = new(0.5f);
        private int _step;
        private float _delay;

        public object? Current { get; private set; }

        public void Restart() => (_step, Current) = (0, null);

        public bool MoveNext()
        {
            if (_step == 0)
            {
                owner.Starts++;
                owner.ActiveShotGunSpine(true);
                owner.Play(ANIM_APPEAR, false);
                _step = 1;
                Current = _wait.Again(0.5f);
                return true;
            }
            if (_step == 1)
            {
                _delay = owner._delayShot;
                _step = 2;
            }
            owner.StartShot();
            Current = _wait.Again(_delay);
            return true;
        }

        public void Reset() => Restart();
    }

    public void DeActiveShotgun()
    {
        _isActive = false;
        if (_shots is not null) StopCoroutine(_shots);
        DeActiveShotGunSpine();
    }

    public void ActiveShotGunSpine(bool show)
    {
        if (_isActive != show || _skeletonShotgun is null) return;
        _skeletonShotgun.gameObject.SetActive(show);
    }

    public void DeActiveShotGunSpine()
    {
        var entry = Play(ANIM_DISAPPEAR, false);
        if (entry is null) ActiveShotGunSpine(false);
        else entry.Complete += _onDisappearComplete ??= _ => ActiveShotGunSpine(false);
    }

    public void StartShot()
    {
        if (!_isActive) return;
        PlayJoxShot();
        PlayShotAnim();
    }

    public void PlayJoxShot()
    {
        AimVolley();
        _joxShotCtrl?.StartShotRoutine(0f);
        Volleys++;
        if (!_logged) UtilityActLog.First(ref _logged, PerkType.UltilityGunslingerCowboyShotgun, $"shotgun volley, one every {_delayShot:0.##} s");
    }

    public void PlayShotAnim()
    {
        var entry = Play(ANIM_SHOT, false);
        if (entry is not null) entry.Complete += _onShotComplete ??= _ => { if (_isActive) Play(ANIM_IDLE, true); };
    }

    // the fan is laid in world angles: toward the zone's target, else the way the soldier faces
    private void AimVolley()
    {
        if (_joxShotCtrl is null || (_fan ??= _joxShotCtrl.GetComponentInChildren<JoxNwayShot>(true)) is not { } fan) return;
        var from = _joxShotCtrl.transform.position;
        if (_gunslingerCowboyShotgunTrigger?.target is { } t && t)
        {
            var d = t.position - from;
            fan.m_centerAngle = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
        }
        else fan.m_centerAngle = IsFacingRightNow ? 0f : 180f;
    }

    private TrackEntry? Play(string name, bool loop)
    {
        var s = _skeletonShotgun;
        if (s is null || !s.gameObject.activeInHierarchy) return null;
        if (!s.valid) s.Initialize(false);
        if (s.SkeletonData?.HasAnimation(name) != true) return null;
        return s.AnimationState?.SetAnimation(0, name, loop);
    }

    protected override void Update()
    {
        if (_gunslingerCowboyShotgunTrigger?.target is not { } target || !target) return;
        var from = transform.position;
        var to = target.position;
        var dir = IsFacingRightNow ? to - from : from - to;
        if (dir.LengthSquared() > 1e-6f) transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(dir.Y, dir.X));
    }

    protected override void LateUpdate()
    {
        if (_character is null || _character.IsFacingRight == _isFacingRight || !_isActive) return;
        _isFacingRight = _character.IsFacingRight;
        var s = transform.localScale;
        transform.localScale = new Vector3(-s.X, s.Y, s.Z);
    }

    private bool IsFacingRightNow => _character?.IsFacingRight ?? true;

    public void SetDelayShot(float t) => _delayShot = t;

    public void SetupStunBullet(float stunRatio, float timeStun)
    {
        if (_bullet is null) return;
        _bullet.SetStunRatio(stunRatio);
        _bullet.SetTimeStun(timeStun);
    }

    public void SetUpShotgunDPS(long damage) => _joxShotCtrl?.SetDamagePerHit(damage);
}

/// <summary>
/// The shotgun's zone in front of the soldier's gun: it lists the enemies inside in order of entry, aims
/// at the nearest, and tells the shotgun when the first comes in and when the last goes (a collider
/// switched off inside counts as leaving).
/// </summary>
public class GunslingerCowboyShotgunTrigger : Behaviour, Korvex.Engine.Physics.ITriggerHandler2D
{
    private bool _canShot;
    private readonly List<Transform> _listEnemyTrigger = new();
    // every enemy made may stand in the zone at once: room for them while they are made, not at a new peak mid-fight
    private readonly Action<int> _room;
    private PlatformerCharacter? _character;
    private bool _isFlip;
    public Transform? target;
    private Transform? _followPoint;
    public Action? onStartShot;
    public Action? onStopShot;

    public Transform? followPoint { get => _followPoint; set => _followPoint = value; }
    public IReadOnlyList<Transform> Enemies => _listEnemyTrigger;
    public bool CanShot => _canShot;

    public GunslingerCowboyShotgunTrigger() => _room = n => _listEnemyTrigger.EnsureCapacity(n);

    protected override void Start()
    {
        InGameEvent.OnWaveEnemiesCleared += ClearWave;
        KillDrops.KeepRoom(_room);
    }

    protected override void OnDestroy()
    {
        InGameEvent.OnWaveEnemiesCleared -= ClearWave;
        KillDrops.StopRoom(_room);
    }

    public void SetCharacter(PlatformerCharacter character)
    {
        _character = character;
        _isFlip = character.IsFacingRight;
    }

    public void SetFollowPoint(Transform point) => _followPoint = point;

    protected override void LateUpdate()
    {
        if (_followPoint is { } p && p)
        {
            transform.position = p.position;
            transform.rotation = p.rotation;
        }
        if (_character is null || _character.IsFacingRight == _isFlip) return;
        _isFlip = _character.IsFacingRight;
        var s = transform.localScale;
        transform.localScale = new Vector3(-s.X, s.Y, s.Z);
    }

    public void OnTriggerEnter2D(Korvex.Engine.Physics.Collider2D other)
    {
        if (!IsEnemy(other) || other.GetComponentInParent<BaseEnemy>() is not { } enemy) return;
        var core = enemy.EnemyCore();
        if (_listEnemyTrigger.Contains(core)) return;
        _listEnemyTrigger.Add(core);
        if (_canShot) return;
        _canShot = true;
        onStartShot?.Invoke();
    }

    public void OnTriggerExit2D(Korvex.Engine.Physics.Collider2D other)
    {
        if (!IsEnemy(other) || other.GetComponentInParent<BaseEnemy>() is not { } enemy) return;
        if (!_listEnemyTrigger.Remove(enemy.EnemyCore())) return;
        CheckActiveShot();
    }

    public void CheckActiveShot()
    {
        _canShot = _listEnemyTrigger.Count > 0;
        if (_canShot) return;
        onStopShot?.Invoke();
        target = null;
    }

    public void ClearWave()
    {
        _listEnemyTrigger.Clear();
        CheckActiveShot();
    }

    protected override void Update()
    {
        if (_canShot) CheckTarget();
    }

    public void CheckTarget()
    {
        if (_listEnemyTrigger.Count == 0) return;
        target ??= _listEnemyTrigger[0];
        var at = transform.position;
        var best = Vector3.DistanceSquared(target.position, at);
        foreach (var e in _listEnemyTrigger)
        {
            var d = Vector3.DistanceSquared(e.position, at);
            if (d < best) { best = d; target = e; }
        }
    }

    // the enemies' layer as the level keeps it: a look-up by name at every contact of the zone cost a search of the layer names
    private static bool IsEnemy(Korvex.Engine.Physics.Collider2D other) =>
        LayerUtilities.CompareLayer(other.gameObject.layer, LayerContainer.layerEnemy.layerInt);
}
