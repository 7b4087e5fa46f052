/*
 * Plays campaign levels on the headless host and checks the panels that hold the level back or
 * report on it: the soldier choice, the pause countdown, the fade between waves and the row of
 * buffs. The fixture is created first and disposed last in each test, and it also drives the
 * frames. Most checks sample a state shortly before and shortly after a moment when it should
 * change, so the run lengths are tied to the panels' own timings.
 */
namespace Korvex.Game.Tests.Hud;

/// <summary>The level panels in a real campaign node on the headless host.</summary>
[Collection("Engine")]
public sealed class HudLevelTests : IDisposable
{
    private readonly InGameFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    private static T Find<T>() where T : Behaviour => EngineObject.FindFirstObjectByType<T>()!;

    /// <summary>
    /// Loads chapter 1 and runs until the choice panel exists and is choosing, so a caller gets it
    /// ready for a click. The gems are set to zero before the level is prepared.
    /// </summary>
    private static UIInGameSelectCharacter OpenPick()
    {
        ResourceController.instance.currency.gem = 0;
        NodeRunDriver.Prepare(0, 0, 0, 0);
        SceneController.instance.LoadSceneChapter(1);
        InGameFixture.Run(() => EngineObject.FindFirstObjectByType<UIInGameSelectCharacter>() is { IsChoosing: true }, "the soldier choice", 60 * 20);
        return Find<UIInGameSelectCharacter>();
    }

    [Fact]
    public void The_soldier_spawns_one_and_a_fifth_seconds_of_real_time_after_the_pick_a_second_click_is_ignored_and_the_back_key_stays_blocked_until_then()
    {
        var select = OpenPick();
        Assert.Equal(0f, Time.timeScale);
        Assert.True(UIManagerBackInGame.IsPauseBack);
        var first = select.FirstPickable()!.Value;
        var spent = 0;
        var staminaBefore = CharacterDataController.instance.GetStatminaInGame(first.soldier.id);
        first.button.onClick.Invoke();
        Assert.False(select.IsChoosing);
        // IsChoosing is already false here, so neither the repeated click nor one on another
        // visible button may change the soldier. The stamina difference of 1 shows that a single
        // pick was charged.
        first.button.onClick.Invoke();
        foreach (var b in select.buttonSelectCharacters) if (b.gameObject.activeSelf) b.onClick.Invoke();
        Assert.Same(first.soldier, CharacterDataController.instance.CurrentCharacter);
        spent = staminaBefore - CharacterDataController.instance.GetStatminaInGame(first.soldier.id);
        Assert.Equal(1, spent);

        // 1.1 s falls just short of the 1.2 s delay, and the 0.15 s below brings the total to 1.25
        // s, just past it. Time.timeScale is 0 all the while, so a delay counted in game time
        // would never end.
        InGameFixture.RunSeconds(1.1f);
        Assert.Null(ObjectInGameManager.Instance.CurrentPlayer);
        Assert.True(UIManagerBackInGame.IsPauseBack);
        Assert.Equal(0f, Time.timeScale);
        InGameFixture.RunSeconds(0.15f);
        Assert.NotNull(ObjectInGameManager.Instance.CurrentPlayer);
        Assert.False(UIManagerBackInGame.IsPauseBack);
        Assert.Equal(1f, Time.timeScale);
        Assert.False(select.IsOpen);
    }

    [Fact]
    public void Continue_with_enemies_alive_counts_three_two_one_on_real_time_before_the_level_runs()
    {
        InGameFixture.StartCampaignSoldier(0);
        // an enemy of the wave still alive, standing far off
        var enemy = new GameObject("Enemy").AddComponent<BaseEnemy>();
        enemy.transform.position = new System.Numerics.Vector3(500, 500, 0);
        // An enemy in this list makes Continue count down; with none alive the level resumes at
        // once.
        Level.Instance.ListEnemies.Add(enemy);
        var pause = Find<UIInGamePause>();
        pause.OnClickPause();
        InGameFixture.RunSeconds(0.15f);
        Assert.True(pause.IsOpen);
        pause.OnClickContinue();
        InGameFixture.RunSeconds(0.15f);
        Assert.False(pause.IsOpen);
        Assert.True(pause.IsCountingDown);
        Assert.Equal("3", pause._textCountDown!.text);
        // The text is read about 0.15, 1.15 and 2.15 s after Continue, well inside the seconds
        // that show 3, 2 and 1.
        InGameFixture.RunSeconds(1f);
        Assert.Equal("2", pause._textCountDown.text);
        InGameFixture.RunSeconds(1f);
        Assert.Equal("1", pause._textCountDown.text);
        Assert.Equal(0f, Time.timeScale);
        // a pause asked for during the countdown is ignored
        pause.OnClickPause();
        // This reaches about 2.95 s, which gives the ignored pause time to open its popup if it
        // were going to. The next 0.15 s passes the three-second mark and the level runs.
        InGameFixture.RunSeconds(0.8f);
        Assert.False(pause.IsOpen);
        InGameFixture.RunSeconds(0.15f);
        Assert.False(pause.IsCountingDown);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void The_next_wave_loads_only_once_the_fade_to_black_is_done()
    {
        InGameFixture.StartCampaignSoldier(0);
        var loads = 0;
        var done = 0;
        // The counters are attached after the level has started, so the load of its first wave is
        // not counted.
        InGameEvent.OnWaveStartedLoad += _ => loads++;
        InGameEvent.DoneFadeEndWave += () => done++;
        // what the sequencer raises when the soldier walks into the open gate
        InGameEvent.StartFadeEndWave?.Invoke();
        // A quarter of a second still lies inside the fade, so a load seen here would have
        // happened before the screen was black.
        InGameFixture.RunSeconds(0.25f);
        Assert.Equal(0, done);
        Assert.Equal(0, loads);
        InGameFixture.Run(() => done == 1, "the fade to black", 30);
        InGameFixture.Run(() => loads == 1, "the next wave", 60 * 5);
    }

    [Fact]
    public void A_buff_a_perk_adds_shows_on_the_level_hud_row_with_its_icon_and_leaves_it_when_it_ends()
    {
        var health = InGameFixture.StartCampaignSoldier(0);
        PerkActive.ActivePerk(PerkType.UltilityBrawlerLastStand, health.gameObject, new List<JoxBullet>(), false);
        HeadlessHost.Step();
        var row = Find<PlayerHealthPerkTracking>();
        List<string> Shown() => row.items.Where(i => i.gameObject.activeSelf).Select(i => i.icon!.sprite!).ToList();
        // The perk is active but has not been triggered: the row shows running buffs, not owned
        // perks.
        Assert.Empty(Shown());

        // the first fatal hit of a life is rescued, and the rescue shows as a buff for half a second
        health.PostDamageInvulnerable = false;
        // Damage equal to the current health is fatal whatever the soldier's stats, so being alive
        // afterwards proves the rescue.
        health.Damage(health.CurrentHealth);
        HeadlessHost.Step();
        Assert.True(health.IsAlive());
        Assert.Equal([ScreenSprites.PerkIcon(PerkType.UltilityBrawlerLastStand)], Shown());
        InGameFixture.RunSeconds(0.7f);
        Assert.Empty(Shown());
    }
}
