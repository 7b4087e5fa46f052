namespace Korvex.Engine.Animation;

/// <summary>A live pose of a rig: bones, slots, the skin in use, a tint and a flip. Animation states pose it; renderers draw it.</summary>
public sealed class Skeleton
{
    private readonly Dictionary<string, Bone> _bonesByName = new(StringComparer.Ordinal);

    public Skeleton(SkeletonData data)
    {
        Data = data ?? throw new ArgumentNullException(nameof(data));
        Bones = new Bone[data.Bones.Length];
        foreach (var bd in data.Bones)
        {
            var bone = new Bone(bd, bd.Parent is null ? null : Bones[bd.Parent.Index]);
            Bones[bd.Index] = bone;
            _bonesByName[bd.Name] = bone;
        }
        Slots = data.Slots.Select(sd => new Slot(sd, Bones[sd.Bone.Index], this)).ToArray();
        UpdateWorldTransform();
    }

    /// <summary>Back to what the constructor gives: no skin, white, unflipped, every bone and slot in its setup pose.</summary>
    internal void ResetAsNew()
    {
        Skin = null;
        color = Color.white;
        scaleX = 1;
        scaleY = 1;
        SetToSetupPose();
        UpdateWorldTransform();
    }

    public SkeletonData Data { get; }
    public Bone[] Bones { get; }
    public Slot[] Slots { get; }
    public Bone RootBone => Bones[0];
    public Skin? Skin { get; private set; }
    public Color color = Color.white;
    /// <summary>-1 mirrors the skeleton horizontally.</summary>
    public float scaleX = 1;
    public float scaleY = 1;

    /// <summary>Each bone (the bone list asked for first): posing reads and writes every one.</summary>
    internal void PrefetchBones()
    {
        foreach (var bone in Bones) Prefetch.Lines(bone, 2);
    }

    public Bone? FindBone(string name) => _bonesByName.GetValueOrDefault(name);

    public Slot? FindSlot(string name) => Array.Find(Slots, s => s.Data.Name == name);

    /// <summary>Switches to the rig's skin of that name; false (and no change) when the rig has none.</summary>
    public bool SetSkin(string name)
    {
        var skin = Data.FindSkin(name);
        if (skin is null) return false;
        SetSkin(skin);
        return true;
    }

    /// <summary>Switches to a skin, for example one combined at run time from several of the rig's skins.</summary>
    public void SetSkin(Skin? skin)
    {
        Skin = skin;
        foreach (var slot in Slots) slot.Refresh();
    }

    /// <summary>Combines the named skins of the rig into a new skin (later names win) and uses it.</summary>
    public Skin SetCombinedSkin(string combinedName, params string[] skinNames)
    {
        var skin = new Skin(combinedName);
        foreach (var n in skinNames)
            skin.AddSkin(Data.FindSkin(n) ?? throw new ArgumentException($"rig \"{Data.Name}\" has no skin \"{n}\""));
        SetSkin(skin);
        return skin;
    }

    internal SpriteAttachment? GetAttachment(int slotIndex, string name) =>
        Skin?.GetAttachment(slotIndex, name) ?? Data.DefaultSkin?.GetAttachment(slotIndex, name);

    public void SetToSetupPose()
    {
        SetBonesToSetupPose();
        SetSlotsToSetupPose();
    }

    public void SetBonesToSetupPose()
    {
        foreach (var b in Bones) b.SetToSetupPose();
    }

    public void SetSlotsToSetupPose()
    {
        foreach (var s in Slots) s.SetToSetupPose();
    }

    /// <summary>Recomputes every bone's skeleton-space pose (parents come before children in the rig).</summary>
    public void UpdateWorldTransform()
    {
        foreach (var b in Bones) b.UpdateWorld(scaleX, scaleY);
    }

    /// <summary>A bone's position in skeleton space, or null when the rig has no such bone.</summary>
    public Vector2? BonePosition(string boneName) => FindBone(boneName)?.WorldPosition;
}
