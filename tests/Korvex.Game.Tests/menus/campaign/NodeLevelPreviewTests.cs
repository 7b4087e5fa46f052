/*
 * Presses a node on a zone card with a scripted pointer and compares the popup it opens with the
 * node's own data and the wave reward table. OpenCampaign brings up the real screen, Tap turns an
 * object's position into a pointer press, and the popup is then read through UIManager. The last
 * test needs no screen: it replaces the reward table and calls Rewards directly.
 */
using static Korvex.Game.Tests.Menus.ScreenChecks;
namespace Korvex.Game.Tests.Menus.Campaign;

/// <summary>A press on a zone card's node, given with the pointer on the real campaign screen, previews that node.</summary>
[Collection("Engine")]
public sealed class NodeLevelPreviewTests : IDisposable
{
    private readonly InGameFixture _fixture = new();
    private readonly ScriptedInputSource _input = new();

    /// <summary>
    /// Runs after the field initialisers, so the fixture already exists when the scripted pointer
    /// becomes the input source.
    /// </summary>
    public NodeLevelPreviewTests() => Input.Source = _input;

    public void Dispose() => _fixture.Dispose();

    /// <summary>
    /// Static and internal because NodeLevelMapTests opens the campaign through it too.
    /// </summary>
    internal static void OpenCampaign()
    {
        MenuHome.Open(2, [MenuHome.FirstSoldier]);
        Named(UIManager.Instance!.CurActiveMenu!, HomeMenu.BUTTON_CAMPAIGN)!.onClick.Invoke();
        InGameFixture.Run(() => UIManager.Instance!.CurActiveMenu is { Visible: true } m && m.gameObject.name == UIElementNameConst.MENU_CAMPAIGN
            && UICampaignManager.s_chapterSelected == 0, "the campaign screen at chapter 1", 60 * 10);
        InGameFixture.RunSeconds(0.5f);
    }

    private void Tap(GameObject go)
    {
        var world = go.transform.position;
        // World Y is subtracted from the view height because the pointer counts Y from the
        // opposite edge.
        _input.MovePointer(new Vector2(world.X, Korvex.Engine.Rendering.DesignView.Height - world.Y));
        _input.PointerDown();
        // The pointer is held for two steps and released before a third, so the engine sees the
        // press and the release in separate steps.
        HeadlessHost.Step();
        HeadlessHost.Step();
        _input.PointerUp();
        HeadlessHost.Step();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tap_on_a_node_opens_its_level_and_the_rewards_its_waves_pay(bool lastNode)
    {
        OpenCampaign();
        var card = EngineObject.FindObjectsByType<UIPanelZoneItem>().First(c => c.gameObject.activeInHierarchy && c.c_itemIndex == 0);
        var nodes = ChapterDataController.instance.GetZone(0, UICampaignManager.s_chapterDifficultySelect, 0)!.nodes;
        // If the zone has a single node, both rows test that same node.
        var nodeIndex = lastNode ? nodes.Count - 1 : 0;
        var node = nodes[nodeIndex];

        Tap(card.nodes[nodeIndex].rectNode!);
        InGameFixture.RunSeconds(0.4f);

        var popup = UIManager.Instance!.CurActivePopup;
        Assert.Equal(UIPopupNodeLevelPreview.POPUP, popup is { Visible: true } ? popup.gameObject.name : null);
        var preview = popup!.GetComponent<UIPopupNodeLevelPreview>()!;
        Assert.Contains(Localization.Get(node.GetLevelTypeEnum() == LevelType.Boss ? "UI/ui_node_boss" : "UI/ui_node_normal"), preview.txtTitle!.text);
        Assert.Equal(Localization.Get(UIPopupNodeLevelPreview.WAVES).Replace("%{0}", node.GetWaveCount().ToString(CultureInfo.InvariantCulture)), preview.txtWaves!.text);
        Assert.Equal(CampaignTexts.Power(node.GetPowerStart()), preview.txtPower!.text);
        // the figures of the wave table, summed here over the node's wave levels
        var waves = Enumerable.Range(node.power - node.GetWaveCount() + 1, node.GetWaveCount()).Select(EnemyResourcesSheet.Get).ToList();
        // Rows the chest does not need are inactive, so only active ones are compared, in their
        // order.
        var shown = preview.chest!.items.Where(i => i.gameObject.activeSelf).Select(i => i.txtValue!.text).ToList();
        // Gold, gem and experience totals are expected in that order, and a total of zero gets no
        // row.
        Assert.Equal(new[] { waves.Sum(r => (int)r.gold), waves.Sum(r => (int)r.gem), waves.Sum(r => (int)r.exp) }.Where(v => v > 0)
            .Select(v => v.ToString(CultureInfo.InvariantCulture)), shown);
        Assert.NotEmpty(shown);
        PassesScreenChecks(popup);

        Named(popup, "Btn_Ok")!.onClick.Invoke();
        InGameFixture.RunSeconds(0.4f);
        Assert.False(popup.gameObject.activeInHierarchy);
    }

    [Fact]
    public void Only_the_nodes_own_wave_levels_pay_and_levels_past_the_table_add_nothing()
    {
        // a node of power 10 and ten waves fights wave levels 1 to 10: the rows either side are not its own
        var table = new Dictionary<int, EnemyResourcesSheet>
        {
            [0] = new() { waveLevel = 0, gold = new(1000), gem = new(3) },
            [1] = new() { waveLevel = 1, gold = new(100), gem = new(0), exp = new(7) },
            [11] = new() { waveLevel = 11, gold = new(5000), gem = new(9) },
        };
        EnemyResourcesSheet.SetDictionary(table);
        // The levels run from 10 - 10 + 1 = 1 up to 10. Only row 1 falls inside, giving 100 gold
        // and 7 experience; its zero gems produce no entry, and rows 0 and 11 are left out.
        var rewards = UIPopupNodeLevelPreview.Rewards(new LevelNode(LevelNode.TYPE_NORMAL, 10, LevelLengthType.Level10));
        Assert.Equal([(RESOURCE_TYPE.GOLD, 100.0), (RESOURCE_TYPE.EXP_CHARACTER, 7.0)], rewards.Select(r => ((RESOURCE_TYPE)r.type, r.value)));
        // The waves leading up to level 500 have no rows in this table, so the list is empty and
        // nothing throws.
        Assert.Empty(UIPopupNodeLevelPreview.Rewards(new LevelNode(LevelNode.TYPE_BOSS, 500, LevelLengthType.Level20)));
    }
}
