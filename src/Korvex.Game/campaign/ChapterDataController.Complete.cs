namespace Korvex.Game.Campaign;

// A node's result: rewards, unlocks of the next node, zone, difficulty and chapter, and the report.
public sealed partial class ChapterDataController
{
    /// <summary>
    /// Keeps the node's result, its rewards and what they open in one transaction of the store (whole or not at
    /// all after a kill, and one synced commit where each of its saves made one), then tells the server.
    /// </summary>
    public void CompleteNode(int charId, bool isComplete, int waveStart, int waveEnd, List<PerkResource> perkResources)
    {
        CSCompleteNode? report;
        using (SaveLoadHandler.Together()) report = KeepNodeResult(charId, isComplete, waveStart, waveEnd, perkResources);
        if (report is not null) NetworkController.instance.SendMessage(report);
    }

    private CSCompleteNode? KeepNodeResult(int charId, bool isComplete, int waveStart, int waveEnd, List<PerkResource> perkResources)
    {
        lastNodeResult = new NodeResult(charId, isComplete, waveStart, waveEnd, perkResources.ToArray());
        _numPlay++;
        SaveNumPlay();
        var p = ChapterProgress;
        int c = p.currentChapterPlaying, d = p.currentDifficult;
        var zone = GetCurrentZone();
        var node = GetCurrentLevelNode();
        if (zone is null || node is null)
        {
            Korvex.Engine.Core.Debug.LogError($"campaign: a node result arrived with no node in play (chapter {c}, difficulty {d}, zone {p.currentZonePlaying}, node {_currentNodeIndex}); nothing is claimed");
            return null;
        }
        var final = IsFinalZone();
        var boss = node.GetLevelTypeEnum() == LevelType.Boss;
        onCompleteNode?.Invoke(charId, zone.vehicle);

        // the rewards are banked whether or not a panel listens for them
        var rewards = ClaimResourceCompleteNode(charId, waveStart, waveEnd, perkResources);
        InGameEvent.onCompleteNode?.Invoke(rewards);

        // the last boss node's run counts for the career milestones, won or lost
        CareerRank[]? careerRanks = null;
        if (boss && final)
        {
            CareerRankController.instance.CompleteLastNode(c, d, isComplete, waveStart, waveEnd);
            careerRanks = CareerRankController.instance.GetCareerRanks(c);
        }

        Chapter? nextChapter = null;
        ChapterRewardLists? lists = null;
        if (isComplete)
        {
            node.status = (int)NodeStatus.Completed;
            if (boss && final)
            {
                (nextChapter, lists) = WinFinalBoss(c, d);
                SaveProgress();
            }
            else if (boss)
            {
                p.currentZonePlaying++;
                if (GetCurrentZone()?.nodes is { Count: > 0 } next) next[0].status = (int)NodeStatus.UnLocked;
                SaveProgress();
            }
            else if (_currentNodeIndex + 1 < zone.nodes.Count) zone.nodes[_currentNodeIndex + 1].status = (int)NodeStatus.UnLocked;
            Save(c);
        }
        return new CSCompleteNode(resourceServer, CharacterDataController.instance.GetCharacterInfoServer(charId),
            _numPlay, _chapterFinish, p, GetChapter(c), nextChapter, c, CareerRankController.instance.Rank, careerRanks,
            lists?.characterInfs, lists?.weapons, lists?.armors, lists?.helmets, lists?.vehicleInfs);
    }

    /// <summary>
    /// The final zone's boss won: the next difficulty and (from difficulty 0) the next chapter open,
    /// the difficulty is generated afresh as Passed and nothing is left in play. The last chapter has
    /// no next chapter: its win is reported as WinOldChapter and the unlocked count stays.
    /// </summary>
    private (Chapter? next, ChapterRewardLists? lists) WinFinalBoss(int c, int d)
    {
        var p = ChapterProgress;
        var chapter = GetChapter(c);
        Chapter? nextChapter = null;
        ChapterRewardLists? lists = null;
        if (d + 1 < CampaignBounds.DifficultyCount && chapter.chapterDifficults[d + 1].GetState() == ChapterState.Lock)
        {
            chapter.chapterDifficults[d + 1].state = (int)ChapterState.UnLocked;
            _chapterFinish.state = (int)ChapterFinishState.WinOldChapter;
        }
        if (d == 0)
        {
            var next = c + 1;
            if (next >= MAX_CHAPTER || p.maxChapterCanPlay >= next)
                _chapterFinish.state = (int)ChapterFinishState.WinOldChapter;
            else
            {
                nextChapter = CheckAndGetChapter(next, false);
                var first = nextChapter.chapterDifficults[0];
                if (first.GetState() == ChapterState.Lock)
                {
                    first.state = (int)ChapterState.UnLocked;
                    if (first.zones.Length > 0 && first.zones[0].nodes.Count > 0) first.zones[0].nodes[0].status = (int)NodeStatus.UnLocked;
                    _chapterFinish.state = (int)ChapterFinishState.WinNewChapter;
                    p.maxChapterCanPlay++;
                    lists = ChapterRewardLists.Grant(c);
                }
                Save(next);
            }
        }
        RegenerateDifficult(c, d, ChapterState.Passed);
        p.Reset();
        SaveChapterFinish();
        return (nextChapter, lists);
    }
}
