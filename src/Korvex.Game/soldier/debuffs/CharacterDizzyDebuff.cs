namespace Korvex.Game.Soldier.Debuffs;

/// <summary>
/// Dizziness: for a while the walk is slowed by a factor and the jump is forbidden. A second hit
/// during a dizziness changes nothing. At the end only the dizziness's own slow-down is taken back, so
/// a speed change made meanwhile by something else (a perk, a push hand) is kept.
/// </summary>
public class CharacterDizzyDebuff : Behaviour
{
    private bool _gotDebuffed;
    private CharacterHorizontalMovement? _charMovement;
    private CharacterJumpCustom? _charJump;
    private Coroutine? _IECharDizzy;
    private float _appliedFactor = 1f;
    private float _removedSpeed;

    public bool GotDebuffed => _gotDebuffed;

    protected override void Awake()
    {
        _charMovement = GetComponent<CharacterHorizontalMovement>();
        _charJump = GetComponent<CharacterJumpCustom>();
    }

    public void CharacterDizzyFor(float duration, float spdSlowMulti)
    {
        if (_gotDebuffed || !gameObject.activeInHierarchy) return;
        _IECharDizzy = StartCoroutine(CharacterDizzyInDuration(duration, spdSlowMulti));
    }

    public IEnumerator CharacterDizzyInDuration(float duration, float spdSlowMulti)
    {
        DizzyDebuff(spdSlowMulti);
        yield return new WaitForSeconds(duration);
        ExitDizzyDebuff();
    }

    public void DizzyDebuff(float spdSlowMulti)
    {
        _gotDebuffed = true;
        _appliedFactor = Math.Max(0f, spdSlowMulti);
        if (_charMovement is not null)
        {
            _removedSpeed = _charMovement.MovementSpeed * (1f - _appliedFactor);
            _charMovement.MovementSpeed *= _appliedFactor;
        }
        _charJump?.PermitAbility(false);
    }

    public void ExitDizzyDebuff()
    {
        if (_IECharDizzy is not null) StopCoroutine(_IECharDizzy);
        _IECharDizzy = null;
        if (_gotDebuffed && _charMovement is not null)
        {
            // a factor of 0 cannot be divided out: give back what it took
            if (_appliedFactor > 0f) _charMovement.MovementSpeed /= _appliedFactor;
            else _charMovement.MovementSpeed += _removedSpeed;
        }
        _charJump?.PermitAbility(true);
        _gotDebuffed = false;
        _appliedFactor = 1f;
        _removedSpeed = 0f;
    }

    protected override void OnDisable()
    {
        if (_IECharDizzy is not null || _gotDebuffed) ExitDizzyDebuff();
    }
}
