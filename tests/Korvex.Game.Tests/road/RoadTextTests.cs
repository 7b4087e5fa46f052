/*
 * Checks the texts RoadTextsFixture gathered while playing the road. xUnit builds that fixture
 * once for the class, so the rows share one playthrough and only read its dictionary. Each
 * screen's texts go through InternalNames.Find, and the second theory tests that detector on known
 * strings.
 */
namespace Korvex.Game.Tests.Road;

/// <summary>Every screen and panel the road opens shows English, never a term key or a table or analytics id.</summary>
[Collection("Engine")]
public sealed class RoadTextTests : IClassFixture<RoadTextsFixture>
{
    private readonly RoadTextsFixture _road;

    public RoadTextTests(RoadTextsFixture road) => _road = road;

    /// <summary>
    /// These strings must equal what RoadTextsFixture.Screen returns: fixed labels inside a level,
    /// game object names for menus and popups. A name that was never recorded fails the test.
    /// </summary>
    [Theory]
    [InlineData("tutorial level")]
    [InlineData("soldier pick panel")]
    [InlineData("perk pick popup")]
    [InlineData("end panel")]
    [InlineData("level")]
    [InlineData(UIElementNameConst.MENU_HOME)]
    [InlineData(UIElementNameConst.MENU_CAMPAIGN)]
    // a zone's soldier slot opens the soldier screen, which the road also visits to train between its nodes
    [InlineData(UIElementNameConst.POPUP_SOLDIER)]
    [InlineData(UIPopup_Training_NotEnoughResources.POPUP)]
    [InlineData(UIPopup_Soldier_DetailStats.POPUP)]
    [InlineData(UIPopup_Campaign_MissionResult.POPUP)]
    public void The_screen_shows_no_internal_name(string screen)
    {
        Assert.True(_road.Texts.TryGetValue(screen, out var texts), $"the road never opened {screen}; it opened {string.Join(", ", _road.Texts.Keys)}");
        // An empty set would pass the leak check without testing anything.
        Assert.NotEmpty(texts);
        var leaks = texts.Select(t => (t, name: InternalNames.Find(t))).Where(x => x.name is not null).Select(x => $"\"{x.name}\" in \"{x.t}\"").ToList();
        Assert.True(leaks.Count == 0, $"{screen} shows internal names: {string.Join("; ", leaks)}");
    }

    /// <summary>
    /// Null marks a clean text. "Wave 3/5" passes because a key needs letters before its slash, and
    /// "Healing" because a row name needs two capitalised parts.
    /// </summary>
    [Theory]
    [InlineData("UI/ui_wave", "UI/ui_wave")]
    [InlineData("perk_data_name_3", "perk_data_name_3")]
    [InlineData("<b>120</b> supply_box", "supply_box")]
    [InlineData("BigIncreaseDamage", "BigIncreaseDamage")]
    [InlineData("EXP_CHARACTER", "EXP_CHARACTER")]
    [InlineData("Wave 3/5", null)]
    [InlineData("<color=#01CF0F>Damage +25%</color>", null)]
    [InlineData("Healing", null)]
    [InlineData("Gold 1.5K", null)]
    public void Internal_names_are_told_from_english(string text, string? found) => Assert.Equal(found, InternalNames.Find(text));
}
