namespace Korvex.Engine.Rendering;

/// <summary>
/// A run of commands drawn from one texture under one clip: <see cref="Count"/> entries of the plan's
/// order from <see cref="Start"/>. <see cref="Page"/> is an atlas page, <see cref="BatchPlan.FontPage"/>
/// or <see cref="BatchPlan.AnyPage"/> (only shapes, which every page can draw).
/// </summary>
public struct DrawBatch
{
    public int Start;
    public int Count;
    public int Page;
    public int Quads;
    public bool Clipped;
    public Vector2 ClipMin;
    public Vector2 ClipMax;
}
