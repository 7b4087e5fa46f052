/*
 * Builds the ordered list of wave templates a node plays, together with a record of each drawn
 * wave that lets a checkpoint restore the same list. BuildNewWaveList refills the working pools,
 * then lays out blocks through InitNewBaseLevels and DrawWave, and AddLastWave closes the list.
 * DrawWave takes templates out of the pools but records their index in the full lists, which
 * RebuildFromWaveInfo later reads back through At. The order of waves has to agree with the enemy
 * level tables, because both are read with the same wave index.
 */
namespace Korvex.Game.Core.Run;

// Building the node's wave list, and rebuilding it from a checkpoint.
public sealed partial class KorvexChapManager
{
    // Working copies that a build draws from; the editor lists stay whole, so a checkpoint's indexes keep their meaning.
    private List<GameObject> _listWavePower0Temp = new();
    private List<GameObject> _listWavePower25Temp = new();
    private List<GameObject> _listWavePower50Temp = new();
    private List<GameObject> _listWaveSupplyAndAdsTemp = new();
    private List<GameObject> _listWaveMiniBossTemp = new();
    private List<GameObject> _listWavePower0ExtraTemp = new();
    private List<GameObject> _listWavePower25ExtraTemp = new();
    private List<GameObject> _listWavePower50ExtraTemp = new();
    private List<GameObject> _listWaveSupplyAndAdsExtraTemp = new();
    private List<GameObject> _listWaveMiniBossExtraTemp = new();

    /// <summary>Draws a new list: start, the Base blocks with miniboss waves between them, and the last wave.</summary>
    public void BuildNewWaveList(KorvexLevelManager.Mode mode)
    {
        // Fresh copies on each build, since DrawWave removes what it draws; a second build
        // therefore starts with full pools again.
        _listWavePower0Temp = new List<GameObject>(_listWavePower0);
        _listWavePower25Temp = new List<GameObject>(_listWavePower25);
        _listWavePower50Temp = new List<GameObject>(_listWavePower50);
        _listWaveSupplyAndAdsTemp = new List<GameObject>(_listWaveSupplyAndAds);
        _listWaveMiniBossTemp = new List<GameObject>(_listWaveMiniBoss);
        // The Extra lists may be null, unlike the main ones; a null list becomes an empty pool,
        // which DrawWave never picks from.
        _listWavePower0ExtraTemp = new List<GameObject>(_listWavePower0Extra ?? []);
        _listWavePower25ExtraTemp = new List<GameObject>(_listWavePower25Extra ?? []);
        _listWavePower50ExtraTemp = new List<GameObject>(_listWavePower50Extra ?? []);
        _listWaveSupplyAndAdsExtraTemp = new List<GameObject>(_listWaveSupplyAndAdsExtra ?? []);
        _listWaveMiniBossExtraTemp = new List<GameObject>(_listWaveMiniBossExtra ?? []);
        _listWaveInfo = new List<WaveInfo>();
        _listCurrentWave = new List<GameObject>();
        // The start wave gets no WaveInfo, so with a start wave and no failed draw, record i
        // describes list entry i + 1.
        if (_waveStart is not null) _listCurrentWave.Add(_waveStart);

        // Each block is five waves. Level10 gives 1 start + 5 + 1 miniboss + 5 + 1 last = 13
        // waves, the length of its enemy level table; Level15 gives 19 and the default 25.
        // Changing the layout here means changing those tables too, or supply waves and levels
        // land on the wrong index.
        switch (_levelLengthType)
        {
            case LevelLengthType.Level10:
                InitNewBaseLevels(50); DrawWave(Wave.WaveMiniBoss);
                InitNewBaseLevels(75);
                break;
            case LevelLengthType.Level15:
                InitNewBaseLevels(25); DrawWave(Wave.WaveMiniBoss);
                InitNewBaseLevels(50); DrawWave(Wave.WaveMiniBoss);
                InitNewBaseLevels(75);
                break;
            default:
                InitNewBaseLevels(25); DrawWave(Wave.WaveMiniBoss);
                InitNewBaseLevels(50); DrawWave(Wave.WaveMiniBoss);
                InitNewBaseLevels(50); DrawWave(Wave.WaveMiniBoss);
                InitNewBaseLevels(75);
                break;
        }
        AddLastWave(mode);
    }

    /// <summary>A power-0 wave, three fighting waves of one shuffled power triple, and a supply wave.</summary>
    private void InitNewBaseLevels(int totalPower)
    {
        DrawWave(Wave.WavePower0);
        // Only 25, 50 and 75 are keys; another total throws here. For 50 the pick is either 0, 25,
        // 25 or 0, 0, 50, and the shuffle then decides the order in which the three are fought.
        var triples = _dictBaseValuePower[totalPower];
        var triple = CollectionUtils.Shuffle(triples[RandomWrapper.Range(0, triples.Count)]);
        foreach (var power in triple)
        {
            switch (power)
            {
                case 50: DrawWave(Wave.WavePower50); break;
                case 25: DrawWave(Wave.WavePower25); break;
                case 0: DrawWave(Wave.WavePower0); break;
                default: Debug.LogError("InitNewBaseLevels has no totalPower: " + power); break;
            }
        }
        // The supply wave closes the block, which is where the level tables hold their 0.
        DrawWave(Wave.WaveSupply);
    }

    /// <summary>
    /// Campaign and operation runs end on the boss only at a boss node of the final zone, and on a
    /// drawn miniboss otherwise; any other mode ends on the boss. The levels and node must already
    /// be set, as Awake does before building.
    /// </summary>
    private void AddLastWave(KorvexLevelManager.Mode mode)
    {
        var isBossNode = _levelNode is { type: LevelNode.TYPE_BOSS };
        var boss = mode switch
        {
            KorvexLevelManager.Mode.Operation => OperationController.instance.IsFinalZone() && isBossNode,
            KorvexLevelManager.Mode.Campaign => ChapterDataController.instance.IsFinalZone() && isBossNode,
            _ => true,
        };
        if (!boss)
        {
            DrawWave(Wave.WaveMiniBoss);
            return;
        }
        if (_waveBoss is null)
        {
            Debug.LogError($"Scene \"{gameObject.Scene?.name}\" has no boss wave; the node ends without one");
            return;
        }
        _listCurrentWave.Add(_waveBoss);
        // The index 0 is only a filler: a rebuild takes the boss template from its own field and
        // ignores the index.
        _listWaveInfo.Add(new WaveInfo(0, (int)WaveType.WaveBoss));
    }

    /// <summary>One template of a kind, from its Extra list with the Extra chance, never the same template twice in a build.</summary>
    private void DrawWave(Wave kind)
    {
        // The kind is mapped to its WaveType by hand because the two enums number supply and
        // miniboss differently, so a plain cast would save the wrong type. The last arm serves
        // minibosses; the boss wave never comes through here.
        var (main, mainPool, mainType, extra, extraPool, extraType) = kind switch
        {
            Wave.WavePower0 => (_listWavePower0, _listWavePower0Temp, WaveType.WavePower0, _listWavePower0Extra, _listWavePower0ExtraTemp, WaveType.WavePower0Extra),
            Wave.WavePower25 => (_listWavePower25, _listWavePower25Temp, WaveType.WavePower25, _listWavePower25Extra, _listWavePower25ExtraTemp, WaveType.WavePower25Extra),
            Wave.WavePower50 => (_listWavePower50, _listWavePower50Temp, WaveType.WavePower50, _listWavePower50Extra, _listWavePower50ExtraTemp, WaveType.WavePower50Extra),
            Wave.WaveSupply => (_listWaveSupplyAndAds, _listWaveSupplyAndAdsTemp, WaveType.WaveSupply, _listWaveSupplyAndAdsExtra, _listWaveSupplyAndAdsExtraTemp, WaveType.WaveSupplyExtra),
            _ => (_listWaveMiniBoss, _listWaveMiniBossTemp, WaveType.WaveMiniBoss, _listWaveMiniBossExtra, _listWaveMiniBossExtraTemp, WaveType.WaveMiniBossExtra),
        };
        // The count is tested first, so an empty or used-up Extra pool falls back to the main pool
        // without a roll.
        var fromExtra = extraPool.Count > 0 && RandomWrapper.Range(0f, 1f) <= RATIO_INSTANCE_WAVE_EXTRA;
        var pool = fromExtra ? extraPool : mainPool;
        // A filled Extra pool was copied from a list that is not null, which is why the
        // null-forgiving mark holds here.
        var full = fromExtra ? extra! : main;
        if (pool.Count == 0)
        {
            Debug.LogError($"Scene \"{gameObject.Scene?.name}\" has no {kind} wave left to draw; the list is one wave short");
            return;
        }
        var i = RandomWrapper.Range(0, pool.Count);
        var template = pool[i];
        pool.RemoveAt(i);
        _listCurrentWave.Add(template);
        // The index is looked up in the full list, not the pool, whose positions shift with each
        // removal. If A, B, C has lost A, drawing C finds it at pool index 1 but records 2, which
        // is what a rebuild needs.
        _listWaveInfo.Add(new WaveInfo(full.IndexOf(template), (int)(fromExtra ? extraType : mainType)));
    }

    /// <summary>The checkpoint's list: the start wave, then each saved record's template; an unknown record adds nothing.</summary>
    private void RebuildFromWaveInfo()
    {
        // Only the playing list is made anew; the records in _listWaveInfo are read and left as
        // they are, so they can be saved again.
        _listCurrentWave = new List<GameObject>();
        if (_waveStart is not null) _listCurrentWave.Add(_waveStart);
        foreach (var info in _listWaveInfo)
        {
            // A saved number that matches no WaveType passes the cast and ends in the last arm as
            // null, like an index out of range.
            var template = (WaveType)info.waveType switch
            {
                WaveType.WavePower0 => At(_listWavePower0, info.waveIndex),
                WaveType.WavePower25 => At(_listWavePower25, info.waveIndex),
                WaveType.WavePower50 => At(_listWavePower50, info.waveIndex),
                WaveType.WaveSupply => At(_listWaveSupplyAndAds, info.waveIndex),
                WaveType.WaveMiniBoss => At(_listWaveMiniBoss, info.waveIndex),
                WaveType.WaveBoss => _waveBoss,
                WaveType.WavePower0Extra => At(_listWavePower0Extra, info.waveIndex),
                WaveType.WavePower25Extra => At(_listWavePower25Extra, info.waveIndex),
                WaveType.WavePower50Extra => At(_listWavePower50Extra, info.waveIndex),
                WaveType.WaveSupplyExtra => At(_listWaveSupplyAndAdsExtra, info.waveIndex),
                WaveType.WaveMiniBossExtra => At(_listWaveMiniBossExtra, info.waveIndex),
                _ => null,
            };
            // A skipped record leaves no gap: the templates after it move up one place, and
            // RestoreIndexes checks the saved wave against this shorter list.
            if (template is null) Debug.LogWarning($"Node checkpoint names no wave of this scene: {info}");
            else _listCurrentWave.Add(template);
        }
    }

    /// <summary>
    /// Saved indexes may come from other wave content, so a null list or an index out of range
    /// gives null instead of throwing.
    /// </summary>
    private static GameObject? At(List<GameObject>? list, int index) =>
        list is not null && index >= 0 && index < list.Count ? list[index] : null;
}
