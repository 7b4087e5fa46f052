namespace Korvex.Game.Soldier.Gun;

/// <summary>
/// The soldier's gun driver: the main controller of the equipped weapon and the groups of copies the
/// shot upgrades add (main, backup and combust groups, each with charged copies). It starts them with a
/// fixed stagger, stops them, and applies every damage, crit and fire-rate change to all of them.
/// </summary>
public partial class PlayerJox : Behaviour
{
    public CharacterClass _playerClass;
    private JoxShotCtrl? _joxShotMain;
    private JoxShotCtrl?[] _joxShotMains = new JoxShotCtrl?[3];
    private Jox _joxMain = new();
    private List<Jox> _joxBackups = new();
    private List<Jox> _joxCombusts = new();
    private float _timeDelay = 0.2f;
    public float _homingAngleSpeed = 50f;
    public float _homingAngleSpeedUpgrade = 100f;
    public Transform? _transformCowboyShotgun;
    public int _maxJoxBackup;
    public Transform? _transformHeadPoint;
    public Vector2 _explosiveShotScale = new(1.2f, 1.2f);
    public Vector2 _explosiveShotScaleUpgrade = new(1.8f, 1.8f);
    public Action? onStartShot;
    public Action? onStopShot;
    public bool _hasChargedShot, _hasBackupShot, _hasCombustShot;
    public float offsetY;
    private Vector3 _localPosMainJoxStart;
    private Transform? _shotPoint;
    private readonly Queue<(float ratio, bool isNeedUpdateDPS)> q_updateFirerate = new();
    public JoxShotCtrl? lastJoxShot;
    public Action? onInstantiateNewJoxInListNeededTracking;
    public Action<float>? onUpdateDPS;
    private float _dps;
    public int numShotBeforeBackupShot;
    private float _damageRatioOnBackupShot = 0.5f;
    private int _numShotBeforeCombust = 3;
    private int _numShotBeforeCombustUpgrade = 2;
    private int _curNumShotBeforeCombust;
    public Transform? _playerCore;
    public float _angleSpreadShot = 25f;
    public float _angleSpreadShotUpgrade = 50f;
    public float currentDamageRatioIncreaseByStatPerk;
    // the stat fire-rate bonus already on this main controller: a second set-up applies only the difference
    private float _appliedStatFirerateBonus;

    public CharacterClass playerClass { get => _playerClass; set => _playerClass = value; }
    public JoxShotCtrl? JoxShotMain => _joxShotMain;
    public JoxShotCtrl?[] JoxShotMains => _joxShotMains;
    public Jox JoxMain => _joxMain;
    public IReadOnlyList<Jox> JoxBackups => _joxBackups;
    public IReadOnlyList<Jox> JoxCombusts => _joxCombusts;
    public float TimeDelay => _timeDelay;
    public Transform? transformCowboyShotgun => _transformCowboyShotgun;
    public Transform? transformHeadPoint => _transformHeadPoint;
    public Vector2 explosiveShotScale => _explosiveShotScale;
    public Vector2 explosiveShotScaleUpgrade => _explosiveShotScaleUpgrade;
    public Vector3 localPosMainJoxStart => _localPosMainJoxStart;
    public Transform? shotPoint => _shotPoint;
    public Transform? joxParent => _joxShotMain?.transform.parent;
    public float damageRatioOnBackupShot { get => _damageRatioOnBackupShot; set => _damageRatioOnBackupShot = value; }
    public int NumShotBeforeCombust { get => _numShotBeforeCombust; set => _numShotBeforeCombust = value; }
    public int NumShotBeforeCombustUpgrade { get => _numShotBeforeCombustUpgrade; set => _numShotBeforeCombustUpgrade = value; }
    public int CurNumShotBeforeCombust { get => _curNumShotBeforeCombust; set => _curNumShotBeforeCombust = value; }
    public int QueuedFirerateChanges => q_updateFirerate.Count;

    /// <summary>Kept for callers written against the first gun: the main controller.</summary>
    public JoxShotCtrl? MainShot => _joxShotMain;

    public void SetJoxShotMain(JoxShotCtrl main)
    {
        _joxShotMain = main;
        InitJoxShot();
    }

    public void InitJoxShot()
    {
        var main = _joxShotMain ?? throw new InvalidOperationException("The gun has no main shot controller: SetJoxShotMain first");
        // a gun that comes back from the pool starts from its authored waits, never from a former run's
        main.ResetFirerate();
        _appliedStatFirerateBonus = 0f;
        _joxShotMains = new JoxShotCtrl?[3];
        _joxShotMains[0] = main;
        var point = new GameObject("ShotPoint");
        point.transform.SetParent(main.transform.parent, false);
        point.transform.position = main.transform.childCount > 0 ? main.transform.GetChild(0).position : main.transform.position;
        _shotPoint = point.transform;
        _joxMain = new Jox();
        _joxMain.listJoxShotCtrls.Add(main);
        _joxBackups = new List<Jox>();
        _joxCombusts = new List<Jox>();
        _hasChargedShot = _hasBackupShot = _hasCombustShot = false;
        _localPosMainJoxStart = main.transform.localPosition;
        // emptied, keeping the room held for the raisers' changes
        q_updateFirerate.Clear();
        BulletsChanged();
    }

    public void SetPower(AttackStat attack)
    {
        if (NoMain()) return;
        _joxShotMain!.SetPower(attack);
        UpdateDPS();
    }

    /// <summary>
    /// The soldier's fire-rate bonus onto the gun, once per main controller: a later set-up with another
    /// bonus applies only the difference, so a re-spawn never compounds it.
    /// </summary>
    public void ApplyStatFirerateBonus(float bonus)
    {
        var change = bonus - _appliedStatFirerateBonus;
        _appliedStatFirerateBonus = bonus;
        if (change == 0f) return;
        UpdateFirerate(1f + change);
        UpdateDPS();
    }

    public void UpdateDPS()
    {
        if (NoMain()) return;
        _dps = _joxShotMain!.GetDPS();
        onUpdateDPS?.Invoke(_dps);
    }

    public float GetDPS() => _dps;

    public void SetDPS(float dps)
    {
        if (_joxShotMain is null)
        {
            Debug.LogError("JOXSHOTMAIN null");
            return;
        }
        _joxShotMain.SetDPS(dps);
        UpdateDPS();
    }

    /// <summary>A soldier without a weapon has no gun to change: its operations do nothing.</summary>
    private bool NoMain() => _joxShotMain is null || _joxMain.listJoxShotCtrls.Count == 0;

    private JoxShotCtrl RequireMain() => _joxShotMain ?? throw new InvalidOperationException("The gun has no main shot controller: SetJoxShotMain first");
}
