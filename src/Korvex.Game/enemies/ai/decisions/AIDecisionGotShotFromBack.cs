namespace Korvex.Game.Enemies.Ai.Decisions;

/// <summary>
/// True after a hit taken while the soldier stands behind the body, until the state changes;
/// <see cref="isLeft"/> tells which side he was on.
/// </summary>
public class AIDecisionGotShotFromBack : AIDecision
{
    public CharacterHealth? health;
    public bool isLeft { get; set; }
    public Character? _character;
    public bool _canTurn;
    private CharacterHealth? _subscribed;

    public override void Initialization()
    {
        _canTurn = false;
        health ??= GetComponentInParent<CharacterHealth>();
        _character = GetComponentInParent<Character>();
        // one subscription for the component's life, however often the brain resets
        if (health is not null && !ReferenceEquals(_subscribed, health))
        {
            health.OnHit += CheckGotShotFromBack;
            _subscribed = health;
        }
    }

    public override void OnEnterState()
    {
        base.OnEnterState();
        _canTurn = false;
    }

    public override bool Decide() => _canTurn;

    public void CheckGotShotFromBack()
    {
        var player = EnemyTargets.PlayerCore();
        if (player is null || _character is null) return;
        var x = transform.position.X;
        if (x < player.position.X && !_character.IsFacingRight)
        {
            isLeft = true;
            _canTurn = true;
        }
        else if (x >= player.position.X && _character.IsFacingRight)
        {
            isLeft = false;
            _canTurn = true;
        }
    }
}
