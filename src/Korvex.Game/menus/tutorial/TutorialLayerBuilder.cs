/*
 * Turns the loaded tutorial data into a hierarchy of inactive objects. Build creates the canvas
 * with its UITutorialSystem host and a viewport, then adds one Phase object per menu file and the
 * Custom runner for feature tutorials. Phase gives each step a dialog, iris or reward handler;
 * iris steps and the feature runner share Cutout for their dimmed layer. Content errors are
 * logged, so the rest of the layer is still built.
 */
namespace Korvex.Game.Menus.Tutorial;

/// <summary>
/// The menu tutorial's layer, built from the tutorial content files: a canvas over every menu screen
/// holding the viewport, one object per menu phase with its step objects, and the feature runner.
/// </summary>
public static class TutorialLayerBuilder
{
    public const string CANVAS = "UITutorial Canvas";
    /// <summary>
    /// Lower than the 31000 of the UIToast_Text canvas, so notices can appear above the tutorial.
    /// </summary>
    public const int SORTING_ORDER = 20000;
    public const string VIEWPORT = "UITutorial_Viewport";
    public const string BUTTON_CLOSE = "Btn_TutorialClose";
    public const string BUTTON_UNMASK = "Btn_Unmask";
    public const string TERM_NEXT = "Tutorial/ui_tutorial_next";
    public const string TERM_TAP = "Tutorial/ui_tutorial_tap_here";

    private static readonly Vector2 BoxCenter = new(640, 590);
    private static readonly Vector2 BoxSize = new(940, 190);

    public static UITutorialSystem Build()
    {
        var canvas = MenuWidgets.RootCanvas(CANVAS, SORTING_ORDER);
        // The host sits on the canvas object, not the viewport, so it stays active when the
        // viewport is switched off below.
        var host = canvas.gameObject.AddComponent<UITutorialSystem>();
        var viewportGo = new GameObject(VIEWPORT);
        viewportGo.transform.SetParent(canvas.transform, false);
        UIRect.Of(viewportGo).FillParent();
        host.viewport = viewportGo.AddComponent<CanvasGroup>();

        var phases = new UITutorialSystemHandlerManager?[TutorialContent.PHASES];
        for (var i = 0; i < phases.Length; i++)
        {
            // A phase that fails to load leaves null at its index. The others keep theirs, so
            // index and phase number still match, but readers of phases must expect null. Both
            // types are listed because InvalidDataException is not an IOException.
            try { phases[i] = Phase(viewportGo.transform, TutorialContent.LoadMenuPhase(i)); }
            catch (Exception e) when (e is IOException or InvalidDataException) { Debug.LogError("Menu tutorial: " + e.Message); }
        }
        host.phases = phases;
        host.custom = Custom(viewportGo.transform);
        viewportGo.SetActive(false);
        return host;
    }

    public static UITutorialSystemHandlerManager Phase(Transform viewport, TutorialPhaseData data)
    {
        var go = new GameObject("Phase_" + data.phase);
        go.transform.SetParent(viewport, false);
        UIRect.Of(go).FillParent();
        go.SetActive(false);
        var manager = go.AddComponent<UITutorialSystemHandlerManager>();
        manager.phase = data.phase;
        manager.stepSkipPhase = data.stepSkipPhase;
        for (var i = 0; i < data.steps.Count; i++)
        {
            var s = data.steps[i];
            var step = StepObject(go.transform, $"Step_{i}");
            // The order of the tests matters little for data from LoadMenuPhase, as exactly one
            // field is set. The last branch takes whatever remains, so a new entry in RewardKinds
            // also needs its own branch here, or it would become a weapon reward.
            if (s.dialog is { } term) Dialog(step, term);
            else if (s.iris is { } target) Iris(step).targetName = target;
            else if (s.reward == "soldier") step.AddComponent<UITutorialSystem_RewardSoldier_Handler>();
            else if (s.reward == "vehicle") step.AddComponent<UITutorialSystem_RewardVehicle_Handler>();
            else step.AddComponent<UITutorialSystem_RewardWeapon_Handler>();
        }
        // Runs after the loop, when the step objects and their handlers exist.
        manager.GetStep();
        return manager;
    }

    private static GameObject StepObject(Transform parent, string name)
    {
        var step = new GameObject(name);
        step.transform.SetParent(parent, false);
        UIRect.Of(step).FillParent();
        // Steps start inactive, so activating the phase object alone shows none of them.
        step.SetActive(false);
        return step;
    }

    private static void Dialog(GameObject step, string term)
    {
        var h = step.AddComponent<UITutorialSystem_Dialog_Handler>();
        h.viewport = step.AddComponent<CanvasGroup>();
        MenuWidgets.Dim(step.transform, "Dim");
        MenuWidgets.Box(step.transform, "Box", BoxCenter, BoxSize, new Color(0.16f, 0.19f, 0.26f, 0.96f), ScreenSprites.Panel).raycastTarget = false;
        // The text spans x 200 to 940 inside a box from 170 to 1110, leaving the right side to the
        // button.
        h.txtDialog = MenuWidgets.Label(step.transform, "Txt_Dialog", BoxCenter + new Vector2(-70, -10), BoxSize - new Vector2(200, 50), "", 24, TextAlignment.MiddleLeft);
        // The caption is looked up once, at build time, whereas the dialog text stays empty here
        // and only its term is stored on the handler.
        h.btnClose = MenuWidgets.Button(step.transform, BUTTON_CLOSE, BoxCenter + new Vector2(370, 55), new Vector2(150, 50), Localization.Get(TERM_NEXT), 22);
        KeyButton.On(h.btnClose);
        h.termDialog = term;
    }

    private static UITutorialSystem_IrisShot_Handler Iris(GameObject step)
    {
        var h = step.AddComponent<UITutorialSystem_IrisShot_Handler>();
        h.viewport = step.AddComponent<CanvasGroup>();
        (h.unmask, h.btnUnmask) = Cutout(step.transform);
        return h;
    }

    /// <summary>The dimmed layer with its hole and the tap button fitted into it.</summary>
    public static (UICutoutMask mask, Button hole) Cutout(Transform step)
    {
        var maskGo = new GameObject("Unmask");
        maskGo.transform.SetParent(step, false);
        UIRect.Of(maskGo).FillParent();
        var mask = maskGo.AddComponent<UICutoutMask>();
        var hole = MenuWidgets.Box(maskGo.transform, BUTTON_UNMASK, MenuScene.Center, new Vector2(100, 60), new Color(1f, 0.85f, 0.3f, 0.18f), ScreenSprites.Panel);
        var button = hole.gameObject.AddComponent<Button>();
        // The button's own rect serves as the hole, so moving or resizing it changes the visible
        // opening and the tap area together. The 100 by 60 at the centre is just the starting
        // size.
        mask.hole = UIRect.Of(hole.gameObject);
        MenuWidgets.Label(maskGo.transform, "Txt_Tap", new Vector2(640, 40), new Vector2(600, 40), Localization.Get(TERM_TAP), 24);
        return (mask, button);
    }

    private static UITutorialCustom Custom(Transform viewport)
    {
        var go = new GameObject("UITutorialCustom");
        go.transform.SetParent(viewport, false);
        UIRect.Of(go).FillParent();
        var runner = go.AddComponent<UITutorialCustom>();
        var step = StepObject(go.transform, "IrisShot");
        var h = step.AddComponent<UITutorialCustom_IrisShot_Handler>();
        h.manager = runner;
        h.viewport = step.AddComponent<CanvasGroup>();
        (h.unmask, h.btnUnmask) = Cutout(step.transform);
        // Wired before the file is read, so a failed load still returns a runner with its handler
        // and leaves only phases unset.
        runner.handler = h;
        try
        {
            // Gives each phase two lists of equal length, matched by index: three targets make
            // three names and three null buttons. An empty name keeps its slot, so the indexes
            // stay aligned with the steps.
            runner.phases = TutorialContent.LoadFeaturePhases().Select(p => new UITutorialCustom.Phase
            {
                namePhase = p.namePhase,
                targetNames = p.targets.ToList(),
                btnContents = p.targets.Select(_ => (Button?)null).ToList(),
            }).ToArray();
        }
        catch (Exception e) when (e is IOException or InvalidDataException) { Debug.LogError("Feature tutorials: " + e.Message); }
        go.SetActive(false);
        return runner;
    }
}
