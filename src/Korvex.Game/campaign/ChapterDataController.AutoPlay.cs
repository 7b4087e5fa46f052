/*
 * Clears the zone in play by weighing its nodes' power needs against its squad's powers.
 * CanAutoPlayZone decides whether that is allowed, InitDataAutoPlayZone remembers the zone and
 * matches soldiers to nodes, and AutoPlay spends stamina, claims rewards, advances or ends the
 * run, then saves and reports it. The matching lives in two parallel lists that AutoPlay and
 * GetDataCharacterAutoPlayZone both read. The reward lists outlive the call so that
 * WatchAdRewardAutoPlayZone can raise them afterwards.
 */
namespace Korvex.Game.Campaign;

// Auto-play of a zone on a difficulty already passed: each node is paid as won without playing it.
public sealed partial class ChapterDataController
{
    public const int AD_TYPE_MENU_AUTO_PLAY = 14;

    /// <summary>
    /// -1 until InitDataAutoPlayZone runs; it keeps the auto-played zone even after AutoPlay moves
    /// currentZonePlaying on.
    /// </summary>
    private int _zoneAutpPlay = -1;
    /// <summary>
    /// Entry i is the squad slot that plays node i, and characterPower[i] is that soldier's power,
    /// so the two lists must be reordered together.
    /// </summary>
    public List<int> characterIndexByPower = new();
    public List<long> characterPower = new();
    public event Action<List<ResourceValueSimple>, List<ResourceValueSimple>, List<ResourceValueSimple>>? onAutoPlay;
    private List<ResourceValueSimple> _r0 = new(), _r1 = new(), _r2 = new();
    public event Action<List<ResourceValueSimple>>? onWatAdsRewardAutoPlay;

    public int ZoneAutoPlay => _zoneAutpPlay;

    /// <summary>
    /// Needs maxChapterCanPlay of at least 2, a passed difficulty and playManual unset
    /// (SelectCharacterInNode sets it). Only soldiers with stamina and power left are weighed,
    /// against the nodes not yet completed.
    /// </summary>
    public bool CanAutoPlayZone()
    {
        var p = ChapterProgress;
        if (p.maxChapterCanPlay < 2 || p.playManual) return false;
        if (GetCurrentChapterDifficult() is not { } d || d.GetState() != ChapterState.Passed) return false;
        if (GetCurrentZone() is not { } zone) return false;
        var soldiers = new List<long>();
        for (var i = 0; i < Zone.SQUAD_SIZE; i++)
        {
            var slot = zone.characterPlayings[i];
            var power = GetCurrentCharacterPower(i);
            if (slot.id >= 0 && slot.stamina > 0 && power > 0) soldiers.Add(power);
        }
        var nodes = zone.nodes.Where(n => n.GetNodeStatusEnum() != NodeStatus.Completed).Select(n => n.GetPowerStart());
        return AutoPlayRules.CanClear(soldiers, nodes);
    }

    public void InitDataAutoPlayZone()
    {
        _zoneAutpPlay = ChapterProgress.currentZonePlaying;
        SortCharacterPower();
    }

    public void SortCharacterPower()
    {
        characterIndexByPower = [0, 1, 2];
        characterPower = new List<long>();
        for (var i = 0; i < Zone.SQUAD_SIZE; i++) characterPower.Add(GetCurrentCharacterPower(i));
        var needs = GetCurrentZone()?.nodes.Take(Zone.SQUAD_SIZE).Select(n => n.GetPowerStart()).ToList() ?? new List<long>();
        AutoPlayRules.Sort(needs, characterIndexByPower, characterPower);
    }

    /// <summary>Who plays each node of the zone in play, with that soldier's power.</summary>
    public List<(CharacterPlaying slot, long power)> GetDataCharacterAutoPlayZone()
    {
        var list = new List<(CharacterPlaying, long)>();
        if (GetCurrentZone() is not { } zone) return list;
        for (var i = 0; i < zone.nodes.Count && i < characterIndexByPower.Count; i++)
            list.Add((zone.characterPlayings[characterIndexByPower[i]], characterPower[i]));
        return list;
    }

    public void AutoPlay()
    {
        var p = ChapterProgress;
        if (GetCurrentZone() is not { } zone) return;
        // Covers a call without InitDataAutoPlayZone; an order already built is reused as it
        // stands.
        if (characterIndexByPower.Count < Zone.SQUAD_SIZE) SortCharacterPower();
        var ids = new List<int>();
        for (var i = 0; i < zone.nodes.Count && i < Zone.SQUAD_SIZE; i++) ids.Add(zone.characterPlayings[characterIndexByPower[i]].id);
        // There are three lists whatever the node count, so a zone with one node leaves the other
        // two empty.
        var lists = new List<ResourceValueSimple>[] { new(), new(), new() };
        for (var i = 0; i < ids.Count; i++)
        {
            if (Array.Find(zone.characterPlayings, s => s.id == ids[i]) is { } slot) slot.stamina--;
            var node = zone.nodes[i];
            // Waves count back from the node's power, both ends included: power 40 gives 21 to 40
            // for Level20, 26 to 40 for Level15 and 31 to 40 otherwise.
            var waveEnd = node.power;
            var waveStart = node.GetLevelLengthTypeEnum() switch
            {
                LevelLengthType.Level20 => waveEnd - 19,
                LevelLengthType.Level15 => waveEnd - 14,
                _ => waveEnd - 9,
            };
            // The claim reads the chapter and vehicle in play, so it must run before progress
            // moves on or resets below.
            lists[i] = ClaimResourceCompleteNode(ids[i], waveStart, waveEnd, null);
            node.status = (int)NodeStatus.Completed;
        }
        (_r0, _r1, _r2) = (lists[0], lists[1], lists[2]);
        onAutoPlay?.Invoke(_r0, _r1, _r2);

        // Copied first, because p.Reset() leaves nothing in play while saving and reporting still
        // need the chapter.
        int c = p.currentChapterPlaying, d = p.currentDifficult;
        if (IsFinalZone())
        {
            RegenerateDifficult(c, d, ChapterState.Passed);
            p.Reset();
            _chapterFinish.state = (int)ChapterFinishState.WinOldChapter;
            SaveChapterFinish();
        }
        else
        {
            p.currentZonePlaying++;
            // currentZonePlaying already points at the next zone here; a first node that is not
            // locked keeps its status.
            if (GetCurrentZone()?.nodes is { Count: > 0 } next && next[0].GetNodeStatusEnum() == NodeStatus.Lock) next[0].status = (int)NodeStatus.UnLocked;
        }
        SaveProgress();
        Save(c);
        var infos = ids.Select(id => CharacterDataController.instance.GetCharacterInfoServer(id)).OfType<CharacterInfoServer>().ToList();
        NetworkController.instance.SendMessage(new CSAutoPlay(ResourceController.instance.ResourceServer, _chapterFinish, p, GetChapter(c), infos));
        var item = "campaign_" + p.currentChapterPlaying.ToString(CultureInfo.InvariantCulture) + "_difficult_" + p.currentDifficult.ToString(CultureInfo.InvariantCulture);
        foreach (var r in lists)
            if (r.Count > 0) VoranDWHLog.ResourceLog(FlowType.Source, "campaign", item, r);
    }

    public void WatchAdRewardAutoPlayZone(int node)
    {
        AdsManager.Instance.ShowRewardedAds(rewarded =>
        {
            if (!rewarded) return;
            var r = node switch { 0 => _r0, 1 => _r1, 2 => _r2, _ => null };
            if (r is null || !ApplyAdBonus(r)) return;
            onWatAdsRewardAutoPlay?.Invoke(r.Where(e => e.type != (int)RESOURCE_TYPE.EXP_CHARACTER).ToList());
            var first = r[0];
            // The drawn value is already five times the claimed one, so four fifths of it is the
            // part still owed: 100 became 500, and 400 is added.
            var extra = (long)(first.value * 4 / 5);
            ResourceController.instance.AddResource(first.type, extra);
            ResourceController.instance.UpdateResource(first.type);
            VoranDWHLog.ResourceLog(FlowType.Source, "ads_end_game_cam", "ads_end_game_cam", new List<ResourceValueSimple> { new(first.type, extra) });
        }, AD_TYPE_MENU_AUTO_PLAY, "");
    }

    /// <summary>Multiplies one drawn entry (never soldier experience) by five and moves it first; false when none can be drawn.</summary>
    public static bool ApplyAdBonus(List<ResourceValueSimple> r)
    {
        // Without this check a list holding only soldier experience would keep the draw below
        // looping forever.
        if (r.Count == 0 || r.All(e => e.type == (int)RESOURCE_TYPE.EXP_CHARACTER)) return false;
        int k;
        do k = RandomWrapper.Range(r.Count); while (r[k].type == (int)RESOURCE_TYPE.EXP_CHARACTER);
        var e = r[k];
        e.value *= 5;
        r[k] = e;
        // WatchAdRewardAutoPlayZone reads the drawn entry from r[0].
        if (k != 0) (r[0], r[k]) = (r[k], r[0]);
        return true;
    }
}
