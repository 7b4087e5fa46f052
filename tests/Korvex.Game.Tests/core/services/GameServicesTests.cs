/*
 * Checks that services fill their slots in GameServices when their components are added, that a
 * static reset empties the slots, and that readers such as ItemText and PlayerLocator cope with an
 * empty slot or a destroyed player.
 */
namespace Korvex.Game.Tests.Core.Services;

[Collection("Engine")]
public sealed class GameServicesTests : IDisposable
{
    public GameServicesTests()
    {
        StaticReset.ResetAll();
        Debug.ConsoleEnabled = false;
    }

    public void Dispose() => StaticReset.ResetAll();

    [Fact]
    public void The_ad_manager_and_the_in_game_objects_install_themselves_and_a_reset_empties_every_slot()
    {
        var ads = new GameObject(nameof(AdsManager)).AddComponent<AdsManager>();
        var objects = new GameObject(nameof(ObjectInGameManager)).AddComponent<ObjectInGameManager>();
        // The text service is assigned by hand, unlike the two components above, which install
        // themselves.
        GameServices.Texts = new StandInTexts(t => "T:" + t);

        Assert.Same(ads, GameServices.Ads);
        Assert.Same(objects, GameServices.Players);
        Assert.Equal("T:UI/ok", ItemText.Translate("UI/ok"));

        StaticReset.ResetAll();

        Assert.Null(GameServices.Ads);
        Assert.Null(GameServices.Players);
        Assert.Equal("", ItemText.Translate("UI/ok"));
        Assert.Null(PlayerLocator.CurrentPlayer);
    }

    [Fact]
    public void A_destroyed_soldier_reads_as_no_soldier()
    {
        var soldier = new GameObject("Soldier");
        GameServices.Players = new StandInPlayers(() => soldier, () => soldier.transform);
        Assert.Same(soldier, PlayerLocator.CurrentPlayer);

        EngineObject.DestroyImmediate(soldier);

        Assert.Null(PlayerLocator.CurrentPlayer);
    }
}
