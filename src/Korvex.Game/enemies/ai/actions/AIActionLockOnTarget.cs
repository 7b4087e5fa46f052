namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>Turns a part so its up axis points at the brain's target (plus an offset), at most <see cref="speed"/> degrees a second.</summary>
public class AIActionLockOnTarget : AIAction
{
    public Transform? transformToLockOn;
    public float offsetAngle;
    public float speed = 180f;
    private float _targetRotation;

    public float TargetRotation => _targetRotation;

    public override void PerformAction()
    {
        if (_brain?.Target is not { } target || transformToLockOn is null) return;
        var d = target.position - transformToLockOn.position;
        // headings: 0 is up, counter-clockwise
        _targetRotation = AngleUtilities.Clamp0360(MathF.Atan2(-d.X, d.Y) * 180f / MathF.PI + offsetAngle);
        transformToLockOn.eulerZ = AngleUtilities.Clamp0360(
            MoveObject.MoveTowardsAngle(transformToLockOn.eulerZ, _targetRotation, speed * Time.deltaTime));
    }
}
