namespace Korvex.Game.Core.Drop;

/// <summary>Physics settings of a ray-cast body, shared by reference between the bodies of one template.</summary>
[Serializable]
public sealed class ControllerParameters
{
    /// <summary>Negative pulls down, in units per second squared.</summary>
    public float Gravity = -30f;
    public float FallMultiplier = 1f;
    public float AscentMultiplier = 1f;
    public Vector2 MaxVelocity = new(100f, 100f);
    /// <summary>Degrees; a steeper side hit is a wall.</summary>
    public float MaximumSlopeAngle = 30f;
    /// <summary>Speed factor by signed slope angle, as (angle, factor) points joined by straight lines; empty is 1 everywhere.</summary>
    public Vector2[] SlopeAngleSpeedFactor = [new(-90f, 1f), new(90f, 1f)];
    public bool Physics2DInteraction = true;
    public float Physics2DPushForce = 2f;
    public bool DrawRaycastsGizmos;

    public float EvaluateSlopeSpeedFactor(float angle)
    {
        var k = SlopeAngleSpeedFactor;
        if (k.Length == 0) return 1f;
        if (angle <= k[0].X) return k[0].Y;
        for (var i = 1; i < k.Length; i++)
        {
            if (angle > k[i].X) continue;
            var span = k[i].X - k[i - 1].X;
            var t = span <= 0 ? 1f : (angle - k[i - 1].X) / span;
            return k[i - 1].Y + (k[i].Y - k[i - 1].Y) * t;
        }
        return k[^1].Y;
    }
}
