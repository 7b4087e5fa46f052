namespace Korvex.Engine.Rendering;

/// <summary>A part of the design view (pixels, y down) whose picture changed since the last painted frame.</summary>
public readonly record struct DamageRect(Vector2 Min, Vector2 Max)
{
    public float Area => MathF.Max(0, Max.X - Min.X) * MathF.Max(0, Max.Y - Min.Y);

    public bool Overlaps(in DamageRect other, float slack = 0) =>
        Min.X <= other.Max.X + slack && other.Min.X <= Max.X + slack && Min.Y <= other.Max.Y + slack && other.Min.Y <= Max.Y + slack;

    public DamageRect Union(in DamageRect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));
}
