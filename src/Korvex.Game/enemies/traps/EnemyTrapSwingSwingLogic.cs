/*
 * Swings a pivot with one endless yoyo tween that Spawn rebuilds from the stored angle and
 * duration. Both designer actions only store values, so a swing already running keeps its old ones
 * until the next spawn.
 */
namespace Korvex.Game.Enemies.Traps;

/// <summary>A pendulum swinging from <see cref="_defaultAngle"/> to its opposite and back, <see cref="_durationRotate"/> each way.</summary>
public class EnemyTrapSwingSwingLogic : BaseEnemyLogic
{
    public ParticleSystem? _fxExplode;
    protected override Korvex.Engine.Core.Component? DeathBlast => _fxExplode;
    public Transform? _parentRotate;
    public Vector3 _defaultAngle = new(0f, 0f, 60f);
    public float _durationRotate = 1.5f;
    public Tween? _tweenerRotate;

    public override void Spawn()
    {
        base.Spawn();
        if (DiedAtSpawn || _parentRotate is null) return;
        _tweenerRotate?.Kill();
        // The tween starts from the current angle, so the pivot is put at one extreme first.
        _parentRotate.eulerZ = _defaultAngle.Z;
        // Without the shortest way the arm always passes through zero: from 100 to -100 it turns
        // 200 degrees, where the shortest way would be 160 over the other side.
        _tweenerRotate = _parentRotate.LocalRotateTo(-_defaultAngle.Z, _durationRotate, shortestWay: false)
            .WithEase(Ease.InOutQuad).WithLoops(-1, LoopType.Yoyo);
    }

    [EnemyAction("BaseMovement/ChangeDefaultAngle")]
    public void ChangeDefaultAngle(float angle) => _defaultAngle = new Vector3(0f, 0f, angle);

    [EnemyAction("BaseMovement/ChangeDuration")]
    public void ChangeDuration(float duration) => _durationRotate = duration;

    public override void DieSequence()
    {
        _tweenerRotate?.Kill();
        TrapDeath.Explode(this, _fxExplode);
    }
}
