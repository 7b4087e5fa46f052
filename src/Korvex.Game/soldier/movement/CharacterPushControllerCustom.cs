/*
 * Finds a pushable beside the soldier and ties it to the controller while the soldier walks into
 * it. ProcessAbility first releases an object that the last cast no longer touched, then casts the
 * fan, attaches what it found and slows the walk, and finally checks for walking away.
 * _collidingWithPushable carries the ray result into the next frame, while _isPushing is worked
 * out afresh after the permission check.
 */
namespace Korvex.Game.Soldier.Movement;

/// <summary>
/// The soldier's push: a fan of rays on the moving side, from the collider's bottom to its top, finds
/// the pushable (a single ray at the centre misses low crates and slopes).
/// </summary>
public class CharacterPushControllerCustom : CharacterPush
{
    public int _numSideRays = 8;
    public Vector2 _horizontalRayCastFromBottom;
    public Vector2 _horizontalRayCastFromTop;
    public Vector3 _offsetTopBottom = new(0f, 0.01f, 0f);
    public float _rayLength = 0.75f;
    public bool _isPushing;

    private RaycastHit2D[] _sideHitsStorage = Array.Empty<RaycastHit2D>();
    private CharacterHorizontalMovement? _run;

    public bool IsPushing => _isPushing;

    protected override void Initialization()
    {
        base.Initialization();
        // The array length is the ray count, so changing _numSideRays later has no effect; zero or
        // less still gives one ray.
        _sideHitsStorage = new RaycastHit2D[Math.Max(1, _numSideRays)];
        _run = _characterHorizontalMovement;
    }

    public override void ProcessAbility()
    {
        base.ProcessAbility();
        if (!CanPush || !AbilityAuthorized) return;
        _isPushing = false;
        CheckForPushEnd();
        // Only the held phase counts, not the ButtonDown frame; AI characters skip the button
        // test.
        if (ButtonBased && _character.CharacterType == CharacterTypes.Player && _inputManager.PushButton.State != ButtonStates.ButtonPressed) return;

        var t = transform;
        var right = new Vector2(t.right.X, t.right.Y);
        _raycastDirection = _controller.Speed.X > 0f ? right : -right;
        var centre = new Vector2(_controller.ColliderCenterPosition.X, _controller.ColliderCenterPosition.Y);
        var half = _controller.ColliderSize.X / 2f;
        _raycastOrigin = centre + _raycastDirection * half;
        var bottom = _controller.ColliderBottomPosition;
        var top = _controller.ColliderTopPosition;
        var offset = new Vector2(_offsetTopBottom.X, _offsetTopBottom.Y);
        // The offset moves the end rays 0.01 inside the collider's bottom and top edges.
        _horizontalRayCastFromBottom = new Vector2(bottom.X, bottom.Y) + offset + _raycastDirection * half;
        _horizontalRayCastFromTop = new Vector2(top.X, top.Y) - offset + _raycastDirection * half;

        _collidingWithPushable = false;
        // with no pushable in the world the rays cannot find one, and a query here would pay the
        // physics world's sync in the frames without a physics step
        var n = Pushable.AnyAwake ? _sideHitsStorage.Length : 0;
        for (var i = 0; i < n; i++)
        {
            // Eight rays sit at 0, 1/7, 2/7 and so on up to 1 of the height; a single ray takes 0,
            // the bottom, which avoids a division by zero.
            var origin = Vector2.Lerp(_horizontalRayCastFromBottom, _horizontalRayCastFromTop, Math.Clamp(n > 1 ? (float)i / (n - 1) : 0f, 0f, 1f));
            var hit = _sideHitsStorage[i] = Physics2D.Raycast(origin, _raycastDirection, _rayLength, _controller.PlatformMask);
            // The rays go from the bottom up, and the first one to meet a pushable ends the
            // search.
            if (!hit || hit.collider!.GetComponent<Pushable>() is not { } pushable) continue;
            _pushedObject = pushable;
            _collidingWithPushable = true;
            break;
        }

        var speedX = _controller.Speed.X;
        if (_collidingWithPushable && MathF.Abs(speedX) >= MinimumPushSpeed && _movement.CurrentState != MovementStates.Pushing)
        {
            if (_movement.CurrentState == MovementStates.Running) _run?.ResetHorizontalSpeed();
            _movement.ChangeState(MovementStates.Walking);
            _isPushing = true;
        }
        if (_collidingWithPushable && _isPushing && _pushedObject is not null)
        {
            _pushedObject.Attach(_controller);
            if (_characterHorizontalMovement is not null)
            {
                // Stores 1 rather than the current multiplier: from the second pushing frame that
                // would be the slowed value, and StopPushing would then restore the slow walk.
                _movementMultiplierStorage = 1f;
                _characterHorizontalMovement.PushSpeedMultiplier = _pushedObject.PushSpeed;
            }
        }
        if (_pushedObject is null) { _pulling = false; return; }
        var objectX = _pushedObject.transform.position.X;
        var x = t.position.X;
        // True when the soldier moves away from the object's side: with the object at 5, the
        // soldier at 4 and a speed of -2, the second half matches and the push ends at once unless
        // CanPull is set.
        if ((speedX > MinimumPushSpeed && objectX < x) || (speedX < -MinimumPushSpeed && objectX > x))
        {
            if (CanPull) _pulling = true;
            else StopPushing();
        }
        else _pulling = false;
    }
}
