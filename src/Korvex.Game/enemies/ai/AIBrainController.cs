namespace Korvex.Game.Enemies.Ai;

/// <summary>
/// Holds one brain per phase of a character and makes the brain of the chosen phase its current one.
/// Bosses change behaviour by changing phase; every enemy returns to phase 0 when it spawns.
/// </summary>
public class AIBrainController : Behaviour
{
    public AIBrain[] _brains = [];
    public bool KeepTarget = true;
    public int _currentPhase;
    public Character? _character;
    public Transform? _oldTarget;

    public int CurrentPhase => _currentPhase;
    public AIBrain[] Brains => _brains;

    protected override void Awake()
    {
        _character = GetComponentInParent<Character>();
        // the later phases' brains bind their labels with the enemy: a brain first woken by a phase change
        // (a bomb drone's dive when it is hit) bound them in that frame, a few hundred bytes of lists
        foreach (var brain in _brains)
            if (brain != null) brain.BindLabels();
    }

    /// <summary>Makes the brain of that phase current; a phase without a brain is refused and changes nothing.</summary>
    public virtual void ChangePhase(int phase)
    {
        if (phase < 0 || phase >= _brains.Length || _brains[phase] == null)
        {
            Debug.LogError($"Brain controller of \"{(_character != null ? _character.name : name)}\": phase {phase} has no brain " +
                           $"(it holds {_brains.Length}); the phase stays {_currentPhase}");
            return;
        }
        _currentPhase = phase;
        SwapBrain(_brains[phase]);
    }

    public virtual void SwapBrain(AIBrain brain)
    {
        _character ??= GetComponentInParent<Character>();
        var current = _character?.CharacterBrain;
        if (current != null)
        {
            current.gameObject.SetActive(false);
            current.enabled = false;
            _oldTarget = current.Target;
        }
        brain.gameObject.SetActive(true);
        brain.enabled = true;
        brain.Owner = _character?.gameObject;
        brain.ResetBrain();
        if (_character != null) _character.CharacterBrain = brain;
        // handed over after the reset, so the first state's enter hooks see the brain's own earlier target
        if (KeepTarget && _oldTarget != null) brain.Target = _oldTarget;
    }

    public void ResetBrain() => ChangePhase(0);
}
