namespace Korvex.Game.Soldier.Gun;

/// <summary>A weapon's view: its gun animation(s), its shot controller and aiming line, moved onto the soldier body's gun point.</summary>
public class Weapon : Behaviour
{
    public bool _isTwoHand;
    public SkeletonAnimation[] _skeAnimGuns = [];
    public BoneFollower[] _boneFollowers = [];
    public string[] _boneNames = ["L_Hand", "R_Hand"];
    public SkeletonAnimation? _skeAnimGun;
    public JoxShotCtrl? _joxGun;
    public LineRenderer? _lineGun;
    private CharacterSpine? _characterSpine;

    public JoxShotCtrl? JoxGun => _joxGun;

    protected override void Awake()
    {
        if (_isTwoHand)
        {
            _skeAnimGuns = GetComponentsInChildren<SkeletonAnimation>(true).ToArray();
            _boneFollowers = GetComponentsInChildren<BoneFollower>(true).ToArray();
        }
        else _skeAnimGun ??= GetComponentInChildren<SkeletonAnimation>(true);
        _joxGun ??= GetComponentInChildren<JoxShotCtrl>(true);
        _lineGun ??= GetComponentInChildren<LineRenderer>(true);
        _characterSpine = GetComponentInParent<CharacterSpine>();
    }

    private JoxShotCtrl? _animatedGun;

    protected override void Start() => SetupJoxGun();

    public void SetupJoxGun()
    {
        _joxGun ??= GetComponentInChildren<JoxShotCtrl>(true);
        _characterSpine ??= GetComponentInParent<CharacterSpine>();
        if (_characterSpine is null) return;
        var point = _characterSpine.JoxGunPoint;
        if (_joxGun is not null) _joxGun.transform.SetParent(point, false);
        if (_lineGun is not null) _lineGun.transform.SetParent(point, false);
        AnimateVolleys();
        if (!_isTwoHand) return;
        for (var i = 0; i < _boneFollowers.Length && i < _boneNames.Length; i++)
        {
            _boneFollowers[i].skeletonAnimation = _characterSpine.SkeletonAnimation ?? _characterSpine.spineAnimationCharacter;
            _boneFollowers[i].SetBone(_boneNames[i]);
        }
    }

    public void PlayAnimationShoot() => Body()?.PlayShoot();
    public void PlayAnimationShootLeft() => Body()?.PlayShootLeft();
    public void PlayAnimationShootRight() => Body()?.PlayShootRight();

    /// <summary>Each volley of the gun's first pattern plays the body's shoot animation (and its shell), once per controller.</summary>
    private void AnimateVolleys()
    {
        if (_joxGun is null || _joxGun == _animatedGun || _joxGun.m_shotList.Count == 0) return;
        if (_animatedGun is not null && _animatedGun.m_shotList.Count > 0) _animatedGun.m_shotList[0].onStartShot?.RemoveListener(PlayAnimationShoot);
        var entry = _joxGun.m_shotList[0];
        entry.onStartShot ??= new Korvex.Engine.UI.UIEvent();
        entry.onStartShot.AddListener(PlayAnimationShoot);
        _animatedGun = _joxGun;
        KeepShellsUnder(0f);
    }

    /// <summary>
    /// Has the body keep made the shells its volleys can have falling at once with <paramref name="firerateBonus"/>
    /// added to the gun's fire rate (a buff the soldier will stand in), so none is made mid-fight.
    /// </summary>
    public void KeepShellsUnder(float firerateBonus)
    {
        if (_animatedGun is null || Body() is not { } body) return;
        body.KeepShellsFor(VolleysPerSecond(_animatedGun, firerateBonus));
    }

    /// <summary>How often the first entry starts with <paramref name="firerateBonus"/> added: once a pass of the list.</summary>
    public static float VolleysPerSecond(JoxShotCtrl gun, float firerateBonus)
    {
        var pass = 0f;
        foreach (var entry in gun.m_shotList)
        {
            var multiplier = entry.firerateMultiplier;
            pass += multiplier > 0f && multiplier + firerateBonus > 0f ? entry.m_afterDelay * multiplier / (multiplier + firerateBonus) : entry.m_afterDelay;
        }
        return pass > 0f ? 1f / pass : 0f;
    }

    private CharacterSpine? Body() => _characterSpine ??= GetComponentInParent<CharacterSpine>();
}
