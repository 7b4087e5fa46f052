/*
 * Drives the debug panel inside a running campaign level and reads the effects off the soldier,
 * the pause screen, the perk generator and the level's events. StartWithDevTools builds that level
 * with DevToolsProvider, while the first test uses the plain fixture to show what is absent
 * without it. The tests look the panel up once the level runs and call its methods directly.
 * UIFPSTests needs no level: it feeds frame lengths straight into the counter and resets static
 * state before and after each case.
 */
using Korvex.Dev.Debugging;
namespace Korvex.Game.Tests.Dev.Debugging;

/// <summary>The level's debug panel in a real campaign node started with the development tools.</summary>
[Collection("Engine")]
public sealed class DebugPanelTests : IDisposable
{
    /// <summary>
    /// Created inside each test because the provider differs between them; it stays null if a test
    /// fails before that point, which Dispose allows for.
    /// </summary>
    private InGameFixture? _fixture;

    public void Dispose() => _fixture?.Dispose();

    private PlayerHealth StartWithDevTools()
    {
        _fixture = new InGameFixture(new DevToolsProvider());
        return InGameFixture.StartCampaignSoldier(0);
    }

    /// <summary>
    /// The search includes inactive children, so the button is found while the pause screen is
    /// closed. Null therefore means the button does not exist, not that it is hidden.
    /// </summary>
    private static Button? TestButton() =>
        EngineObject.FindFirstObjectByType<UIInGamePause>()!.GetComponentsInChildren<Button>(true).FirstOrDefault(b => b.gameObject.name == "Test");

    [Fact]
    public void Without_the_development_tools_the_level_has_no_panel_and_the_pause_screen_no_test_button()
    {
        _fixture = new InGameFixture();
        InGameFixture.StartCampaignSoldier(0);
        Assert.Null(EngineObject.FindFirstObjectByType<UITest>());
        Assert.Null(TestButton());
    }

    [Fact]
    public void The_test_button_opens_the_panel_over_the_pause_screen_which_keeps_the_level_paused_when_it_closes()
    {
        StartWithDevTools();
        var pause = EngineObject.FindFirstObjectByType<UIInGamePause>()!;
        var panel = EngineObject.FindFirstObjectByType<UITest>()!;
        // opened in play, it pauses the level and its close resumes it
        panel.TogglePanel();
        Assert.True(panel.IsOpen);
        Assert.Equal(0f, Time.timeScale);
        panel.TogglePanel();
        Assert.Equal(1f, Time.timeScale);

        pause.OnClickPause();
        InGameFixture.RunSeconds(0.2f);
        Assert.True(pause.IsOpen);
        // The pause screen already holds the time scale at 0 here, so closing the panel must leave
        // it there, unlike the close during play above, which restores 1.
        TestButton()!.onClick.Invoke();
        Assert.True(panel.IsOpen);
        panel.TogglePanel();
        Assert.False(panel.IsOpen);
        Assert.True(pause.IsOpen);
        Assert.Equal(0f, Time.timeScale);
    }

    [Fact]
    public void God_mode_and_the_hud_switch_label_the_state_each_press_leaves()
    {
        var health = StartWithDevTools();
        var panel = EngineObject.FindFirstObjectByType<UITest>()!;
        // The first sample is taken before any press, so two presses give three samples: off, on
        // and off again.
        var seen = new List<(string god, bool immune, string hud)> { (panel.textButtonGodMode!.text, health.ImmuneToDamage, panel.textButtonHideHUD!.text) };
        for (var i = 0; i < 2; i++)
        {
            panel.ToggleGodMode();
            panel.ToggleHideHUD();
            seen.Add((panel.textButtonGodMode!.text, health.ImmuneToDamage, panel.textButtonHideHUD!.text));
        }
        Assert.Equal([("GodMode OFF", false, "HUD Off"), ("GodMode ON", true, "HUDE On"), ("GodMode OFF", false, "HUD Off")], seen);
        // the labels are terms of the language table, not texts of the code
        foreach (var term in new[] { UITest.TermGodModeOn, UITest.TermGodModeOff, UITest.TermHudOn, UITest.TermHudOff, UITest.TermActivePerk, UITest.TermFps })
            Assert.True(Korvex.Engine.Localization.Localization.HasTerm(term), term);
        // the frame-rate label keeps its own format, read from the table
        Assert.Equal("{value} FPS", EngineObject.FindFirstObjectByType<UIFPS>()!.formatedString);
    }

    [Fact]
    public void Fire_rate_and_damage_compound_per_press_on_every_shot_entry_of_the_soldier()
    {
        var health = StartWithDevTools();
        var panel = EngineObject.FindFirstObjectByType<UITest>()!;
        // Entries without a shot object are left out because the damage is read from that object.
        // Inactive guns are included.
        var entries = health.GetComponentsInChildren<JoxShotCtrl>(true).SelectMany(c => c.m_shotList).Where(e => e.m_shotObj is not null).ToList();
        Assert.NotEmpty(entries);
        // ToList copies the numbers now; a lazy query would be evaluated after the presses and
        // compare the new values with themselves.
        var delays = entries.Select(e => e.m_afterDelay).ToList();
        var damage = entries.Select(e => e.m_shotObj!.m_bulletPower.damage).ToList();
        panel.IncreaseFirerate();
        panel.IncreaseFirerate();
        panel.IncreaseDamage();
        for (var i = 0; i < entries.Count; i++)
        {
            // Each press divides the delay by 1.5, so two presses divide it by 2.25: a delay of
            // 0.9 would become 0.4.
            Assert.Equal(delays[i] / 2.25f, entries[i].m_afterDelay, 4);
            // a pattern listed in two entries is scaled once per entry
            var listed = entries.Count(e => ReferenceEquals(e.m_shotObj, entries[i].m_shotObj));
            // Damage sits on the pattern object, which entries can share. One press turns 10 into
            // 15 for a pattern listed once, and into 22.5 for one listed twice.
            Assert.Equal(damage[i] * MathF.Pow(1.5f, listed), entries[i].m_shotObj!.m_bulletPower.damage, 2);
        }
    }

    [Fact]
    public void Entry_1_of_the_perk_list_grants_perk_0_and_returns_to_the_heading_which_grants_nothing()
    {
        StartWithDevTools();
        var panel = EngineObject.FindFirstObjectByType<UITest>()!;
        var list = panel.dropDownSelectPerk!;
        Assert.Equal("ActivePerk", list.options[0]);
        // The heading takes index 0, so there is one option more than there are perks, and entry n
        // grants perk n - 1.
        Assert.Equal(Enum.GetValues<PerkType>().Length + 1, list.options.Count);
        var granted = new List<PerkType>();
        InGameEvent.OnSupplySelectedPerk += granted.Add;

        list.value = 0;
        Assert.Empty(granted);
        list.value = 1;
        // A single grant also proves that the list's return to the heading, which happens within
        // the same assignment, grants nothing further.
        Assert.Equal([(PerkType)0], granted);
        Assert.Contains((PerkType)0, PerkGenerate.Instance.listPerkActive);
        Assert.Equal(0, list.value);
        Assert.Equal("ActivePerk", list.captionText!.text);
        Assert.Contains(((PerkType)0).ToString(), panel.textPerk!.text);
    }

    [Fact]
    public void The_delayed_gravity_and_speed_routines_set_the_soldier_a_frame_later()
    {
        var health = StartWithDevTools();
        var panel = EngineObject.FindFirstObjectByType<UITest>()!;
        var body = health.GetComponent<PlatformerBody>()!;
        var movement = health.GetComponent<CharacterHorizontalMovement>()!;
        var gravity = body.DefaultParameters.Gravity;
        var walk = movement.WalkSpeed;
        panel.StartCoroutine(panel.WaitToSetGravityPlayer(-18f));
        panel.StartCoroutine(panel.WaitToSetSpeedPlayer(5f));
        // No frame has run since the routines were started, so both values must still be the old
        // ones.
        Assert.Equal((gravity, walk), (body.DefaultParameters.Gravity, movement.WalkSpeed));
        InGameFixture.RunSeconds(0.05f);
        // The speed routine has to change the walk speed and the current movement speed together;
        // the test expects 5 in both.
        Assert.Equal((-18f, 5f, 5f), (body.DefaultParameters.Gravity, movement.WalkSpeed, movement.MovementSpeed));
    }

    [Fact]
    public void A_controls_opacity_sets_its_group_and_the_joystick_and_leaves_a_bare_object_alone()
    {
        StartWithDevTools();
        var panel = EngineObject.FindFirstObjectByType<UITest>()!;
        var control = new GameObject("Stick");
        var group = control.AddComponent<CanvasGroup>();
        var stick = control.AddComponent<CustomJoystick>();
        panel.SetAlphaGO(control, 0.3f, 0.8f);
        // The first opacity goes to the group and to the pressed stick, the second only to the
        // released stick.
        Assert.Equal((0.3f, 0.3f, 0.8f), (group.alpha, stick.PressedOpacity, stick.ReleasesedOpacity));
        // There is nothing to assert: the call passes if it does not throw on an object with
        // neither component.
        panel.SetAlphaGO(new GameObject("Bare"), 0.3f, 0.8f);
    }

    [Fact]
    public void Next_wave_kills_the_waves_enemies_and_asks_the_sequencer_for_the_next_wave()
    {
        StartWithDevTools();
        var panel = EngineObject.FindFirstObjectByType<UITest>()!;
        var enemy = Korvex.Game.Tests.Soldier.Gun.GunScene.Enemy(new System.Numerics.Vector3(400, 400, 0));
        var asked = 0;
        InGameEvent.OnLevelLoadNextWave += () => asked++;
        panel.NextLevel();
        Assert.Equal(1, asked);
        // No frame runs between the call and this check, so the enemy must leave the list within
        // NextLevel itself.
        Assert.DoesNotContain(enemy, Level.Instance.ListEnemies);
    }
}

[Collection("Engine")]
public sealed class UIFPSTests : IDisposable
{
    public UIFPSTests() => StaticReset.ResetAll();

    public void Dispose() => StaticReset.ResetAll();

    [Theory]
    // unscaled frame lengths, the label after them
    [InlineData(new[] { 0.1f, 0.1f }, "0 FPS")] // no measurement before a quarter second has passed
    [InlineData(new[] { 0.1f, 0.1f, 0.1f }, "10 FPS")]
    [InlineData(new[] { 0.25f, 0.01f }, "8 FPS")] // 2 frames in 0.26 s
    public void The_label_shows_the_last_measurement_rounded(float[] frames, string label)
    {
        var fps = new GameObject("FPS").AddComponent<UIFPS>();
        fps.txtFps = new GameObject("Label").AddComponent<Text>();
        foreach (var f in frames) fps.Tick(f);
        Assert.Equal(label, fps.txtFps.text);
    }
}
