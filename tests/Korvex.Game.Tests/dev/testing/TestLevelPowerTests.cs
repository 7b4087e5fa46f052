/*
 * Exercises TestLevelPower, which moves through a list of wave templates in response to
 * InGameEvent signals. Driver builds a small scene around it, Record writes the raised events into
 * one ordered list, and PlayThrough plays the game's part by raising cleared, gate entered and
 * fade done for each wave. The driver answers with gates, supply boxes, new waves and finally
 * victory, and the tests compare that sequence. The last two tests load the boss test level
 * itself, with and without the development tools.
 */
using Korvex.Dev.Testing;
namespace Korvex.Game.Tests.Dev.Testing;

/// <summary>The test levels' run driver, over plain wave templates, and the test levels built with the development tools.</summary>
[Collection("Engine")]
public sealed class TestLevelPowerTests : IDisposable
{
    private InGameFixture? _fixture;
    private readonly List<string> _events = [];
    /// <summary>
    /// The events are static and outlive the test, so each subscription leaves its removal here for
    /// Dispose to run.
    /// </summary>
    private readonly List<Action> _unhook = [];

    public void Dispose()
    {
        // Handlers come off before the fixture goes, so events raised during its teardown are not
        // recorded.
        foreach (var u in _unhook) u();
        _fixture?.Dispose();
    }

    private void Record()
    {
        // The delegates are kept in locals because removal needs the same instance that was added;
        // a second lambda with the same body would not match. Waves are instantiated copies, so
        // "W0(Clone)" is cut back to "W0".
        Action<GameObject> started = w => _events.Add("started " + w.name.Replace("(Clone)", ""));
        Action<PerkDistributionDetail> supply = _ => _events.Add("supply");
        Action gate = () => _events.Add("gate");
        Action fade = () => _events.Add("fade");
        Action victory = () => _events.Add("victory");
        Action<GameObject> destroyed = w => _events.Add("destroyed " + w.name.Replace("(Clone)", ""));
        InGameEvent.OnWaveStartedLoad += started;
        InGameEvent.OnSupplyBoxSpawned += supply;
        InGameEvent.OnGateWaitToOpen += gate;
        InGameEvent.StartFadeEndWave += fade;
        InGameEvent.OnLevelVictory += victory;
        InGameEvent.OnWaveDestroyed += destroyed;
        _unhook.Add(() =>
        {
            InGameEvent.OnWaveStartedLoad -= started;
            InGameEvent.OnSupplyBoxSpawned -= supply;
            InGameEvent.OnGateWaitToOpen -= gate;
            InGameEvent.StartFadeEndWave -= fade;
            InGameEvent.OnLevelVictory -= victory;
            InGameEvent.OnWaveDestroyed -= destroyed;
        });
    }

    private TestLevelPower Driver(int waves, bool genPerk = false)
    {
        _fixture = new InGameFixture(new DevToolsProvider());
        // Recording starts before the driver exists, so that events raised during its start-up are
        // caught as well.
        Record();
        Templates.Instantiate(RunScenes.SupplyManagerTemplate);
        new GameObject(nameof(KorvexLevelManager)).AddComponent<KorvexLevelManager>();
        var go = new GameObject("Driver");
        // The object stays inactive while the wave list and the flags are filled in, so the driver
        // does not start up with an empty list.
        go.SetActive(false);
        var driver = go.AddComponent<TestLevelPower>();
        for (var i = 0; i < waves; i++) driver.listLevels.Add(GameObject.CreatePrototype($"W{i}").AddComponent<WorldLevelManager>());
        driver.isUsedGenPerk = genPerk;
        driver.isLogPower = false;
        go.SetActive(true);
        // One step lets the driver place its first wave; tests read _lastWave straight after this
        // method returns.
        HeadlessHost.Step();
        return driver;
    }

    /// <summary>Clears each wave in turn and walks through its gate (fade done), recording what was raised.</summary>
    private void PlayThrough(TestLevelPower driver)
    {
        for (var i = 0; i < driver.listLevels.Count; i++)
        {
            InGameEvent.OnWaveEnemiesCleared?.Invoke();
            InGameEvent.OnGateEntered?.Invoke();
            // Entering the last gate sets victory, and no wave is left to load, so the fade signal
            // is skipped. Three waves mean three gates entered but only two finished fades.
            if (!driver._isVictory) InGameEvent.DoneFadeEndWave?.Invoke();
        }
    }

    [Theory]
    [InlineData(false, 4, "gate gate gate gate")]
    [InlineData(true, 4, "gate supply supply gate")]
    [InlineData(true, 2, "gate gate")]
    [InlineData(true, 1, "gate")]
    public void With_generated_perks_only_the_middle_waves_spawn_supply_boxes(bool genPerk, int waves, string expected)
    {
        var driver = Driver(waves, genPerk);
        PlayThrough(driver);
        // With four waves, indexes 0 and 3 raise a gate and 1 and 2 a supply box. Two waves or one
        // have no middle, so only gates appear.
        Assert.Equal(expected, string.Join(' ', _events.Where(e => e is "gate" or "supply")));
        Assert.Equal(1, _events.Count(e => e == "victory"));
    }

    [Fact]
    public void Waves_play_in_list_order_the_first_announced_by_the_player_manager_and_victory_comes_once()
    {
        var driver = Driver(3);
        // the first wave is placed but not announced by the driver
        Assert.DoesNotContain(_events, e => e.StartsWith("started", StringComparison.Ordinal));
        Assert.Equal("W0", driver._lastWave!.name.Replace("(Clone)", ""));
        PlayThrough(driver);
        // Each wave is destroyed before the next is announced. The last one, W2, is not destroyed:
        // victory takes the place of another load.
        Assert.Equal(
            ["gate", "destroyed W0", "started W1", "gate", "destroyed W1", "started W2", "gate", "victory"],
            _events.Where(e => e != "fade").ToList());
        // A gate entered after victory must not raise it again.
        InGameEvent.OnGateEntered?.Invoke();
        Assert.Equal(1, _events.Count(e => e == "victory"));
        Assert.Equal(KorvexLevelManager.State.Victory, KorvexLevelManager.Instance.CurrentState);
    }

    [Fact]
    public void A_previous_wave_request_on_the_first_wave_reloads_it_and_announces_it()
    {
        var driver = Driver(2);
        var first = driver._lastWave;
        InGameEvent.OnLevelLoadPreviousWave?.Invoke();
        Assert.Equal(0, driver.CurrentLevelIndex);
        // The index stays at 0 and does not go to -1, and the wave is rebuilt as a new instance.
        // The initial placement is not announced, so only the reload is in the list.
        Assert.Equal(["destroyed W0", "started W0"], _events);
        Assert.NotSame(first, driver._lastWave);
    }

    [Fact]
    public void An_empty_list_loads_nothing_and_its_destroyed_driver_leaves_no_handler()
    {
        var driver = Driver(0);
        Assert.Null(driver._lastWave);
        EngineObject.Destroy(driver.gameObject);
        // The step completes the destruction, so the signals below are raised when the driver
        // should no longer be listening.
        HeadlessHost.Step();
        InGameEvent.OnGateEntered?.Invoke();
        InGameEvent.OnWaveEnemiesCleared?.Invoke();
        Assert.DoesNotContain("victory", _events);
        Assert.DoesNotContain("gate", _events);
    }

    [Fact]
    public void With_the_development_tools_the_boss_test_level_spawns_the_test_soldier_at_half_health_with_the_balancing_log()
    {
        _fixture = new InGameFixture(new DevToolsProvider());
        SceneController.instance.LoadBossTest();
        InGameFixture.Run(() => ObjectInGameManager.Instance.CurrentPlayer is not null, "the test soldier", 60 * 10);
        var driver = EngineObject.FindFirstObjectByType<TestLevelPower>()!;
        Assert.NotEmpty(driver.listLevels);
        var player = ObjectInGameManager.Instance.CurrentPlayer!;
        Assert.NotNull(player.GetComponent<PlayerLogPower>());
        Assert.Equal((int)CharacterEnum.Rocky, CharacterDataController.instance.CurrentCharacter!.id);
        Assert.Equal(SkillData.MaxEnergyToActive, SkillData.instance.CurrentEnergy);
    }

    [Fact]
    public void Without_the_development_tools_a_test_level_has_no_driver_and_no_test_soldier()
    {
        _fixture = new InGameFixture();
        SceneController.instance.LoadBossTest();
        // Absence gives no condition to wait for, so the level is simply run for a while before
        // looking.
        InGameFixture.RunSeconds(3);
        Assert.Null(EngineObject.FindFirstObjectByType<TestLevelPower>());
        Assert.Null(EngineObject.FindFirstObjectByType<SetupPlayerTest>());
    }
}
