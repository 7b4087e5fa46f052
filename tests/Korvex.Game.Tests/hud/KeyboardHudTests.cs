namespace Korvex.Game.Tests.Hud;

/// <summary>The level's controls in keyboard and touch play, and the camera's view of a boss, in a real campaign node.</summary>
[Collection("Engine")]
public sealed class KeyboardHudTests : IDisposable
{
    private readonly InGameFixture _fixture = new();
    private readonly ScriptedInputSource _input = new();

    public KeyboardHudTests() => Input.Source = _input;

    public void Dispose() => _fixture.Dispose();

    private static UIInGameManager Hud() => EngineObject.FindFirstObjectByType<UIInGameManager>()!;

    private void PressKey(Key key)
    {
        _input.Tap(key, 2);
        HeadlessHost.Step();
        HeadlessHost.Step();
    }

    /// <summary>Design-view boxes (y down) of every control drawn now: the graphics of the skill and pause buttons and of the stick and jump button when shown.</summary>
    private static List<Rect> ControlBoxes(UIInGameManager hud)
    {
        var controls = new List<GameObject?> { hud.joystick?.gameObject, hud.buttonJump?.gameObject, hud.buttonSkill?.gameObject, hud.GetComponent<UIInGamePause>()?._buttonPause?.gameObject };
        var boxes = new List<Rect>();
        foreach (var control in controls)
        {
            if (control is null || !control.activeInHierarchy) continue;
            foreach (var g in control.GetComponentsInChildren<Graphic>())
                if (g.color.a * CanvasGroup.AlphaOf(g.gameObject) > 0.01f) boxes.Add(ArenaPlayArea.ToScreen(g.rectTransform.WorldRect));
        }
        return boxes;
    }

    private static Rect InWindow(Letterbox view, Rect design) =>
        Rect.MinMax(view.ToWindow(design.min), view.ToWindow(design.max));

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1440, 900)]
    [InlineData(1024, 768)]
    public void In_keyboard_play_no_control_meets_the_arena_and_every_control_stays_on_the_picture(int width, int height)
    {
        InGameFixture.StartCampaignSoldier(0);
        var hud = Hud();
        Assert.False(hud.IsKeyboardPlay);
        // touch play as the level starts: the stick and the jump button stand over the arena
        var area = ArenaPlayArea.Current();
        Assert.True(area.height < DesignView.Height - 60, $"the first wave shows a floor band under the arena: {area}");
        Assert.Contains(ControlBoxes(hud), b => b.Overlaps(area));

        PressKey(Key.Right);
        Assert.True(hud.IsKeyboardPlay);
        Assert.False(hud.joystick!.gameObject.activeInHierarchy);
        Assert.False(hud.buttonJump!.gameObject.activeInHierarchy);
        Assert.True(hud.buttonSkill!.gameObject.activeInHierarchy, "the skill button stays, with its cooldown");
        var view = Letterbox.For(width, height);
        var picture = InWindow(view, ArenaPlayArea.FullView);
        var arena = InWindow(view, ArenaPlayArea.Current());
        var boxes = ControlBoxes(hud);
        Assert.NotEmpty(boxes);
        foreach (var box in boxes.Select(b => InWindow(view, b)))
        {
            Assert.False(box.Overlaps(arena), $"a control at {box} meets the arena {arena} in a {width}×{height} window");
            Assert.True(picture.Contains(box.min) && picture.Contains(box.max), $"a control at {box} leaves the picture {picture}");
        }
        // the skill key still presses the (now small) skill button: it is the topmost target where it is drawn
        var skill = ArenaPlayArea.ToScreen(hud.buttonSkill.GetComponent<UIRect>()!.WorldRect);
        Assert.Same(hud.buttonSkill.gameObject, UIEventSystem.FindHandler<IPointerClickHandler>(UIEventSystem.RaycastTop(skill.center)?.gameObject));
    }

    [Fact]
    public void A_touch_on_the_sticks_corner_brings_the_touch_controls_back_and_a_key_takes_them_away_again()
    {
        InGameFixture.StartCampaignSoldier(0);
        var hud = Hud();
        var skill = EngineObject.FindFirstObjectByType<ButtonSkill>()!.transform;
        var touchSkill = skill.position;
        PressKey(Key.Space);
        Assert.True(hud.IsKeyboardPlay);
        Assert.NotEqual(touchSkill, skill.position);

        _input.Click(new Vector2(170, DesignView.Height - 170));
        HeadlessHost.Step();
        HeadlessHost.Step();
        Assert.False(hud.IsKeyboardPlay);
        Assert.True(hud.joystick!.gameObject.activeInHierarchy);
        Assert.True(hud.buttonJump!.gameObject.activeInHierarchy);
        Assert.Equal(touchSkill, skill.position);
        Assert.Equal(Vector3.One, skill.localScale);

        // a click elsewhere (the skill button's own place) is no touch on the stick
        PressKey(Key.Left);
        Assert.True(hud.IsKeyboardPlay);
        _input.Click(new Vector2(DesignView.Width / 2f, 100));
        HeadlessHost.Step();
        HeadlessHost.Step();
        Assert.True(hud.IsKeyboardPlay);
    }

    [Fact]
    public void The_tutorial_keeps_its_controls_whatever_is_pressed()
    {
        SceneController.instance.SetSceneState(SceneState.Tutorial);
        new GameObject(nameof(KorvexLevelManager)).AddComponent<KorvexLevelManager>();
        var hud = HudBuilder.Build().GetComponent<UIInGameManager>()!;
        HeadlessHost.Step();
        PressKey(Key.Right);
        Assert.False(hud.IsKeyboardPlay);
        hud.SetupPCController();
        Assert.False(hud.IsKeyboardPlay);
        Assert.True(hud.GetComponentInChildren<CustomJoystick>()!.gameObject.activeInHierarchy);
    }

    [Fact]
    public void The_camera_keeps_a_boss_at_the_arenas_right_end_inside_the_view_the_hud_leaves_free()
    {
        var soldier = InGameFixture.StartCampaignSoldier(0);
        // the run's first supply offers perks: taken, the level runs on
        InGameFixture.TakePerkOffer();
        PressKey(Key.Right);
        var camera = Camera.main!;
        var bounds = KorvexLevelManager.Instance.LevelBounds;
        var boss = Korvex.Engine.Assets.Templates.Instantiate("enemies/LOCO", new Vector3(bounds.center.X, bounds.min.Y + 2f, 0f)).GetComponent<BaseEnemy>()!;
        boss.GetComponent<EnemyHealth>()!.SetAllHealth(1_000_000);
        Level.Instance.ListEnemies.Add(boss);
        HeadlessHost.Step();
        var scratch = new DrawList();
        // its drawn right side on the right end of the level bounds, the soldier a long shot left of it (followed
        // with no lean, the view would end inside the boss)
        var drawn = ScreenBoxes.DrawnBox(boss.gameObject, camera, scratch)!.Value;
        var right = camera.ViewToWorld(new Vector2(drawn.xMax, 0)).X;
        boss.transform.position += new Vector3(bounds.max.X - 0.3f - right, 0f, 0f);
        var bossLeft = bounds.max.X - drawn.width / camera.PixelsPerUnit;
        soldier.transform.position = new Vector3(bossLeft - 6f, soldier.transform.position.Y, 0f);
        Assert.True(soldier.transform.position.X + camera.GetComponent<KorvexCameraController>()!.CameraWidth / 2f < bounds.max.X - 1f);
        InGameFixture.RunSeconds(1.5f);

        var box = ScreenBoxes.DrawnBox(boss.gameObject, camera, scratch)!.Value;
        var hud = new List<Rect>();
        ScreenBoxes.HudBoxes(hud, scratch);
        Assert.True(box.x >= 0 && box.xMax <= DesignView.Width, $"the boss is drawn at {box}, outside the view");
        Assert.True(ScreenBoxes.CoveredShare(box, hud) <= 0.05f, $"the HUD covers {ScreenBoxes.CoveredShare(box, hud):P0} of the boss");
        var soldierAt = camera.WorldToView(soldier.transform.position).X;
        Assert.InRange(soldierAt, 0f, DesignView.Width);

        // without a boss the camera follows the soldier again
        boss.gameObject.SetActive(false);
        InGameFixture.RunSeconds(1f);
        Assert.Equal(0f, camera.GetComponent<KorvexCameraController>()!.CameraOffset.X);
    }

    [Theory]
    // soldier, bosses' span, view half width: the offset closest to 0 that shows the span, the soldier kept 2.5 inside
    [InlineData(10f, 12f, 18f, 9.78f, 0f)]
    [InlineData(10f, 25f, 30f, 9.78f, 7.28f)]
    [InlineData(10f, 20f, 22f, 9.78f, 2.22f)]
    [InlineData(30f, 15f, 18f, 9.78f, -5.22f)]
    // wider than the view: centred on the span, as far as the soldier allows
    [InlineData(20f, 8f, 32f, 9.78f, 0f)]
    public void The_lean_is_the_least_that_shows_the_bosses(float soldier, float min, float max, float half, float expected) =>
        Assert.Equal(expected, BossFraming.LeanFor(soldier, min, max, half), 3);
}
