/*
 * Plays the opening of a campaign run in the real scenes and checks the soldier's landing,
 * equipment, movement, selection and bullets. Each test begins with StartCampaignSoldier, which
 * picks the first soldier and returns once he stands in the first wave with time running. From
 * there the tests read the shared managers, feed scripted keys or raise hub events, and step the
 * host to see the effect.
 */
using WaveLevel = Korvex.Game.Core.Run.Level;
namespace Korvex.Game.Tests.Core.Entry;

[Collection("Engine")]
public sealed class PlayerEntryTests : IDisposable
{
    private readonly InGameFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    [Fact]
    public void Campaign_soldier_lands_by_helicopter_is_chosen_spawns_inside_it_with_gun_and_stats_and_the_door_closes_after_play_resumes()
    {
        var instantiated = new List<CharacterInf>();
        var health = InGameFixture.StartCampaignSoldier(0);
        var manager = ObjectInGameManager.Instance;
        var soldier = manager.CurrentPlayer!;

        Assert.True(manager.IsSpawnPlayer);
        Assert.Equal(Korvex.Engine.Physics.LayerMask.NameToLayer("Player"), soldier.layer);
        Assert.NotNull(soldier.GetComponentInChildren<Weapon>());
        Assert.NotNull(soldier.GetComponent<PlayerJox>()!.MainShot);
        Assert.NotNull(manager.CurrentBullet);
        // The current bullet serves as the prefab of the soldier's shots, so it stays inactive
        // itself while each shot refers to that same object.
        Assert.False(manager.CurrentBullet!.activeInHierarchy);
        Assert.All(soldier.GetComponentsInChildren<JoxBaseShot>(), s => Assert.Same(manager.CurrentBullet, s.m_bulletPrefab));
        // The expected health is computed from the current character's stats, so a change in the
        // design tables does not break the test.
        Assert.Equal(PlayerStatController.GetDefensiveCharacterStat(CharacterDataController.instance.CurrentCharacter!).health, health.MaximumHealth);
        Assert.Equal(health.MaximumHealth, health.CurrentHealth);

        var airport = EngineObject.FindFirstObjectByType<SpawnAirport>()!;
        // The door is still open when play resumes. It must be closed 1.3 s later, with the
        // helicopter's standing collider switched off so that it no longer carries him.
        Assert.False(airport.DoorClosed);
        InGameFixture.RunSeconds(1.3f);
        Assert.True(airport.DoorClosed);
        Assert.False(airport._spawnAirportHelicopter!.colliderStandingHelicopter!.enabled);
    }

    [Fact]
    public void Soldier_walks_with_the_keyboard_and_moves_to_the_spawn_point_of_each_new_wave()
    {
        InGameFixture.StartCampaignSoldier(0);
        var soldier = ObjectInGameManager.Instance.CurrentPlayer!;
        // The level stays paused until a perk is taken, and he could not walk before that.
        InGameFixture.TakePerkOffer();
        InGameFixture.RunSeconds(1.5f);
        var input = new Korvex.Engine.Input.ScriptedInputSource();
        Korvex.Engine.Input.Input.Source = input;
        var x0 = soldier.transform.position.X;
        input.Hold(Korvex.Engine.Input.Key.D);
        InGameFixture.RunSeconds(0.5f);
        input.Release(Korvex.Engine.Input.Key.D);
        // Half a second of holding the key must cover 2 to 3.5 units, an average of 4 to 7 units
        // per second.
        Assert.InRange(soldier.transform.position.X - x0, 2f, 3.5f);

        var sequencer = KorvexChapManager.Instance!;
        sequencer.ForceWave(1, 1);
        // The wave must exist, be active and have left Waiting before its spawn position is
        // compared with the soldier's.
        InGameFixture.Run(() => WaveLevel.HasInstance && WaveLevel.Instance.gameObject.activeInHierarchy && WaveLevel.Instance.state != WaveLevel.State.Waiting, "the next wave");
        Assert.Equal(WaveLevel.Instance.spawnPosition.X, soldier.transform.position.X, 2);
    }

    [Fact]
    public void Selection_panel_lists_the_squad_and_a_soldier_without_stamina_cannot_be_picked()
    {
        InGameFixture.StartCampaignSoldier(0);
        var select = EngineObject.FindFirstObjectByType<UIInGameSelectCharacter>()!;
        var picked = CharacterDataController.instance.CurrentCharacter!;
        // The soldier picked at the start has no stamina left, which makes him the case to refuse
        // when the panel opens again.
        Assert.Equal(0, CharacterDataController.instance.GetStatminaInGame(picked.id));
        select.Open([picked]);
        Assert.False(select.Pick(picked));
        // A refused pick must not resume play, so the time scale stays 0.
        Assert.Equal(0f, Time.timeScale);
    }

    [Fact]
    public void Cleared_wave_stops_the_shots_at_once_and_returns_the_bullets_a_frame_later()
    {
        InGameFixture.StartCampaignSoldier(0);
        var manager = ObjectInGameManager.Instance;
        var shot = manager.CurrentPlayer!.GetComponent<PlayerJox>()!.MainShot!;
        shot.StartShotRoutine();
        // This bullet comes from the pool and is fired by hand, so one is surely in flight when
        // the wave is cleared.
        var bullet = JoxObjectPool.instance!.GetBullet(manager.CurrentBullet!, new Vector3(0, 50, 0))!;
        var pattern = manager.CurrentPlayer!.GetComponentInChildren<JoxPlayerBaseShoot>()!;
        pattern.SetShotCtrl(shot);
        pattern.ShotBullet(bullet, 1f, 270f);

        InGameEvent.OnWaveEnemiesCleared?.Invoke();
        // The shot stops inside the event call itself, while the bullet stays active until the
        // host steps.
        Assert.False(shot.shooting);
        Assert.True(bullet.gameObject.activeSelf);
        Korvex.Engine.Hosting.HeadlessHost.Step();
        Korvex.Engine.Hosting.HeadlessHost.Step();
        Assert.False(bullet.gameObject.activeSelf);
        Assert.Equal(manager.GetAllBulletInPoolAndCurrentBullet()[0], manager.CurrentBullet!.GetComponent<JoxBullet>());
    }
}
