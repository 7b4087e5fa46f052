/*
 * Follows two stat perks from the door to the soldier and on into the next wave, checking the
 * exact health and damage. The permanent levels are bought before the run starts, and the base
 * values are read after the opening offer is taken, so later differences come from the two perks
 * alone.
 */
using WaveLevel = Korvex.Game.Core.Run.Level;
namespace Korvex.Game.Tests.Abilities;

/// <summary>Stat perks taken from a gate door's offer in a real run, with permanent levels bought before it.</summary>
[Collection("Engine")]
public sealed class PerkInRunTests : IDisposable
{
    private readonly InGameFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    /// <summary>
    /// Reads the damage from the first entry of the main shot that has a shot object, and throws if
    /// there is none.
    /// </summary>
    private static float MainDamage(GameObject soldier) =>
        soldier.GetComponent<PlayerJox>()!.MainShot!.m_shotList.First(e => e.m_shotObj != null).m_shotObj!.m_bulletPower.damage;

    // what a gate door of that stat group offers, through the pick popup
    private static void OfferDoor(PerkDistributionDetail door) =>
        InGameEvent.OnSupplyOpenPopupSelectPerks?.Invoke(PerkGenerate.Instance.GeneratePerkFromPerkDistributionDetail(door)!);

    private static void NextWave()
    {
        var sequencer = KorvexChapManager.Instance!;
        // The index is kept before the wave is forced, since the wait below ends when it has
        // changed and the level has left its waiting state.
        var index = sequencer.CurrentWaveIndex;
        sequencer.ForceWave(1, 1);
        InGameFixture.Run(() => WaveLevel.HasInstance && WaveLevel.Instance.gameObject.activeInHierarchy && WaveLevel.Instance.state != WaveLevel.State.Waiting
            && sequencer.CurrentWaveIndex != index, "the next wave");
    }

    [Fact]
    public void Health_and_damage_perks_from_stat_doors_raise_the_soldier_for_the_rest_of_the_run_by_their_bought_level()
    {
        // two permanent levels of the health perk: its value is 1.2 times the design row
        ResourceController.instance.currency.SetGold(1_000_000);
        // Both currencies are filled beforehand so that the upgrades can be paid for.
        ResourceController.instance.currency.SetSupplyBox(1000);
        PerkDataController.instance.UpgradePerk(PerkType.BigIncreaseHealth);
        PerkDataController.instance.UpgradePerk(PerkType.BigIncreaseHealth);
        var health = InGameFixture.StartCampaignSoldier(0);
        InGameFixture.TakePerkOffer();
        var soldier = ObjectInGameManager.Instance.CurrentPlayer!;
        var max = health.MaximumHealth;
        var damage = MainDamage(soldier);

        OfferDoor(PerkDistributionDetail.DefenSiveStats);
        InGameFixture.TakePerkOffer(PerkType.BigIncreaseHealth);
        // Just the health perk was upgraded, so the factor 1.2 is used here and the damage perk
        // below counts with its plain row value.
        var a = PerkDataSheet.Get((int)PerkType.BigIncreaseHealth).a * 1.2f;
        // The raise is a share of the initial health, not of the current maximum, and is cut to a
        // whole number before it is added. A row value of 0.25 would give 0.25 * 1.2 = 0.3 of the
        // initial health.
        var raised = max + (long)(health.InitialHealth * a);
        Assert.True(raised > max);
        Assert.Equal(raised, health.MaximumHealth);

        OfferDoor(PerkDistributionDetail.OffensiveStats);
        InGameFixture.TakePerkOffer(PerkType.BigIncreaseDamage);
        var ratio = 1f + PerkDataSheet.Get((int)PerkType.BigIncreaseDamage).a;
        Assert.Equal(damage * ratio, MainDamage(soldier), 3);

        NextWave();
        Assert.Same(soldier, ObjectInGameManager.Instance.CurrentPlayer);
        Assert.Equal(raised, health.MaximumHealth);
        Assert.Equal(damage * ratio, MainDamage(soldier), 3);
        // The first active perk is the one taken from the opening offer, so it is skipped.
        Assert.Equal([PerkType.BigIncreaseHealth, PerkType.BigIncreaseDamage], PerkGenerate.Instance.listPerkActive.Skip(1));
    }
}
