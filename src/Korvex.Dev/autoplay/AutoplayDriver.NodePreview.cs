namespace Korvex.Dev.Autoplay;

// The node preview: on the campaign screen the first shown node is pressed where it is drawn topmost,
// and the run stops once its preview has settled.
public sealed partial class AutoplayDriver
{
    private bool OpenNodePreview()
    {
        if (stopAtScreen != UIPopupNodeLevelPreview.POPUP) return false;
        var card = FindObjectsByType<UIPanelZoneItem>().FirstOrDefault(c => c.gameObject.activeInHierarchy);
        if (card?.nodes.FirstOrDefault(n => n.rectNode is { activeInHierarchy: true })?.btnPreview is { } node) Click(node, "campaign: node preview");
        return true;
    }

    private void StopAtNodePreview()
    {
        if (stopAtScreen != UIPopupNodeLevelPreview.POPUP || !Settled(1f)) return;
        Write($"stopped at screen {UIPopupNodeLevelPreview.POPUP}");
        Finish();
    }
}
