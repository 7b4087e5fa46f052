namespace Korvex.Game.Campaign;

// The campaign's loop outside the level: start a difficulty, choose the node, spend stamina, take the result.
public sealed partial class ChapterDataController
{
    public const string TOAST_NO_SQUAD = "No Vehicle or Soldier filled in first zone!";

    private LevelNode? _currentLevelNode;
    private int _currentNodeIndex;

    public event Action? onStartChapter;
    public event Action? onStartNode;
    public event Action? onCancelZone;
    public event Action<int, int>? onCompleteNode;

    /// <summary>Raised with a refusal text; the campaign screen shows it as a toast.</summary>
    public static event Action<string>? onRefused;

    /// <summary>The node handed to the level run; tests and tools may set it directly.</summary>
    public LevelNode? currentLevelNode { get => _currentLevelNode; set => _currentLevelNode = value; }

    public int CurrentNodeeIndex => _currentNodeIndex;

    /// <summary>The last result handed in by a run (null before the first); read by the test drivers.</summary>
    public NodeResult? lastNodeResult;

    public int GetEnergy(int chapId, int difficult) => EnergyChapterDifficultSheet.Get(chapId).energyRequired[difficult];

    public static bool HaveCharacterInFirstZone(ChapterDifficult? chapterData) => chapterData?.HaveCharacterInFirstZone() ?? false;

    public static bool HaveVehicleInFirstZone(ChapterDifficult? chapterData) => chapterData?.HaveVehi() ?? false;

    /// <summary>Opens the first zone of a chapter difficulty, paying its energy unless the menu tutorial runs it.</summary>
    public void StartChapter(bool tutorial, int chapter, int difficult)
    {
        var p = ChapterProgress;
        if (chapter > p.maxChapterCanPlay || chapter is < 0 or >= MAX_CHAPTER) return;
        var data = GetChapterDifficult(chapter, difficult);
        if (!HaveCharacterInFirstZone(data) || !HaveVehicleInFirstZone(data))
        {
            Debug.Log(TOAST_NO_SQUAD);
            onRefused?.Invoke(TOAST_NO_SQUAD);
            return;
        }
        if (chapter == 2 && TutorialDataController.instance.Tutorial.phase == 3) CSLogPhase.LogPhase(10, -1);
        var rc = ResourceController.instance;
        if (!tutorial)
        {
            var cost = GetEnergy(chapter, difficult);
            if (rc.currency.energy < cost) return;
            rc.currency.MinusEnergy(cost);
            rc.UpdateCurrency();
        }
        p.currentChapterPlaying = chapter;
        p.currentDifficult = difficult;
        p.currentZonePlaying = 0;
        SaveProgress();
        _chapterFinish.state = (int)ChapterFinishState.Playing;
        SaveChapterFinish();
        NetworkController.instance.SendMessage(tutorial
            ? new CSStartChapterTutorial(p, _chapterFinish, TutorialDataController.instance.Tutorial)
            : new CSStartChapter(p, _chapterFinish, rc.CurrencyServer));
        onStartChapter?.Invoke();
    }

    /// <summary>Index of the first unlocked node of the zone in play; 0 when there is none.</summary>
    public int GetCurrentNode()
    {
        var nodes = GetCurrentZone()?.nodes;
        if (nodes is null) return 0;
        var i = nodes.FindIndex(n => n.GetNodeStatusEnum() == NodeStatus.UnLocked);
        return i < 0 ? 0 : i;
    }

    public void StartNode() => StartNode(GetCurrentNode());

    public void StartNode(int nodeIndex)
    {
        _currentNodeIndex = nodeIndex;
        _currentLevelNode = GetLevelNode(nodeIndex);
        onStartNode?.Invoke();
    }

    public LevelNode? GetLevelNode(int nodeIndex) =>
        GetCurrentZone()?.nodes is { } nodes && nodeIndex >= 0 && nodeIndex < nodes.Count ? nodes[nodeIndex] : null;

    public LevelNode? GetCurrentLevelNode() => GetLevelNode(_currentNodeIndex);

    public long GetPowerInCurrentNode() => _currentLevelNode?.GetPowerStart() ?? 0;

    public bool IsPlayingZone() => ChapterProgress.currentChapterPlaying != -1;

    public bool IsPlayingZone(int zone) => zone == ChapterProgress.currentZonePlaying;

    /// <summary>The zone in play is the last of its difficulty; false while nothing is in play.</summary>
    public bool IsFinalZone() =>
        GetCurrentChapterDifficult() is { } d && d.zones.Length == ChapterProgress.currentZonePlaying + 1;

    /// <summary>The soldier's slot in the zone in play spends one stamina; the chapter is sent either way.</summary>
    public void SelectCharacterInNode(int charId)
    {
        var p = ChapterProgress;
        if (GetCurrentZone() is { } zone && Array.Find(zone.characterPlayings, s => s.id == charId) is { } slot)
        {
            slot.stamina--;
            SaveCurrentChapter();
            if (!p.playManual)
            {
                p.playManual = true;
                SaveProgress();
            }
        }
        if (p.currentChapterPlaying is >= 0 and < MAX_CHAPTER)
            NetworkController.instance.SendMessage(new CSUpdateChapter(GetChapter(p.currentChapterPlaying)));
    }

    /// <summary>The player gives up the zone in play: the difficulty is generated afresh and refilled, the result is Defeat.</summary>
    public void CancelZone()
    {
        var p = ChapterProgress;
        int c = p.currentChapterPlaying, d = p.currentDifficult;
        if (c < 0 || d < 0) return;
        RegenerateDifficult(c, d);
        ResetProgress();
        AutoFill(c, d, false);
        _chapterFinish.state = (int)ChapterFinishState.Defeat;
        GetChapterFinish();
        NetworkController.instance.SendMessage(new CSUpdateChapterFinish(GetChapter(c), p, _chapterFinish));
        onCancelZone?.Invoke();
    }

    /// <summary>A won node played by the current soldier, with the run's resource perks.</summary>
    public void CompleteNode(int waveStart, int waveEnd)
    {
        var charId = CharacterDataController.instance.CurrentCharacter?.id ?? -1;
        var perks = KorvexChapManager.HaveInstance() ? KorvexChapManager.Instance!.GetPerkResources() : new List<PerkResource>();
        CompleteNode(charId, true, waveStart, waveEnd, perks);
        RatingController.isWinChapter = true;
    }
}
