using System.Diagnostics;
using Korvex.Engine.UI.Screens;
namespace Korvex.Bench;

/// <summary>
/// The menu's screens as a player meets them, in the real menu scene on the headless host: the home's
/// Soldiers button pressed until the soldier screen shows its soldier (the open call and the frames up to
/// the selection), closed and opened again; then menu frames with the soldier screen open and still; then
/// the same for the equipment screen, opened by the soldier screen's weapon card; the vehicle screen,
/// opened by the home's Vehicles button; then the operations screen, the profile, the settings and the
/// inventory, each opened by its button.
/// Set by hand: the profile owns one soldier past the first menu stage, as after the tutorial.
/// Bars: an opening at most 50 ms at the 99th percentile once warm; a menu frame at most 1 ms at the
/// 99th percentile and 0 B per frame once warm. Another screen is measured the same way through
/// <see cref="MeasureOpenings"/> and <see cref="MeasureFrames"/>; KORVEX_BENCH_SCREENS_HOME=1 adds the home alone, for comparison.
/// </summary>
public static class ScreensBench
{
    public const double OpenBudgetMilliseconds = 50;
    public const double FrameBudgetMilliseconds = 1;

    public static bool Run()
    {
        StaticReset.ResetAll();
        Korvex.Engine.Core.Debug.ConsoleEnabled = false;
        AppPaths.DataDirectory = Path.Combine(Path.GetTempPath(), "korvex-screensbench-" + Environment.ProcessId);
        DesignSheets.LoadContent();
        GameScenes.RegisterAll();
        new GameObject("GameController").AddComponent<GameController>();
        TutorialDataController.instance.UpdateTutorial(new Tutorial(2, false, false, 0));
        CharacterDataController.instance.UnLockCharacter(CharacterDataController.CHARACTER_DEFAULT_BY_CLASS.Values.First());
        SceneManager.LoadScene(SceneNames.Menu);
        if (!HeadlessHost.RunUntil(() => UIManager.Instance is { CurActiveMenu: { Visible: true } m } && m.gameObject.name == UIElementNameConst.MENU_HOME, 600))
            throw new InvalidOperationException("screens bench: the menu's home screen never showed");
        for (var i = 0; i < 60; i++) HeadlessHost.Step();

        var ok = MeasureOpenings("screens", UIElementNameConst.POPUP_SOLDIER, PressSoldiers,
            () => UISoldierManager.s_soldierSelected is not null && UIManager.Instance!.CurActivePopup?.gameObject.name == UIElementNameConst.POPUP_SOLDIER);
        ok &= MeasureFrames("screens-frame", UIElementNameConst.POPUP_SOLDIER);
        // over the soldier screen: its weapon card opens the equipment screen
        ok &= MeasureOpenings("screens-equipment", UIElementNameConst.POPUP_EQUIPMENT, PressWeaponCard, EquipmentShown);
        ok &= MeasureFrames("screens-equipment-frame", UIElementNameConst.POPUP_EQUIPMENT);
        UIManager.Instance!.ClosePopup(UIElementNameConst.POPUP_EQUIPMENT);
        for (var i = 0; i < 30; i++) HeadlessHost.Step();
        UIManager.Instance!.ClosePopup(UIElementNameConst.POPUP_SOLDIER);
        for (var i = 0; i < 100; i++) HeadlessHost.Step();
        // from home: the Vehicles button opens the vehicle screen
        ok &= MeasureOpenings("screens-vehicles", UIElementNameConst.POPUP_VEHICLES, PressVehicles, VehiclesShown);
        ok &= MeasureFrames("screens-vehicles-frame", UIElementNameConst.POPUP_VEHICLES);
        UIManager.Instance!.ClosePopup(UIElementNameConst.POPUP_VEHICLES);
        for (var i = 0; i < 60; i++) HeadlessHost.Step();
        ok &= MenuScreens();
        ok &= StoryAndIris();
        if (Environment.GetEnvironmentVariable("KORVEX_BENCH_SCREENS_HOME") == "1")
        {
            UIManager.Instance!.ClosePopup(UIElementNameConst.POPUP_SOLDIER);
            for (var i = 0; i < 100; i++) HeadlessHost.Step();
            MeasureFrames("screens-home", null);
        }
        StaticReset.ResetAll();
        return ok;
    }

    private static void PressSoldiers()
    {
        var home = UIManager.Instance!.CurActiveMenu!;
        home.GetComponentsInChildren<Korvex.Engine.UI.Button>().First(b => b.gameObject.name == HomeMenu.BUTTON_SOLDIERS).onClick.Invoke();
    }

    private static void PressVehicles()
    {
        var home = UIManager.Instance!.CurActiveMenu!;
        home.GetComponentsInChildren<Korvex.Engine.UI.Button>().First(b => b.gameObject.name == HomeMenu.BUTTON_VEHICLES).onClick.Invoke();
    }

    private static bool VehiclesShown() =>
        UIVehiclesManager.s_vehicleSelected is not null && UIManager.Instance!.CurActivePopup?.gameObject.name == UIElementNameConst.POPUP_VEHICLES;

    private static void PressWeaponCard()
    {
        var soldier = UIHomeUtilities.GetUIPopup(UIElementNameConst.POPUP_SOLDIER)!;
        soldier.gameObject.GetComponentInChildren<UIPanelSoldierEquipment>()!.equipments[0].btnSelect!.onClick.Invoke();
    }

    private static bool EquipmentShown() =>
        UIManager.Instance!.CurActivePopup?.gameObject.name == UIElementNameConst.POPUP_EQUIPMENT
        && UIHomeUtilities.GetUIPopup(UIElementNameConst.POPUP_EQUIPMENT)!.gameObject.GetComponentInChildren<UIPanelListEquipment>() is { mLoopGridView.ShownItems.Count: > 0 };

    /// <summary>
    /// The operations screen and the profile (menus, closed by going home), the settings and the inventory
    /// (popups of the top bar), each opened as a player opens it, then menu frames with it open.
    /// </summary>
    private static bool MenuScreens()
    {
        var ok = true;
        foreach (var (name, menu, button) in new[] { ("screens-operations", UIElementNameConst.MENU_OPERATION, HomeMenu.BUTTON_OPERATIONS),
                     ("screens-profile", UIElementNameConst.POUUP_PROFILE_PLAYER, ProfileScreenBuilder.BUTTON_USER_SHORTCUT) })
        {
            ok &= MeasureOpenings(name, menu, () => PressHome(button), () => MenuShown(menu), GoHome);
            PressHome(button);
            ok &= MeasureFrames(name + "-frame", null);
            GoHome();
            for (var i = 0; i < 60; i++) HeadlessHost.Step();
        }
        var bar = Korvex.Engine.Core.EngineObject.FindFirstObjectByType<UIPanel_TopShortcut>()!;
        foreach (var (name, popup, button) in new[] { ("screens-settings", UIElementNameConst.POPUP_SETTING, bar.btnSetting!), ("screens-inventory", UIElementNameConst.POPUP_INVENTORY, bar.btnInventory!) })
        {
            ok &= MeasureOpenings(name, popup, () => button.onClick.Invoke(), () => UIManager.Instance!.CurActivePopup is { Visible: true } p && p.gameObject.name == popup);
            ok &= MeasureFrames(name + "-frame", popup);
            UIManager.Instance!.ClosePopup(popup);
            for (var i = 0; i < 60; i++) HeadlessHost.Step();
        }
        return ok;
    }

    private static void PressHome(string button) =>
        UIManager.Instance!.CurActiveMenu!.GetComponentsInChildren<Korvex.Engine.UI.Button>().First(b => b.gameObject.name == button).onClick.Invoke();

    private static bool MenuShown(string menu) => UIManager.Instance!.CurActiveMenu is { Visible: true } m && m.gameObject.name == menu;

    private static void GoHome()
    {
        UIManager.Instance!.OpenMenu(UIElementNameConst.MENU_HOME);
        for (var i = 0; i < 60 && !MenuShown(UIElementNameConst.MENU_HOME); i++) HeadlessHost.Step();
    }

    /// <summary>Opens the popup 41 times through <paramref name="open"/> until <paramref name="shown"/> holds, closing it in between; the first (cold) is printed apart.</summary>
    public static bool MeasureOpenings(string name, string popup, Action open, Func<bool> shown, Action? close = null)
    {
        var times = new List<double>();
        var frames = 0;
        for (var i = 0; i < 41; i++)
        {
            var watch = Stopwatch.StartNew();
            open();
            var n = 0;
            while (!shown() && n++ < 30) HeadlessHost.Step();
            HeadlessHost.Step();
            times.Add(watch.Elapsed.TotalMilliseconds);
            frames = Math.Max(frames, n + 1);
            if (!shown()) throw new InvalidOperationException($"{name}: {popup} did not show");
            for (var k = 0; k < 30; k++) HeadlessHost.Step();
            if (close is not null) close();
            else UIManager.Instance!.ClosePopup(popup);
            for (var k = 0; k < 30; k++) HeadlessHost.Step();
        }
        var cold = times[0];
        times.RemoveAt(0);
        var sorted = times.Order().ToArray();
        var p50 = sorted[sorted.Length / 2];
        var p99 = sorted[(int)Math.Min(sorted.Length - 1, Math.Floor(0.99 * sorted.Length))];
        return Bench.Line(name, true, p99 <= OpenBudgetMilliseconds, ("screen", popup), ("cold_open_ms", cold), ("open_p50_ms", p50), ("open_p99_ms", p99),
            ("frames_to_show", frames), ("budget_ms", OpenBudgetMilliseconds));
    }

    /// <summary>Menu frames with <paramref name="popup"/> open and still: 600 to warm, then 2,000 timed.</summary>
    public static bool MeasureFrames(string name, string? popup)
    {
        if (popup is not null) UIManager.Instance!.OpenPopup(popup);
        for (var i = 0; i < 600; i++) HeadlessHost.Step();
        Thread.Sleep(100);
        for (var i = 0; i < 300; i++) HeadlessHost.Step();
        var frames = Bench.Frames(2000);
        var times = new double[frames];
        var sw = new Stopwatch();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            sw.Restart();
            HeadlessHost.Step();
            times[i] = sw.Elapsed.TotalMilliseconds;
        }
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - allocated) / (double)frames;
        return Bench.Report(name, times, perFrame, FrameBudgetMilliseconds, maxBytes: 0, counts: [("screen", popup ?? UIManager.Instance!.CurActiveMenu!.gameObject.name), ("draw_commands", Korvex.Engine.Rendering.RenderSystem.Frame.Count)]);
    }

    // --- the story screen and a tutorial iris step
    /// <summary>
    /// The story screen opened by the home's Story button (shown once its dialogue is made), then frames with
    /// it open; a feature tutorial's iris step over the home's Campaign button (its hole fitted every frame),
    /// opened until the step takes taps, then frames with it up.
    /// </summary>
    private static bool StoryAndIris()
    {
        var ok = MeasureOpenings("screens-story", StoryScreenBuilder.POPUP, () => PressHome(HomeMenu.BUTTON_STORY),
            () => UIManager.Instance!.CurActivePopup is { Visible: true } p && p.gameObject.name == StoryScreenBuilder.POPUP && p.gameObject.GetComponent<UIScriptDialogue>()!.Dialogue is not null);
        ok &= MeasureFrames("screens-story-frame", StoryScreenBuilder.POPUP);
        UIManager.Instance!.ClosePopup(StoryScreenBuilder.POPUP);
        for (var i = 0; i < 60; i++) HeadlessHost.Step();

        // a reward the home handed out meanwhile lies over the iris's target: answered first, as a player would
        AnswerPopups();
        var host = UITutorialSystem.Instance!;
        var runner = host.custom!;
        var target = UIManager.Instance!.CurActiveMenu!.GetComponentsInChildren<Korvex.Engine.UI.Button>().First(b => b.gameObject.name == HomeMenu.BUTTON_CAMPAIGN);
        runner.phases = [new UITutorialCustom.Phase { namePhase = "bench", btnContents = [target] }];
        bool IrisUp() => runner.handler!.IsReady && runner.handler.btnUnmask!.gameObject.activeInHierarchy;
        void CloseIris()
        {
            runner.gameObject.SetActive(false);
            host.StopTutorial();
        }
        ok &= MeasureOpenings("screens-iris", "UITutorialCustom_IrisShot", () => host.StartTutorialCustom(0), IrisUp, CloseIris);
        host.StartTutorialCustom(0);
        for (var i = 0; i < 30 && !IrisUp(); i++) HeadlessHost.Step();
        ok &= MeasureFrames("screens-iris-frame", null);
        CloseIris();
        return ok;
    }
    /// <summary>
    /// Taps the accept (or close) button of each popup shown over the home (a reward, a gift) where it is drawn top-most,
    /// until none is left; fails when one cannot be answered so.
    /// </summary>
    private static void AnswerPopups()
    {
        for (var i = 0; i < 600 && UIManager.Instance!.CurActivePopup is { Visible: true } popup; i++)
        {
            var answer = popup.AcceptButton ?? popup.GetComponentsInChildren<Korvex.Engine.UI.Button>().FirstOrDefault(b => b.gameObject.name == CommanderSuppliesBuilder.BUTTON_CLOSE);
            if (answer is not null && answer.gameObject.activeInHierarchy && Topmost(answer)) answer.onClick.Invoke();
            for (var k = 0; k < 10; k++) HeadlessHost.Step();
        }
        if (UIManager.Instance!.CurActivePopup is { Visible: true } left)
            throw new InvalidOperationException($"screens: the popup {left.gameObject.name} over the home could not be answered");
    }

    private static bool Topmost(Korvex.Engine.UI.Button button)
    {
        var world = button.transform.position;
        var hit = Korvex.Engine.UI.UIEventSystem.RaycastTop(new System.Numerics.Vector2(world.X, Korvex.Engine.Rendering.DesignView.Height - world.Y));
        return hit is not null && (hit.gameObject == button.gameObject || hit.transform.IsChildOf(button.transform));
    }
    // --- end of the story screen and the iris step
}
