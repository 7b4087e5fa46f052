/*
 * Checks perk entries and their detail panel, both wired by hand from bare game objects. The
 * constructor builds one panel with its stars for the test, and Entry builds an entry that points
 * at that panel. Perks go into the generator's active list first, then Entry runs UpdateUI, and
 * ShowPanelDetail last fills the panel. Expected texts come from PerkInfoLocalize and the star
 * level from PerkDataController, so the tests follow that data instead of repeating it.
 */
using Korvex.Game.Tests.Abilities.Utilities;
namespace Korvex.Game.Tests.Hud;

/// <summary>The pause panel's perk entries: the run-level badge and which texts the shared detail panel shows.</summary>
[Collection("Engine")]
public sealed class InGamePerkListTests : IDisposable
{
    private readonly UtilityScene _scene = new();
    /// <summary>
    /// Field initialisers run from top to bottom, so the scene is set up before this object is
    /// created, and both exist before the constructor body runs.
    /// </summary>
    private readonly PerkGenerate _generate = new GameObject("PerkGenerate").AddComponent<PerkGenerate>();
    private readonly UIInGamePerkInfoDetail _detail;

    public InGamePerkListTests()
    {
        var panel = new GameObject("Detail");
        _detail = panel.AddComponent<UIInGamePerkInfoDetail>();
        _detail._textPerkName = Child<Text>(panel, "Name");
        _detail._textPerkDescription = Child<Text>(panel, "Description");
        _detail._textPerkDescriptionDetail = Child<Text>(panel, "Detail");
        var stars = new GameObject("Stars");
        stars.transform.SetParent(panel.transform, false);
        // Makes Star0 to Star4, each with an "On" and an "Off" child.
        for (var k = 0; k < 5; k++)
        {
            var star = new GameObject("Star" + k);
            star.transform.SetParent(stars.transform, false);
            new GameObject("On").transform.SetParent(star.transform, false);
            new GameObject("Off").transform.SetParent(star.transform, false);
        }
        _detail._stars = stars.transform;
    }

    public void Dispose() => _scene.Dispose();

    private static T Child<T>(GameObject parent, string name) where T : Component, new()
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        return go.AddComponent<T>();
    }

    /// <summary>
    /// The badge hangs under the entry and its text under the badge. UpdateUI comes after the
    /// wiring because it needs these parts, and callers add to listPerkActive beforehand so that
    /// the entry has the final count to show.
    /// </summary>
    private UIInGamePerkItem Entry(PerkType perk)
    {
        var go = new GameObject("Entry");
        var item = go.AddComponent<UIInGamePerkItem>();
        item._iconPerk = go.AddComponent<Image>();
        item._bgLevel = Child<Image>(go, "Badge");
        item._textLevelPerk = Child<Text>(item._bgLevel.gameObject, "Text");
        item._uiInGamePerkInfoDetail = _detail;
        item.UpdateUI(perk);
        return item;
    }

    /// <summary>
    /// The third value is a key for the switch in the test. "stack" has no arm of its own and takes
    /// the default one, so a misspelt key would be checked as a stack.
    /// </summary>
    public static TheoryData<PerkType, int, string> Cases => new()
    {
        // taken once: no badge and the first-pick texts
        { PerkType.JumpGunslingerTrapJump, 1, "apply" },
        // a class perk taken twice: the upgrade texts
        { PerkType.JumpGunslingerTrapJump, 2, "upgrade" },
        { PerkType.UltimateSwat, 2, "upgrade" },
        // a stat perk taken twice: the stack texts with 2
        { PerkType.BigIncreaseDamage, 2, "stack" },
        // healing always reads as a first pick
        { PerkType.Healing, 2, "apply" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_badge_and_the_detail_texts_follow_the_times_taken(PerkType perk, int times, string texts)
    {
        // The list holds one element per pick, so adding the same perk twice must read as level 2.
        for (var i = 0; i < times; i++) _generate.listPerkActive.Add(perk);
        var item = Entry(perk);
        Assert.Equal(times, item.LevelPerkInGame);
        Assert.Equal(times > 1, item.BadgeShown);
        if (times > 1) Assert.Equal(" Lv.2", item.BadgeText);
        item.ShowPanelDetail();
        Assert.True(_detail.gameObject.activeSelf);
        // The panel's title carries the level even for a single pick, " Lv.1", where the entry's
        // badge stays hidden.
        Assert.EndsWith(" Lv." + times, _detail.PerkName);
        var (description, detail) = texts switch
        {
            "apply" => (PerkInfoLocalize.GetInfoApplyDescription(perk), PerkInfoLocalize.GetInfoApplyBonus(perk)),
            "upgrade" => (PerkInfoLocalize.GetInfoUpgradeDescription(perk), PerkInfoLocalize.GetInfoUpgradeBonus(perk)),
            _ => (PerkInfoLocalize.GetInfoApplyDescription(perk), PerkInfoLocalize.GetInfoStackBonus(perk, times)),
        };
        Assert.Equal(description, _detail.Description);
        Assert.Equal(detail, _detail.Detail);
        Assert.True(_detail.DetailShown);
    }

    [Fact]
    public void The_stars_show_the_permanent_level_and_a_boost_shows_none_and_no_detail_text()
    {
        var perk = PerkType.JumpHunterDecoyJump;
        // This is the saved level, apart from the one pick made in the run. At level 2, stars 0
        // and 1 must be filled and the rest not.
        var level = PerkDataController.instance.GetLevelPerk(perk);
        _generate.listPerkActive.Add(perk);
        Entry(perk).ShowPanelDetail();
        Assert.True(_detail.StarsShown);
        for (var k = 0; k < _detail.StarCount; k++) Assert.Equal(k < level, _detail.StarFilled(k));
        var boost = Entry(perk);
        // The entry already holds a perk, so this also checks that switching it to a resource
        // clears the perk's badge, stars and detail text.
        boost.UpdateUI(new ResourceValue((int)RESOURCE_TYPE.GOLD, 0.1));
        Assert.False(boost.BadgeShown);
        boost.ShowPanelDetail();
        Assert.False(_detail.StarsShown);
        Assert.False(_detail.DetailShown);
        _detail.OnClickClosePerkInfoDetail();
        Assert.False(_detail.gameObject.activeSelf);
    }

    [Fact]
    public void Entries_grow_one_after_another_in_real_time()
    {
        // ToList creates the entries once; a lazy query would build new ones at each later pass.
        var items = Enumerable.Range(0, 4).Select(i => { var e = Entry(PerkType.JumpHunterDecoyJump); e.SetIndex(i); e.PlayEase(i); return e; }).ToList();
        Assert.All(items, e => Assert.Equal(0f, e.transform.localScale.X));
        var paused = Time.timeScale;
        Time.timeScale = 0f;
        try
        {
            // With game time stopped, 0.4 seconds bring the first entry past half size while the
            // fourth has not begun. At 0.8 seconds all four are full.
            UtilityScene.Seconds(0.2f + 0.2f);
            Assert.True(items[0].transform.localScale.X > 0.5f);
            Assert.Equal(0f, items[3].transform.localScale.X);
            UtilityScene.Seconds(0.4f);
            Assert.All(items, e => Assert.Equal(1f, e.transform.localScale.X, 2));
        }
        finally { Time.timeScale = paused; }
    }
}
