/*
 * Maps clamped linear progress to eased progress with one stateless formula per curve; each starts
 * at 0 and ends at 1, apart from float rounding.
 */
namespace Korvex.Engine.UI.Screens;

/// <summary>The easing curves of the screen animations: t in [0, 1] to eased progress (the back curves overshoot).</summary>
public static class UIEasing
{
    private const float Back = 1.70158f;

    public static float Evaluate(UIEase ease, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        switch (ease)
        {
            // Dips below 0 first: t = 0.5 gives about -0.088. OutBack mirrors it, giving about
            // 1.088 there before settling at 1.
            case UIEase.InBack: return t * t * ((Back + 1) * t - Back);
            case UIEase.OutBack: { var u = t - 1; return u * u * ((Back + 1) * u + Back) + 1; }
            case UIEase.InOutSine: return -(MathF.Cos(MathF.PI * t) - 1) / 2;
            case UIEase.InSine: return 1 - MathF.Cos(t * MathF.PI / 2);
            case UIEase.OutSine: return MathF.Sin(t * MathF.PI / 2);
            case UIEase.InQuad: return t * t;
            case UIEase.OutQuad: return 1 - (1 - t) * (1 - t);
            case UIEase.InOutQuad: return t < 0.5f ? 2 * t * t : 1 - MathF.Pow(-2 * t + 2, 2) / 2;
            default: return t;
        }
    }
}
