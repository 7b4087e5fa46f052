using System.Collections;
using Korvex.Engine.Animation;
using Korvex.Engine.Core;
using Korvex.Engine.Physics;
using Korvex.Engine.Routines;
using Korvex.Engine.UI;
namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>One bite per visit: the bite animation, then the attack collider for 0.2 s after 0.4 s.</summary>
public class AIActionWolfBite : AIAction
{
    public Collider2D? attackCollider;
    public SkeletonAnimation? spineAnimationWolf;
    public string animEnemyBite = "Bite";
    public UIEvent? attackFeedback;
    public Coroutine? _IEAttacking;

    public override void OnEnterState()
    {
        base.OnEnterState();
        if (_IEAttacking is not null) StopCoroutine(_IEAttacking);
        _IEAttacking = gameObject.activeInHierarchy ? StartCoroutine(Bite(0.4f, 0.2f)) : null;
    }

    private IEnumerator Bite(float delay, float active)
    {
        if (spineAnimationWolf?.AnimationState is { } state && spineAnimationWolf.SkeletonData?.HasAnimation(animEnemyBite) == true)
        {
            state.SetAnimation(2, animEnemyBite, false);
            state.AddEmptyAnimation(2, 0f, 0f);
        }
        yield return new WaitForSeconds(delay);
        if (attackCollider is not null) attackCollider.enabled = true;
        attackFeedback?.Invoke();
        yield return new WaitForSeconds(active);
        if (attackCollider is not null) attackCollider.enabled = false;
    }

    public override void PerformAction()
    {
    }
}
