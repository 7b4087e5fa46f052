namespace Korvex.Game.Soldier.Movement;

/// <summary>A step of the press-length cut: a jump released after more than <see cref="duration"/> loses <see cref="decreaseRatio"/> of its rising speed.</summary>
[Serializable]
public struct DurationHoldJump
{
    public float duration;
    public float decreaseRatio;

    public DurationHoldJump(float duration, float decreaseRatio)
    {
        this.duration = duration;
        this.decreaseRatio = decreaseRatio;
    }

    /// <summary>The ratio of the last step whose duration lies below the hold, or 0 when none does.</summary>
    public static float RatioFor(DurationHoldJump[] steps, float hold)
    {
        for (var i = steps.Length - 1; i >= 0; i--)
            if (steps[i].duration < hold) return steps[i].decreaseRatio;
        return 0f;
    }
}
