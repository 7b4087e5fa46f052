/*
 * Plays the trial run through its real scenes, from loading to the soldier's landing, and then to
 * victory or repeated deaths. StartTryNow loads the scene and hands back its sequencer, which the
 * tests use to win the run or pass a gate. Waits are bounded by a frame count, so a run that gets
 * stuck fails with the name of what it waited for.
 */
namespace Korvex.Game.Tests.Core.Endgame;

[Collection("Engine")]
public sealed class TryNowTests : IDisposable
{
    private readonly InGameFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    private static KorvexChapManagerTryNow StartTryNow()
    {
        SceneController.instance.LoadTryNow();
        // HasInstance is tested first so that Instance is not read before the manager exists. The
        // limit of 1200 frames is 20 s of game time.
        InGameFixture.Run(() => ObjectInGameManager.HasInstance && ObjectInGameManager.Instance.CurrentPlayer is not null, "the trial soldier", 60 * 20);
        return EngineObject.FindFirstObjectByType<KorvexChapManagerTryNow>()!;
    }

    [Fact]
    public void Trial_soldier_lands_without_a_choice_carries_the_trial_weapon_and_the_run_returns_to_the_menu_three_seconds_after_the_victory()
    {
        var sequencer = StartTryNow();
        var trial = TryItNowController.Instance!;
        Assert.Equal(trial.currentCharacter!.id, CharacterDataController.instance.CurrentCharacter!.id);
        Assert.False(EngineObject.FindFirstObjectByType<UIInGameSelectCharacter>()!.IsOpen);
        Assert.NotNull(trial.currentWeapon);
        Assert.NotNull(ObjectInGameManager.Instance.CurrentPlayer!.GetComponentInChildren<Weapon>());

        var menuLoaded = false;
        // The flag is combined with |=, so a scene loaded after the menu cannot set it back to
        // false.
        SceneManager.sceneLoaded += (s, _) => menuLoaded |= s.name == SceneNames.Menu;
        sequencer.Victory();
        InGameFixture.RunSeconds(2.9f);
        Assert.False(menuLoaded);
        InGameFixture.Run(() => menuLoaded, "the menu", 60 * 3);
        // The pattern also fails on null, so the check passes whether the panel is closed or gone
        // with its scene.
        Assert.False(EngineObject.FindFirstObjectByType<UIInGameEndGame>() is { _panel.activeSelf: true });
    }

    [Fact]
    public void Try_now_shows_wave_numbers_out_of_the_last_index_and_revives_every_death_at_full_health()
    {
        var sequencer = StartTryNow();
        InGameFixture.TakePerkOffer();
        var counter = EngineObject.FindFirstObjectByType<UIInGamePause>()!;
        // Both numbers are indexes from zero: (0, 2) is the first of three waves.
        Assert.Equal((0, 2), (counter.CurrentWave, counter.WaveLength));
        var health = ObjectInGameManager.Instance.CurrentPlayer!.GetComponent<PlayerHealth>()!;
        for (var i = 0; i < 3; i++)
        {
            InGameFixture.Kill(health);
            InGameFixture.Run(() => health.CurrentHealth == health.MaximumHealth, "the try-now revive", 60 * 8);
            // The next kill waits until time runs again, so each death happens in play and not
            // during the pause of the revive.
            InGameFixture.Run(() => Time.timeScale == 1f, "the resume", 60 * 5);
        }
        Assert.Equal(3, ReviveController.Instance.ReviveTimes);
        sequencer.EnterGate();
        InGameFixture.Run(() => counter.CurrentWave == 1, "wave 1", 60 * 3);
        Assert.Equal((1, 2), (counter.CurrentWave, counter.WaveLength));
    }
}
