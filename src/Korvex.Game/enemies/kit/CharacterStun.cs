using System.Collections;
using Korvex.Engine.Core;
using Korvex.Engine.Routines;
namespace Korvex.Game.Enemies.Kit;

/// <summary>The kit's stun ability: the character stands stunned with its brain paused for a while.</summary>
public class CharacterStun : Behaviour
{
    private Character? _character;
    private AIBrain? _brain;
    private Coroutine? _coroutineStun;

    public bool IsStunned { get; private set; }

    protected override void Awake()
    {
        _character = GetComponent<Character>();
        _brain = _character?.CharacterBrain ?? GetComponentInChildren<AIBrain>();
    }

    protected override void OnDisable()
    {
        _coroutineStun = null;
        if (IsStunned) EndStun();
    }

    /// <summary>A new stun replaces one that still runs.</summary>
    public void StunFor(float seconds)
    {
        if (seconds <= 0f || !gameObject.activeInHierarchy) return;
        StopCoroutine(_coroutineStun);
        _coroutineStun = StartCoroutine(Stun(seconds));
    }

    private IEnumerator Stun(float seconds)
    {
        IsStunned = true;
        _character?.ConditionState.ChangeState(CharacterStates.CharacterConditions.Stunned);
        (_character?.CharacterBrain ?? _brain)?.PauseBrain();
        yield return new WaitForSeconds(seconds);
        _coroutineStun = null;
        EndStun();
    }

    private void EndStun()
    {
        IsStunned = false;
        if (_character?.ConditionState.CurrentState == CharacterStates.CharacterConditions.Stunned)
            _character.ConditionState.ChangeState(CharacterStates.CharacterConditions.Normal);
        (_character?.CharacterBrain ?? _brain)?.ResumeBrain();
    }
}
