/*
 * Holds the life cycle that the soldier skills share. Setup finds the soldier, Active starts the
 * timer as a coroutine on that soldier and announces the start, and Deactive ends the run by
 * whichever route it comes. Subclasses extend these methods and call the base, since ButtonSkill
 * follows the skill through the events raised here.
 */
namespace Korvex.Game.Abilities.Skills;

/// <summary>
/// A soldier's active skill: its figures are fixed when it is built; a start runs a duration timer on the
/// soldier and an end (timer, cleared wave, death or the skill's own routine) empties the energy.
/// </summary>
public abstract class Skill
{
    protected GameObject? _currentCharacter;
    protected PlatformerCharacter? _character;
    protected Coroutine? _coroutineActiveSkill;
    protected float _duration;
    protected float _valueSkill;
    protected float _totalValueSkill;
    protected bool _isActive;

    public float Duration { get => _duration; set => _duration = value; }
    public float ValueSkill { get => _valueSkill; set => _valueSkill = value; }
    public float TotalValueSkill { get => _totalValueSkill; set => _totalValueSkill = value; }
    public bool IsActive => _isActive;

    public virtual void Setup()
    {
        _currentCharacter = ObjectInGameManager.HasInstance ? ObjectInGameManager.Instance.CurrentPlayer : null;
        _character = _currentCharacter?.GetComponent<PlatformerCharacter>();
    }

    public virtual void Active()
    {
        _isActive = true;
        // A restart drops the old timer, which would otherwise cut the new run short.
        StopTimer();
        if (_character is not null && _character && _character.isActiveAndEnabled)
            _coroutineActiveSkill = _character.StartCoroutine(WaitToDeactive());
        InGameEvent.OnSkillStartFillDuration?.Invoke(_duration);
        InGameEvent.OnSetSkillActive?.Invoke(true);
    }

    public virtual void Deactive()
    {
        StopTimer();
        _isActive = false;
        // Emptied before the event, because ButtonSkill recomputes its ready state from the energy
        // when it hears of the end.
        SkillData.instance.CurrentEnergy = 0f;
        InGameEvent.OnSetSkillActive?.Invoke(false);
    }

    public void CheckToDeactive()
    {
        // Without this check, a late call would wipe energy gathered since the skill ended.
        if (_isActive) Deactive();
    }

    private IEnumerator WaitToDeactive()
    {
        yield return new WaitForSeconds(_duration);
        // Cleared first, so Deactive does not try to stop the coroutine it is running in.
        _coroutineActiveSkill = null;
        Deactive();
    }

    private void StopTimer()
    {
        if (_coroutineActiveSkill is not null && _character is not null && _character) _character.StopCoroutine(_coroutineActiveSkill);
        _coroutineActiveSkill = null;
    }
}
