using System.Collections;
using Korvex.Engine.Core;
using Korvex.Engine.Routines;
namespace Korvex.Game.Hud.Tutorials;

/// <summary>
/// A reward reveal step: opens the shop's reward preview with one entry and goes straight on to the
/// next step (which shows under the preview); the profile already holds the reward.
/// </summary>
public abstract class UITutorialSystem_Reward_Handler : Behaviour
{
    protected abstract ResourceValue Entry();

    protected virtual Action? Callback() => null;

    protected override void OnEnable() => StartCoroutine(Show());

    private IEnumerator Show()
    {
        yield return new WaitForEndOfFrame();
        // a profile that never chose its tutorial soldier has no reward to show: the step goes straight on
        if (Entry() is { typeDetail: >= 0 } entry) UIShopManager.Emit_Show_PreviewGacha([entry], Callback());
        else Debug.LogWarning($"{GetType().Name}: the profile holds no tutorial reward to show; the step goes on");
        yield return new WaitForEndOfFrame();
        transform.parent?.gameObject.GetComponent<UITutorialSystemHandlerManager>()?.Emit_NextStep();
        gameObject.SetActive(false);
    }

    protected static Action RatingWhenPhase(int phase) => () =>
    {
        if (TutorialDataController.instance.tutorial.phase == phase && UIRatingUs.HasInstance) UIRatingUs.Instance.CheckShowPopup();
    };
}
