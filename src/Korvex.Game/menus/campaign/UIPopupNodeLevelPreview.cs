namespace Korvex.Game.Menus.Campaign;

/// <summary>
/// What a press on a zone card's node shows before the node is played: its kind, its waves, its start power
/// and the gold, gems and experience its waves pay (the material drops are drawn at random, so not shown),
/// over a map of its zone's nodes; a tap on another node of the map shows that node.
/// </summary>
public sealed class UIPopupNodeLevelPreview : Behaviour
{
    public const string POPUP = "UIPopup_NodeLevel_Preview";
    public const string WAVES = "UI/ui_node_waves";
    public const string REWARDS = "UI/ui_node_rewards";

    public Text? txtTitle;
    public Text? txtWaves;
    public Text? txtPower;
    public UIPopupNodeLevel_ShowRewardChest? chest;
    public NodeLevelMap? map;

    private Zone? _zone;
    private int _zoneIndex;

    // the map's scene lives outside the popup: it is drawn while the popup is
    protected override void OnEnable()
    {
        if (!map) return;
        map!.onPress = PressMapNode;
        map.gameObject.SetActive(true);
    }

    protected override void OnDisable()
    {
        if (map) map!.gameObject.SetActive(false);
    }

    /// <summary>Shows <paramref name="node"/> of zone <paramref name="zoneIndex"/>, framed on the map of the zone's nodes.</summary>
    public void UpdateUI(int zoneIndex, Zone zone, LevelNode node)
    {
        _zone = zone;
        _zoneIndex = zoneIndex;
        UpdateUI(zoneIndex, node);
        map?.Show(zone.nodes, zone.nodes.IndexOf(node));
    }

    private void PressMapNode(int k)
    {
        if (_zone is null || k < 0 || k >= _zone.nodes.Count) return;
        UpdateUI(_zoneIndex, _zone, _zone.nodes[k]);
        Korvex.Engine.Audio.AudioManager.PlaySound("Sound_UI_Click");
    }

    public void UpdateUI(int zoneIndex, LevelNode node)
    {
        var kind = node.GetLevelTypeEnum() == LevelType.Boss ? "UI/ui_node_boss" : "UI/ui_node_normal";
        txtTitle!.text = CampaignTexts.T(CampaignTexts.ZONE) + " " + UIHomeUtilities.GetNumberRomanNumerals(zoneIndex) + " - " + CampaignTexts.T(kind);
        txtWaves!.text = CampaignTexts.T(WAVES).Replace("%{0}", node.GetWaveCount().ToString(CultureInfo.InvariantCulture));
        txtPower!.text = CampaignTexts.Power(node.GetPowerStart());
        chest?.UpdateUI(Rewards(node));
    }

    /// <summary>
    /// The fixed part of the node's reward walk: gold, gems and experience summed over its wave levels
    /// (the last wave's level is the node's power). Wave levels past the table add nothing.
    /// </summary>
    public static List<ResourceValue> Rewards(LevelNode node)
    {
        long gold = 0, gem = 0, exp = 0;
        var table = EnemyResourcesSheet.GetDictionary();
        for (var w = node.power - Math.Max(1, node.GetWaveCount()) + 1; w <= node.power; w++)
        {
            if (!table.TryGetValue(w, out var row)) continue;
            gold += row.gold;
            gem += row.gem;
            exp += row.exp;
        }
        var list = new List<ResourceValue>(3);
        if (gold > 0) list.Add(new ResourceValue(RESOURCE_TYPE.GOLD, gold));
        if (gem > 0) list.Add(new ResourceValue(RESOURCE_TYPE.GEM, gem));
        if (exp > 0) list.Add(new ResourceValue(RESOURCE_TYPE.EXP_CHARACTER, exp));
        return list;
    }
}
