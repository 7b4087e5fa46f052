using Korvex.Engine.Animation;
using Korvex.Engine.Core;
namespace Korvex.Game.Bosses.Families.Gunner;

/// <summary>
/// The gunner's companion: the shielded body is a second skeleton whose skin shows the shield's damage;
/// the shield's break plays on it, then the bare body shows.
/// </summary>
public class MiniBossGunnerSpine : EnemyBaseSpine
{
    public string skinBase = "default", weapon = "weapon", shieldFull = "shieldFull", shieldBreak1 = "shieldBreak1", shieldBreak3 = "shieldBreak3", noShield = "noShield";
    public SkeletonAnimation? spineAnimationEnemyBaseShield;
    public string animEnemyShieldBreak = "ShieldBreak", animEnemyIdlePhase2 = "Idle", animEnemyDiePhase2 = "Die";

    /// <summary>The skin number last taken (0 the basic mix).</summary>
    public int SkinNumber { get; private set; } = -1;
    /// <summary>Every skin number taken since spawn, in order.</summary>
    public readonly List<int> SkinsTaken = new();

    public void ResetSkins()
    {
        SkinsTaken.Clear();
        SkinNumber = -1;
        if (spineAnimationEnemyBaseShield != null) spineAnimationEnemyBaseShield.gameObject.SetActive(true);
        if (_skeletonAnimation != null && _skeletonAnimation != spineAnimationEnemyBaseShield) _skeletonAnimation.gameObject.SetActive(false);
    }

    public void ChangeSkin(int skinNum)
    {
        SkinNumber = skinNum;
        SkinsTaken.Add(skinNum);
        var name = skinNum switch { 3 => shieldBreak3, 2 => shieldBreak1, 1 => shieldFull, _ => shieldFull };
        if (spineAnimationEnemyBaseShield?.skeleton is { } skeleton && skeleton.Data.FindSkin(name) is { } skin)
        {
            skeleton.SetSkin(skin);
            skeleton.SetSlotsToSetupPose();
        }
    }

    public void PlayAnimShieldBreak()
    {
        var shield = spineAnimationEnemyBaseShield;
        if (shield?.AnimationState is not { } state || shield.SkeletonData?.HasAnimation(animEnemyShieldBreak) != true)
        {
            ShowBareBody();
            return;
        }
        var entry = state.SetAnimation(0, animEnemyShieldBreak, false);
        entry.Complete += _ => ShowBareBody();
    }

    private void ShowBareBody()
    {
        if (spineAnimationEnemyBaseShield != null) spineAnimationEnemyBaseShield.gameObject.SetActive(false);
        if (_skeletonAnimation != null) _skeletonAnimation.gameObject.SetActive(true);
        SetAnimationMovement(animEnemyIdlePhase2, true);
    }

    public void PlayAimShield()
    {
        foreach (var s in new[] { spineAnimationEnemyBaseShield, _skeletonAnimation })
            if (s?.AnimationState is { } state && s.SkeletonData?.HasAnimation("Aim") == true) state.SetAnimation(TrackAim, "Aim", false);
    }
}
