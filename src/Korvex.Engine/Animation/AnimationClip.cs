namespace Korvex.Engine.Animation;

/// <summary>A named animation of a rig: its length, bone and attachment keys and its events in time order.</summary>
public sealed class AnimationClip
{
    public AnimationClip(string name, float duration, BoneTimeline[] bones, AttachmentTimeline[] attachments, AnimationEvent[] events)
    {
        Name = name;
        Duration = Math.Max(0f, duration);
        Bones = bones;
        Attachments = attachments;
        Events = events.OrderBy(e => e.Time).ToArray();
    }

    /// <summary>The empty animation: no keys, no length. Setting it lets a track fall back to the setup pose.</summary>
    public static readonly AnimationClip Empty = new("<empty>", 0, [], [], []);

    public string Name { get; }
    public float Duration { get; }
    public BoneTimeline[] Bones { get; }
    public AttachmentTimeline[] Attachments { get; }
    public AnimationEvent[] Events { get; }

    public override string ToString() => Name;

    /// <summary>Poses the skeleton at <paramref name="time"/>, blended over what it holds by <paramref name="alpha"/> (1 = fully).</summary>
    public void Apply(Skeleton skeleton, float time, float alpha)
    {
        foreach (var timeline in Bones)
        {
            var bone = skeleton.Bones[timeline.BoneIndex];
            var setup = bone.Data;
            var (a, b) = timeline.Evaluate(time);
            switch (timeline.Property)
            {
                case BoneProperty.Translate:
                    bone.x += (setup.x + a - bone.x) * alpha;
                    bone.y += (setup.y + b - bone.y) * alpha;
                    break;
                case BoneProperty.Rotate:
                    bone.rotation += (setup.rotation + a - bone.rotation) * alpha;
                    break;
                case BoneProperty.Scale:
                    bone.scaleX += (setup.scaleX * a - bone.scaleX) * alpha;
                    bone.scaleY += (setup.scaleY * b - bone.scaleY) * alpha;
                    break;
            }
        }
        if (alpha < 0.5f) return;
        foreach (var timeline in Attachments)
        {
            var key = timeline.KeyAt(time);
            if (key >= 0) skeleton.Slots[timeline.SlotIndex].SetAttachment(timeline.Names[key]);
        }
    }
}
