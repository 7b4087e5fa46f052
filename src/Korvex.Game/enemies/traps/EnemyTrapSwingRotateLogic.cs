/*
 * Drives a rotating trap with two endless linear tweens, one on the pivot and one on the head.
 * Spawn restarts both from scratch, and DieSequence kills them before the blast and release.
 * Without a pivot neither tween is started.
 */
namespace Korvex.Game.Enemies.Traps;

/// <summary>A rotating arm: the pivot turns once per <see cref="_durationEachLap"/>, the head at its end once per <see cref="_durationHeadEachLap"/>.</summary>
public class EnemyTrapSwingRotateLogic : BaseEnemyLogic
{
    public ParticleSystem? _fxExplode;
    protected override Korvex.Engine.Core.Component? DeathBlast => _fxExplode;
    public Transform? _parentRotate;
    public Transform? _head;
    public Vector3 _vectorRotate = new(0f, 0f, -359f);
    public Tween? _tweenerRotate;
    public Tween? _tweenerRotateHead;
    public float _durationEachLap = 3f;
    public float _durationHeadEachLap = 0.5f;

    public override void Spawn()
    {
        base.Spawn();
        if (DiedAtSpawn || _parentRotate is null) return;
        _parentRotate.eulerZ = 0f;
        // These tweens loop forever, so those of an earlier spawn must be killed or they would
        // turn the same transforms alongside the new ones.
        _tweenerRotate?.Kill();
        _tweenerRotateHead?.Kill();
        _tweenerRotate = _parentRotate.RotateBy(_vectorRotate.Z, _durationEachLap).WithEase(Ease.Linear).WithLoops(-1, LoopType.Restart);
        if (_head is not null)
            _tweenerRotateHead = _head.RotateBy(_vectorRotate.Z, _durationHeadEachLap).WithEase(Ease.Linear).WithLoops(-1, LoopType.Restart);
    }

    /// <summary>
    /// Read only when Spawn builds the pivot's tween, so a running lap keeps its pace; the head's
    /// duration is untouched.
    /// </summary>
    [EnemyAction("BaseMovement/ChangeLeftRight")]
    public void ChangeDuration(float duration) => _durationEachLap = duration;

    public override void DieSequence()
    {
        _tweenerRotate?.Kill();
        _tweenerRotateHead?.Kill();
        TrapDeath.Explode(this, _fxExplode);
    }
}
