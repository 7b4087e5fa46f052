namespace Korvex.Game.Menus.Campaign;

/// <summary>One node of a zone card's chain: its kind, its state and its start power.</summary>
public sealed class UIGroupInteraction_NodeZoneItem
{
    public GameObject? rectNode;
    public GameObject[] rectIcon = [];
    public GameObject? rectReady;
    public GameObject? rectComplete;
    public GameObject? rectHighlightPower;
    public Text? txtPower;
    /// <summary>The node's press, where the card previews its nodes.</summary>
    public Button? btnPreview;

    public bool IsShownComplete => rectNode is { } n && n.activeSelf && rectComplete is { } c && c.activeSelf;

    public void UpdateUI(int index, LevelNode data)
    {
        var normal = data.GetLevelTypeEnum() == LevelType.Normal;
        rectIcon[0].SetActive(normal);
        rectIcon[1].SetActive(!normal);
        var done = data.GetNodeStatusEnum() == NodeStatus.Completed;
        foreach (var icon in rectIcon) if (done) icon.SetActive(false);
        rectReady!.SetActive(!done);
        rectHighlightPower!.SetActive(!done);
        rectComplete!.SetActive(done);
        txtPower!.text = CampaignTexts.Power(data.GetPowerStart());
    }
}
