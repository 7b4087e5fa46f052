namespace Korvex.Game.Hud.Tutorials;

/// <summary>
/// A reward reveal step: opens the shop's reward preview with one entry and goes straight on to the
/// next step (which shows under the preview); the profile already holds the reward. The reveal draws
/// above the tutorial layer until its last step closes, so it takes the player's input first.
/// </summary>
public abstract class UITutorialSystem_Reward_Handler : Behaviour
{
    private static readonly string[] RevealPopups = [UIElementNameConst.POPUP_GACHA_LOCK, UIElementNameConst.POPUP_GACHA_STEP_1, UIElementNameConst.POPUP_GACHA_STEP_2];

    protected abstract ResourceValue Entry();

    protected virtual Action? Callback() => null;

    protected override void OnEnable() => StartCoroutine(Show());

    private IEnumerator Show()
    {
        yield return new WaitForEndOfFrame();
        // a profile that never chose its tutorial soldier has no reward to show: the step goes straight on
        if (Entry() is { typeDetail: >= 0 } entry)
        {
            var then = Callback();
            RaiseReveal(true);
            UIShopManager.Emit_Show_PreviewGacha([entry], () => { RaiseReveal(false); then?.Invoke(); });
        }
        else Debug.LogWarning($"{GetType().Name}: the profile holds no tutorial reward to show; the step goes on");
        yield return new WaitForEndOfFrame();
        transform.parent?.gameObject.GetComponent<UITutorialSystemHandlerManager>()?.Emit_NextStep();
        gameObject.SetActive(false);
    }

    /// <summary>Lifts the reveal popups over the tutorial layer, or lays them back among the menu's popups.</summary>
    public static void RaiseReveal(bool above)
    {
        foreach (var name in RevealPopups)
        {
            if (UIHomeUtilities.GetUIPopup(name) is not { } popup) continue;
            var go = popup.gameObject;
            var canvas = go.GetComponent<Canvas>() ?? go.AddComponent<Canvas>();
            canvas.overrideSorting = above;
            canvas.sortingOrder = TutorialLayerBuilder.SORTING_ORDER + 1;
            if (go.GetComponent<GraphicRaycaster>() is null) go.AddComponent<GraphicRaycaster>();
        }
    }

    protected static Action RatingWhenPhase(int phase) => () =>
    {
        if (TutorialDataController.instance.tutorial.phase == phase && UIRatingUs.HasInstance) UIRatingUs.Instance.CheckShowPopup();
    };
}
