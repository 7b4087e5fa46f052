namespace Korvex.Engine.Animation;

/// <summary>A slot of a live skeleton: which attachment it shows (looked up in the skeleton's skin) and its tint.</summary>
public sealed class Slot
{
    private readonly Skeleton _skeleton;

    internal Slot(SlotData data, Bone bone, Skeleton skeleton)
    {
        Data = data;
        Bone = bone;
        _skeleton = skeleton;
        SetToSetupPose();
    }

    public SlotData Data { get; }
    public Bone Bone { get; }
    public Color color;
    public string? AttachmentName { get; private set; }
    public SpriteAttachment? Attachment { get; private set; }

    /// <summary>Shows the named attachment of the current skin (or the default skin); null or an unknown name shows nothing.</summary>
    public void SetAttachment(string? name)
    {
        if (name == AttachmentName && (name is null || Attachment is not null)) return;
        AttachmentName = name;
        Attachment = name is null ? null : _skeleton.GetAttachment(Data.Index, name);
    }

    internal void Refresh() => Attachment = AttachmentName is null ? null : _skeleton.GetAttachment(Data.Index, AttachmentName);

    public void SetToSetupPose()
    {
        color = Data.color;
        AttachmentName = Data.attachmentName;
        Refresh();
    }
}
