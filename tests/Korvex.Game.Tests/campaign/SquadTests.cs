/*
 * Checks the squad rules shared by zones: auto-fill matches vehicles to zones by power and places
 * owned soldiers, while choosing a soldier or vehicle held elsewhere swaps the two. Most cases run
 * SquadRules directly on small zone arrays; the guarded call goes through the campaign controller
 * and is judged by its ev2.1 messages.
 */
namespace Korvex.Game.Tests.Campaign;

[Collection("Engine")]
public sealed class SquadTests : CampaignFixture
{
    /// <summary>
    /// With a single node, the wave level alone decides how zones rank against each other.
    /// </summary>
    private static Zone ZoneOf(int waveLevel) => new()
    {
        nodes = [new LevelNode(waveLevel, (int)LevelLengthType.Level10, (int)LevelType.Boss, (int)NodeStatus.UnLocked)],
    };

    [Fact]
    public void Auto_fill_gives_the_strongest_vehicle_to_the_strongest_zone_and_fills_only_with_owned_soldiers()
    {
        Own([0, 1], [0, 1, 2]);
        var zones = new[] { ZoneOf(20), ZoneOf(40), ZoneOf(30) };
        var vehicles = Vehicles.GetVehicleInfsSortByPower();

        SquadRules.AutoFill(zones);

        // By wave level the zones rank 40, 30, 20, so the middle zone gets vehicles[0], the last
        // vehicles[1] and the first vehicles[2].
        Assert.Equal([vehicles[2].id, vehicles[0].id, vehicles[1].id], zones.Select(z => z.vehicle));
        var placed = zones.SelectMany(z => z.characterPlayings).Where(s => s.id >= 0).Select(s => s.id).Order();
        Assert.Equal([0, 1], placed);
        Assert.All(zones.SelectMany(z => z.characterPlayings), s => Assert.Equal(1, s.stamina));
    }

    [Fact]
    public void Equal_zone_powers_come_out_reversed_by_the_exchange_sort()
    {
        Own([], [0, 1, 2]);
        var zones = new[] { ZoneOf(20), ZoneOf(20), ZoneOf(30) };
        var vehicles = Vehicles.GetVehicleInfsSortByPower();
        SquadRules.AutoFill(zones);
        // Sorting downwards, 30 changes places with the first 20, which leaves zones 2, 1, 0. A
        // stable sort would have put zone 0 before zone 1.
        Assert.Equal([vehicles[2].id, vehicles[1].id, vehicles[0].id], zones.Select(z => z.vehicle));
    }

    [Fact]
    public void Auto_fill_without_a_vehicle_assigns_nothing_and_the_guarded_call_skips_a_filled_or_locked_difficulty()
    {
        Own([0], []);
        Campaign.AutoFill(0, 0, true);
        Assert.False(Campaign.GetChapterDifficult(0, 0).HaveCharacter());

        Own([], [0]);
        ClearSent();
        // Chapter 3 is still locked, so nothing is sent. Chapter 0 is filled by its first call,
        // and the repeat leaves the count at one.
        Campaign.AutoFill(3, 0);
        Assert.DoesNotContain(Sent, m => m.EventName == "ev2.1");
        Campaign.AutoFill(0, 0);
        Assert.Single(Sent, m => m.EventName == "ev2.1");
        Campaign.AutoFill(0, 0);
        Assert.Single(Sent, m => m.EventName == "ev2.1");
    }

    [Fact]
    public void A_swap_keeps_each_soldier_s_own_stamina()
    {
        var zones = new[] { new Zone(), new Zone() };
        zones[0].characterPlayings[2] = new CharacterPlaying(4, 0);
        zones[1].characterPlayings[0] = new CharacterPlaying(7, 1);

        // Puts soldier 4 in slot 0 of zone 1; soldier 7, who held it, moves to slot 2 of zone 0.
        SquadRules.SelectCharacter(zones, 1, 4, 0);

        Assert.Equal((7, 1), (zones[0].characterPlayings[2].id, zones[0].characterPlayings[2].stamina));
        Assert.Equal((4, 0), (zones[1].characterPlayings[0].id, zones[1].characterPlayings[0].stamina));
        Assert.Equal(1, zones.Sum(z => z.GetTotalStamina()));
    }

    [Fact]
    public void Choosing_a_vehicle_another_zone_holds_swaps_the_two()
    {
        var zones = new[] { new Zone { vehicle = 3 }, new Zone { vehicle = 5 } };
        SquadRules.SelectVehicle(zones, 1, 3);
        Assert.Equal([5, 3], zones.Select(z => z.vehicle));
    }
}
