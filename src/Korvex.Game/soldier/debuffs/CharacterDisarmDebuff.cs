namespace Korvex.Game.Soldier.Debuffs;

/// <summary>
/// Disarming: for a while the soldier's gun does not fire. Both ends go through the shooting switch,
/// so the switch never believes it shoots while disarmed, no start gets through meanwhile, and the gun
/// comes back at the end only when there is a target.
/// </summary>
public class CharacterDisarmDebuff : Behaviour
{
    protected bool _gotDebuffed;
    private PlayerJox? _playerJox;
    private CharacterJoxShoot? _shoot;
    private Coroutine? _IECharDisarm;

    public bool GotDebuffed => _gotDebuffed;

    protected override void Awake()
    {
        _playerJox = GetComponent<PlayerJox>();
        _shoot = GetComponent<CharacterJoxShoot>();
    }

    public void CharacterDisarmFor(float duration)
    {
        if (_gotDebuffed || !gameObject.activeInHierarchy) return;
        _IECharDisarm = StartCoroutine(CharacterDisarmInDuration(duration));
    }

    public IEnumerator CharacterDisarmInDuration(float duration)
    {
        DisarmDebuff();
        yield return new WaitForSeconds(duration);
        ExitDisarmDebuff();
    }

    public void DisarmDebuff()
    {
        _gotDebuffed = true;
        if (_shoot is not null) _shoot.Disarm();
        else if (_playerJox?.JoxShotMain is not null) _playerJox.StopShoot();
    }

    public void ExitDisarmDebuff()
    {
        if (_IECharDisarm is not null) StopCoroutine(_IECharDisarm);
        _IECharDisarm = null;
        _gotDebuffed = false;
        _shoot?.EndDisarm();
    }

    // a disarm cut short by disabling gives no gun back: the switch is freed, the next target or wave restarts it
    protected override void OnDisable()
    {
        if (_IECharDisarm is not null) StopCoroutine(_IECharDisarm);
        _IECharDisarm = null;
        if (!_gotDebuffed) return;
        _gotDebuffed = false;
        _shoot?.EndDisarm(restart: false);
    }
}
