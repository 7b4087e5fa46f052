namespace Korvex.Game.Menus.Campaign;

/// <summary>One node of the node map: its box, kind and start power, its lock or completed mark, and its press.</summary>
public sealed class NodeLevelMapNode
{
    public GameObject? root;
    public SpriteRenderer? box;
    public WorldText? txtKind;
    public WorldText? txtPower;
    public GameObject? rectComplete;
    public GameObject? rectLock;
    public GameObject? rectSelected;
    public Button? button;

    private static readonly Color Normal = new(0.3f, 0.34f, 0.44f);
    private static readonly Color Boss = new(0.55f, 0.26f, 0.26f);

    /// <summary>Shows <paramref name="node"/>, or hides the slot for a zone with fewer nodes.</summary>
    public void Show(LevelNode? node, bool selected)
    {
        root!.SetActive(node is not null);
        if (node is null) return;
        var boss = node.GetLevelTypeEnum() == LevelType.Boss;
        box!.color = boss ? Boss : Normal;
        txtKind!.text = CampaignTexts.T(boss ? "UI/ui_node_boss" : "UI/ui_node_normal");
        // a world text draws no sprite tags: the power's icon is a sprite of its own beside it
        txtPower!.text = KMBConvert.ToString(node.GetPowerStart());
        var status = node.GetNodeStatusEnum();
        rectComplete!.SetActive(status == NodeStatus.Completed);
        rectLock!.SetActive(status == NodeStatus.Lock);
        rectSelected!.SetActive(selected);
    }
}
