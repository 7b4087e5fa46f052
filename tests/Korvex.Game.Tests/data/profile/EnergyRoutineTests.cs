/*
 * Runs the energy regeneration routine in simulated time and checks that the point due after 300
 * seconds is counted, saved and sent.
 */
namespace Korvex.Game.Tests.Data.Profile;

[Collection("Engine")]
public sealed class EnergyRoutineTests : ProfileFixture
{
    private sealed class Host : Behaviour { }

    [Fact]
    public void The_routine_adds_a_point_after_five_minutes_saves_and_sends_it()
    {
        var host = new GameObject("GameController").AddComponent<Host>();
        // The routine runs on this host, so the profile has to supply it before UpdateCurrency
        // starts regeneration.
        GameServices.Profile = new StandInProfile(routineHost: () => host);
        var rc = ResourceController.instance;
        rc.currency.SetEnergy(100);
        rc.UpdateCurrency();
        Assert.True(rc.IsRegenerating);
        // Emptied after the start-up update, so that the single message found later is the
        // routine's own.
        NetworkController.instance.ClearOutbox();

        // Game time and the wall clock move together, one second at a time.
        for (var s = 0; s < 299; s++)
        {
            ClockSource.Advance(TimeSpan.FromSeconds(1));
            new HeadlessHost().Run(60);
        }
        Assert.Equal(100, rc.currency.energy);
        // 299 + 3 = 302 seconds, which leaves a little slack past the 300-second mark without
        // coming near a second point.
        for (var s = 0; s < 3; s++)
        {
            ClockSource.Advance(TimeSpan.FromSeconds(1));
            new HeadlessHost().Run(60);
        }

        Assert.Equal(101, rc.currency.energy);
        Assert.Equal(101, SaveLoadHandler.Load<Currency>("currency")!.energy);
        var sent = Assert.Single(NetworkController.instance.Outbox);
        Assert.Equal("ev17.1", sent.EventName);
        Assert.Contains("\"energy\":101", sent.Json);
        Assert.True(rc.IsRegenerating);
    }
}
