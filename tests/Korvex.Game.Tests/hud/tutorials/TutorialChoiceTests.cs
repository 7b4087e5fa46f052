/*
 * Checks what one soldier choice in the tutorial sets off: SelectCharacter writes the record,
 * unlocks the soldier and a vehicle, and sends and logs the choice. The test empties the sent
 * messages and the log first, makes one pick, reads the results without stepping a frame, and then
 * restarts to read the record from storage.
 */
namespace Korvex.Game.Tests.Hud.Tutorials;

[Collection("Engine")]
public sealed class TutorialChoiceTests : ItemsFixture
{
    private static TutorialController Controller() => new GameObject("TutorialController").AddComponent<TutorialController>();

    [Fact]
    public void Picking_soldier_2_writes_the_phase_0_record_unlocks_it_and_vehicle_0_and_sends_one_ev1_2_with_the_phase_log()
    {
        var controller = Controller();
        (Goods.currency.gold, Goods.currency.gem, Goods.currency.energy) = (500, 20, 30);
        ClearSent();
        VoranDWHLog.Recorded.Clear();

        controller.SelectCharacter(Roster.GetCharacterDefault(2));

        var record = TutorialDataController.instance.tutorial;
        Assert.Equal((0, false, true, 2), (record.phase, record.complete, record.canActivePhase, record.charId));
        Assert.True(Roster.IsUnLockCharacter(2));
        Assert.True(Vehicles.IsUnLockVehicle(0));

        var choice = Assert.Single(Sent, m => m.EventName == "ev1.2");
        var message = (CSSelectCharacterInTut)choice.Message;
        Assert.Equal((0, 2), (message.tutorial.phase, message.tutorial.charId));
        Assert.Equal([2], message.characterInfs.Select(c => c.id));
        Assert.Equal([0], message.vehicleInfs.Select(v => v.id));
        Assert.NotEmpty(message.weapons);
        var phase = (CSLogPhase)Assert.Single(Sent, m => m.EventName == "e0.02").Message;
        // The log carries the phase as its number and the chosen soldier as its value, hence 0 and
        // 2.
        Assert.Equal((0d, 2d), (phase.phase, phase.value));
        Assert.Equal(3, VoranDWHLog.Recorded.Count(r => r.parameters.Contains("tutorial", StringComparison.Ordinal)));
        Assert.Equal(2, UserInfoController.instance.userInfo.idAvatar);

        // the next start reads the record back and so opens the menu
        Restart();
        // Read after the restart, so these four fields come from what was saved and not from the
        // object checked above.
        var saved = TutorialDataController.instance.tutorial;
        Assert.Equal((0, false, true, 2), (saved.phase, saved.complete, saved.canActivePhase, saved.charId));
    }
}
