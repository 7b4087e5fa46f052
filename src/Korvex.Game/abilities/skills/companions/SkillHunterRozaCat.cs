/*
 * Spawn puts the aura on the cat and starts three coroutines: one draws a walking direction, one
 * turns the cat away from walls, one makes it hop. The first two share _move, where the last
 * writer wins, and Update turns that value into horizontal speed; hops go straight to the body as
 * a vertical force. Call SetFirerateBonus before Spawn, which hands the bonus to the aura.
 * OnDisable returns the aura to its pool and clears the state.
 */
namespace Korvex.Game.Abilities.Skills;

/// <summary>
/// Roza's cat: casts the aura one unit above itself (growing to full size in a second), then wanders
/// toward the middle of the level or stands, turns at walls and hops now and then. It deals no damage.
/// </summary>
public sealed class SkillHunterRozaCat : Behaviour
{
    private DropableObject? _controller;
    private Coroutine? _coroutineMoveRandomLeftRight, _coroutineTurnLeftRightWhenHitWall, _coroutineJumpRandom;
    public float _walkSpeed = 2.5f;
    public float _jumpHeight = 1f;
    private readonly WaitForSeconds _minForMoveRandomLeftRight = new(0.25f);
    private readonly WaitForSeconds _maxForMoveRandomLeftRight = new(0.75f);
    private readonly WaitForSeconds _minForJumpRandom = new(3f);
    private readonly WaitForSeconds _maxForJumpRandom = new(5f);
    private readonly Vector3 _scale = new(2f, 2f, 2f);
    private Transform? _buff;
    private readonly Vector3 _offsetBuff = new(0f, 1f, 0f);
    private readonly float _durationScaleBuff = 1f;
    private Tween? _tweenerScaleBuff;
    public Transform? _buffPrefab;
    private float _fireRateBonus;
    private int _move;

    public Transform? Buff => _buff;
    public int HorizontalMove => _move;

    protected override void Awake() => _controller = GetComponent<DropableObject>();

    public void SetFirerateBonus(float bonus) => _fireRateBonus = bonus;

    public void Spawn()
    {
        var at = transform.position + _offsetBuff;
        SkillContainer.Instance?.GetSkillHunterRozaCatCastSpell(at);
        _buff = _buffPrefab is null ? null : PoolWrapper.Spawn(InGameConst.POOL_SKILL, _buffPrefab, at, Quaternion.Identity, transform);
        if (_buff is not null)
        {
            // Starts from zero so that a reused aura grows again; the ease is linear, so the scale
            // is 1 on each axis after 0.5 s and 2 after 1 s.
            _buff.localScale = Vector3.Zero;
            _tweenerScaleBuff?.Kill();
            _tweenerScaleBuff = _buff.ScaleTo(_scale, _durationScaleBuff).WithEase(Ease.Linear);
            if (_buff.GetComponent<SkillHunterRozaBuff>() is { } aura) aura.FireRateBonus = _fireRateBonus;
        }
        Restart(ref _coroutineMoveRandomLeftRight, MoveRandomLeftRight());
        Restart(ref _coroutineTurnLeftRightWhenHitWall, TurnLeftRightWhenHitWall());
        Restart(ref _coroutineJumpRandom, JumpRandom());
    }

    private void Restart(ref Coroutine? handle, IEnumerator routine)
    {
        if (handle is not null) StopCoroutine(handle);
        // An inactive cat gets no coroutine and a null handle, so the next call has nothing to
        // stop.
        handle = isActiveAndEnabled ? StartCoroutine(routine) : null;
    }

    public void Move(int value) => _move = value;

    public void Jump()
    {
        try
        {
            // Launch speed for a given height, v = sqrt(2 * h * g), with Gravity negative: a
            // Gravity of -20 and a height of 1 give about 6.3. The ground test rules out a second
            // jump in the air.
            if (_controller is not null && _controller.State.IsGrounded) _controller.SetVerticalForce(MathF.Sqrt(2f * _jumpHeight * -_controller.Parameters.Gravity));
        }
        catch (Exception e)
        {
            Debug.Log("SkillHunterRozaCat - Jump " + e.Message);
        }
    }

    /// <summary>The drop body passes one-way platforms only while rising: a drop is a short hop instead.</summary>
    public void JumpDown()
    {
        try
        {
            // Without the factor 2 the hop reaches half of _jumpHeight: at a Gravity of -20 the
            // speed is about 4.5 and the peak 0.5 units.
            if (_controller is not null && _controller.State.IsGrounded) _controller.SetVerticalForce(MathF.Sqrt(_jumpHeight * -_controller.Parameters.Gravity));
        }
        catch (Exception e)
        {
            Debug.Log("SkillHunterRozaCat - JumpDown " + e.Message);
        }
    }

    protected override void Update()
    {
        if (_controller is null) return;
        // Passes the current vertical speed through, so walking does not cancel a hop or a fall.
        _controller.SetForce(new Vector2(_move * _walkSpeed, _controller.Speed.Y));
    }

    protected override void OnDisable()
    {
        _tweenerScaleBuff?.Kill();
        _coroutineMoveRandomLeftRight = _coroutineTurnLeftRightWhenHitWall = _coroutineJumpRandom = null;
        _move = 0;
        if (_buff is null) return;
        // the aura leaves with the cat: a soldier inside loses its bonus now, not never
        if (_buff.GetComponent<SkillHunterRozaBuff>() is { } aura) aura.ReleaseAll();
        PoolWrapper.Despawn(InGameConst.POOL_SKILL, _buff, false);
        _buff = null;
    }

    private IEnumerator MoveRandomLeftRight()
    {
        while (isActiveAndEnabled)
        {
            // A walking draw heads for x = 0: at x = 3 it gives -1, so the speed is -2.5; at x = 0
            // or less it gives 1.
            Move(RandomWrapper.Range(0, 2) == 1 ? (transform.position.X > 0f ? -1 : 1) : 0);
            yield return RandomWrapper.Range(0, 2) == 0 ? _minForMoveRandomLeftRight : _maxForMoveRandomLeftRight;
        }
    }

    private IEnumerator TurnLeftRightWhenHitWall()
    {
        while (isActiveAndEnabled)
        {
            if (_controller is not null)
            {
                // Tested every frame, so a wall overrides the drawn direction at once; with
                // contact on both sides the left one decides.
                if (_controller.State.IsCollidingLeft) Move(1);
                else if (_controller.State.IsCollidingRight) Move(-1);
            }
            yield return null;
        }
    }

    private IEnumerator JumpRandom()
    {
        while (isActiveAndEnabled)
        {
            yield return RandomWrapper.Range(0, 2) == 0 ? _minForJumpRandom : _maxForJumpRandom;
            if (RandomWrapper.Range(0, 2) == 1) JumpDown();
            else Jump();
            yield return null;
        }
    }
}
