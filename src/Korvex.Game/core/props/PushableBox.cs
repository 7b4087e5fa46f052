/*
 * Moves a crate between resting, pushed and falling from one Update per frame. The ground check
 * runs first because later steps rely on Grounded; then a pusher, set through the base class's
 * Attach, leads to the push branch and its absence to the rest branch. Body type is the switch:
 * kinematic holds the crate, dynamic lets physics move it. The events fire on the change of
 * _isPushed.
 */
namespace Korvex.Game.Core.Props;

/// <summary>
/// A crate the soldier pushes. It rests frozen (kinematic) on the ground, squared to the nearest quarter
/// turn; pushed, it moves with the pusher unless a platform blocks the push side; off the ground it
/// falls as a dynamic body and lets go of its pusher.
/// </summary>
public class PushableBox : Pushable
{
    public Vector2 _leftBottomColliderPos, _rightBottomColliderPos;
    public UIEvent OnPushed = new();
    public UIEvent OnStopPushed = new();
    public float _offsetYCheckSide = 0.5f;
    public float _offsetXCheckSide = 0.01f;
    public float _rayLength = 0.1f;
    public float _velocityYAlmost0 = 0.1f;

    private bool _isPushed;
    private Rigidbody2D? _rigidBody2D;
    private Vector3 _posPusherLastFrame;
    private Vector3 _speedPushed;

    public bool IsPushed => _isPushed;

    protected override void Initialization()
    {
        base.Initialization();
        _rigidBody2D = GetComponent<Rigidbody2D>();
    }

    protected override void Update()
    {
        CheckIfGrounded();
        var pusher = Pusher;
        if (pusher is not null)
        {
            if (!_isPushed)
            {
                _isPushed = true;
                OnPushed.Invoke();
            }
            var pusherX = pusher.transform.position.X;
            var boxX = transform.position.X;
            // A wall counts when it lies on the far side from the pusher: with the pusher on the
            // right the crate would go left, so the left ray decides.
            if ((IsHitOtherPlatformLeft() && pusherX > boxX) || (IsHitOtherPlatformRight() && pusherX < boxX)) Freeze();
            else if (_rigidBody2D is not null)
            {
                _rigidBody2D.bodyType = RigidbodyType2D.Dynamic;
                _speedPushed = new Vector3(pusher.Speed.X, 0, 0);
                // At a pusher speed of 2 and a 0.02 s frame the crate shifts by 0.04; height is
                // left to physics.
                _rigidBody2D.position += new Vector2(_speedPushed.X, _speedPushed.Y) * Time.deltaTime;
            }
        }
        else
        {
            if (_isPushed)
            {
                _isPushed = false;
                OnStopPushed.Invoke();
            }
            // Grounded alone is not enough: the rays reach a little below the crate, so one still
            // dropping can hit ground. Waiting for a vertical speed under 0.1 lets it land first.
            if (Grounded && _rigidBody2D is not null && MathF.Abs(_rigidBody2D.velocity.Y) < _velocityYAlmost0)
            {
                Freeze();
                transform.eulerZ = NearestQuarterTurn(transform.eulerZ);
            }
            else if (_rigidBody2D is not null) _rigidBody2D.bodyType = RigidbodyType2D.Dynamic;
        }
        if (pusher is not null)
        {
            _posPusherLastFrame = pusher.transform.position;
            // Letting go comes after the move, so OnStopPushed fires in the next Update, if Pusher
            // is still null by then.
            if (!Grounded) Detach(pusher);
        }
    }

    /// <summary>The nearest multiple of 90 degrees; a tie goes to the even quarter turn (45 → 0, 135 → 180).</summary>
    public static float NearestQuarterTurn(float degrees) => MathF.Round(degrees / 90f, MidpointRounding.ToEven) * 90f;

    private void Freeze()
    {
        if (_rigidBody2D is null) return;
        _rigidBody2D.bodyType = RigidbodyType2D.Kinematic;
        _rigidBody2D.velocity = Vector2.Zero;
    }

    public override void CheckIfGrounded()
    {
        if (_collider is null) return;
        var b = _collider.bounds;
        _leftBottomColliderPos = new Vector2(b.min.X, b.min.Y + GroundRaycastOffset);
        _rightBottomColliderPos = new Vector2(b.max.X, b.min.Y + GroundRaycastOffset);
        // A hit from either bottom corner is enough, so a crate hanging half over an edge still
        // counts as grounded. With the defaults the rays reach 0.15 - 0.05 = 0.1 below the bottom.
        Grounded = Physics2D.Raycast(_leftBottomColliderPos, -Vector2.UnitY, GroundRaycastLength, GroundLayerMask, _collider)
            || Physics2D.Raycast(_rightBottomColliderPos, -Vector2.UnitY, GroundRaycastLength, GroundLayerMask, _collider);
    }

    // measured up from the bottom-left corner
    public bool IsHitOtherPlatformLeft()
    {
        if (_collider is null) return false;
        var b = _collider.bounds;
        var origin = new Vector2(b.min.X - _offsetXCheckSide, b.min.Y + GroundRaycastOffset + _offsetYCheckSide);
        return Physics2D.Raycast(origin, -Vector2.UnitX, _rayLength, GroundLayerMask, _collider);
    }

    // measured down from the top-right corner
    public bool IsHitOtherPlatformRight()
    {
        if (_collider is null) return false;
        var b = _collider.bounds;
        // For a crate 1 unit high this is 0.45 below the top, the same 0.55 above the bottom as
        // the left ray; other heights set the two rays apart.
        var origin = new Vector2(b.max.X + _offsetXCheckSide, b.max.Y + GroundRaycastOffset - _offsetYCheckSide);
        return Physics2D.Raycast(origin, Vector2.UnitX, _rayLength, GroundLayerMask, _collider);
    }
}
