namespace Korvex.Game.Enemies.Motion;

public static partial class MoveObject
{
    /// <summary>
    /// Turns a part toward the target, but never past angleInit ± angleEachSide. The side first reached
    /// holds while the target passes behind the body, so the aim does not swing across the back.
    /// duration -1 turns for as long as the target is active. ease is accepted and not used.
    /// </summary>
    public static IEnumerator CoroutineLockOnLimitAngle(Transform transformToRotate, Transform transformTarget, DropableObject? controller,
        float angleInit, float angleEachSide, float speed, float duration, Ease ease, Action? OnStart, Action? OnComplete)
    {
        var leftLimit = angleInit - angleEachSide;
        var rightLimit = angleInit + angleEachSide;
        ResetState(controller);
        var lastRotation = transformToRotate.eulerZ;
        OnStart?.Invoke();
        var mark = 0;
        var timer = 0f;
        var aim = transformToRotate.eulerZ;
        while ((timer < duration || duration == -1f) && transformTarget != null && transformTarget.gameObject.activeInHierarchy)
        {
            if (!IsControllerColliding(controller, false))
            {
                lastRotation = transformToRotate.eulerZ;
                var d = transformTarget.position - transformToRotate.position;
                var angle = AngleUtilities.Angle360(MathF.Atan2(-d.X, d.Y) * 57.29578f);
                if (angle >= rightLimit)
                {
                    if (mark != -1) { aim = rightLimit; mark = 1; }
                }
                else if (angle > leftLimit)
                {
                    aim = angle;
                    mark = 0;
                }
                else if (mark != 1)
                {
                    aim = leftLimit;
                    mark = -1;
                }
                var z = MoveTowardsAngle(transformToRotate.eulerZ, aim, Time.deltaTime * speed);
                transformToRotate.eulerZ = AngleUtilities.Clamp0360(z);
            }
            yield return null;
            timer += Time.deltaTime;
        }
        transformToRotate.eulerZ = lastRotation;
        OnComplete?.Invoke();
    }

    public static float MoveTowardsAngle(float current, float target, float maxDelta)
    {
        var delta = ((target - current) % 360f + 540f) % 360f - 180f;
        if (MathF.Abs(delta) <= maxDelta) return current + delta;
        return current + MathF.Sign(delta) * maxDelta;
    }
}
