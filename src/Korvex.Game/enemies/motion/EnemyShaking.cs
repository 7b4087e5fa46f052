/*
 * Moves a body with tweens in three ways. LoopShake runs endless tweens on a given target until
 * StopShake kills them. The X and Y loops on selfTarget instead chain one leg to the next through
 * completion callbacks, keeping the running leg in a field so that it can be stopped.
 * StartShakeXByTimes plays a single shake and reports its end.
 */
namespace Korvex.Game.Enemies.Motion;

/// <summary>Endless jitter of a body by back-and-forth tweens, and a one-off fading shake.</summary>
public class EnemyShaking : Behaviour
{
    public float offsetX = 0.5f;
    public float offsetY = 0.2f;
    public float durationShakeX = 2f;
    public float durationShakeY = 1f;
    public Ease _easeX = Ease.Linear;
    public Ease _easeY = Ease.Linear;
    public Transform? selfTarget;
    public Tween? tweenerShakeX;
    public Tween? tweenerShakeY;

    public void LoopShake(Transform target, bool isLocal)
    {
        // Tweens already on the target would fight the new ones over its position, so they are
        // removed first.
        TweenRunner.Kill(target);
        if (isLocal)
        {
            var p = target.localPosition;
            // The swing runs from the current place to one offset below it and back: from x = 1
            // with offset 0.5 it moves between 1 and 0.5.
            target.LocalMoveXTo(p.X - offsetX, durationShakeX).WithEase(_easeX).WithLoops(-1, LoopType.Yoyo);
            target.LocalMoveYTo(p.Y - offsetY, durationShakeY).WithEase(_easeY).WithLoops(-1, LoopType.Yoyo);
        }
        else
        {
            // no caller shakes in world space; toward the world offsets, as the local form does
            target.MoveXTo(-offsetX, durationShakeX).WithEase(_easeX).WithLoops(-1, LoopType.Yoyo);
            target.MoveYTo(-offsetY, durationShakeY).WithEase(_easeY).WithLoops(-1, LoopType.Yoyo);
        }
    }

    public void StopShake(Transform target) => TweenRunner.Kill(target);

    public void StartLoopShakeXSmall()
    {
        if (selfTarget is null) return;
        // From rest at 0 the first leg covers half a full swing, so it gets half the time: 0.5 in
        // 1 s, then 1.0 in 2 s.
        selfTarget.LocalMoveXTo(offsetX, durationShakeX / 2f).WhenComplete(LoopShakeX);
    }

    public void LoopShakeX()
    {
        if (selfTarget is null) return;
        // Each leg stores itself in the field as it starts, so StopShakeX acts on the leg under
        // way and not on a finished one.
        tweenerShakeX = selfTarget.LocalMoveXTo(-offsetX, durationShakeX).WithEase(Ease.Linear)
            .WhenComplete(() => tweenerShakeX = selfTarget.LocalMoveXTo(offsetX, durationShakeX).WithEase(Ease.Linear).WhenComplete(LoopShakeX));
    }

    public void StopShakeX(Transform target) => tweenerShakeX?.Kill();

    public void StartLoopShakeYSmall()
    {
        if (selfTarget is null) return;
        selfTarget.LocalMoveYTo(offsetY, durationShakeY / 2f).WhenComplete(LoopShakeY);
    }

    public void LoopShakeY()
    {
        if (selfTarget is null) return;
        tweenerShakeY = selfTarget.LocalMoveYTo(-offsetY, durationShakeY).WithEase(Ease.Linear)
            .WhenComplete(() => tweenerShakeY = selfTarget.LocalMoveYTo(offsetY, durationShakeY).WithEase(Ease.Linear).WhenComplete(LoopShakeY));
    }

    public void StopShakeY() => tweenerShakeY?.Kill();

    public void StartShakeXByTimes(Transform target, float duration, float strength, int vibrato, float randomness, Action? onDoneShake)
    {
        TweenRunner.Kill(target);
        target.ShakePosition(duration, strength, vibrato, randomness, true).WhenComplete(onDoneShake);
    }

    /// <summary>
    /// Goes to local zero, not to a remembered place, so it suits a body whose rest is its parent's
    /// origin.
    /// </summary>
    public void ReturnToDefault(float duration) => selfTarget?.LocalMoveTo(Vector3.Zero, duration);
}
