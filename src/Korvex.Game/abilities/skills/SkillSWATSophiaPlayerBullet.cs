using Korvex.Engine.Core;

namespace Korvex.Game.Abilities.Skills;

/// <summary>
/// A bullet of Sophia's throw: fired, it arcs onto the nearest counted enemy, spinning toward it; with no
/// enemy alive it is not thrown at anything.
/// </summary>
public sealed class SkillSWATSophiaPlayerBullet : ThrowToTarget
{
    public SpinRotate? spinRotate;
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
        if (!Level.HasInstance || Level.Instance.GetEnemyNearly(transform.position) is not { } enemy) return;
        _posTarget = enemy.EnemyCore().position;
        // the throw carries the bullet alone: the pattern's own straight flight would add to the arc
        if (_joxBullet is not null) _joxBullet.Speed = 0f;
        if (spinRotate is not null)
        {
            spinRotate.turnClockwise = _posTarget.X > transform.position.X;
            spinRotate.StartSpinning(spinRotate.rotateObject ?? spinRotate.transform, spinRotate.turnClockwise);
        }
        base.OnEnableHook();
        Thrown = true;
    }
}
