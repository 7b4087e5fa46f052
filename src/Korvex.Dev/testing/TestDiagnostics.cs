/*
 * Small components for trying out engine features by hand: a timed turn, loggers for state changes
 * and trigger entries, and a prototype of stun immunity. They don't depend on one another and
 * share no state. The turn and the immunity each run as a coroutine whose handle is kept in a
 * field, so that a new start can stop the one still running. The loggers write through
 * Debug.LogError.
 */
namespace Korvex.Dev.Testing;

/// <summary>Turns its object by <see cref="_angleRotate"/> degrees over <see cref="_durationRotate"/> seconds.</summary>
public sealed class TestRotateInDuration : Behaviour
{
    public float _angleRotate = -90f;
    public float _durationRotate = 0.3f;
    private Coroutine? _coroutineRotate;

    public void StartCoroutineRotate()
    {
        // Stopping a turn midway leaves the object at the angle it has reached, and the new turn
        // adds its full angle from there.
        if (_coroutineRotate is not null) StopCoroutine(_coroutineRotate);
        _coroutineRotate = StartCoroutine(Rotate());
    }

    private IEnumerator Rotate()
    {
        var elapsed = 0f;
        while (elapsed <= _durationRotate)
        {
            var angles = transform.localEulerAngles;
            // Each frame adds its share of the whole angle: with the defaults, a frame of 0.03 s
            // turns by 0.03 / 0.3 * -90 = -9 degrees.
            angles.Z += Time.deltaTime / _durationRotate * _angleRotate;
            transform.localEulerAngles = angles;
            elapsed += Time.deltaTime;
            yield return null;
        }
        Debug.LogError("Done rotate: " + transform.localEulerAngles.Z);
        _coroutineRotate = null;
    }
}

/// <summary>Logs every change of the movement state of the character on its object.</summary>
public sealed class TestState : Behaviour
{
    public PlatformerCharacter? _character;
    private readonly Action _onChange;

    public TestState() => _onChange = OnChange;

    protected override void Start()
    {
        // A character assigned beforehand is kept; the lookup on the same object is only the
        // fallback.
        _character ??= GetComponent<PlatformerCharacter>();
        if (_character is not null) _character.MovementState.OnStateChange += _onChange;
    }

    protected override void OnDestroy()
    {
        if (_character is not null) _character.MovementState.OnStateChange -= _onChange;
    }

    private void OnChange()
    {
        // The character can't have been null when this was hooked up, since Start subscribes only
        // after finding one.
        Debug.LogError("TestState -  WOLF " + _character!.MovementState.CurrentState);
        Debug.LogError(new string('!', 38));
    }
}

/// <summary>Logs each collider entering its trigger.</summary>
public sealed class TestTrigger : Behaviour, ITriggerHandler2D
{
    public void OnTriggerEnter2D(Collider2D other)
    {
        Debug.LogError("trigger");
        Debug.LogError(gameObject.name);
        Debug.LogError(other.gameObject.name);
    }
}

public enum CCType { Stun = 0, Slow = 1, Panic = 2 }

/// <summary>
/// Crowd-control prototype: a stun is only recorded and starts a stun immunity that lapses after
/// <see cref="_timeCdStun"/> seconds; no stun reaches the enemy.
/// </summary>
public sealed class CCManagerTest : Behaviour
{
    public List<CCType> _listCurrentCC = [];
    public bool _allImmunity;
    public bool _stunImmunity;
    public bool _slowImmunity;
    public bool _panicImmunity;
    public float _timeCdStun = 5f;
    public float _timeCdSlow = 5f;
    public float _timeCdPanic = 5f;
    public BaseEnemy? _baseEnemy;
    public Character? _character;
    private Coroutine? _IEStunImmuDelay;

    public IReadOnlyList<CCType> ListCurrentCC => _listCurrentCC;

    protected override void Awake()
    {
        _baseEnemy ??= GetComponentInParent<BaseEnemy>();
        _character ??= GetComponentInParent<Character>();
    }

    /// <summary>
    /// Ignored during either immunity. With the default 5 seconds, a stun at 0 s is recorded, one
    /// at 3 s is dropped and one at 6 s is accepted again. The Contains check keeps this method
    /// from listing Stun twice.
    /// </summary>
    public void StunEnemy(float timeStun)
    {
        if (_allImmunity || _stunImmunity) return;
        if (!_listCurrentCC.Contains(CCType.Stun)) _listCurrentCC.Add(CCType.Stun);
        if (_IEStunImmuDelay is not null) StopCoroutine(_IEStunImmuDelay);
        _IEStunImmuDelay = StartCoroutine(StunImmuDelay());
    }

    private IEnumerator StunImmuDelay()
    {
        _stunImmunity = true;
        yield return new WaitForSeconds(_timeCdStun);
        _stunImmunity = false;
        _IEStunImmuDelay = null;
    }

    /// <summary>
    /// Sets the immunity by hand. The timer is stopped first, because its end would otherwise clear
    /// a flag set to true here; that immunity now holds until it is changed again.
    /// </summary>
    public void ImmuStun(bool isImmune)
    {
        if (_IEStunImmuDelay is not null) StopCoroutine(_IEStunImmuDelay);
        _IEStunImmuDelay = null;
        _stunImmunity = isImmune;
    }

    /// <summary>
    /// Leaves the stun flag and its timer alone, so a stun immunity still running counts after this
    /// one is switched off.
    /// </summary>
    public void ImmuAllCC(bool isImmune) => _allImmunity = isImmune;
}
