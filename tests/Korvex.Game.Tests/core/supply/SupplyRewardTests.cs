/*
 * Drives the supply trucks built from templates and compares the order of the events they raise.
 * Truck subscribes the recorders and places the truck at x = 10; moving the soldier there opens
 * it. Perks are recorded by their integer values, so renumbering PerkType changes the expected
 * texts.
 */
using AssetTemplates = Korvex.Engine.Assets.Templates;

namespace Korvex.Game.Tests.Core.Supply;

public sealed class SupplyRewardTests : InGameRunFixture
{
    private readonly List<string> _events = new();

    /// <summary>
    /// Call it once per test, as each call subscribes again and would record events twice.
    /// Subscribing comes before the truck exists, so nothing it raises is missed.
    /// </summary>
    private SupplyReward Truck(string address)
    {
        InGameEvent.OnSupplyOpenPopupSelectPerksReward += p => _events.Add("reward " + string.Join(",", p.Select(x => (int)x)));
        InGameEvent.OnSupplyOpenPopupSelectPerksRewardAds += p => _events.Add("ads " + string.Join(",", p.Select(x => (int)x)));
        InGameEvent.OnGateStopToOpen += () => _events.Add("gate stops");
        var truck = AssetTemplates.Instantiate(address, new System.Numerics.Vector3(10, 0, 0)).GetComponent<SupplyReward>()!;
        Frames(2);
        return truck;
    }

    [Theory]
    [InlineData(true, "ads 76,78,77")]
    [InlineData(false, "reward 66")]
    public void Ad_truck_offers_the_ad_perks_in_a_node_and_the_wave_perks_without_a_sequencer(bool withSequencer, string offer)
    {
        if (withSequencer)
        {
            CampaignNode(30, LevelLengthType.Level10);
            Sequencer(Templates());
        }
        // Only the run without a sequencer offers this perk, recorded as 66; with one, the ad
        // perks take its place.
        SupplyManager.Instance.CurrentPerks = [PerkType.SmallIncreaseHealth];
        var truck = Truck("supply/SupplyTruckAds");

        MovePlayer(10, 1);
        Frames(2);
        Assert.True(truck.IsOpen);
        Assert.Equal(["gate stops"], _events);
        // The gate stops at once, but the offer follows only between about 0.4 and 0.6 s later.
        Seconds(0.4f);
        Assert.Single(_events);
        Seconds(0.2f);
        Assert.Equal(["gate stops", offer], _events);
    }

    [Fact]
    public void Plain_truck_opens_once_and_stops_when_the_popup_closes()
    {
        CampaignNode(30, LevelLengthType.Level10);
        Sequencer(Templates());
        SupplyManager.Instance.CurrentPerks = [PerkType.SmallIncreaseDamage, PerkType.SmallIncreaseFirerate];
        var truck = Truck("supply/SupplyTruck");
        MovePlayer(10, 1);
        Seconds(0.6f);
        // Leaving and coming back must not produce a second offer.
        MovePlayer(-50, -50);
        Frames(2);
        MovePlayer(10, 1);
        Seconds(0.6f);
        Assert.Equal(["reward 63,64"], _events);
        Assert.False(truck.IsClose);
        InGameEvent.OnSupplyClosedPopupSelectPerk?.Invoke();
        Assert.True(truck.IsClose);
    }
}
