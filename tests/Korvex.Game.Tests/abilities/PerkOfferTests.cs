using Korvex.Engine.Core;
namespace Korvex.Game.Tests.Abilities;

public sealed class PerkOfferTests : InGameRunFixture
{
    [Fact]
    public void A_gate_offers_one_or_two_distinct_doors_and_keeps_them_as_the_current_offer()
    {
        var counts = new HashSet<int>();
        for (var i = 0; i < 60; i++)
        {
            var doors = PerkGenerate.Instance.GeneratePerkDistribution();
            Assert.InRange(doors.Count, 1, 2);
            Assert.Equal(doors.Count, doors.Distinct().Count());
            Assert.Equal(doors, PerkGenerate.Instance.CurrentPerkDistributionDetails);
            counts.Add(doors.Count);
        }
        Assert.Equal([1, 2], counts.Order());
    }

    [Fact]
    public void Class_offers_leave_out_taken_perks_and_bring_the_ultimate_after_three_of_the_class()
    {
        var perks = PerkGenerate.Instance;
        Assert.DoesNotContain(PerkType.UltimateHunter, perks.GetPerksCanActive(3));
        Assert.Equal(10, perks.GetPerksCanActive(3).Count);
        foreach (var p in new[] { PerkType.ShotUpgradeHunterEagleShot, PerkType.JumpHunterDecoyJump, PerkType.UltilityHunterCloneSpawn })
            perks.ActivePerk(p);
        var open = perks.GetPerksCanActive(3);
        Assert.DoesNotContain(PerkType.JumpHunterDecoyJump, open);
        Assert.Contains(PerkType.UltimateHunter, open);
        Assert.Equal(8, open.Count);
    }

    [Theory]
    [InlineData(PerkDistributionDetail.DefenSiveStats, new[] { PerkType.BigIncreaseHealth, PerkType.BigIncreaseHealingEffectiveness, PerkType.BigIncreaseBlockChanceAndBlockDamage })]
    [InlineData(PerkDistributionDetail.Resource, new[] { PerkType.ResourceGold, PerkType.ResourceGem, PerkType.ResourceEnergy })]
    public void The_chosen_door_gives_its_group_of_perks(PerkDistributionDetail detail, PerkType[] expected)
    {
        PerkGenerate.Instance.SelectPerkDistributionDetail(detail);
        Assert.Equal(expected, PerkGenerate.Instance.GeneratePerkFromPerkDistributionDetail());
        Assert.Equal(detail, SupplyManager.Instance.LastPerkDistributionDetailSelected);
    }

    [Fact]
    public void A_perk_without_an_effect_applies_nothing_and_says_so()
    {
        var lines = new List<string>();
        Debug.LogReceived += (_, text) => lines.Add(text);
        PerkGenerate.Instance.ActivePerk(PerkType.UltimateSwat);
        Assert.Contains(lines, l => l.Contains("UltimateSwat") && l.Contains("applies nothing"));
        Assert.Equal(1, PerkGenerate.Instance.GetNumPerkActive(PerkType.UltimateSwat));
    }
}
