namespace Korvex.Game.Soldier.Movement;

/// <summary>
/// Pushing crates: walking into a pushable attaches it to the controller and slows the walk to its
/// push speed; stepping away lets go and restores the walk.
/// </summary>
public class CharacterPush : CharacterAbility
{
    public bool ButtonBased;
    public bool CanPush = true;
    public bool CanPull;
    public float MinimumPushSpeed = 0.5f;

    protected bool _collidingWithPushable;
    protected bool _pulling;
    protected Vector2 _raycastOrigin;
    protected Vector2 _raycastDirection;
    protected Pushable? _pushedObject;
    protected float _movementMultiplierStorage = 1f;

    public Pushable? PushedObject => _pushedObject;
    public bool Pulling => _pulling;

    public override void ProcessAbility()
    {
        if (!CanPush || !AbilityAuthorized) return;
        CheckForPushEnd();
    }

    /// <summary>Lets go of the pushable once it is no longer touched.</summary>
    protected void CheckForPushEnd()
    {
        if (_collidingWithPushable || _pushedObject is null) return;
        StopPushing();
    }

    public virtual void StopPushing()
    {
        _pushedObject?.Detach(_controller);
        _pushedObject = null;
        _pulling = false;
        if (_characterHorizontalMovement is not null) _characterHorizontalMovement.PushSpeedMultiplier = _movementMultiplierStorage;
        if (_movement.CurrentState == MovementStates.Pushing) _movement.ChangeState(MovementStates.Idle);
    }
}
