namespace Korvex.Game.Soldier.Patterns;

/// <summary>
/// The motion half of every bullet: once shot it is moved each frame by <see cref="JoxBulletManager"/>
/// along its up axis (the z rotation is its heading) with acceleration and speed clamps, turning,
/// homing or a sine wave; it can pause and resume and releases itself to the pool after a lifetime.
/// </summary>
public class JoxBullet : Behaviour
{
    private const float DEG = MathF.PI / 180f;

    public BulletPower bulletPower;
    public float damageInit;
    [NonSerialized] public Transform? m_transformCache;
    [NonSerialized] public JoxBaseShot? m_parentBaseShot;
    [NonSerialized] public float m_speed;
    [NonSerialized] public float m_angle;
    [NonSerialized] public float m_accelSpeed;
    [NonSerialized] public float m_accelTurn;
    [NonSerialized] public bool m_homing;
    [NonSerialized] public Transform? m_homingTarget;
    [NonSerialized] public float m_homingAngleSpeed;
    [NonSerialized] public bool m_sinWave;
    [NonSerialized] public float m_sinWaveSpeed;
    [NonSerialized] public float m_sinWaveRangeSize;
    [NonSerialized] public bool m_sinWaveInverse;
    [NonSerialized] public bool m_pauseAndResume;
    [NonSerialized] public float m_pauseTime;
    [NonSerialized] public float m_resumeTime;
    [NonSerialized] public bool m_useAutoRelease;
    [NonSerialized] public float m_autoReleaseTime;
    [NonSerialized] public JoxUtil.AXIS m_axisMove;
    [NonSerialized] public bool m_useMaxSpeed;
    [NonSerialized] public float m_maxSpeed;
    [NonSerialized] public bool m_useMinSpeed;
    [NonSerialized] public float m_minSpeed;
    [NonSerialized] public float m_baseAngle;
    [NonSerialized] public float m_selfFrameCnt;
    [NonSerialized] public float m_selfTimeCount;
    [NonSerialized] public JoxTentacleBullet? m_tentacleBullet;
    [NonSerialized] public bool m_shooting;
    [NonSerialized] public bool m_reserveReleaseOnShot;
    [NonSerialized] public bool m_reserveReleaseOnShotIsDestroy;
    // kept lists, not delegates: a spare's parts join their handlers at its first wake, mid-fight
    public Handlers onStartShot { get; set; } = new();
    public Handlers onMoveComplete { get; set; } = new();
    [NonSerialized] public int key;

    // bookkeeping of the pool and the manager: in the idle stack; slot in the manager's list; last step
    [NonSerialized] internal bool inPool;
    [NonSerialized] internal int managerSlot = -1;
    [NonSerialized] internal int moveStamp;
    // a bullet that is part of another bullet's object (a linked volley's child): it moves on its own but is never pooled on its own
    [NonSerialized] internal bool partOfParent;
    // the heading about y in the X–Z plane, which this 2D engine's transforms do not carry
    [NonSerialized] private float _yaw;
    // the sine and cosine of the last heading moved along, by its bits: most bullets fly straight
    [NonSerialized] private int _sinCosBits = BitConverter.SingleToInt32Bits(float.NaN);
    [NonSerialized] private float _sin;
    [NonSerialized] private float _cos = float.NaN;

    /// <summary>
    /// Bytes of a bullet's own fields, from where its reference points to the end of the last one (its
    /// kinds' fields lie after them): what the manager asks for ahead of each step.
    /// </summary>
    internal const int Bytes = 272;

    public JoxBaseShot? parentShot => m_parentBaseShot;
    public float Speed { get => m_speed; set => m_speed = value; }
    public bool IsHoming { get => m_homing; set => m_homing = value; }
    public bool IsShooting { get => m_shooting; set => m_shooting = value; }
    public bool reserveReleaseOnShot { get => m_reserveReleaseOnShot; set => m_reserveReleaseOnShot = value; }
    public bool reserveReleaseOnShotIsDestroy { get => m_reserveReleaseOnShotIsDestroy; set => m_reserveReleaseOnShotIsDestroy = value; }

    /// <summary>Taken from the pool and not yet released (in flight or about to be shot).</summary>
    public bool IsLive => !inPool;

    public virtual bool isActive => gameObject.activeSelf;

    public virtual void SetActive(bool active) => gameObject.SetActive(active);

    protected override void Awake()
    {
        m_transformCache = transform;
        m_tentacleBullet = GetComponent<JoxTentacleBullet>();
    }

    // a bullet switched off in flight goes back to its pool
    protected override void OnDisable()
    {
        if (m_shooting && !inPool && !partOfParent && JoxObjectPool.instance is { } pool) pool.ReleaseBullet(this, false);
    }

    protected override void OnDestroy()
    {
        if (JoxBulletManager.HaveInstance()) JoxBulletManager.Instance!.RemoveBullet(this, false);
    }

    public void Shot(JoxBaseShot? parentBaseShot, float speed, float angle, float accelSpeed, float accelTurn,
        bool homing, Transform? homingTarget, float homingAngleSpeed,
        bool sinWave, float sinWaveSpeed, float sinWaveRangeSize, bool sinWaveInverse,
        bool pauseAndResume, float pauseTime, float resumeTime, bool useAutoRelease, float autoReleaseTime,
        JoxUtil.AXIS axisMove, bool inheritAngle, bool useMaxSpeed, float maxSpeed, bool useMinSpeed, float minSpeed,
        BulletPower bulletPower)
    {
        if (m_shooting) return;
        m_parentBaseShot = parentBaseShot;
        m_speed = speed;
        m_angle = angle;
        m_accelSpeed = accelSpeed;
        m_accelTurn = accelTurn;
        m_homing = homing;
        m_homingTarget = homingTarget;
        m_homingAngleSpeed = homingAngleSpeed;
        m_sinWave = sinWave;
        m_sinWaveSpeed = sinWaveSpeed;
        m_sinWaveRangeSize = sinWaveRangeSize;
        m_sinWaveInverse = sinWaveInverse;
        m_pauseAndResume = pauseAndResume;
        m_pauseTime = pauseTime;
        m_resumeTime = resumeTime;
        m_useAutoRelease = useAutoRelease;
        m_autoReleaseTime = autoReleaseTime;
        m_axisMove = axisMove;
        m_useMaxSpeed = useMaxSpeed;
        m_maxSpeed = maxSpeed;
        m_useMinSpeed = useMinSpeed;
        m_minSpeed = minSpeed;
        this.bulletPower = bulletPower;
        damageInit = bulletPower.damage;
        m_baseAngle = 0f;
        m_shooting = true;

        if (inheritAngle && parentBaseShot != null && !parentBaseShot.lockOnShot && parentBaseShot.shotCtrl is { } ctrl)
            m_baseAngle = axisMove == JoxUtil.AXIS.X_AND_Z ? 0f : ctrl.transform.eulerZ; // no y rotation in this engine

        var t = m_transformCache ??= transform;
        if (axisMove == JoxUtil.AXIS.X_AND_Z) _yaw = m_baseAngle - angle;
        else t.eulerZ = m_baseAngle + angle;

        m_selfFrameCnt = 0f;
        m_selfTimeCount = 0f;
        if (m_reserveReleaseOnShot) JoxObjectPool.instance?.ReleaseBullet(this, m_reserveReleaseOnShotIsDestroy);
        onStartShot?.Invoke();
    }

    /// <summary>One movement step; only the bullet manager calls it.</summary>
    public void UpdateMove(float deltaTime)
    {
        if (!m_shooting) return;
        m_selfTimeCount += deltaTime;

        if (m_useAutoRelease && m_autoReleaseTime > 0f && m_selfTimeCount >= m_autoReleaseTime)
        {
            JoxObjectPool.instance?.ReleaseBullet(this, false);
            return;
        }
        if (m_pauseAndResume && m_pauseTime >= 0f && m_pauseTime < m_resumeTime &&
            m_pauseTime <= m_selfTimeCount && m_selfTimeCount < m_resumeTime)
            return;

        var t = m_transformCache!;
        var xz = m_axisMove == JoxUtil.AXIS.X_AND_Z;
        // the heading before this step's turn: the bullet moves along it
        var current = xz ? -_yaw : t.eulerZ;
        var heading = current;

        if (m_homing)
        {
            if (m_homingTarget != null && m_homingAngleSpeed > 0f)
            {
                var target = JoxUtil.GetAngleFromTwoPosition(t, m_homingTarget, m_axisMove);
                heading = MoveTowardsAngle(current, target, m_homingAngleSpeed * deltaTime);
            }
        }
        else if (m_sinWave)
        {
            m_angle += m_accelTurn * deltaTime;
            if (m_sinWaveSpeed > 0f && m_sinWaveRangeSize > 0f)
            {
                var w = m_angle + m_sinWaveRangeSize * 0.5f * MathF.Sin(m_sinWaveSpeed * m_selfFrameCnt / 100f) * (m_sinWaveInverse ? -1f : 1f);
                heading = xz ? -(m_baseAngle - w) : m_baseAngle + w;
            }
            m_selfFrameCnt += JoxTimer.DeltaFrameCountOrZero;
        }
        else heading = current + m_accelTurn * deltaTime;

        m_speed += m_accelSpeed * deltaTime;
        if (m_useMaxSpeed && m_speed > m_maxSpeed) m_speed = m_maxSpeed;
        if (m_useMinSpeed && m_speed < m_minSpeed) m_speed = m_minSpeed;

        var radians = current * DEG;
        var bits = BitConverter.SingleToInt32Bits(radians);
        if (bits != _sinCosBits)
        {
            (_sin, _cos) = MathF.SinCos(radians);
            _sinCosBits = bits;
        }
        var (sin, cos) = (_sin, _cos);
        var step = m_speed * deltaTime;
        var p = t.position;
        if (xz)
        {
            // forward of a yaw y: (sin y, 0, cos y); the heading is −y
            t.position = new Vector3(p.X - sin * step, p.Y, p.Z + cos * step);
            _yaw = -heading;
        }
        else t.SetPositionAndRotation(new Vector3(p.X - sin * step, p.Y + cos * step, p.Z), heading);

        if (m_tentacleBullet != null) m_tentacleBullet.UpdateRotate();
        onMoveComplete?.Invoke();
    }

    /// <summary>From <paramref name="current"/> toward <paramref name="target"/> by at most <paramref name="maxDelta"/> degrees, the shorter way round.</summary>
    public static float MoveTowardsAngle(float current, float target, float maxDelta)
    {
        var delta = target - current;
        delta -= MathF.Floor((delta + 180f) / 360f) * 360f;
        if (MathF.Abs(delta) <= maxDelta) return current + delta;
        return current + MathF.Sign(delta) * maxDelta;
    }
}
