namespace Korvex.Game.Soldier.Patterns;

/// <summary>
/// A shot pattern: started by its controller, it takes bullets from the pattern pool, hands each its
/// speed, angle, motion options and a copy of the pattern's damage record, and runs its own short
/// sequence from its per-frame update.
/// </summary>
public abstract class JoxBaseShot : JoxMonoBehaviour
{
    public GameObject? m_bulletPrefab;
    public int m_bulletNum = 10;
    public float m_bulletSpeed = 2f;
    public float m_accelerationSpeed;
    public bool m_useMaxSpeed;
    public float m_maxSpeed;
    public bool m_useMinSpeed;
    public float m_minSpeed;
    public float m_accelerationTurn;
    public bool m_usePauseAndResume;
    public float m_pauseTime;
    public float m_resumeTime;
    public bool m_useAutoRelease;
    public float m_autoReleaseTime = 10f;
    public BulletPower m_bulletPower;

    // listeners are added by code; a copy of the pattern gets its own lists
    [NonSerialized] public UIEvent m_shotFiredCallbackEvents = new();
    [NonSerialized] public UIEvent m_shotFinishedCallbackEvents = new();

    [NonSerialized] protected bool m_shooting;
    [NonSerialized] private JoxShotCtrl? m_shotCtrl;
    private float _pendingDamageBonus = 1f;
    private bool _bonusListening;

    public bool shooting => m_shooting;

    /// <summary>The controller that started this pattern, else the nearest one among its parents.</summary>
    public JoxShotCtrl? shotCtrl
    {
        get
        {
            if (m_shotCtrl == null) m_shotCtrl = GetComponentInParent<JoxShotCtrl>();
            return m_shotCtrl;
        }
    }

    public virtual bool lockOnShot => false;

    protected override void OnDisable() => m_shooting = false;

    public abstract void Shot();

    public virtual JoxBullet? Shot(Vector3 position, Vector2 direction) => null;

    public virtual JoxBullet? Shot(GameObject bulletPrefab, Vector3 position, Vector2 direction) => null;

    public virtual void FiredShot() => m_shotFiredCallbackEvents.Invoke();

    public virtual void FinishedShot()
    {
        m_shooting = false;
        m_shotFinishedCallbackEvents.Invoke();
    }

    public virtual float GetTimeToCompleteShotSequence() => 0f;

    /// <summary>Bullets one sequence of this pattern fires.</summary>
    public virtual int BulletsPerVolley => Math.Max(0, m_bulletNum);

    /// <summary>The slowest launch speed of a bullet of this pattern.</summary>
    protected virtual float SlowestLaunchSpeed => m_bulletSpeed;

    /// <summary>The slowest a bullet of this pattern flies: its launch speed, or the floor it slows down to (none: 0).</summary>
    public float SlowestBulletSpeed => m_accelerationSpeed >= 0f ? SlowestLaunchSpeed
        : m_useMinSpeed ? MathF.Max(0f, MathF.Min(SlowestLaunchSpeed, m_minSpeed)) : 0f;

    public virtual float GetTotalDamageHit() => m_bulletPower.damage * m_bulletNum;

    public virtual float GetDPS(float afterDelay)
    {
        if (!(afterDelay > 0f)) throw new InvalidOperationException($"Pattern \"{name}\": the damage per second needs a positive loop time (got {afterDelay})");
        return GetTotalDamageHit() / afterDelay * (1f + m_bulletPower.criticalRatio * m_bulletPower.criticalDamageRatio);
    }

    public void SetShotCtrl(JoxShotCtrl? ctrl) => m_shotCtrl = ctrl;

    public JoxBullet? GetBullet(Vector3 position, bool forceInstantiate = false)
    {
        if (m_bulletPrefab == null) return null;
        return JoxObjectPool.instance?.GetBullet(m_bulletPrefab, position, forceInstantiate);
    }

    public void ShotBullet(JoxBullet? bullet, float speed, float angle, bool homing = false, Transform? homingTarget = null,
        float homingAngleSpeed = 0f, bool sinWave = false, float sinWaveSpeed = 0f, float sinWaveRangeSize = 0f, bool sinWaveInverse = false)
    {
        if (bullet == null) return;
        var ctrl = m_shotCtrl ?? throw new InvalidOperationException($"Pattern \"{name}\" fired without a controller: set one with SetShotCtrl first");
        bullet.Shot(this, speed, angle, m_accelerationSpeed, m_accelerationTurn, homing, homingTarget, homingAngleSpeed,
            sinWave, sinWaveSpeed, sinWaveRangeSize, sinWaveInverse, m_usePauseAndResume, m_pauseTime, m_resumeTime,
            m_useAutoRelease, m_autoReleaseTime, ctrl.m_axisMove, ctrl.m_inheritAngle,
            m_useMaxSpeed, m_maxSpeed, m_useMinSpeed, m_minSpeed, m_bulletPower);
    }

    public void SetBulletPower(BulletPower power) => m_bulletPower = power;
    public void SetBulletPower(float damage) => m_bulletPower.damage = damage;
    public void SetCritRate(float rate) => m_bulletPower.criticalRatio = rate;
    public void SetCritMul(float mul) => m_bulletPower.criticalDamageRatio = mul;
    public void UpdateBuletPowerDamage(float ratio) => m_bulletPower.damage *= ratio;
    public void UpdateCriticalRate(float change) => m_bulletPower.criticalRatio += change;
    public void UpdateCriticalDamage(float change) => m_bulletPower.criticalDamageRatio += change;

    /// <summary>
    /// Multiplies the damage by <paramref name="bonus"/> until the sequence next finishes; calls before
    /// that finish stack and are all undone by it.
    /// </summary>
    public void UpdateDamageForNextShot(float bonus)
    {
        if (bonus == 0f || !float.IsFinite(bonus))
            throw new ArgumentOutOfRangeException(nameof(bonus), bonus, $"Pattern \"{name}\": a damage bonus for the next shot must be a finite number other than 0");
        m_bulletPower.damage *= bonus;
        _pendingDamageBonus *= bonus;
        if (_bonusListening) return;
        _bonusListening = true;
        m_shotFinishedCallbackEvents.AddListener(UndoDamageForNextShot);
    }

    private void UndoDamageForNextShot()
    {
        m_bulletPower.damage *= 1f / _pendingDamageBonus;
        _pendingDamageBonus = 1f;
        _bonusListening = false;
        m_shotFinishedCallbackEvents.RemoveListener(UndoDamageForNextShot);
    }
}
