namespace Korvex.Engine.Animation;

/// <summary>A bone of a rig in its setup pose, relative to its parent (degrees, rig units).</summary>
public sealed class BoneData
{
    public BoneData(int index, string name, BoneData? parent)
    {
        Index = index;
        Name = name;
        Parent = parent;
    }

    public int Index { get; }
    public string Name { get; }
    public BoneData? Parent { get; }
    public float x, y, rotation, length;
    public float scaleX = 1, scaleY = 1;
}
