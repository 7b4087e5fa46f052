namespace Korvex.Game.Tests.Campaign;

/// <summary>
/// The zone vehicle's reward skills on a node's rewards: Field training (11) adds experience, Salvage (12)
/// adds gold, Logistics (13) multiplies the whole list; each value comes from the skill's level row.
/// </summary>
[Collection("Engine")]
public sealed class VehicleRewardSkillTests : CampaignFixture
{
    // vehicle 0's skills are [14, 11, 12, 13]; -1 is a skill not learnt
    [Theory]
    [InlineData(-1, -1, -1, 1000, 300, 7)]
    [InlineData(-1, -1, 0, 1050, 315, 7)]
    [InlineData(-1, -1, 5, 1200, 360, 8)]
    [InlineData(-1, 0, 5, 1260, 360, 8)]
    [InlineData(5, 5, -1, 1200, 360, 7)]
    [InlineData(5, 5, 5, 1440, 432, 8)]
    public void Logistics_multiplies_every_reward_after_the_gold_and_experience_bonuses(int fieldTraining, int salvage, int logistics, int gold, int exp, int gem)
    {
        Own([0], [0]);
        Vehicles.GetVehicleInf(0)!.skillLevels = [-1, fieldTraining, salvage, logistics];
        var map = new Dictionary<RESOURCE_TYPE, int> { [RESOURCE_TYPE.GOLD] = 1000, [RESOURCE_TYPE.EXP_CHARACTER] = 300, [RESOURCE_TYPE.GEM] = 7 };
        var list = NodeRewardClaim.ApplyVehicle(map, 0);
        Assert.Equal([(int)RESOURCE_TYPE.GOLD, (int)RESOURCE_TYPE.EXP_CHARACTER, (int)RESOURCE_TYPE.GEM], list.Select(r => r.type));
        Assert.Equal([gold, exp, gem], list.Select(r => (int)r.value));
    }

    [Fact]
    public void A_zone_without_a_vehicle_pays_the_waves_as_they_are()
    {
        var map = new Dictionary<RESOURCE_TYPE, int> { [RESOURCE_TYPE.GOLD] = 1000, [RESOURCE_TYPE.GEM] = 7 };
        Assert.Equal([1000, 7], NodeRewardClaim.ApplyVehicle(map, -1).Select(r => (int)r.value));
    }
}
