/*
 * Records the best wave count per chapter and difficulty, opens milestones from it and pays their
 * gems. InitData must run first: it sizes the chapter array from the table and builds the save
 * keys. CompleteLastNode feeds in a finished run, and ClaimReward pays one opened milestone, saves
 * the chapter and reports it. Chapters without a saved record stay null until GetCareerRanks
 * creates them. Server data replaces local chapters only where its shape fits the table.
 */
namespace Korvex.Game.LiveOps;

/// <summary>
/// Career rank: per chapter and difficulty, milestones at 5, 10, 15 and 20 waves of the chapter's last
/// boss node (three in the first chapter), claimable for gems; and the rank itself, the highest chapter
/// whose boss node was won on the third difficulty. Saved at every change; claims are sent.
/// </summary>
public sealed class CareerRankController : NMSingleton<CareerRankController>
{
    public const string KEY_CAREER = "career_{0}";
    public const string KEY_CAREER_RANK = "career_rank";
    public const int DIFFICULTIES = 3;
    public const int WAVES_PER_MILESTONE = 5;

    /// <summary>
    /// Indexed by chapter; a null slot has no record yet, so code that walks the array directly
    /// must skip it.
    /// </summary>
    private static CareerRank[]?[] _careerRanks = [];
    private int _maxCareerRank;
    /// <summary>
    /// Filled by InitData for the table's chapters; Save fails for a chapter without a key here.
    /// </summary>
    private readonly Dictionary<int, string> _dicKeyCareer = new();
    private int _rank;

    /// <summary>
    /// Static state outlives a controller instance, so it is emptied through StaticReset.
    /// </summary>
    static CareerRankController() => StaticReset.Register(() => _careerRanks = []);

    public event Action<ResourceValueSimple, int, int, CareerRank>? onClaimCareerRankReward;

    public static CareerRank[]?[] CareerRanks => _careerRanks;
    public int MaxCareerRank => _maxCareerRank;
    public int Rank => _rank;
    public int MaxCareerRankPlaying => ChapterDataController.instance.chapterProgess?.maxChapterCanPlay ?? 0;

    public override void Init() => InitData();

    public void InitData()
    {
        _maxCareerRank = CareerRankSheet.GetDictionary().Count;
        _careerRanks = new CareerRank[]?[_maxCareerRank];
        for (var i = 0; i < _maxCareerRank; i++)
        {
            var key = string.Format(CultureInfo.InvariantCulture, KEY_CAREER, i);
            _dicKeyCareer[i] = key;
            if (SaveLoadHandler.Exist(key)) _careerRanks[i] = SaveLoadHandler.Load<CareerRank[]>(key);
        }
        _rank = SaveLoadHandler.Exist(KEY_CAREER_RANK) ? SaveLoadHandler.Load<int>(KEY_CAREER_RANK) : 0;
    }

    /// <summary>
    /// Creates a missing chapter with all milestones locked, in memory only; it reaches the save at
    /// its first change. Chapter 0 has three milestones per difficulty, the others four.
    /// </summary>
    public CareerRank[] GetCareerRanks(int indexRank) =>
        _careerRanks[indexRank] ??= Enumerable.Range(0, DIFFICULTIES).Select(_ => new CareerRank(RewardState.Lock, indexRank == 0 ? 3 : 4)).ToArray();

    public CareerRank GetCareerRank(int indexRank, int difficult) => GetCareerRanks(indexRank)[difficult];

    private void Save(int chapter) => SaveLoadHandler.Save(_dicKeyCareer[chapter], _careerRanks[chapter]);

    /// <summary>
    /// Milestones need only the waves, so a run that was not completed counts too; the rank needs
    /// complete.
    /// </summary>
    public void CompleteLastNode(int chapter, int difficult, bool complete, int waveStart, int waveEnd)
    {
        var r = GetCareerRank(chapter, difficult);
        // Both ends count: waves 11 to 22 are 12 waves, and 12 / 5 gives 2, so milestones 0 and 1
        // open.
        var waves = waveEnd - waveStart + 1;
        // A run no better than the stored best can open nothing new, so it is neither applied nor
        // saved.
        if (r.progress < waves)
        {
            // Capped by the milestones there are: 20 waves give 4, but the first chapter has 3.
            var reached = Math.Min(waves / WAVES_PER_MILESTONE, r.states.Length);
            for (var m = 0; m < reached; m++)
                if (r.states[m] == (int)RewardState.Lock) r.states[m] = (int)RewardState.CanClaim;
            r.progress = waves;
            Save(chapter);
        }
        // Difficulties count from 0, so 2 is the third. The rank only rises here: winning chapter
        // 3 at rank 5 leaves 5.
        if (difficult == 2 && complete && _rank < chapter)
        {
            _rank = chapter;
            SaveLoadHandler.Save(KEY_CAREER_RANK, _rank);
        }
    }

    public bool CanClaim()
    {
        foreach (var chapter in _careerRanks)
            if (chapter is not null)
                foreach (var r in chapter)
                    if (r.states.Contains((int)RewardState.CanClaim)) return true;
        return false;
    }

    /// <summary>
    /// An index outside the milestones gives false instead of failing, which ClaimReward relies on.
    /// </summary>
    public bool CanClaim(int indexRank, int difficult, int indexReward)
    {
        var states = GetCareerRank(indexRank, difficult).states;
        return indexReward >= 0 && indexReward < states.Length && states[indexReward] == (int)RewardState.CanClaim;
    }

    public bool CanClaimCareerRank(int rank, int difficult) => GetCareerRank(rank, difficult).states.Contains((int)RewardState.CanClaim);

    public void ClaimReward(int rank, int difficult, int reward)
    {
        // Also stops a second claim of the same milestone, since its state is Claimed by then.
        if (!CanClaim(rank, difficult, reward)) return;
        using var claim = ResourceController.instance.Claiming();
        // GetGem takes the milestone before the difficulty, the reverse of CanClaim; all are ints,
        // so a swap would still compile.
        var gems = GetGem(rank, reward, difficult);
        var record = GetCareerRank(rank, difficult);
        record.states[reward] = (int)RewardState.Claimed;
        Save(rank);
        ResourceController.instance.currency.AddGem(gems);
        ResourceController.instance.UpdateCurrency();
        // Sent after the gems are added and UpdateCurrency has run, with the whole chapter and not
        // just the claimed milestone.
        NetworkController.instance.SendMessage(new CSClaimCareerRank(GetCareerRanks(rank), rank, ResourceController.instance.CurrencyServer));
        onClaimCareerRankReward?.Invoke(new ResourceValueSimple(RESOURCE_TYPE.GEM, gems), rank, difficult, record);
    }

    /// <summary>
    /// The milestone picks the column and the difficulty the entry: milestone 2 on difficulty 1
    /// pays gem_15[1]. Any other milestone pays 0.
    /// </summary>
    public int GetGem(int indexRank, int indexReward, int difficult)
    {
        var row = CareerRankDifficultSheet.Get(indexRank);
        return indexReward switch
        {
            0 => row.gem_5[difficult],
            1 => row.gem_10[difficult],
            2 => row.gem_15[difficult],
            3 => row.gem_20[difficult],
            _ => 0,
        };
    }

    public float GetProgress(int indexRank, int difficult, int indexReward)
    {
        var r = GetCareerRank(indexRank, difficult);
        if (r.states[indexReward] != (int)RewardState.Lock) return 1f;
        if (_rank < indexRank) return 0f;
        if (_rank > indexRank) return 1f;
        return Math.Min(1, r.progress / (WAVES_PER_MILESTONE * (indexReward + 1)));
    }

    public void UpdateDataFromServer(CareerRankData? d)
    {
        // Without chapters the server's rank is not taken either.
        if (d?.newCareerRanks is not { } server) return;
        // the table fixes the chapters; entries past it have no key and no row to pay from
        if (server.Length > _maxCareerRank)
            Debug.LogWarning($"career rank: the server sent {server.Length} chapters, the table holds {_maxCareerRank}; the extra {server.Length - _maxCareerRank} are ignored");
        for (var i = 0; i < Math.Min(server.Length, _maxCareerRank); i++)
        {
            // a chapter needs its three difficulties, or a later look-up would index past them
            if (server[i] is { Length: not DIFFICULTIES } wrong)
            {
                Debug.LogWarning($"career rank: the server's chapter {i} holds {wrong.Length} difficulties, not {DIFFICULTIES}; the local one is kept");
                continue;
            }
            _careerRanks[i] = server[i];
        }
        // Saves each chapter that has a record, including local ones the server's data did not
        // replace.
        for (var i = 0; i < _maxCareerRank; i++)
            if (_careerRanks[i] is not null) Save(i);
        _rank = d.rank;
        SaveLoadHandler.Save(KEY_CAREER_RANK, _rank);
    }

    /// <summary>
    /// Hands out the live array, so the result follows later changes to the records.
    /// </summary>
    public CareerRankData GetCareerRankData() => new() { newCareerRanks = _careerRanks, rank = _rank };
}
