/*
 * Holds one rig's parsed content and answers lookups by name. SkeletonDataLoader builds it, and
 * each Skeleton made from it reads these same arrays, so a change to an element here is not
 * private to one skeleton. The Find methods return null for an unknown name and leave it to the
 * caller to decide whether that is an error.
 */
namespace Korvex.Engine.Animation;

/// <summary>A rig as loaded from content/rigs: bones, slots, skins, events and animations. Shared by every skeleton made from it.</summary>
public sealed class SkeletonData
{
    internal SkeletonData(string name, BoneData[] bones, SlotData[] slots, Dictionary<string, Skin> skins,
        Dictionary<string, EventData> events, Dictionary<string, AnimationClip> animations)
    {
        Name = name;
        Bones = bones;
        Slots = slots;
        Skins = skins;
        EventsByName = events;
        AnimationsByName = animations;
        // Null when no skin is called "default". Skeleton.GetAttachment falls back to this skin
        // when the one in use lacks an attachment.
        DefaultSkin = skins.GetValueOrDefault("default");
    }

    public string Name { get; }
    /// <summary>
    /// A bone's Index must equal its position here, with parents before children: the Skeleton
    /// constructor looks up the already built parent by that index.
    /// </summary>
    public BoneData[] Bones { get; }
    public SlotData[] Slots { get; }
    public IReadOnlyDictionary<string, Skin> Skins { get; }
    public Skin? DefaultSkin { get; }
    private Dictionary<string, EventData> EventsByName { get; }
    private Dictionary<string, AnimationClip> AnimationsByName { get; }

    public IEnumerable<AnimationClip> Animations => AnimationsByName.Values;
    public IEnumerable<EventData> Events => EventsByName.Values;

    public AnimationClip? FindAnimation(string? name) =>
        name is not null && AnimationsByName.TryGetValue(name, out var a) ? a : null;

    public bool HasAnimation(string? name) => FindAnimation(name) is not null;

    /// <summary>Length in seconds of the named animation; 0 when the rig lacks it.</summary>
    public float DurationOf(string name) => FindAnimation(name)?.Duration ?? 0f;

    public EventData? FindEvent(string? name) => name is not null && EventsByName.TryGetValue(name, out var e) ? e : null;

    public Skin? FindSkin(string? name) => name is not null && Skins.TryGetValue(name, out var s) ? s : null;

    public BoneData? FindBone(string name) => Array.Find(Bones, b => b.Name == name);

    public SlotData? FindSlot(string name) => Array.Find(Slots, s => s.Name == name);
}
