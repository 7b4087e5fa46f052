namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>Once per visit, places the character at one of its positions, drawn at random. No positions: nothing moves, and the template is named.</summary>
public class AIActionTeleportToPosition : AIAction
{
    public List<Vector3> Positions { get; set; } = new();
    public Character? _character;
    public bool _isPerformed;

    public override void Initialization() => _character = GetComponentInParent<Character>();

    public override void OnEnterState()
    {
        base.OnEnterState();
        _isPerformed = false;
    }

    public override void PerformAction()
    {
        if (_isPerformed || _character is null) return;
        _isPerformed = true;
        if (Positions.Count == 0)
        {
            Debug.LogError($"\"{_character.name}\": AIActionTeleportToPosition \"{Label}\" has no positions; the enemy stays where it is");
            return;
        }
        _character.transform.position = Positions[EngineRandom.Range(0, Positions.Count)];
    }
}
