/*
 * Hands a shot bullet over from its pattern to its Rigidbody2D, then steers it through _velocity,
 * the vector its steps share. Each onStartShot runs ActiveBullet, which sets the launch velocity
 * and restarts the loops: VelocityY reads the vertical speed back from the body, and Side turns
 * the horizontal one at walls. Both write the whole vector, so a change to either axis must reach
 * _velocity to last.
 */
namespace Korvex.Game.Soldier.Bullets.Ballistic;

/// <summary>A physics bullet that hops back up when wired to its ground contact; a platform contact releases it unless something keeps it.</summary>
public class BulletEnemyPhysicsAddBounceForce : Behaviour
{
    /// <summary>
    /// When off, the vertical speed is not read back, and Side goes on writing the launch value to
    /// the body.
    /// </summary>
    public bool _isCheckVelocitY = true;
    public float _rayLengthSideTouchGround = 0.45f;
    public Vector3 _offset = new(0f, 0.2f, 0f);
    public float _rayLengthSide = 0.2f;
    public Vector2 _velocityBounceUpLeft = new(-2f, 6f);
    protected const float _almostZero = 0.0001f;
    protected const float _yNearGround = 0.1f;
    protected const string _sound_attack_dropBomb = "Sound_Boss_Tank_Attack_DropBomb";
    protected Vector2 _velocity;
    protected JoxBullet? _joxBullet;
    protected BulletEnemy? _bulletEnemy;
    protected Rigidbody2D? _rigidBody2D;
    private Coroutine? _coroutineVelocityY, _coroutineSide;

    protected override void Awake()
    {
        _rigidBody2D = GetComponent<Rigidbody2D>();
        _joxBullet = GetComponent<JoxBullet>();
        _bulletEnemy = GetComponent<BulletEnemy>();
        if (_joxBullet is not null) _joxBullet.onStartShot += ActiveBullet;
        if (_bulletEnemy is not null) _bulletEnemy.onChangeTargetToEnemy += OnChangeTargetToEnemy;
    }

    public void ActiveBullet()
    {
        SetForce();
        if (_isCheckVelocitY)
        {
            StopCoroutine(_coroutineVelocityY);
            _coroutineVelocityY = gameObject.activeInHierarchy ? StartCoroutine(VelocityY()) : null;
        }
        StopCoroutine(_coroutineSide);
        _coroutineSide = gameObject.activeInHierarchy ? StartCoroutine(Side()) : null;
    }

    public void SetForce()
    {
        var a = transform.eulerZ * (MathF.PI / 180f);
        var speed = _joxBullet?.Speed ?? 0f;
        // Angle 0 points up and 90 left: at speed 6 and 90 degrees vx is -6, and rounding in the
        // cosine leaves a tiny vy that _almostZero cuts to 0.
        var vx = -MathF.Sin(a) * speed;
        var vy = MathF.Cos(a) * speed;
        _velocity = new Vector2(MathF.Abs(vx) <= _almostZero ? 0f : vx, MathF.Abs(vy) <= _almostZero ? 0f : vy);
        if (_rigidBody2D is not null) _rigidBody2D.velocity = _velocity;
        // Cleared only after it was read above; left as it was, the pattern's own movement would
        // add to the body's.
        if (_joxBullet is not null) _joxBullet.Speed = 0f;
    }

    private IEnumerator VelocityY()
    {
        while (gameObject.activeInHierarchy)
        {
            var vy = _rigidBody2D?.velocity.Y ?? 0f;
            // Gravity and hops change the speed on the body, so it is taken back each frame, or
            // Side's writes would undo them.
            _velocity.Y = MathF.Abs(vy) <= _yNearGround ? 0f : vy;
            if (_rigidBody2D is not null) _rigidBody2D.velocity = _velocity;
            yield return null;
        }
    }

    private IEnumerator Side()
    {
        while (gameObject.activeInHierarchy)
        {
            // Only a bullet heading into the wall is turned; one already leaving keeps its sign,
            // so it does not flip each frame while the ray still touches.
            _velocity.X = PhysicsBulletRays.SideTurn(transform.position + _offset, _rayLengthSide, _velocity.X);
            if (_rigidBody2D is not null) _rigidBody2D.velocity = _velocity;
            yield return null;
        }
    }

    /// <summary>Hops up off the ground (wired to the bullet's wall event).</summary>
    public void HitGroundBounceUp()
    {
        AudioManager.PlaySound(_sound_attack_dropBomb);
        if (!PhysicsBulletRays.Down(transform.position, _rayLengthSideTouchGround) || _rigidBody2D is null) return;
        _rigidBody2D.velocity = Vector2.Zero;
        // Set on the body alone: VelocityY, when it runs, takes the upward speed into _velocity on
        // its next pass.
        _rigidBody2D.velocity = _velocityBounceUpLeft;
    }

    public void OnChangeTargetToEnemy()
    {
        _velocity.X = -_velocity.X;
        if (_rigidBody2D is not null) _rigidBody2D.velocity = _velocity;
    }
}
