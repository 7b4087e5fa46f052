namespace Korvex.Game.Soldier.Movement;

/// <summary>
/// The soldier's jump: take-off and double-jump effects, a cut of the rising speed by how long the
/// button was held, the body's and pet's jump animations, and a drop through one-way platforms only
/// when nothing but one-way platforms lies under the feet.
/// </summary>
public class CharacterJumpCustom : CharacterJump, ITutorialJump
{
    public CharacterSpine? _characterSpine;
    public PetGroundedSpine? _petGroundedSpine;
    public ParticleSystem? _fxJump;
    public ParticleSystem? _fxDoubleJump;
    public DurationHoldJump[] _durationHoldJumps = [new(0f, 0.5f), new(0.1f, 0.3f), new(0.2f, 0.1f)];

    private float _maxDuration;
    private float _holdDuration;
    private static readonly Vector3 FxOffset = new(0.03f, 0.8f, 0f);

    public float MaxDuration => _maxDuration;
    public float HoldDuration => _holdDuration;

    /// <summary>The airtime of a full jump.</summary>
    public float GetMaxJumpDuration() => 2f * _maxDuration;

    protected override void Initialization()
    {
        base.Initialization();
        _characterSpine ??= GetComponent<CharacterSpine>();
        _petGroundedSpine ??= GetComponent<PetGroundedSpine>();
        if (_characterHorizontalMovement is not null) _characterHorizontalMovement.OnTouchTheGround += SpawnFxJump;
        UpdateMaxDuration();
        PoolWrapper.Keep(InGameConst.POOL_FX, _fxJump, JumpFxKept, ref _keptFxJump);
        PoolWrapper.Keep(InGameConst.POOL_FX, _fxDoubleJump, DoubleJumpFxKept, ref _keptFxDoubleJump);
    }

    // copies of the jump effects made with the soldier: a hop that found every copy still playing made one
    // mid-fight. The take-off puff also plays at landing and lasts 0.7 s: a hopping soldier has the puffs
    // of this hop's landing and take-off and of the last hop's out at once.
    private const int JumpFxKept = 4, DoubleJumpFxKept = 2;
    private Transform? _keptFxJump, _keptFxDoubleJump;

    // the hold-to-cut window follows the jump height, so a preset height must recompute it
    private void UpdateMaxDuration()
    {
        var g = Gravity;
        _maxDuration = g > 0f ? MathF.Sqrt(2f * JumpHeight * g) / g : 0f;
    }

    public bool IsGrounded => _controller is not null && _controller.State.IsGrounded;

    /// <summary>A preset of the tutorial: the height, the jumps and how many are left now.</summary>
    public void SetJump(float jumpHeight, int numberJumps, int numberJumpsLeft)
    {
        JumpHeight = jumpHeight;
        NumberOfJumps = numberJumps;
        NumberOfJumpsLeft = numberJumpsLeft;
        if (_controller is not null) UpdateMaxDuration();
    }

    protected override void OnDestroy()
    {
        if (_characterHorizontalMovement is not null) _characterHorizontalMovement.OnTouchTheGround -= SpawnFxJump;
        PoolWrapper.GiveBack(InGameConst.POOL_FX, JumpFxKept, ref _keptFxJump);
        PoolWrapper.GiveBack(InGameConst.POOL_FX, DoubleJumpFxKept, ref _keptFxDoubleJump);
    }

    protected override void HandleInput()
    {
        if (_condition.CurrentState == CharacterConditions.Dead) return;
        var button = _inputManager.JumpButton;
        if (button.State == ButtonStates.ButtonDown) JumpStart();
        if (InputBufferDuration > 0f && _controller.State.JustGotGrounded
            && Time.time - _lastButtonPressAt < InputBufferDuration && Time.time - _lastJumpAt > InputBufferDuration)
        {
            DoubleJumping = false;
            NumberOfJumpsLeft = NumberOfJumps;
            Buffered = true;
            _jumpButtonPressed = button.IsHeld;
            _jumpButtonReleased = !button.IsHeld;
            _jumpButtonPressTime = Time.time;
            _bufferAt = Time.time;
            JumpStart();
        }
        if (button.State == ButtonStates.ButtonUp) JumpStop();
        if (_inputManager.PrimaryMovement.Y < -_inputManager.VerticalThreshold
            && _movement.CurrentState != MovementStates.LadderClimbing && _controller.State.IsGrounded)
            JumpDownFromOneWayPlatform();
    }

    public override void JumpStart()
    {
        if (_controller.State.IsGrounded && _fxJump is not null) SpawnFxJump();
        else if (NumberOfJumpsLeft > 0) SpawnFxDoubleJump();
        base.JumpStart();
        if (_characterSpine is not null) _characterSpine.SetAnimationMovement(_characterSpine.animCharJumpStart, false, 0);
        if (_petGroundedSpine is not null) _petGroundedSpine.SetAnimationMovement(_petGroundedSpine.animCharJumpStart, false, 0);
    }

    public void SpawnFxJump() => SpawnFx(_fxJump);

    public void SpawnFxDoubleJump() => SpawnFx(_fxDoubleJump);

    private void SpawnFx(ParticleSystem? template)
    {
        if (template is null) return;
        PoolWrapper.SpawnParticle(template, transform.position + FxOffset, Quaternion.Identity);
    }

    public override void ProcessAbility()
    {
        JumpHappenedThisFrame = false;
        if (!AbilityAuthorized) return;
        var grounded = _controller.State.IsGrounded;
        if (_controller.State.JustGotGrounded && !Buffered)
        {
            DoubleJumping = false;
            DroppingThrough = false;
            NumberOfJumpsLeft = NumberOfJumps;
        }
        if (grounded && Time.time - _lastJumpAt > JumpMinimumAirTime && NumberOfJumpsLeft < NumberOfJumps && !Buffered) ResetNumberOfJumps();
        if (grounded) _lastTimeGrounded = Time.time;
        if (_jumpButtonPressTime != 0f && Time.time - _lastJumpAt < _maxDuration
            && (!_jumpButtonPressed || _movement.CurrentState == MovementStates.Jetpacking) && JumpIsProportionalToThePressTime)
        {
            _jumpButtonPressTime = 0f;
            _holdDuration = Time.time - _lastJumpAt;
            var ratio = DurationHoldJump.RatioFor(_durationHoldJumps, _holdDuration);
            if (ratio != 0f) _controller.AddVerticalForce(-(_controller.Speed.Y * ratio));
        }
        Buffered = false;
    }

    public override bool JumpDownFromOneWayPlatform()
    {
        if (!CanJumpDownOneWayPlatforms || DroppingThrough) return false;
        var oneWay = _controller.OneWayPlatformMask | _controller.MovingOneWayPlatformMask;
        if (!OnlyOneWayBelow(oneWay)) return false;
        var on = _controller.StandingOn;
        if (on is null || !InMask(on.layer, oneWay | _controller.StairsMask)) return false;
        _movement.ChangeState(MovementStates.Falling);
        _characterHorizontalMovement?.ResetHorizontalSpeed();
        StartCoroutine(_controller.DisableCollisionsWithOneWayPlatforms(OneWayPlatformsJumpCollisionOffDuration));
        _controller.DetachFromMovingPlatform();
        DroppingThrough = true;
        return true;
    }

    // the controller's rays below, cast again: a single solid collider among the hits forbids the drop
    private bool OnlyOneWayBelow(int oneWay)
    {
        var bottom = _controller.ColliderBottomPosition;
        var half = _controller.ColliderSize.X / 2f;
        var n = Math.Max(2, _controller.NumberOfVerticalRays);
        const float lift = 0.05f;
        for (var i = 0; i < n; i++)
        {
            var x = bottom.X - half + 2f * half * i / (n - 1);
            // every collider along the ray: a one-way platform over solid ground must not hide it
            var hits = Physics2D.RaycastNonAlloc(new Vector2(x, bottom.Y + lift), -Vector2.UnitY, BelowHits, lift + 0.1f, _controller.PlatformMask);
            for (var h = 0; h < hits; h++)
                if (!InMask(BelowHits[h].collider!.gameObject.layer, oneWay)) return false;
        }
        return true;
    }

    // companions and decoys try drops every second or two: the check must not allocate
    private static readonly RaycastHit2D[] BelowHits = new RaycastHit2D[16];

    private static bool InMask(int layer, int mask) => (mask & (1 << layer)) != 0;
}
