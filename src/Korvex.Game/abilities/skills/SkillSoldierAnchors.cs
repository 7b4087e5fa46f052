namespace Korvex.Game.Abilities.Skills;

/// <summary>The places on the soldier the skills reach for (gun parent, core, bones), each looked up once at set-up.</summary>
internal static class SkillSoldierAnchors
{
    public static Transform GunParent(GameObject soldier) =>
        soldier.GetComponent<CharacterJoxShoot>() is { } shoot ? shoot.GunParent ?? shoot.transform
        : soldier.GetComponent<PlayerJox>() is { } jox ? SkillPlayerGun.JoxParent(jox) : soldier.transform;

    public static Transform Core(GameObject soldier) =>
        soldier.GetComponent<CharacterSpine>() is { } spine ? spine.PlayerCore() : soldier.transform;

    /// <summary>Binds an object to a bone of the soldier's skeleton (added once, re-bound on every call).</summary>
    public static void BindToBone(Transform obj, CharacterSpine? spine, string bone)
    {
        if (spine?.SkeletonAnimation is not { } skeleton) return;
        var follower = obj.GetComponent<BoneFollower>() ?? obj.gameObject.AddComponent<BoneFollower>();
        follower.skeletonAnimation = skeleton;
        follower.SetBone(bone);
    }
}
