using Korvex.Engine.Core;

namespace Korvex.Game.Campaign;

/// <summary>
/// The menu's campaign button until the campaign screens exist: continues a checkpointed node, or
/// plays the next node of the zone in play, or fills and starts (paying its energy) the highest
/// unlocked chapter on difficulty 0, then loads the chapter behind the loading cover.
/// </summary>
public static class CampaignMenuPlay
{
    /// <summary>Why the last press started nothing (null when it started a node).</summary>
    public static string? lastRefusal;

    static CampaignMenuPlay() => StaticReset.Register(() => lastRefusal = null);

    public static bool Play()
    {
        lastRefusal = null;
        var campaign = ChapterDataController.instance;
        var checkpoint = SaveNodeProgressController.instance;
        if (checkpoint.CheckContinueNode() && checkpoint.GetNodeProgress() is { } saved)
        {
            campaign.StartNode(saved.nodeIndex);
            return Load();
        }
        if (!campaign.IsPlayingZone() || campaign.GetCurrentZone() is not { } zone || zone.GetTotalStamina() <= 0)
        {
            // a zone whose squad is spent is lost before a new start
            campaign.GetChapterFinish();
            var chapter = Math.Min(campaign.ChapterProgress.maxChapterCanPlay, ChapterDataController.MAX_CHAPTER - 1);
            campaign.AutoFill(chapter, 0);
            campaign.StartChapter(false, chapter, 0);
            if (!campaign.IsPlayingZone())
                return Refuse(ResourceController.instance.currency.energy < campaign.GetEnergy(chapter, 0)
                    ? $"campaign: not enough energy to start chapter {chapter + 1}"
                    : $"campaign: chapter {chapter + 1} has no soldier or vehicle in its first zone");
        }
        campaign.StartNode();
        return Load();
    }

    private static bool Load()
    {
        if (UILoadingManager.HasInstance) UILoadingManager.Instance.LoadPlayCampaign();
        else SceneController.instance.LoadCurrentChapter();
        return true;
    }

    private static bool Refuse(string why)
    {
        lastRefusal = why;
        Debug.LogWarning(why);
        return false;
    }
}
