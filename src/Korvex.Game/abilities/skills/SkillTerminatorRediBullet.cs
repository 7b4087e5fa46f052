/*
 * Moves the blade frame by frame in one of two modes chosen by _isReturn. Going out, it flies to
 * the target, sits on it while it has health and otherwise takes a target from AutoAim; on the way
 * back, it eases to the target the gun has set and calls OnReturn. SetBulletDefault and
 * SetBulletReturn switch the mode and set speed, touch distance and homing together with it.
 */
namespace Korvex.Game.Abilities.Skills;

/// <summary>
/// Redi's blade: homes on the aimed enemy, sticks to it while it lives (its damage zone hurts what it
/// touches), takes the next aimed enemy when that one dies, and flies back to the gun when recalled.
/// </summary>
public sealed class SkillTerminatorRediBullet : Behaviour
{
    public BulletHoming? _bulletHoming;
    public DamageOnStay? _damageOnstay;
    public ParticleSystem? _fxHit;
    private float _speed = 10f;
    public float _defaultSpeed = 10f;
    public float _returnSpeed = 20f;
    private float _lengthTouch = 0.2f;
    public float _lengthTouchEnemy = 0.2f;
    public float _lengthTouchReturn = 0.3f;
    private bool _isReturn;
    private Transform? _target;
    private BaseEnemy? _targetEnemy;
    public Action? OnReturn;

    public CheckAutoAimTarget? AutoAim { get; set; }
    public float Speed { get => _speed; set => _speed = value; }
    public bool IsReturn => _isReturn;

    public Transform? Target
    {
        get => _target;
        set
        {
            _target = value;
            _targetEnemy = value is null ? null : value.GetComponentInParent<BaseEnemy>();
        }
    }

    protected override void Awake()
    {
        _bulletHoming ??= GetComponent<BulletHoming>();
        _damageOnstay ??= GetComponent<DamageOnStay>();
        if (_damageOnstay is not null) _damageOnstay.OnDamage += _ => PlayHit();
    }

    protected override void OnDisable()
    {
        if (_bulletHoming is not null) _bulletHoming.enabled = true;
        _target = null;
        _targetEnemy = null;
        _speed = _defaultSpeed;
    }

    public void SetDPS(long dps)
    {
        if (_damageOnstay is not null) _damageOnstay.DPS = dps;
    }

    public void SetBulletDefault()
    {
        Target = null;
        _speed = _defaultSpeed;
        _lengthTouch = _lengthTouchEnemy;
        _isReturn = false;
        if (_bulletHoming is not null) _bulletHoming.enabled = true;
    }

    public void SetBulletReturn()
    {
        _speed = _returnSpeed;
        _lengthTouch = _lengthTouchReturn;
        _isReturn = true;
        // Update moves the blade by itself on the way back, so homing must not steer it as well.
        if (_bulletHoming is not null) _bulletHoming.enabled = false;
    }

    protected override void Update()
    {
        var position = transform.position;
        if (_isReturn)
        {
            if (_target is null || !_target) return;
            // Covers a share of the remaining gap, so the blade slows as it nears: at 20 and a
            // 0.016 s frame the share is 0.32, and 5 units shrink to 3.4. The clamp stops a long
            // frame from overshooting.
            position += (_target.position - position) * Math.Clamp(_returnSpeed * Time.deltaTime, 0f, 1f);
            transform.position = position;
            if (FlatDistance(position, _target.position) < _lengthTouch)
            {
                OnReturn?.Invoke();
                if (_fxHit is not null) _fxHit.gameObject.SetActive(false);
                // Ends the return so that OnReturn fires once per recall.
                _isReturn = false;
            }
            return;
        }
        if (_target is not null && _target && _target.gameObject.activeInHierarchy && _targetEnemy is { enemyHealth: { } health } && health.CurrentHealth > 0)
        {
            if (FlatDistance(position, _target.position) < _lengthTouch)
            {
                transform.position = _target.position;
                Homing(false, null);
            }
            else
            {
                // Moves along the blade's own up axis; turning is left to the homing component. At
                // speed 10 and 60 frames a second a step is about 0.17, within the 0.2 touch
                // distance.
                transform.position = position + transform.up * (_speed * Time.deltaTime);
                Homing(true, _target);
            }
            return;
        }
        // No move in this frame; the new target is followed from the next Update, and with nothing
        // aimed at the blade stays where it is.
        if (AutoAim?.Target is { } aimed && aimed && aimed.gameObject.activeInHierarchy) Target = aimed;
    }

    private void Homing(bool on, Transform? target)
    {
        if (_bulletHoming is null) return;
        _bulletHoming.enabled = on;
        _bulletHoming.IsHoming = on;
        if (on) _bulletHoming.Target = target;
    }

    private void PlayHit()
    {
        if (_fxHit is null) return;
        _fxHit.gameObject.SetActive(true);
        _fxHit.Play();
    }

    private static float FlatDistance(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y));
}
