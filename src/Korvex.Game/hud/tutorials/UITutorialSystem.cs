namespace Korvex.Game.Hud.Tutorials;

/// <summary>
/// The menu tutorial host: its viewport lies over every menu screen; while it is shown a menu tutorial
/// runs (the back key is off, the campaign starts in tutorial mode). Its interactable flag doubles as
/// the freeze flag: a screen in a server call clears it and no further step shows until it is set again.
/// </summary>
public sealed class UITutorialSystem : Behaviour
{
    public static UITutorialSystem? Instance { get; private set; }

    public CanvasGroup? viewport;
    public UITutorialSystemHandlerManager?[] phases = [];
    public UITutorialCustom? custom;

    static UITutorialSystem() => StaticReset.Register(() => Instance = null);

    protected override void Awake()
    {
        Instance = this;
        viewport?.gameObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Whether the viewport is shown: a menu or feature tutorial runs.</summary>
    public static bool IsPhaseRunning => Instance is { viewport: { } v } && v && v.gameObject.activeInHierarchy;

    /// <summary>Whether the layer may show its next step (false while a screen waits for the server).</summary>
    public static bool IsInteractable => Instance is not { viewport: { } v } || !v || v.interactable;

    /// <summary>Shows the record's phase over the campaign screen.</summary>
    public void StartTutorial()
    {
        viewport?.gameObject.SetActive(true);
        var phase = TutorialDataController.instance.tutorial.phase;
        if (phase >= 0 && phase < phases.Length && phases[phase] is { } p && p) p.gameObject.SetActive(true);
        else Debug.LogError($"UITutorialSystem: the menu holds no tutorial phase {phase}");
        UICampaignManager.Emit_OnChapterSelect(-1);
        UIManager.Instance?.OpenUI(UIElementNameConst.MENU_CAMPAIGN);
    }

    public void StopTutorial() => viewport?.gameObject.SetActive(false);

    public void StartTutorialCustom(int indexPhase)
    {
        viewport?.gameObject.SetActive(true);
        custom?.Emit_StartTutorial(indexPhase);
    }

    /// <summary>Makes <paramref name="btnClick"/> the target of iris step <paramref name="indexStep"/> of menu phase <paramref name="indexPhase"/>.</summary>
    public static void Emit_IrisShotRemote(int indexPhase, int indexStep, Button? btnClick)
    {
        if (Instance is not { } host || indexPhase < 0 || indexPhase >= host.phases.Length || host.phases[indexPhase] is not { } phase) return;
        if (indexStep < 0 || indexStep >= phase.steps.Count) return;
        if (phase.steps[indexStep].gameObject.GetComponent<UITutorialSystem_IrisShot_Handler>() is { } iris) iris.rectBtnIris = btnClick;
    }

    /// <summary>Registers a feature tutorial's target (see <see cref="UITutorialCustom.Emit_IrisShotRemote"/>).</summary>
    public static void Emit_IrisShotRemoteCustom(int indexPhase, int indexStep, Button? btnClick) =>
        Instance?.custom?.Emit_IrisShotRemote(indexPhase, indexStep, btnClick);

    public static void Emit_InteractablePhase(bool isActive)
    {
        if (Instance?.viewport is { } v && v) v.interactable = isActive;
    }
}
