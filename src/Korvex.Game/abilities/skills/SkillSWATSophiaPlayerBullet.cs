namespace Korvex.Game.Abilities.Skills;

/// <summary>
/// A bullet of Sophia's throw: fired, it arcs onto the nearest counted enemy, spinning toward it; with no
/// enemy alive it is not thrown at anything.
/// </summary>
public sealed class SkillSWATSophiaPlayerBullet : ThrowToTarget
{
    public SpinRotate? spinRotate;
    // without a spin component the knife turns itself: a spin tween per throw would allocate every throw
    public float spinDegreesPerSecond = 900f;
    private float _spin;
    private JoxBullet? _joxBullet;
    private BulletPlayer? _bulletPlayer;

    public bool Thrown { get; private set; }

    protected override void Awake()
    {
        base.Awake();
        _joxBullet = GetComponent<JoxBullet>();
        _bulletPlayer = GetComponent<BulletPlayer>();
    }

    protected override void OnEnableHook()
    {
        Thrown = false;
        _spin = 0f;
        if (!Level.HasInstance || Level.Instance.GetEnemyNearly(transform.position) is not { } enemy) return;
        _posTarget = enemy.EnemyCore().position;
        // the throw carries the bullet alone: the pattern's own straight flight would add to the arc
        if (_joxBullet is not null) _joxBullet.Speed = 0f;
        var clockwise = _posTarget.X > transform.position.X;
        if (spinRotate is not null)
        {
            spinRotate.turnClockwise = clockwise;
            spinRotate.StartSpinning(spinRotate.rotateObject ?? spinRotate.transform, clockwise);
        }
        else _spin = clockwise ? -spinDegreesPerSecond : spinDegreesPerSecond;
        base.OnEnableHook();
        Thrown = true;
    }

    protected override void Update()
    {
        if (_spin != 0f) transform.eulerZ += _spin * Time.deltaTime;
    }
}
