/*
 * Serves chapters from memory, then from storage, then from the generator, and keeps the small
 * campaign records beside them. Init reads those records and empties the chapter cache; chapters
 * load later, when CheckAndGetChapter is first asked for them. The chapter, difficulty and zone
 * lookups all end there, so a plain read can create, save and send a chapter. The lookups for what
 * is in play start from ChapterProgress and answer null when nothing is. Changes are made in place
 * on the returned objects and then written by the matching save method.
 */
namespace Korvex.Game.Campaign;

/// <summary>
/// Owner of the campaign part of the profile: the ten chapters (loaded or generated on first use),
/// the play progress, the pending chapter result, the play count and the pool of reward material
/// kinds. Every change is saved at once under its own key.
/// </summary>
public sealed partial class ChapterDataController : NMSingleton<ChapterDataController>
{
    public const int MAX_CHAPTER = 10;
    public const string KEY_CHAPTER = "chapter_{0}";
    public const string KEY_CHAPTER_PROGRESS = "chapter_progress";
    public const string KEY_CHAPTER_FINISH = "chapter_finish";
    public const string KEY_NUM_PLAY = "chapter_num_play";
    public const string KEY_RESOURCE_POOL = "resource_pool";

    /// <summary>The play progress; tests and tools may replace it.</summary>
    public ChapterProgress? chapterProgess;
    /// <summary>
    /// A null slot means the chapter has not been loaded or generated since Init; Save skips it, so
    /// what is stored for it stays untouched.
    /// </summary>
    private Chapter?[] _chapters = new Chapter?[MAX_CHAPTER];
    private ChapterFinish _chapterFinish = new(ChapterFinishState.Playing);
    private int _numPlay;
    private List<int> _resourcePools = new();
    private readonly Dictionary<int, string> _keyChapter = new();

    public event Action<ChapterFinish?>? onGetChapterFinish;

    public ChapterProgress ChapterProgress => chapterProgess ??= new ChapterProgress();

    public ChapterFinish ChapterFinish => _chapterFinish;

    public int NumPlay => _numPlay;

    public List<int> ResourcePools => _resourcePools;

    public override void Init()
    {
        chapterProgess = SaveLoadHandler.Exist(KEY_CHAPTER_PROGRESS) ? SaveLoadHandler.Load<ChapterProgress>(KEY_CHAPTER_PROGRESS) : new ChapterProgress();
        _chapterFinish = SaveLoadHandler.Exist(KEY_CHAPTER_FINISH) ? SaveLoadHandler.Load<ChapterFinish>(KEY_CHAPTER_FINISH) : new ChapterFinish(ChapterFinishState.Playing);
        _numPlay = SaveLoadHandler.Exist(KEY_NUM_PLAY) ? SaveLoadHandler.Load<int>(KEY_NUM_PLAY) : 0;
        if (SaveLoadHandler.Exist(KEY_RESOURCE_POOL)) _resourcePools = SaveLoadHandler.Load<List<int>>(KEY_RESOURCE_POOL) ?? new List<int>();
        else
        {
            _resourcePools = [0, 1, 2, 3, 4];
            CollectionUtils.ShuffleCurrentList(_resourcePools);
        }
        _chapters = new Chapter?[MAX_CHAPTER];
    }

    public string GetKey(int chapterId)
    {
        // Each key is formatted once and then reused, for example chapter_3 for id 3; the
        // invariant culture keeps it independent of the device's language settings.
        if (!_keyChapter.TryGetValue(chapterId, out var key))
            _keyChapter[chapterId] = key = string.Format(System.Globalization.CultureInfo.InvariantCulture, KEY_CHAPTER, chapterId);
        return key;
    }

    /// <summary>The cached, saved or newly generated chapter; a new one is saved (and sent when asked).</summary>
    public Chapter CheckAndGetChapter(int chapterId, bool updateToServer)
    {
        if (chapterId is < 0 or >= MAX_CHAPTER)
            throw new ArgumentOutOfRangeException(nameof(chapterId), chapterId, $"the campaign has chapters 0 to {MAX_CHAPTER - 1}");
        // The cached object itself is returned, so edits by one caller are seen by the next and
        // reach storage with Save.
        if (_chapters[chapterId] is { } cached) return cached;
        var key = GetKey(chapterId);
        if (SaveLoadHandler.Exist(key))
        {
            var saved = SaveLoadHandler.Load<Chapter>(key);
            if (IsComplete(saved)) return _chapters[chapterId] = saved;
            // a stored chapter without its zones or nodes cannot be played; it is generated again
            Korvex.Engine.Core.Debug.LogError($"campaign: the stored {key} lacks difficulties, zones or nodes; it is generated afresh");
        }
        var chapter = GenNewChapter(chapterId);
        // Only the first difficulty's state is set here: UnLocked for chapter 0, Lock for chapters
        // 1 to 9.
        chapter.chapterDifficults[0].state = (int)(chapterId == 0 ? ChapterState.UnLocked : ChapterState.Lock);
        // The slot must be filled before Save, which writes only what the cache holds.
        _chapters[chapterId] = chapter;
        Save(chapterId);
        if (updateToServer) NetworkController.instance.SendMessage(new CSUpdateChapter(chapter));
        return chapter;
    }

    public Chapter GetChapter(int chapterId) => CheckAndGetChapter(chapterId, true);

    /// <summary>
    /// Loads or creates the whole campaign; passing false means chapters generated on the way are
    /// saved but not sent to the server.
    /// </summary>
    public Chapter[] GetChapters()
    {
        var all = new Chapter[MAX_CHAPTER];
        for (var i = 0; i < MAX_CHAPTER; i++) all[i] = CheckAndGetChapter(i, false);
        return all;
    }

    /// <summary>
    /// Unchecked: a bad chapter or difficulty throws, so the lookups below test their indexes
    /// first.
    /// </summary>
    public ChapterDifficult GetChapterDifficult(int chapterId, int difficult) => GetChapter(chapterId).chapterDifficults[difficult];

    public ChapterDifficult? GetCurrentChapterDifficult()
    {
        var p = ChapterProgress;
        // The resting value -1 fails these range tests, so nothing in play gives null instead of
        // an exception.
        if (p.currentChapterPlaying is < 0 or >= MAX_CHAPTER || p.currentDifficult is < 0 or >= CampaignBounds.DifficultyCount) return null;
        return GetChapterDifficult(p.currentChapterPlaying, p.currentDifficult);
    }

    public Zone? GetCurrentZone()
    {
        var zones = GetCurrentChapterDifficult()?.zones;
        var z = ChapterProgress.currentZonePlaying;
        return zones is not null && z >= 0 && z < zones.Length ? zones[z] : null;
    }

    public Zone? GetZone(int chapId, int difficult, int zoneIndex)
    {
        // These tests must run before GetChapterDifficult, which throws on such indexes; the upper
        // zone limit is known only once the zones are loaded.
        if (chapId is < 0 or >= MAX_CHAPTER || difficult is < 0 or >= CampaignBounds.DifficultyCount || zoneIndex < 0) return null;
        var zones = GetChapterDifficult(chapId, difficult).zones;
        return zoneIndex < zones.Length ? zones[zoneIndex] : null;
    }

    /// <summary>
    /// Does nothing for an id out of range or a chapter not in memory, so SaveCurrentChapter may
    /// run with -1 and the server update may loop over all ten.
    /// </summary>
    public void Save(int chapId)
    {
        if (chapId is >= 0 and < MAX_CHAPTER && _chapters[chapId] is { } chapter) SaveLoadHandler.Save(GetKey(chapId), chapter);
    }

    public void SaveCurrentChapter() => Save(ChapterProgress.currentChapterPlaying);

    public void SaveProgress() => SaveLoadHandler.Save(KEY_CHAPTER_PROGRESS, ChapterProgress);

    public void SaveChapterFinish() => SaveLoadHandler.Save(KEY_CHAPTER_FINISH, _chapterFinish);

    public void SaveNumPlay() => SaveLoadHandler.Save(KEY_NUM_PLAY, _numPlay);

    public void SaveResourcePool() => SaveLoadHandler.Save(KEY_RESOURCE_POOL, _resourcePools);

    public void ResetProgress()
    {
        ChapterProgress.Reset();
        SaveProgress();
    }

    public int GetCurrentTotalStamina() =>
        ChapterProgress.currentChapterPlaying < 0 ? 0 : GetCurrentZone()?.GetTotalStamina() ?? 0;

    public void ResetResourcePool()
    {
        _resourcePools = [0, 1, 2, 3, 4];
        CollectionUtils.ShuffleCurrentList(_resourcePools);
        SaveResourcePool();
    }

    /// <summary>A chapter with all three difficulties, each with zones that all have nodes.</summary>
    internal static bool IsComplete(Chapter? chapter)
    {
        // One missing piece fails the whole chapter: with a single zone whose node list is empty,
        // CheckAndGetChapter generates the chapter again, while the server update turns to the
        // local copy.
        if (chapter?.chapterDifficults is not { Length: CampaignBounds.DifficultyCount } difficults) return false;
        foreach (var d in difficults)
        {
            if (d?.zones is not { Length: > 0 } zones) return false;
            foreach (var z in zones)
                if (z?.nodes is not { Count: > 0 } || z.characterPlayings is not { Length: Zone.SQUAD_SIZE }) return false;
        }
        return true;
    }
}
