namespace Korvex.Engine.Animation;

public enum BoneProperty { Translate, Rotate, Scale }

/// <summary>Keys of one property of one bone. Translate and rotate add to the setup pose, scale multiplies it.</summary>
public sealed class BoneTimeline
{
    public BoneTimeline(int boneIndex, BoneProperty property, Keyframe[] keys)
    {
        BoneIndex = boneIndex;
        Property = property;
        Keys = keys;
    }

    public int BoneIndex { get; }
    public BoneProperty Property { get; }
    public Keyframe[] Keys { get; }

    /// <summary>The two values at <paramref name="time"/>; before the first key the first key holds, after the last the last.</summary>
    public (float a, float b) Evaluate(float time)
    {
        var keys = Keys;
        if (keys.Length == 0) return Property == BoneProperty.Scale ? (1, 1) : (0, 0);
        if (time <= keys[0].time) return (keys[0].a, keys[0].b);
        var last = keys[^1];
        if (time >= last.time) return (last.a, last.b);
        var i = 0;
        while (i < keys.Length - 2 && keys[i + 1].time <= time) i++;
        var k0 = keys[i];
        var k1 = keys[i + 1];
        var span = k1.time - k0.time;
        var t = span <= 0 ? 1f : (time - k0.time) / span;
        t = k0.curve switch
        {
            KeyCurve.Stepped => 0f,
            KeyCurve.Eased => Tweening.EaseFunctions.Evaluate(k0.ease, t),
            _ => t,
        };
        return (k0.a + (k1.a - k0.a) * t, k0.b + (k1.b - k0.b) * t);
    }
}
