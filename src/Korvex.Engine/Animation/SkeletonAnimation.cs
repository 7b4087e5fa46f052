using Korvex.Engine.Pools;

namespace Korvex.Engine.Animation;

/// <summary>
/// An animated rig on a scene object: it owns a <see cref="Skeleton"/> and an <see cref="AnimationState"/>,
/// is advanced once a frame by <see cref="SkeletonAnimationSystem"/> (after Update and routines, before
/// LateUpdate, so bone followers see this frame's pose) and draws each slot's sprite with its sorting
/// layer and order, tinted by the skeleton colour and the renderer's fill flash.
/// </summary>
public class SkeletonAnimation : Renderer, IReservesPoolCopies
{
    /// <summary>Rig name: the file under content/rigs without ".json".</summary>
    public string rig = "";
    public string? initialSkinName;
    public string? AnimationName;
    public bool loop = true;
    public float timeScale = 1f;
    /// <summary>Advance on real time (menus that animate while the game is paused).</summary>
    public bool unscaledTime;

    public Skeleton? skeleton { get; private set; }
    public AnimationState? AnimationState { get; private set; }
    public SkeletonData? SkeletonData => skeleton?.Data;
    public bool valid => skeleton is not null;

    /// <summary>After each pose update, before drawing; a hook for material swaps.</summary>
    public event Action<SkeletonAnimation>? UpdateComplete;

    protected internal override void Awake() => Initialize(false);

    /// <summary>
    /// A pool's copy made asleep builds its rig when made, not at its first spawn: bones and slots are
    /// kilobytes, made in the frame a boss first sends a child otherwise.
    /// </summary>
    public void ReservePoolCopies() => Initialize(false);

    /// <summary>Builds the skeleton and state from the rig; with <paramref name="overwrite"/> a live state is replaced.</summary>
    public void Initialize(bool overwrite)
    {
        if (valid && !overwrite) return;
        if (string.IsNullOrEmpty(rig)) return;
        Initialize(SkeletonDataCache.Get(rig));
    }

    /// <summary>Builds from rig data directly (tests and generated rigs).</summary>
    public void Initialize(SkeletonData data)
    {
        var oldState = AnimationState;
        oldState?.ClearTracks();
        // the same rig again (a pooled enemy that respawns resets its spine): the skeleton and state are
        // put back as new instead of built again, so a respawn allocates no bones and no track entries
        Skeleton built;
        AnimationState state;
        if (skeleton is { } same && ReferenceEquals(same.Data, data) && oldState is not null && ReferenceEquals(oldState.Data, data))
        {
            (built, state) = (same, oldState);
            built.ResetAsNew();
            state.ResetAsNew();
        }
        else
        {
            skeleton = built = new Skeleton(data);
            AnimationState = state = new AnimationState(data);
        }
        if (!string.IsNullOrEmpty(initialSkinName) && !built.SetSkin(initialSkinName))
            Debug.LogWarning($"rig \"{data.Name}\" has no skin \"{initialSkinName}\"");
        built.SetSlotsToSetupPose();
        if (!string.IsNullOrEmpty(AnimationName) && data.HasAnimation(AnimationName))
            state.SetAnimation(0, AnimationName, loop);
        state.Apply(built);
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        SkeletonAnimationSystem.Add(this);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        SkeletonAnimationSystem.Remove(this);
    }

    internal void Step(float scaledDelta, float unscaledDelta)
    {
        if (skeleton is null || AnimationState is null) return;
        AnimationState.Update((unscaledTime ? unscaledDelta : scaledDelta) * timeScale);
        if (skeleton is null || AnimationState is null) return;
        AnimationState.Apply(skeleton);
        UpdateComplete?.Invoke(this);
    }

    /// <summary>A bone's position in the world, or the object's position when the rig has no such bone.</summary>
    public Vector3 BoneWorldPosition(string boneName)
    {
        var bone = skeleton?.FindBone(boneName);
        if (bone is null) return transform.position;
        var p = transform.TransformPoint(new Vector3(bone.worldX, bone.worldY, 0));
        return p with { Z = transform.position.Z };
    }

    public override void Emit(DrawList list)
    {
        if (skeleton is null) return;
        // the object's world mapping once, then each slot's point through it
        transform.WorldAffine2D(out var axisX, out var axisY, out var origin, out var angle, out var scale);
        var objectAngle = Wrap360(angle);
        var key = SortKey;
        var baseColor = skeleton.color;
        foreach (var slot in skeleton.Slots)
        {
            var a = slot.Attachment;
            if (a is null) continue;
            var bone = slot.Bone;
            var local = bone.LocalToSkeleton(a.x, a.y);
            var world = origin + local.X * axisX + local.Y * axisY;
            var mirrored = (bone.a * bone.d - bone.b * bone.c) * scale.X * scale.Y < 0;
            var c = slot.color;
            var color = new Color(baseColor.r * c.r, baseColor.g * c.g, baseColor.b * c.b, baseColor.a * c.a);
            bone.DrawnShape(out var boneRotation, out var boneScaleX, out var boneScaleY);
            ref var cmd = ref list.Next();
            cmd.kind = DrawKind.Sprite;
            cmd.space = DrawSpace.World;
            cmd.position = new Vector2(world.X, world.Y);
            cmd.size = new Vector2(a.width * boneScaleX * MathF.Abs(scale.X), a.height * boneScaleY * MathF.Abs(scale.Y));
            cmd.pivot = new Vector2(0.5f);
            cmd.rotation = objectAngle + boneRotation + a.rotation;
            cmd.color = RendererPropertiesStore.Tint(this, color);
            cmd.text = a.Sprite;
            cmd.flipX = mirrored;
            cmd.sortKey = key;
        }
    }
}
