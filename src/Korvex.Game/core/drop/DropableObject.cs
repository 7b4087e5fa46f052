namespace Korvex.Game.Core.Drop;

/// <summary>
/// The body of everything dropped or thrown into a level. It does not use the rigid-body simulation:
/// each frame it works out the displacement its speed and gravity ask for, probes the level with short
/// rays to the sides, below and above its box, shortens the displacement where a ray meets a platform,
/// moves by the result and takes the new speed from the distance actually travelled.
/// One-way platforms are passed from below: the probes leave them out while the body rises.
/// </summary>
public class DropableObject : Behaviour, Korvex.Engine.Pools.IReservesPoolCopies
{
    private const float _smallValue = 0.0001f;
    private const float _movingPlatformsGravity = -500f;
    private const float _movementDirectionThreshold = 0.0001f;

    public ControllerState State = new();
    public ControllerParameters DefaultParameters = new();
    public LayerMask PlatformMask = LayerMask.GetMask("Platforms", "Pushables");
    public LayerMask MovingPlatformMask = LayerMask.GetMask("MovingPlatforms");
    public LayerMask OneWayPlatformMask = LayerMask.GetMask("OneWayPlatforms");
    public LayerMask MovingOneWayPlatformMask = LayerMask.GetMask("MovingOneWayPlatforms");
    public LayerMask MidHeightOneWayPlatformMask = LayerMask.GetMask("MidHeightOneWayPlatforms");
    public LayerMask StairsMask = LayerMask.GetMask("Stairs");
    public DetachmentMethods DetachmentMethod = DetachmentMethods.Layer;
    public GameObject? StandingOn;
    public int NumberOfHorizontalRays = 8;
    public int NumberOfVerticalRays = 8;
    public float RayOffsetHorizontal = 0.05f;
    public float RayOffsetVertical = 0.05f;
    public bool CastRaysOnBothSides;
    public float DistanceToTheGroundRayMaximumLength = 100f;
    public float OnMovingPlatformRaycastLengthMultiplier = 2f;
    public float ObstacleHeightTolerance = 0.05f;

    private Vector2 _speed;
    private float _friction;
    private float _currentGravity;
    private Vector2 _externalForce;
    private Vector2 _newPosition;
    private Transform _transform = null!;
    private BoxCollider2D _boxCollider = null!;
    private int _platformMaskSave;
    private int _raysBelowLayerMaskPlatforms, _raysBelowLayerMaskPlatformsWithoutOneWay, _raysBelowLayerMaskPlatformsWithoutMidHeight;
    private int _savedBelowLayer;
    private float _movingPlatformCurrentGravity;
    private bool _gravityActive = true;
    private Collider2D? _ignoredCollider;
    private Vector2 _originalColliderSize, _originalColliderOffset;
    private RaycastHit2D _distanceToTheGroundRaycast;
    private float _movementDirection;
    private float _storedMovementDirection = 1;
    private Vector2 _boundsTopLeftCorner, _boundsBottomLeftCorner, _boundsTopRightCorner, _boundsBottomRightCorner, _boundsCenter;
    private float _boundsWidth, _boundsHeight;
    private float _distanceToTheGround;
    private Vector2 _worldSpeed;
    // a wall met on either side a frame: room made with the body, not at its first wall mid-fight
    private readonly List<RaycastHit2D> _contactList = new(4);
    private bool _shouldComputeNewSpeed;
    private bool _isTouchedGround;
    private Vector3 _colliderBottomCenterPosition;
    private float _timeAirborne;

    /// <summary>Raised the first frame the body is grounded after having been airborne.</summary>
    public event Action? TouchedGround;

    public ControllerParameters Parameters => DefaultParameters;
    public GameObject? StandingOnLastFrame { get; private set; }
    public Collider2D? StandingOnCollider { get; private set; }
    public GameObject? CurrentWallCollider { get; set; }
    public object? CurrentSurfaceModifier { get; set; }
    public Vector2 Speed => _speed;
    public Vector2 WorldSpeed => _worldSpeed;
    public float Friction => _friction;
    public bool IsGravityActive => _gravityActive;
    public float DistanceToTheGround => _distanceToTheGround;
    /// <summary>Seconds since the body was last grounded (0 while grounded).</summary>
    public float TimeAirborne => _timeAirborne;
    public bool IsTouchedGround { set { _isTouchedGround = value; _resting = false; } }

    public Vector3 ColliderSize => new(_transform.localScale.X * _boxCollider.size.X, _transform.localScale.Y * _boxCollider.size.Y, 0);
    public Vector3 ColliderCenterPosition => _boxCollider.bounds.center;

    public virtual Vector3 ColliderBottomPosition { get { var b = _boxCollider.bounds; return _colliderBottomCenterPosition = new Vector3(b.center.X, b.min.Y, 0); } }
    public virtual Vector3 ColliderLeftPosition { get { var b = _boxCollider.bounds; return new Vector3(b.min.X, b.center.Y, 0); } }
    public virtual Vector3 ColliderTopPosition { get { var b = _boxCollider.bounds; return new Vector3(b.center.X, b.max.Y, 0); } }
    public virtual Vector3 ColliderRightPosition { get { var b = _boxCollider.bounds; return new Vector3(b.max.X, b.center.Y, 0); } }
    /// <summary>The body's own rate of time: a slow on its owner scales it; 1 moves with the game.</summary>
    public float TimeScale { get; set; } = 1f;
    public virtual float DeltaTime => Time.deltaTime * TimeScale;
    public virtual Vector2 Bounds => new(_boundsWidth, _boundsHeight);

    protected override void Awake() => Initialization();

    // a pool's copy sleeps until its first spawn: its rays' storage is made with the copy, not at that wake
    private ControllerState? _keptState;
    private bool _storageKept;

    public void ReservePoolCopies()
    {
        // made awake (a pool under an active holder): its Awake made them
        if (_transform is not null) return;
        _keptState ??= new ControllerState();
        MakeStorage();
        _storageKept = true;
    }

    // the fans below and above cast the vertical rays: their room is made with the body, not in its first frame
    private void MakeStorage() => FanRoom(NumberOfVerticalRays);

    public virtual void Initialization()
    {
        _transform = transform;
        _boxCollider = GetComponent<BoxCollider2D>() ?? throw new InvalidOperationException($"{gameObject.name}: a drop body needs a box collider on the same object");
        _originalColliderSize = _boxCollider.size;
        _originalColliderOffset = _boxCollider.offset;
        CurrentSurfaceModifier = null;
        _contactList.Clear();
        State = _keptState ?? new ControllerState();
        _keptState = null;
        _resting = false;
        _platformMaskSave = PlatformMask;
        PlatformMask = PlatformMask | OneWayPlatformMask | MovingPlatformMask | MovingOneWayPlatformMask | MidHeightOneWayPlatformMask;
        if (!_storageKept) MakeStorage();
        _storageKept = false;
        CurrentWallCollider = null;
        State.Reset();
        SetRaysParameters();
    }

    public virtual void AddVerticalForce(float y) { _speed.Y += y; _externalForce.Y += y; ClampSpeed(); ClampExternalForce(); }
    public virtual void AddForce(Vector2 force) { _speed += force; _externalForce += force; ClampSpeed(); ClampExternalForce(); }
    public virtual void SetForce(Vector2 force) { _speed = force; _externalForce = force; ClampSpeed(); ClampExternalForce(); }
    public virtual void SetVerticalForce(float y) { _speed.Y = y; _externalForce.Y = y; ClampSpeed(); ClampExternalForce(); }

    protected override void Update()
    {
        AskForNext();
        EveryFrame();
        AskForNextsParts();
    }

    // The bodies' frames come in the same order every frame, other behaviours between them, and each
    // first waits on its own objects, scattered over the heap: a body asks for the fields of the one that
    // came after it last frame as its own frame begins, and once they are in, at its end, for that one's
    // state, parameters, transform, box and contacts. Only hints: a body moved in the order costs a load.
    private static DropableObject? _lastFramed;
    private DropableObject? _framedNext;

    static DropableObject() => StaticReset.Register(() =>
    {
        _lastFramed = null;
        Array.Clear(_fanHits);
        Array.Clear(_fanOrigins);
    });

    /// <summary>Bytes of a body's fields from where its reference points: what the body before it asks for.</summary>
    internal const int Bytes = 544;

    private void AskForNext()
    {
        if (_lastFramed is { } last && !ReferenceEquals(last, this)) last._framedNext = this;
        _lastFramed = this;
        Prefetch.Fields(_framedNext, 0, Bytes);
    }

    private void AskForNextsParts()
    {
        if (_framedNext is not { } next) return;
        Prefetch.Lines(next.State, 1);
        Prefetch.Lines(next.DefaultParameters, 1);
        Prefetch.Fields(next._transform, Transform.FieldsFrom, Transform.Bytes);
        Prefetch.Lines(next._boxCollider, 4);
        Prefetch.Lines(next._contactList, 1);
    }

    public virtual void EveryFrame()
    {
        if (Time.timeScale == 0f) return;
        if (_resting && StillResting())
        {
            // the first query of a frame refreshes the world: the skipped rays keep that where it was
            Physics2D.SyncAsQueries();
            return;
        }
        // the probes start from the corners the last frame left: placed since, they start where it stood
        var startedStill = _speed == Vector2.Zero && _externalForce == Vector2.Zero && !_transform.PlacedSince(_framedAt);
        var supportBefore = StandingOnCollider;
        ApplyGravity();
        FrameInitialization();
        DetermineMovementDirection();
        if (CastRaysOnBothSides) { CastRaysToTheLeft(); CastRaysToTheRight(); }
        else if (_movementDirection == -1) CastRaysToTheLeft();
        else CastRaysToTheRight();
        CastRaysBelow();
        CastRaysAbove();
        MoveTransform();
        SetRaysParameters();
        ComputeNewSpeed();
        SetStates();
        _timeAirborne = State.IsGrounded ? 0f : _timeAirborne + DeltaTime;
        ComputeDistanceToTheGround();
        _externalForce = Vector2.Zero;
        FrameExit();
        _worldSpeed = _speed;
        _resting = startedStill && ComesToRest(supportBefore);
        _framedAt = Transform.PlacementClock;
        if (_resting) TakeRest();
    }

    // A body lying still on something (a dropped pickup, a turret) casts some thirty rays a frame to
    // find again what it found last frame. When a frame began at rest (no speed, no force) and ended
    // where it began, grounded on the same support with nothing met at the sides or above, the next
    // frame with the same inputs comes out the same: until its speed, force, masks, gravity or box
    // change, a flag of its state is set from outside, its transform is placed, or its support is
    // placed, goes off or changes layer, the body skips its frames. Something else coming into its
    // side or top probes is not looked for while it rests.
    private bool _resting;
    private long _restSupportClock, _framedAt = -1;
    private int _restMask, _restSupportLayer;
    private Collider2D? _restIgnored;
    private float _restGravity;
    private Vector2 _restSize, _restOffset;

    /// <summary>True while the body lies still and skips its frames.</summary>
    public bool IsResting => _resting;

    private bool ComesToRest(Collider2D? supportBefore) =>
        _speed == Vector2.Zero && _newPosition == Vector2.Zero && _gravityActive
        && State.IsCollidingBelow && State.WasGroundedLastFrame && !State.JustGotGrounded
        && !State.IsCollidingAbove && !State.IsCollidingLeft && !State.IsCollidingRight && !State.OnAMovingPlatform
        && _contactList.Count == 0 && StandingOnCollider is not null && ReferenceEquals(StandingOnCollider, supportBefore)
        && ReferenceEquals(StandingOn, StandingOnLastFrame);

    private void TakeRest()
    {
        // the rays met the support where the world's last refresh had it
        _restSupportClock = Physics2D.ShapesTakenAt;
        _restMask = PlatformMask;
        _restSupportLayer = StandingOnCollider!.gameObject.layer;
        _restIgnored = _ignoredCollider;
        _restGravity = Parameters.Gravity;
        _restSize = _boxCollider.size;
        _restOffset = _boxCollider.offset;
    }

    private bool StillResting()
    {
        var support = StandingOnCollider;
        var still = support is { isActiveAndEnabled: true } && _speed == Vector2.Zero && _externalForce == Vector2.Zero
            && State.IsCollidingBelow && !State.IsCollidingAbove && !State.IsCollidingLeft && !State.IsCollidingRight
            && _gravityActive && PlatformMask == _restMask && ReferenceEquals(_ignoredCollider, _restIgnored)
            && Parameters.Gravity == _restGravity && _boxCollider.size == _restSize && _boxCollider.offset == _restOffset
            && support.gameObject.layer == _restSupportLayer
            && !_transform.PlacedSince(_framedAt) && !support.transform.PlacedSince(_restSupportClock);
        if (!still) _resting = false;
        return still;
    }

    public virtual void FrameInitialization()
    {
        TakeAxes();
        _contactList.Clear();
        _newPosition = _speed * DeltaTime;
        State.WasGroundedLastFrame = State.IsCollidingBelow;
        StandingOnLastFrame = StandingOn;
        State.WasTouchingTheCeilingLastFrame = State.IsCollidingAbove;
        CurrentWallCollider = null;
        _shouldComputeNewSpeed = true;
        State.Reset();
    }

    public virtual void FrameExit()
    {
        if (StandingOnLastFrame != null) StandingOnLastFrame.layer = _savedBelowLayer;
    }

    public virtual void DetermineMovementDirection()
    {
        _movementDirection = _storedMovementDirection;
        if (_speed.X < -_movementDirectionThreshold) _movementDirection = -1;
        else if (_speed.X > _movementDirectionThreshold) _movementDirection = 1;
        else if (_externalForce.X < -_movementDirectionThreshold) _movementDirection = -1;
        else if (_externalForce.X > _movementDirectionThreshold) _movementDirection = 1;
        _storedMovementDirection = _movementDirection;
    }

    public virtual void MoveTransform() => _transform.TranslateLocal(new Vector3(_newPosition, 0));

    public virtual void ApplyGravity()
    {
        _currentGravity = Parameters.Gravity;
        if (_speed.Y > 0) _currentGravity /= Parameters.AscentMultiplier;
        if (_speed.Y < 0) _currentGravity *= Parameters.FallMultiplier;
        if (_gravityActive) _speed.Y += (_currentGravity + _movingPlatformCurrentGravity) * DeltaTime;
    }

    /// <summary>Moving platforms carry nothing here: no step attaches one, so their layers act as ground.</summary>
    public virtual void HandleMovingPlatforms() { }

    public virtual void DetachFromMovingPlatform()
    {
        if (!State.OnAMovingPlatform) return;
        _gravityActive = true;
        State.OnAMovingPlatform = false;
        _movingPlatformCurrentGravity = 0;
    }

    public virtual void CastRaysToTheLeft() => CastRaysToTheSides(-1);
    public virtual void CastRaysToTheRight() => CastRaysToTheSides(1);

    // the body's axes, taken once a frame before its probes: nothing in a frame turns the body, and
    // each read of the transform's would walk its parents and take a sine and a cosine again
    private Vector2 _up = Vector2.UnitY, _right = Vector2.UnitX;
    private Vector2 Up => _up;
    private Vector2 Right => _right;

    private void TakeAxes()
    {
        var up = _transform.up;
        var right = _transform.right;
        _up = new Vector2(up.X, up.Y);
        _right = new Vector2(right.X, right.Y);
    }

    public virtual void CastRaysToTheSides(float raysDirection)
    {
        var up = Up;
        var from = (_boundsBottomLeftCorner + _boundsBottomRightCorner) / 2f + up * ObstacleHeightTolerance;
        var to = (_boundsTopLeftCorner + _boundsTopRightCorner) / 2f - up * ObstacleHeightTolerance;
        var length = MathF.Abs(_speed.X * DeltaTime) + _boundsWidth / 2f + RayOffsetHorizontal * 2f;
        var n = NumberOfHorizontalRays;
        if (n < 1) return;
        var dir = Right * raysDirection;
        var withoutOneWay = PlatformMask & ~OneWayPlatformMask & ~MovingOneWayPlatformMask;
        if (FanMeetsNothing(from, to, dir, length, State.WasGroundedLastFrame ? PlatformMask : withoutOneWay)) return;
        for (var i = 0; i < n; i++)
        {
            var origin = Vector2.Lerp(from, to, Math.Clamp(n > 1 ? (float)i / (n - 1) : 0f, 0f, 1f));
            var mask = State.WasGroundedLastFrame && i == 0 ? (int)PlatformMask : withoutOneWay;
            var hit = Physics2D.Raycast(origin, dir, length, mask);
            if (!hit || !(hit.distance > 0)) continue;
            if (ReferenceEquals(hit.collider, _ignoredCollider)) break;
            var angle = Angle(hit.normal, up);
            if (IsOn(hit.collider!.gameObject.layer, OneWayPlatformMask | MovingOneWayPlatformMask) && angle > 90) break;
            if (raysDirection == _movementDirection) State.LateralSlopeAngle = angle;
            if (angle <= Parameters.MaximumSlopeAngle) continue;
            if (raysDirection < 0) { State.IsCollidingLeft = true; State.DistanceToLeftCollider = hit.distance; }
            else { State.IsCollidingRight = true; State.DistanceToRightCollider = hit.distance; }
            if (raysDirection == _movementDirection || (CastRaysOnBothSides && _speed.X == 0f))
            {
                CurrentWallCollider = hit.collider.gameObject;
                State.SlopeAngleOK = false;
                var d = DistanceToSegment(hit.point, from, to);
                _newPosition.X = raysDirection <= 0 ? -d + _boundsWidth / 2f + RayOffsetHorizontal * 2f : d - _boundsWidth / 2f - RayOffsetHorizontal * 2f;
                if (!State.IsGrounded && _speed.Y != 0 && MathF.Abs(angle - 90f) > 1e-4f) _newPosition.X = 0;
                _contactList.Add(hit);
                _speed.X = 0;
                _shouldComputeNewSpeed = true;
            }
            break;
        }
    }

    public virtual void CastRaysBelow()
    {
        _friction = 0;
        State.IsFalling = _newPosition.Y < -_smallValue;
        if (Parameters.Gravity > 0 && !State.IsFalling) { State.IsCollidingBelow = false; return; }
        var length = _boundsHeight / 2f + RayOffsetVertical;
        if (State.OnAMovingPlatform) length *= OnMovingPlatformRaycastLengthMultiplier;
        if (_newPosition.Y < 0) length += MathF.Abs(_newPosition.Y);
        var up = Up;
        var right = Right;
        var left = (_boundsBottomLeftCorner + _boundsTopLeftCorner) / 2f + up * RayOffsetVertical + right * _newPosition.X;
        var rightEnd = (_boundsBottomRightCorner + _boundsTopRightCorner) / 2f + up * RayOffsetVertical + right * _newPosition.X;

        _raysBelowLayerMaskPlatforms = PlatformMask;
        _raysBelowLayerMaskPlatformsWithoutOneWay = PlatformMask & ~MidHeightOneWayPlatformMask & ~OneWayPlatformMask & ~MovingOneWayPlatformMask;
        _raysBelowLayerMaskPlatformsWithoutMidHeight = _raysBelowLayerMaskPlatforms & ~MidHeightOneWayPlatformMask;
        if (StandingOnLastFrame != null)
        {
            _savedBelowLayer = StandingOnLastFrame.layer;
            if (IsOn(StandingOnLastFrame.layer, MidHeightOneWayPlatformMask)) StandingOnLastFrame.layer = LayerMask.NameToLayer("Platforms");
        }
        if (State.WasGroundedLastFrame && StandingOnLastFrame != null && !IsOn(StandingOnLastFrame.layer, MidHeightOneWayPlatformMask))
            _raysBelowLayerMaskPlatforms = _raysBelowLayerMaskPlatformsWithoutMidHeight;
        if (State.WasGroundedLastFrame && StandingOnLastFrame != null && IsOn(StandingOnLastFrame.layer, StairsMask) && StandingOnCollider != null
            && StandingOnCollider.bounds.Contains(_colliderBottomCenterPosition))
            _raysBelowLayerMaskPlatforms = (_raysBelowLayerMaskPlatforms & ~OneWayPlatformMask) | StairsMask;
        if (State.OnAMovingPlatform && _newPosition.Y > 0) _raysBelowLayerMaskPlatforms &= ~OneWayPlatformMask;

        var n = NumberOfVerticalRays;
        var smallest = 0;
        var connected = false;
        // the slopes are those of the last ray that met something: worked out once, after the fan
        var lastMet = -1;
        // the nearest hit's distance to the fan's base, worked out again only when another ray becomes the nearest
        var bestDistance = 0f;
        var bestDistanceOf = -1;
        var mask = _newPosition.Y > 0 && !State.WasGroundedLastFrame ? _raysBelowLayerMaskPlatformsWithoutOneWay : _raysBelowLayerMaskPlatforms;
        // the whole fan at once (a ray past a stop below would be cast for nothing, and its hit never read)
        var below = CastFan(left, rightEnd, -up, length, mask);
        for (var i = 0; i < n; i++)
        {
            ref var hit = ref below[i];
            if (bestDistanceOf != smallest || smallest == i)
            {
                bestDistance = DistanceToSegment(below[smallest].point, left, rightEnd);
                bestDistanceOf = smallest;
            }
            if (hit)
            {
                if (ReferenceEquals(hit.collider, _ignoredCollider)) continue;
                connected = true;
                lastMet = i;
                if (!below[smallest] || hit.distance < below[smallest].distance) smallest = i;
            }
            if (bestDistance < _smallValue) break;
        }
        if (lastMet >= 0)
        {
            var normal = below[lastMet].normal;
            State.BelowSlopeAngle = Angle(normal, up);
            if (Cross(up, normal) < 0) State.BelowSlopeAngle = -State.BelowSlopeAngle;
            var abs = Angle(normal, Vector2.UnitY);
            State.BelowSlopeAngleAbsolute = Cross(normal, Vector2.UnitY) > 0 ? 360f - abs : abs;
        }

        if (!connected)
        {
            State.IsCollidingBelow = false;
            if (State.OnAMovingPlatform) DetachFromMovingPlatform();
            return;
        }
        var best = below[smallest];
        StandingOn = best.collider!.gameObject;
        StandingOnCollider = best.collider;
        if (!State.WasGroundedLastFrame && best.distance < _boundsHeight / 2f
            && (IsOn(StandingOn.layer, OneWayPlatformMask) || (IsOn(StandingOn.layer, MovingOneWayPlatformMask) && _speed.Y > 0)))
        {
            State.IsCollidingBelow = false;
            return;
        }
        State.IsFalling = false;
        State.IsCollidingBelow = true;
        if (_externalForce.Y > 0 && _speed.Y > 0)
        {
            _newPosition.Y = _speed.Y * DeltaTime;
            State.IsCollidingBelow = false;
        }
        else
        {
            var d = DistanceToSegment(best.point, left, rightEnd);
            _newPosition.Y = -d + _boundsHeight / 2f + RayOffsetVertical;
        }
        if (!State.WasGroundedLastFrame && _speed.Y > 0) _newPosition.Y += _speed.Y * DeltaTime;
        if (MathF.Abs(_newPosition.Y) < _smallValue) _newPosition.Y = 0;
        DetachFromMovingPlatform();
    }

    public virtual void CastRaysAbove()
    {
        var length = (State.IsGrounded ? RayOffsetVertical : _newPosition.Y) + _boundsHeight / 2f;
        var up = Up;
        var right = Right;
        var start = (_boundsBottomLeftCorner + _boundsTopLeftCorner) / 2f + right * _newPosition.X;
        var end = (_boundsBottomRightCorner + _boundsTopRightCorner) / 2f + right * _newPosition.X;
        var mask = PlatformMask & ~OneWayPlatformMask & ~MovingOneWayPlatformMask;
        var n = NumberOfVerticalRays;
        if (FanMeetsNothing(start, end, up, length, mask)) return;
        var smallest = 0;
        var connected = false;
        var above = CastFan(start, end, up, length, mask);
        for (var i = 0; i < n; i++)
        {
            var hit = above[i];
            if (!hit) continue;
            connected = true;
            if (ReferenceEquals(hit.collider, _ignoredCollider)) break;
            if (!above[smallest] || hit.distance < above[smallest].distance) smallest = i;
        }
        if (!connected) return;
        _newPosition.Y = above[smallest].distance - _boundsHeight / 2f;
        if (State.IsGrounded && _newPosition.Y < 0) _newPosition.Y = 0;
        State.IsCollidingAbove = true;
        if (!State.WasTouchingTheCeilingLastFrame) _speed.Y = 0;
        SetVerticalForce(0);
    }

    public virtual void ComputeNewSpeed()
    {
        if (DeltaTime > 0 && _shouldComputeNewSpeed) _speed = _newPosition / DeltaTime;
        if (State.IsGrounded) _speed.X *= Parameters.EvaluateSlopeSpeedFactor(MathF.Abs(State.BelowSlopeAngle) * (_speed.Y < 0 ? -1f : 1f));
        if (!State.OnAMovingPlatform) { ClampSpeed(); ClampExternalForce(); }
    }

    public virtual void ClampSpeed()
    {
        var m = Parameters.MaxVelocity;
        _speed = new Vector2(Math.Clamp(_speed.X, -m.X, m.X), Math.Clamp(_speed.Y, -m.Y, m.Y));
    }

    public virtual void ClampExternalForce()
    {
        var m = Parameters.MaxVelocity;
        _externalForce = new Vector2(Math.Clamp(_externalForce.X, -m.X, m.X), Math.Clamp(_externalForce.Y, -m.Y, m.Y));
    }

    public virtual void SetStates()
    {
        if (!State.WasGroundedLastFrame && State.IsCollidingBelow) State.JustGotGrounded = true;
        if (State.HasCollisions) OnBodyColliderHit();
    }

    public virtual void ComputeDistanceToTheGround()
    {
        if (DistanceToTheGroundRayMaximumLength <= 0) return;
        if (State.IsGrounded)
        {
            _distanceToTheGround = 0;
            if (!_isTouchedGround) { _isTouchedGround = true; TouchedGround?.Invoke(); }
            return;
        }
        _isTouchedGround = false;
        var origin = new Vector2(State.BelowSlopeAngle < 0 ? _boundsBottomLeftCorner.X : _boundsBottomRightCorner.X, _boundsCenter.Y);
        _distanceToTheGroundRaycast = Physics2D.Raycast(origin, -Up, DistanceToTheGroundRayMaximumLength, _raysBelowLayerMaskPlatforms);
        _distanceToTheGround = _distanceToTheGroundRaycast && !ReferenceEquals(_distanceToTheGroundRaycast.collider, _ignoredCollider)
            ? _distanceToTheGroundRaycast.distance - _boundsHeight / 2f : -1f;
    }

    public virtual void SetRaysParameters()
    {
        var o = _boxCollider.offset;
        var s = _boxCollider.size;
        float l = o.X - s.X / 2f, r = o.X + s.X / 2f, b = o.Y - s.Y / 2f, t = o.Y + s.Y / 2f;
        // the four corners in one walk up the parents
        Span<Vector3> corners = stackalloc Vector3[4];
        corners[0] = new Vector3(l, t, 0);
        corners[1] = new Vector3(r, t, 0);
        corners[2] = new Vector3(l, b, 0);
        corners[3] = new Vector3(r, b, 0);
        _transform.TransformPoints(corners);
        _boundsTopLeftCorner = new Vector2(corners[0].X, corners[0].Y);
        _boundsTopRightCorner = new Vector2(corners[1].X, corners[1].Y);
        _boundsBottomLeftCorner = new Vector2(corners[2].X, corners[2].Y);
        _boundsBottomRightCorner = new Vector2(corners[3].X, corners[3].Y);
        var c = _boxCollider.bounds.center;
        _boundsCenter = new Vector2(c.X, c.Y);
        _boundsWidth = Vector2.Distance(_boundsBottomLeftCorner, _boundsBottomRightCorner);
        _boundsHeight = Vector2.Distance(_boundsBottomLeftCorner, _boundsTopLeftCorner);
    }

    public virtual void SetIgnoreCollider(Collider2D? newIgnoredCollider) => _ignoredCollider = newIgnoredCollider;

    public virtual void CollisionsOn() => PlatformMask = _platformMaskSave | OneWayPlatformMask | MovingPlatformMask | MovingOneWayPlatformMask | MidHeightOneWayPlatformMask;

    public virtual void CollisionsOff() => PlatformMask = 0;

    public virtual IEnumerator DisableCollisionsWithOneWayPlatforms(float duration)
    {
        switch (DetachmentMethod)
        {
            case DetachmentMethods.Layer:
                var p = _transform.position;
                _transform.position = new Vector3(p.X, p.Y - 0.1f, 0);
                CollisionsOffWithOneWayPlatformsLayer();
                yield return new WaitForSeconds(duration);
                CollisionsOn();
                break;
            case DetachmentMethods.Object:
                SetIgnoreCollider(StandingOnCollider);
                yield return new WaitForSeconds(duration);
                SetIgnoreCollider(null);
                break;
        }
    }

    public virtual void CollisionsOffWithOneWayPlatformsLayer() => PlatformMask = PlatformMask & ~OneWayPlatformMask & ~MovingOneWayPlatformMask & ~MidHeightOneWayPlatformMask;

    public virtual void CollisionsOffWithMovingPlatformsLayer() => PlatformMask = PlatformMask & ~MovingPlatformMask & ~MovingOneWayPlatformMask;

    public virtual void GravityActive(bool state) => _gravityActive = state;

    public virtual Vector2 GetClosestSafePosition(Vector2 destination)
    {
        var size = new Vector2(ColliderSize.X, ColliderSize.Y);
        var hit = Physics2D.OverlapBox(destination, size, _transform.eulerZ, PlatformMask);
        if (hit is null) return destination;
        var here = new Vector2(_transform.position.X, _transform.position.Y);
        var toward = new Vector2(hit.transform.position.X, hit.transform.position.Y) - here;
        if (toward != Vector2.Zero) destination -= Vector2.Normalize(toward) * RayOffsetHorizontal;
        return Physics2D.OverlapBox(destination, size, _transform.eulerZ, PlatformMask) is null ? destination : here;
    }

    public virtual void OnBodyColliderHit()
    {
        if (!Parameters.Physics2DInteraction) return;
        var push = _externalForce.X == 0 ? Vector2.Zero : Vector2.Normalize(new Vector2(_externalForce.X, 0));
        foreach (var hit in _contactList)
        {
            var body = hit.collider?.attachedRigidbody;
            if (body is null || body.bodyType != RigidbodyType2D.Dynamic) return;
            body.velocity = push * Parameters.Physics2DPushForce;
        }
    }

    // A fan's hits are read back before the next fan is cast, by this body or another: every body's fans
    // share one room, warm in the cache, where a body's own arrays were five or six lines each, cold
    // again by its next frame after every other body's.
    private static RaycastHit2D[] _fanHits = new RaycastHit2D[8];
    private static Vector2[] _fanOrigins = new Vector2[8];

    private static void FanRoom(int n)
    {
        if (_fanHits.Length >= n) return;
        _fanHits = new RaycastHit2D[n];
        _fanOrigins = new Vector2[n];
    }

    // the rays of a probe, from evenly spaced points of the segment from a to b (one ray: from a); the hits
    // hold until the next fan is cast
    private Span<RaycastHit2D> CastFan(Vector2 a, Vector2 b, Vector2 dir, float length, int mask)
    {
        var n = NumberOfVerticalRays;
        FanRoom(n);
        var origins = _fanOrigins.AsSpan(0, n);
        var hits = _fanHits.AsSpan(0, n);
        for (var i = 0; i < n; i++) origins[i] = Vector2.Lerp(a, b, Math.Clamp(n > 1 ? (float)i / (n - 1) : 0f, 0f, 1f));
        Physics2D.RaycastFan(origins, dir, length, mask, hits);
        return hits;
    }

    // Each probe is a fan of rays from a segment, all one way and one length. When nothing of the mask
    // overlaps the box around the area they sweep (a little grown, so a touch counts), every ray of the
    // fan would miss: one overlap query stands in for them. Most fans miss (the walls ahead, the
    // ceilings), and a body casts some thirty rays a frame. The rays below are left alone: a body
    // mostly stands on something, and the test would only add to them.
    private static bool FanMeetsNothing(Vector2 a, Vector2 b, Vector2 dir, float length, int mask)
    {
        var l = dir.Length();
        if (!(length > 0) || l < 1e-9f) return false;
        var reach = dir * (length / l);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(a + reach, b + reach)) - new Vector2(FanMargin);
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(a + reach, b + reach)) + new Vector2(FanMargin);
        return Physics2D.OverlapBox((min + max) * 0.5f, max - min, 0f, mask) is null;
    }

    private const float FanMargin = 0.01f;

    private static bool IsOn(int layer, int mask) => (mask & (1 << layer)) != 0;

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static float Angle(Vector2 a, Vector2 b)
    {
        var denom = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
        if (denom < 1e-15f) return 0f;
        return MathF.Acos(Math.Clamp(Vector2.Dot(a, b) / denom, -1f, 1f)) * 57.29578f;
    }

    private static float DistanceToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var e = b - a;
        var l2 = e.LengthSquared();
        var t = l2 < 1e-12f ? 0f : Math.Clamp(Vector2.Dot(p - a, e) / l2, 0f, 1f);
        return Vector2.Distance(p, a + e * t);
    }
}
