/*
 * Moves a value toward its target like a critically damped spring, one time step per call.
 * SmoothDamp runs Step on each axis separately; the caller must keep the velocity between calls,
 * as it carries the motion on.
 */
namespace Korvex.Game.Core.Cameras;

/// <summary>Critically damped smoothing toward a target: reaches it in about the smoothing time without overshoot.</summary>
public static class SmoothDamping
{
    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime)
    {
        var vx = velocity.X; var vy = velocity.Y; var vz = velocity.Z;
        var r = new Vector3(Step(current.X, target.X, ref vx, smoothTime, deltaTime), Step(current.Y, target.Y, ref vy, smoothTime, deltaTime), Step(current.Z, target.Z, ref vz, smoothTime, deltaTime));
        velocity = new Vector3(vx, vy, vz);
        return r;
    }

    public static float Step(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        // No time has passed, so value and velocity stay; this also avoids dividing by zero below.
        if (deltaTime <= 0) return current;
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * deltaTime;
        // Approximates e^-x. From 0 to 1 at rest, with smoothTime 0.3 and a 1/60 step, x is 0.111,
        // exp about 0.895 and the result about 0.0056.
        var exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * deltaTime;
        velocity = (velocity - omega * temp) * exp;
        var result = target + (change + temp) * exp;
        // never pass the target
        if (target - current > 0f == result > target)
        {
            result = target;
            velocity = (result - target) / deltaTime;
        }
        return result;
    }
}
