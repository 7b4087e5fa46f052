namespace Korvex.Dev.Autoplay;

// The long road (`--road long`): the campaign road, then on node after node from the campaign map until
// the chapter <see cref="LongRoadLastChapter"/> is passed on its first difficulty. Between nodes the pay is
// spent on the soldier, his weapon and the zone's vehicle, as a player would (a squad short of soldiers for the
// zone it starts next takes the soldier banner's pulls first, AutoplayDriver.Pulls.cs); a lost node is trained for and
// played again, <see cref="LongRoadTries"/> times, before the run ends saying which node beat the squad.
public sealed partial class AutoplayDriver
{
    public const string ROAD_LONG = "long";

    /// <summary>The campaign road that goes on past its second node.</summary>
    public bool longRoad;

    /// <summary>The last chapter (0-based) the long road plays through on difficulty 0.</summary>
    public int LongRoadLastChapter = 2;

    /// <summary>Tries of one node (the first and its retries) before the long road gives up on it.</summary>
    public const int LongRoadTries = 4;

    private (int c, int d, int z, int n)? _triedNode;
    private (int c, int d, int z)? _lostZone;
    private int _zoneLosses;
    private int _tries;
    private int _nodesPlayed;
    private long _goldAtStart;

    /// <summary>The long road has passed its last chapter: the campaign unlocked the one after it.</summary>
    private bool LongRoadDone => ChapterDataController.instance.ChapterProgress.maxChapterCanPlay > LongRoadLastChapter;

    /// <summary>Counts a try of the node; false once it has had all its tries.</summary>
    private bool AnotherTry((int c, int d, int z, int n) node)
    {
        if (_triedNode != node) { _triedNode = node; _tries = 0; }
        return ++_tries < LongRoadTries;
    }

    /// <summary>Nodes played before the long road keeps its pictures of the map and the soldier screen.</summary>
    private const int LongRoadPictureAfter = 3;

    /// <summary>
    /// A windowed long road keeps one picture of each: the map once a few nodes are played, the first zone
    /// lost and a soldier screen's Stats tab; true on the frame that asks for it.
    /// </summary>
    private bool LongRoadPicture(string tag, bool due = true)
    {
        if (!longRoad || !due || _nodesPlayed < LongRoadPictureAfter || !_pictured.Add(tag)) return false;
        Korvex.Engine.Hosting.ScreenshotRequests.Capture(tag);
        return true;
    }

    /// <summary>
    /// The campaign's result popup after a node: a zone whose squad has no stamina left for its next node is
    /// lost and built afresh; the long road plays it again from its first node, a few times.
    /// </summary>
    private void NoteZoneResult(ChapterFinishState state)
    {
        if (!longRoad || state != ChapterFinishState.Defeat || _pendingNode is not { } node) return;
        var zone = (node.c, node.d, node.z);
        if (_lostZone != zone) { _lostZone = zone; _zoneLosses = 0; }
        var owned = CharacterDataController.instance.GetCharacterInfsSortByPower();
        Write(string.Format(CultureInfo.InvariantCulture, "long road: zone {0},{1},{2} lost after node {3}; soldiers owned {4} ({5}); gems {6}, a stamina refill costs {7}",
            node.c, node.d, node.z, node.n, owned.Count, string.Join(" ", owned.Select(s => $"{s.id}@{s.level}")),
            ResourceController.instance.currency.gem, ReFillStaminaController.instance.GetGemToReFill()));
        if (++_zoneLosses >= LongRoadTries)
            throw new DriverFailure(string.Format(CultureInfo.InvariantCulture,
                "Autoplay: the long road lost zone {0},{1},{2} {3} times: its squad runs out of stamina before its last node", node.c, node.d, node.z, _zoneLosses));
        // a node won with the squad's last stamina brings the loss at once: its pay is spent all the same
        _wonNode = null;
        TrainBeforeNextNode();
    }

    /// <summary>On the long road, in a zone in play: the first squad soldier with stamina left, whom the next node's choice offers first.</summary>
    private CharacterInf? NextToPlay()
    {
        var campaign = ChapterDataController.instance;
        if (!longRoad || !campaign.IsPlayingZone() || campaign.GetCurrentZone() is not { } zone) return null;
        var slot = zone.characterPlayings.FirstOrDefault(s => s.id >= 0 && s.stamina > 0);
        return slot is null ? null : CharacterDataController.instance.GetCharacter(slot.id);
    }

    /// <summary>One line per node played: where, how it ended, the soldier who played it and the wallet.</summary>
    private void WriteNodeLine(string result, string stand)
    {
        if (!longRoad) return;
        _nodesPlayed++;
        var node = _pendingNode ?? (0, 0, 0, 0);
        var chars = CharacterDataController.instance;
        var soldier = chars.CurrentCharacter;
        var wallet = ResourceController.instance.currency;
        Write(string.Format(CultureInfo.InvariantCulture,
            "long road: node {0} at {1},{2},{3},{4} {5}; soldier {6} level {7} power {8}; node power {9}; gold {14} -> {10} gems {11} energy {12}{13}",
            _nodesPlayed, node.c, node.d, node.z, node.n, result, soldier?.id.ToString(CultureInfo.InvariantCulture) ?? "none", soldier?.level ?? 0,
            soldier is null ? 0 : chars.GetTotalPowerInGame(soldier), ChapterDataController.instance.currentLevelNode?.GetPowerStart() ?? 0,
            wallet.gold, wallet.gem, wallet.energy, stand.Length > 0 ? "; " + stand : "", _goldAtStart));
    }
}
