/*
 * Exercises the profile cheats by calling them and reading the result back from the controller
 * that owns the value. The constructor loads the design sheets and turns the development flag on,
 * so the test of the refusal has to turn it off itself. Saved grants are read twice: from the live
 * controllers, and again after Restart and a reload of the sheets. Refusals and the failed upload
 * are observed through the warnings that arrive at Debug.LogReceived.
 */
using Korvex.Dev.Cheats;
namespace Korvex.Game.Tests.Dev.Cheats;

/// <summary>The profile cheats on a fresh profile: grants through the owners, saved, and only in a --dev start.</summary>
[Collection("Engine")]
public sealed class CheatTests : ProfileFixture
{
    public CheatTests()
    {
        DesignSheets.LoadContent();
        Application.isDevelopment = true;
    }

    /// <summary>
    /// Each call builds a new object and component, so anything that adds up over two calls is held
    /// by the owning controller and not by the cheat.
    /// </summary>
    private static DataCheat Cheat() => new GameObject("Cheats").AddComponent<DataCheat>();

    [Theory]
    // one kind of each owner: the wallet and the five material stores
    [InlineData(RESOURCE_TYPE.GOLD, 1500)]
    [InlineData(RESOURCE_TYPE.GEM, 30)]
    [InlineData(RESOURCE_TYPE.SEWING_KIT, 7)]
    [InlineData(RESOURCE_TYPE.PROMOTE_BOOK, 3)]
    [InlineData(RESOURCE_TYPE.DUCT_TAPE, 4)]
    [InlineData(RESOURCE_TYPE.MECHANICAL_PART, 5)]
    [InlineData(RESOURCE_TYPE.BASIC_GUN_MATERIAL, 6)]
    public void A_resource_grant_lands_in_its_owner_and_is_saved_for_the_next_start(RESOURCE_TYPE kind, int amount)
    {
        // The owner may already hold some of this kind, so the grant is checked as a difference
        // from this reading and not as an absolute amount.
        var before = ResourceController.instance.GetCurrentValue(kind);
        Cheat().AddResource(kind, amount);
        Assert.Equal(before + amount, ResourceController.instance.GetCurrentValue(kind));
        Restart();
        DesignSheets.LoadContent();
        Assert.Equal(before + amount, ResourceController.instance.GetCurrentValue(kind));
    }

    [Fact]
    public void A_resource_grant_announces_the_wallet_and_every_store_in_order()
    {
        var wallet = ResourceController.instance;
        var seen = new List<string>();
        wallet.onUpdateCurency += _ => seen.Add("currency");
        wallet.onUpdateResourceCharacter += _ => seen.Add("character");
        wallet.onUpdateResourceVehicle += _ => seen.Add("vehicle");
        wallet.onUpdateResourceWeapon += _ => seen.Add("weapon");
        wallet.onUpdateResourceArmor += _ => seen.Add("armor");
        wallet.onUpdateResourceHelmet += _ => seen.Add("helmet");
        Cheat().AddResource(RESOURCE_TYPE.GOLD, 10);
        // One gold grant raises all six events, the five material stores included, although only
        // the wallet changed. Comparing the whole list also fails on an event raised twice.
        Assert.Equal(["currency", "character", "vehicle", "weapon", "armor", "helmet"], seen);
    }

    [Fact]
    public void Pass_points_go_through_the_pass_and_are_saved()
    {
        var before = BattlePassController.instance.Point;
        Cheat().AddBPPoint(40);
        Cheat().AddBPPoint(25);
        Assert.Equal(before + 65, BattlePassController.instance.Point);
        Restart();
        DesignSheets.LoadContent();
        Assert.Equal(before + 65, BattlePassController.instance.Point);
    }

    /// <summary>
    /// The cases hold lambdas, so no cheat runs while the data is built; each runs when the test
    /// invokes it, after the flag has been turned off.
    /// </summary>
    public static TheoryData<string, Action> Cheats => new()
    {
        { "gold", () => Cheat().AddResource(RESOURCE_TYPE.GOLD, 1000) },
        { "a material", () => Cheat().AddResource(RESOURCE_TYPE.BASIC_GUN_MATERIAL, 9) },
        { "pass points", () => Cheat().AddBPPoint(50) },
        { "the upload", () => new GameObject("Upload").AddComponent<TestFu>().Upload() },
    };

    [Theory]
    [MemberData(nameof(Cheats))]
    public void Without_dev_a_cheat_changes_nothing_and_says_so(string what, Action cheat)
    {
        Application.isDevelopment = false;
        var gold = ResourceController.instance.GetCurrentValue(RESOURCE_TYPE.GOLD);
        var material = ResourceController.instance.GetCurrentValue(RESOURCE_TYPE.BASIC_GUN_MATERIAL);
        var points = BattlePassController.instance.Point;
        var warnings = new List<string>();
        Debug.LogReceived += (level, line) => { if (level == LogLevel.Warning) warnings.Add(line); };
        cheat();
        // All three values are compared whichever cheat ran, so a refused gold grant that touched
        // the pass would fail too.
        Assert.Equal((gold, material, points), (ResourceController.instance.GetCurrentValue(RESOURCE_TYPE.GOLD),
            ResourceController.instance.GetCurrentValue(RESOURCE_TYPE.BASIC_GUN_MATERIAL), BattlePassController.instance.Point));
        Assert.Contains(warnings, w => w.Contains("runs only with --dev"));
        _ = what; // names the case
    }

    [Fact]
    public void The_upload_without_a_connection_says_it_sent_nothing()
    {
        var warnings = new List<string>();
        Debug.LogReceived += (level, line) => { if (level == LogLevel.Warning) warnings.Add(line); };
        new GameObject("Upload").AddComponent<TestFu>().Upload();
        // The development flag is still on from the constructor, so the upload gets as far as the
        // connection check. The exact list allows no second warning.
        Assert.Equal(["TestFu: no connection to the server; the profile was not uploaded"], warnings);
    }

    [Fact]
    public void The_resource_dictionary_dump_names_every_kind_in_lower_case()
    {
        var text = TestData.ResourceDictionaryText();
        Assert.StartsWith("new Dictionary<RESOURCE_TYPE, string>(){{RESOURCE_TYPE.GOLD, \"gold\" },\n{RESOURCE_TYPE.GEM, \"gem\" },\n", text);
        Assert.EndsWith("{RESOURCE_TYPE.LUCKY_ADS_TICKET, \"lucky_ads_ticket\" },\n}", text);
        // Split returns one piece more than there are separators, hence the minus one: three
        // entries would give four pieces.
        Assert.Equal(Enum.GetValues<RESOURCE_TYPE>().Length, text.Split("{RESOURCE_TYPE.").Length - 1);
    }
}
