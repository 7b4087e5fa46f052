namespace Korvex.Engine.Animation;

/// <summary>Keeps its object on a bone of a skeleton animation each frame (after the pose is updated), optionally turning with it.</summary>
public sealed class BoneFollower : Behaviour
{
    public SkeletonAnimation? skeletonAnimation;
    public string boneName = "";
    public bool followZPosition;
    public bool followBoneRotation;

    public Bone? bone { get; private set; }

    /// <summary>Looks the bone up again (after the skeleton was rebuilt or the name changed); false when it is missing.</summary>
    public bool SetBone(string name)
    {
        boneName = name;
        bone = skeletonAnimation?.skeleton?.FindBone(name);
        return bone is not null;
    }

    protected internal override void LateUpdate()
    {
        if (skeletonAnimation is null || !skeletonAnimation || skeletonAnimation.skeleton is not { } skeleton) return;
        if (bone is null || !ReferenceEquals(skeleton.Bones.ElementAtOrDefault(bone.Data.Index), bone)) bone = skeleton.FindBone(boneName);
        if (bone is null) return;
        var p = skeletonAnimation.BoneWorldPosition(boneName);
        if (!followZPosition) p.Z = transform.position.Z;
        transform.position = p;
        if (followBoneRotation) transform.eulerZ = skeletonAnimation.transform.eulerZ + bone.WorldRotation;
    }
}
