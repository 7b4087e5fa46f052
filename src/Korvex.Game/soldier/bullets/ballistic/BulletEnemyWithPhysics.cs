/*
 * Moves a bullet by writing one tracked vector, _velocity, to its Rigidbody2D every frame.
 * JoxBullet's onStartShot leads to ActiveBullet, where SetForce turns heading and speed into that
 * vector and the loops then restart: Side at each shot, VelocityY and Ground only when their flags
 * are on. Each loop updates one axis but writes both through Apply, so horizontal speed the body
 * loses in between is put back. BulletEnemy's events bring the wall contacts and the change of
 * target.
 */
namespace Korvex.Game.Soldier.Bullets.Ballistic;

/// <summary>
/// A physics bullet: at each shot its body takes over the pattern's heading and speed, keeps its
/// horizontal speed, turns back at walls, and can settle on the ground; platform contacts do not end it.
/// </summary>
public class BulletEnemyWithPhysics : Behaviour
{
    /// <summary>
    /// When off, _velocity.Y keeps its launch value until Ground zeroes it, and Apply keeps putting
    /// that on the body.
    /// </summary>
    public bool _isCheckVelocitY;
    public Vector3 _offset = new(0f, 0.5f, 0f);
    public float _rayLengthSide;
    public bool _isStopVelocityYWhenTouchGround;
    public float _rayLengthSideTouchGround = 0.45f;
    protected Rigidbody2D? _rigidBody2D;
    protected Vector2 _velocity;
    protected const float _almostZero = 0.0001f;
    protected const float _yNearGround = 0.1f;
    private Coroutine? _coroutineVelocityY, _coroutineGround, _coroutineSide;
    protected JoxBullet? _joxBullet;
    protected BulletEnemy? _bulletEnemy;
    protected const string _sound_attack_dropBomb = "Sound_Boss_Tank_Attack_DropBomb";

    public Vector2 Velocity => _velocity;

    protected override void Awake()
    {
        _rigidBody2D = GetComponent<Rigidbody2D>();
        _joxBullet = GetComponent<JoxBullet>();
        _bulletEnemy = GetComponent<BulletEnemy>();
        if (_joxBullet is not null) _joxBullet.onStartShot += ActiveBullet;
        // Without a BulletEnemy the bullet still launches and steers; only the wall sound and the
        // change of target are left unconnected.
        if (_bulletEnemy is null) return;
        _bulletEnemy.onHitWall += HitWall;
        _bulletEnemy.onChangeTargetToEnemy += OnChangeTargetToEnemy;
    }

    public void ActiveBullet()
    {
        SetForce();
        if (_isCheckVelocitY) Restart(ref _coroutineVelocityY, VelocityY());
        if (_isStopVelocityYWhenTouchGround) Restart(ref _coroutineGround, Ground());
        Restart(ref _coroutineSide, Side());
    }

    private void Restart(ref Coroutine? handle, IEnumerator routine)
    {
        // The old loop is stopped before its handle is replaced, so a copy shot again does not run
        // two of a kind. An inactive object starts none.
        StopCoroutine(handle);
        handle = gameObject.activeInHierarchy ? StartCoroutine(routine) : null;
    }

    /// <summary>The body carries the bullet along its old heading; the pattern stops moving it.</summary>
    public void SetForce()
    {
        var a = transform.eulerZ * (MathF.PI / 180f);
        var speed = _joxBullet?.Speed ?? 0f;
        _velocity = new Vector2(Cut(-MathF.Sin(a) * speed, _almostZero), Cut(MathF.Cos(a) * speed, _almostZero));
        if (_rigidBody2D is not null) _rigidBody2D.velocity = _velocity;
        if (_joxBullet is not null) _joxBullet.Speed = 0f;
    }

    /// <summary>
    /// The limit itself counts as zero, on both sides: with 0.1, both -0.1 and 0.05 give 0, while
    /// -0.3 passes unchanged.
    /// </summary>
    private static float Cut(float v, float limit) => MathF.Abs(v) <= limit ? 0f : v;

    private void Apply()
    {
        if (_rigidBody2D is not null) _rigidBody2D.velocity = _velocity;
    }

    private IEnumerator VelocityY()
    {
        while (gameObject.activeInHierarchy)
        {
            _velocity.Y = Cut(_rigidBody2D?.velocity.Y ?? 0f, _yNearGround);
            Apply();
            yield return null;
        }
    }

    private IEnumerator Ground()
    {
        while (gameObject.activeInHierarchy)
        {
            // Only VelocityY can bring it back within the same shot: with that loop off, a bullet
            // that has touched ground stays level even past an edge.
            if (PhysicsBulletRays.Down(transform.position, _rayLengthSideTouchGround)) _velocity.Y = 0f;
            Apply();
            yield return null;
        }
    }

    private IEnumerator Side()
    {
        while (gameObject.activeInHierarchy)
        {
            _velocity.X = PhysicsBulletRays.SideTurn(transform.position + _offset, _rayLengthSide, _velocity.X);
            Apply();
            yield return null;
        }
    }

    public void HitWall(Vector3 position, GameObject wall)
    {
        AudioManager.PlaySound(_sound_attack_dropBomb);
        // Cleared at the contact rather than at the shot, and not set again in this class.
        if (_bulletEnemy is not null) _bulletEnemy.isReleaseOnHit = false;
    }

    public void OnChangeTargetToEnemy()
    {
        // Turned in the tracked vector, since Side would overwrite a change made on the body
        // alone.
        _velocity.X = -_velocity.X;
        Apply();
    }
}
