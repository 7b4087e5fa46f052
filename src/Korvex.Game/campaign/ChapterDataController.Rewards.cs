namespace Korvex.Game.Campaign;

// The claim of a node's rewards: the walk, the vehicle's reward skills, the grant and the report.
public sealed partial class ChapterDataController
{
    /// <summary>The reward bundle of the last claimed node, for the node message.</summary>
    public ResourceServer resourceServer = new();

    public List<ResourceValueSimple> ClaimResourceCompleteNode(int charId, int waveStart, int waveEnd, List<PerkResource>? perkResources)
    {
        var p = ChapterProgress;
        var map = ResourceChapterController.GetResourceCompleteNode(Math.Max(0, p.currentChapterPlaying), waveStart, waveEnd, perkResources, out _);
        var list = NodeRewardClaim.Grant(map, GetCurrentZone()?.vehicle ?? -1, charId, ref resourceServer);
        GameServices.Analytics.ResourceLog(FlowType.Source, "campaign",
            "campaign_" + p.currentChapterPlaying.ToString(System.Globalization.CultureInfo.InvariantCulture)
            + "_difficult_" + p.currentDifficult.ToString(System.Globalization.CultureInfo.InvariantCulture), list);
        return list;
    }
}
