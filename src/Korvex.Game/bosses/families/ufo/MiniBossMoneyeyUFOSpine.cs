/*
 * Plays named one-shot animations on the base and bottom skeletons, with the looping idle queued
 * behind the opening and the attack. The head gets no animation here, only a higher sorting order.
 * The inherited animator, idle and reset hooks are overridden to do nothing, so calls to them
 * cannot cut into an animation that is playing.
 */
namespace Korvex.Game.Bosses.Families.Ufo;

/// <summary>The saucer's companion: base, bottom and head skeletons; opening and attack play once, then idle loops.</summary>
public class MiniBossMoneyeyUFOSpine : EnemyBaseSpine
{
    public string _animCloseIdle = "CloseIdle", _animAttack = "Attack", _animDie = "Die", _animIdle = "Idle", _animOpen = "Open";
    public SkeletonAnimation? spineAnimationEnemyBottom, spineAnimationEnemyHead;

    public override void UpdateAnimators()
    {
    }

    public override void RunAnimIdle()
    {
    }

    public override void AddAnimIdle()
    {
    }

    public override void ResetSpineToDefault()
    {
    }

    public void PlayAnimOpen() => OnceThenIdle(_animOpen);

    public void PlayAnimAttack() => OnceThenIdle(_animAttack);

    /// <summary>
    /// Only the base skeleton plays this, and no idle is queued after it.
    /// </summary>
    public void PlayAnimDie() => Once(_skeletonAnimation, _animDie, false);

    public void ChangeLayerHeadUpper()
    {
        if (spineAnimationEnemyHead != null) spineAnimationEnemyHead.sortingOrder = 30;
    }

    private void OnceThenIdle(string name)
    {
        Once(_skeletonAnimation, name, true);
        Once(spineAnimationEnemyBottom, name, true);
    }

    private void Once(SkeletonAnimation? skeleton, string name, bool thenIdle)
    {
        var state = skeleton?.AnimationState;
        // A skeleton that is unset, has no state or lacks the named animation is skipped and keeps
        // what it was playing.
        if (state is null || skeleton!.SkeletonData?.HasAnimation(name) != true) return;
        state.SetAnimation(0, name, false);
        if (thenIdle && skeleton.SkeletonData.HasAnimation(_animIdle)) state.AddAnimation(0, _animIdle, true, 0f);
    }
}
