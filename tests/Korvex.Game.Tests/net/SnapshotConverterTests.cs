/*
 * Checks both directions between the owner controllers and UserData: ClientClassConverter gathers
 * the owners' state into a snapshot, and ServerClassConverter hands a snapshot's groups to the
 * owners. Snapshot builds a server copy with recognisable values, so an assertion can tell an
 * applied group from one left alone. The last test covers SnapshotParts.All, whose order puts the
 * account before the other owners.
 */
namespace Korvex.Game.Tests.Net;

/// <summary>Building the snapshot from the owners and applying one to them, without a server.</summary>
[Collection("Engine")]
public sealed class SnapshotConverterTests : ProfileFixture
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the sheets are loaded again each time, after
    /// the base fixture's constructor has run.
    /// </summary>
    public SnapshotConverterTests() => DesignSheets.LoadContent();

    private static UserData Snapshot(long gold, int phase) => new()
    {
        id = 42,
        sequence = 9,
        userInfo = new UserInfo { name = "Server Ann", idAvatar = 2, languageCode = "en", characters = [2, -1, -1] },
        tutorial = new Tutorial(phase, false, true, 2),
        currency = new CurrencyServer { gold = gold, gem = 3, energy = 4 },
        soldierResource = new SoldierResourceServer { resourceCharacter = new ResourceCharacterServer { promoteBook = 77 } },
        soldier = new SoldierData
        {
            charactersInfo = [new CharacterInfoServer { id = 1, level = 12, rank = 2, skillLevels = [1, 0, -1, -1], exp = 5 }],
            vehiclesInfo = [], weapons = [], armors = [], helmets = [],
        },
    };

    [Fact]
    public void Two_calls_return_the_same_snapshot_refreshed_by_the_second()
    {
        var first = ClientClassConverter.GetUserData();
        // Held separately because first and second turn out to be one object: comparing
        // first.currency with second.currency would pass even if the group had been replaced.
        var currency = first.currency;
        ResourceController.instance.currency.gold = 31337;

        var second = ClientClassConverter.GetUserData();

        Assert.Same(first, second);
        Assert.Same(currency, second.currency);
        Assert.Equal(31337, second.currency!.gold);
        // The snapshot refers to the owner's own list, not a copy, so later changes to that list
        // show in a snapshot already taken.
        Assert.Same(CharacterDataController.instance.ListCharacterInfoServer, second.soldier!.charactersInfo);
        Assert.Same(ClientClassConverter.GetSoldierResource(), second.soldierResource);
    }

    [Theory]
    [InlineData("userInfo")]
    [InlineData("tutorial")]
    [InlineData("currency")]
    [InlineData("soldierResource")]
    [InlineData("soldier")]
    public void A_snapshot_with_a_null_group_still_applies_every_other_owner(string missing)
    {
        var data = Snapshot(4444, 2);
        // The name must match a public field of UserData; otherwise GetField returns null and the
        // test throws.
        typeof(UserData).GetField(missing)!.SetValue(data, null);
        var nameBefore = UserInfoController.instance.userInfo.name;
        var goldBefore = ResourceController.instance.currency.gold;
        var booksBefore = ResourceController.instance.resourceCharacter.promoteBook;

        ServerClassConverter.GetUpdateDataFromServer(data);

        Assert.Equal(42, AccountController.instance.ID);
        Assert.Equal(9, AccountController.instance.Sequence);
        // Only the nulled group keeps its old value. With "currency" missing, gold stays at
        // goldBefore while the name, phase and books still take the snapshot's values.
        Assert.Equal(missing == "userInfo" ? nameBefore : "Server Ann", UserInfoController.instance.userInfo.name);
        Assert.Equal(missing == "tutorial" ? -1 : 2, TutorialDataController.instance.tutorial.phase);
        Assert.Equal(missing == "currency" ? goldBefore : 4444, ResourceController.instance.currency.gold);
        Assert.Equal(missing == "soldierResource" ? booksBefore : 77, ResourceController.instance.resourceCharacter.promoteBook);
        if (missing != "soldier") Assert.Equal(12, CharacterDataController.instance.ListCharacterInfoServer.Single(c => c.id == 1).level);
    }

    [Fact]
    public void The_owners_take_part_in_their_step_order_account_first()
    {
        var steps = SnapshotParts.All.Select(p => p.Step).ToList();
        // Order sorts into a new sequence, so equality means the steps never decrease: 1, 2, 2
        // would pass and 2, 1 would fail.
        Assert.Equal(steps.Order(), steps);
        Assert.IsType<AccountPart>(SnapshotParts.All[0]);
        Assert.Contains(SnapshotParts.All, p => p is ResourcesPart);
        Assert.Contains(SnapshotParts.All, p => p is RosterPart);
    }
}
