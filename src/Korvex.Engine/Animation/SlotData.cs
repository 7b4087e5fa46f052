namespace Korvex.Engine.Animation;

/// <summary>A drawing slot on a bone: what it shows in the setup pose. Slots draw in their list order.</summary>
public sealed class SlotData
{
    public SlotData(int index, string name, BoneData bone)
    {
        Index = index;
        Name = name;
        Bone = bone;
    }

    public int Index { get; }
    public string Name { get; }
    public BoneData Bone { get; }
    public string? attachmentName;
    public Color color = Color.white;
}
