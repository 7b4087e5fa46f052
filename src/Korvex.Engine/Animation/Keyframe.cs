namespace Korvex.Engine.Animation;

/// <summary>How a key blends into the next one.</summary>
public enum KeyCurve { Linear, Stepped, Eased }

/// <summary>One key of a timeline: up to two values at a time, and the curve toward the next key.</summary>
public readonly record struct Keyframe(float time, float a, float b, KeyCurve curve = KeyCurve.Linear, Ease ease = Ease.Linear);
