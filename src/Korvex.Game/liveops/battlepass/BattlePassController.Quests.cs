/*
 * Draws the daily and weekly quest lists, moves their progress forward and pays out finished
 * quests. Progress arrives by two paths: currency and upgrade events go through UpdateBattle at
 * once, while a run's counters are read from AchievementInGameController by
 * UpdateBattlePassQuestInGame. Both paths save the list that changed, send it to the server and
 * raise onUpdateBattlePassQuest. Claims address a quest by its index, which holds only until the
 * list is next sorted.
 */
namespace Korvex.Game.LiveOps;

// The quest side: the daily and weekly lists, their generation, the feeders and the claim.
public sealed partial class BattlePassController
{
    public const int NUM_QUEST_DAILY = 5;
    public const int NUM_QUEST_WEEKLY = 10;
    public const int MULTIPLER_VALUE_DAILY = 1;
    public const int MULTIPLER_VALUE_WEEKLY = 3;
    public const int QUEST_FREE_CLAIM = -1;

    /// <summary>Kinds a player still in the first chapter cannot progress yet (perk classes and ultimates not reachable).</summary>
    public static readonly IReadOnlyList<int> HeldBackWhileFirstChapter = [8, 11, 13, 14, 15, 16, 17, 18, 19];

    private BattlePassQuestContainer _daily = new();
    private BattlePassQuestContainer _weekly = new();
    private List<ResourceValueSimple> _listResourceClaim = new();

    public event Action? onUpdateBattlePassQuest;
    public event Action<List<ResourceValueSimple>>? onClaimBattlePassQuestReward;

    public BattlePassQuestContainer battlePassQuestDailyContainer => _daily;
    public BattlePassQuestContainer battlePassQuestWeeklyContainer => _weekly;
    public List<ResourceValueSimple> ListResourceClaim => _listResourceClaim;

    public BattlePassQuestContainer GenNewQuest(int numQuest, int rank, int mul)
    {
        var container = new BattlePassQuestContainer(rank, mul);
        var rows = BattlePassQuestSheet.GetDictionary().Count;
        // Range takes a count, so 34 rows give ids 0 to 32; in the first chapter the nine
        // held-back kinds are removed, leaving 24. With no rows the count would be -1 and Range
        // would throw, so QuestTableMissing has to be asked first.
        var candidates = Enumerable.Range(0, rows - 1).ToList();
        if (GameServices.Profile.MaxChapterCanPlay == 0) candidates.RemoveAll(id => HeldBackWhileFirstChapter.Contains(id));
        // the content check refuses such a table; a short one here would build a short list silently
        if (candidates.Count < numQuest)
            throw new InvalidOperationException($"BattlePassQuests leaves {candidates.Count} quest kinds to draw from; a list needs {numQuest}");
        // the lists renew at midnight or on the first look of the day: a seeded run's draws must not depend on that
        CollectionUtils.ShuffleCurrentListBackground(candidates);
        // Taking the front of a shuffled list of distinct ids keeps a kind from appearing twice in
        // one list; the daily and weekly lists may still share one.
        for (var i = 0; i < numQuest; i++) container.battlePasses.Add(new BattlePassQuest(candidates[i], rank));
        return container;
    }

    // without its table (a run set up without the design data) there is nothing to draw: said once, lists left empty
    private bool QuestTableMissing(BattlePassQuestContainer empty, string key)
    {
        if (BattlePassQuestSheet.GetDictionary().Count > 0) return false;
        Debug.LogError($"battle pass: the table BattlePassQuests is empty; \"{key}\" stays without quests");
        // The empty list replaces only the one in memory; the save under the key is not touched.
        if (key == KEY_DAILY) _daily = empty;
        else _weekly = empty;
        return true;
    }

    public void GenNewDailyQuest()
    {
        if (QuestTableMissing(new BattlePassQuestContainer(0, MULTIPLER_VALUE_DAILY), KEY_DAILY)) return;
        _daily = GenNewQuest(NUM_QUEST_DAILY, UserInfoController.instance.GetRank(), MULTIPLER_VALUE_DAILY);
        // Added on top of the five drawn quests and already claimable, so it needs no progress. It
        // goes in before the sort and the save, so the stored list includes it.
        _daily.battlePasses.Add(new BattlePassQuest { id = QUEST_FREE_CLAIM, x = 1, state = (int)BattlePassState.CanClaim });
        _daily.DeleteClaimedAndSortBattlePassQuest();
        SaveLoadHandler.Save(KEY_DAILY, _daily);
    }

    public void GenNewWeeklyQuest()
    {
        if (QuestTableMissing(new BattlePassQuestContainer(0, MULTIPLER_VALUE_WEEKLY), KEY_WEEKLY)) return;
        _weekly = GenNewQuest(NUM_QUEST_WEEKLY, UserInfoController.instance.GetRank(), MULTIPLER_VALUE_WEEKLY);
        _weekly.DeleteClaimedAndSortBattlePassQuest();
        SaveLoadHandler.Save(KEY_WEEKLY, _weekly);
    }

    public void InitActionUpdateBattlePassQuestOutGame()
    {
        // The numbers are quest kinds: 5 to 7 take gold gained, gold spent and energy spent; each
        // upgrade feeds a level kind from 20 to 24 and the gold kind five above it. A second call
        // while these handlers are attached would count each amount twice.
        Currency.onAddGold += amount => UpdateBattle(5, amount);
        Currency.onMinusGold += amount => UpdateBattle(6, amount);
        Currency.onMinusEnergy += amount => UpdateBattle(7, amount);
        CharacterDataController.instance.onUpgradeLevel += (levels, gold) => Upgrade(20, 25, levels, gold);
        EquipmentController.instance.onUpgradeWeaponLevel += (levels, gold) => Upgrade(21, 26, levels, gold);
        EquipmentController.instance.onUpgradeArmorLevel += (levels, gold) => Upgrade(22, 27, levels, gold);
        EquipmentController.instance.onUpgradeHelmetLevel += (levels, gold) => Upgrade(23, 28, levels, gold);
        VehicleController.instance.onUpgradeLevel += (levels, gold) => Upgrade(24, 29, levels, gold);
    }

    private void Upgrade(int levelKind, int goldKind, int levels, long gold)
    {
        UpdateBattle(levelKind, levels);
        UpdateBattle(goldKind, (int)gold);
    }

    private void UpdateBattle(int id, int amount)
    {
        // Each list is updated in its own statement, so a change in the daily one does not skip
        // the weekly. An unchanged list goes into the message as null.
        var daily = _daily.UpdateBattleQuest(new BattleQuestUpdate(id, amount));
        var weekly = _weekly.UpdateBattleQuest(new BattleQuestUpdate(id, amount));
        if (daily) SaveLoadHandler.Save(KEY_DAILY, _daily);
        if (weekly) SaveLoadHandler.Save(KEY_WEEKLY, _weekly);
        if (!daily && !weekly) return;
        NetworkController.instance.SendMessage(new CSUpdateBattlePassQuest(daily ? _daily : null, weekly ? _weekly : null));
        onUpdateBattlePassQuest?.Invoke();
    }

    public void UpdateBattlePassQuestInGame()
    {
        var d = GetBattleQuestUpdates(_daily);
        var w = GetBattleQuestUpdates(_weekly);
        if (d.Count > 0)
        {
            _daily.UpdateBattleQuest(d);
            SaveLoadHandler.Save(KEY_DAILY, _daily);
        }
        if (w.Count > 0)
        {
            _weekly.UpdateBattleQuest(w);
            SaveLoadHandler.Save(KEY_WEEKLY, _weekly);
        }
        if (d.Count == 0 && w.Count == 0) return;
        NetworkController.instance.SendMessage(new CSUpdateBattlePassQuest(d.Count > 0 ? _daily : null, w.Count > 0 ? _weekly : null));
        onUpdateBattlePassQuest?.Invoke();
    }

    /// <summary>
    /// Turns the run's counters into progress for quests still in state Lock; claimable ones and
    /// ids not in the table are skipped. Kill amounts are totals since InitData, not differences
    /// from the last call, and the end figures must already have been set by CompleteNode or
    /// SetRunEnd.
    /// </summary>
    public List<BattleQuestUpdate> GetBattleQuestUpdates(BattlePassQuestContainer c)
    {
        var a = AchievementInGameController.instance;
        var updates = new List<BattleQuestUpdate>();
        for (var i = 0; i < c.battlePasses.Count; i++)
        {
            var q = c.battlePasses[i];
            if (q.GetState() != BattlePassState.Lock || !BattlePassQuestSheet.GetDictionary().ContainsKey(q.id)) continue;
            var y = c.GetYTarGet(i);
            // The target y is a minimum: enemy level for kills, node power for wins. With y at 12,
            // a victory on a node of power 10 gives kinds 3 and 4 nothing.
            var won = a.currentInGameState == KorvexLevelManager.State.Victory && a.currentPowerLevel >= y;
            var amount = q.id switch
            {
                0 => a.GetNumBossKilled(y),
                1 => a.GetNumMiniBossKilled(y),
                2 => a.GetNumEnemyKilled(y),
                3 => won ? 1 : 0,
                4 => won && a.currentHpRatioRemain >= 0.8f ? 1 : 0,
                >= 8 and <= 13 => a.GetNumPerkActive(ClassOfKind[q.id - 8]),
                >= 14 and <= 19 => a.GetNumPerkActive(UltimateOfKind[q.id - 14]),
                30 => a.GetNumEnemyKilled(EnemyType.Human, y),
                31 => a.GetNumEnemyKilled(EnemyType.Beast, y),
                32 => a.GetNumEnemyKilled(EnemyType.Machine, y),
                _ => 0,
            };
            // Kinds fed by events, such as 5 or 20, fall to the default 0 and are dropped here, so
            // an empty result means there is nothing to save.
            if (amount > 0) updates.Add(new BattleQuestUpdate(q.id, amount));
        }
        return updates;
    }

    /// <summary>
    /// The position is the quest id minus 8, so kind 10 reads index 2, SWAT. Reordering the entries
    /// would credit the wrong class.
    /// </summary>
    private static readonly CharacterClass[] ClassOfKind =
        [CharacterClass.Terminator, CharacterClass.Brawler, CharacterClass.SWAT, CharacterClass.Engineer, CharacterClass.Hunter, CharacterClass.Gunslinger];

    /// <summary>
    /// Same class order with offset 14: kind 16 reads index 2, UltimateSwat.
    /// </summary>
    private static readonly PerkType[] UltimateOfKind =
        [PerkType.UltimateTerminator, PerkType.UltimateBrawler, PerkType.UltimateSwat, PerkType.UltimateEngineer, PerkType.UltimateHunter, PerkType.UltimateGunslinger];

    public void ClaimBattlePassQuestReward(int type, int index)
    {
        using var claim = ResourceController.instance.Claiming();
        var daily = type == 0;
        var list = daily ? _daily : _weekly;
        int p = 0, g = 0;
        // An index out of range or a quest that is not claimable leaves both amounts at 0; the
        // message, event and log below still go out, so handlers must accept zeros.
        if (index >= 0 && index < list.battlePasses.Count && list.GetBattlePassState(index) == BattlePassState.CanClaim)
        {
            (p, g) = list.GetResourceClaim(index);
            // The amounts are read before this, because the sort below can move or remove the
            // entry at index.
            list.battlePasses[index].SetState((int)BattlePassState.Claimed);
            list.DeleteClaimedAndSortBattlePassQuest();
            SaveLoadHandler.Save(daily ? KEY_DAILY : KEY_WEEKLY, list);
        }
        IncreasePoint(p);
        ResourceController.instance.currency.AddGem(g);
        ResourceController.instance.UpdateCurrency();
        // Comes after the point and currency calls, since it reads _point and CurrencyServer.
        NetworkController.instance.SendMessage(new CSClaimBattlePassQuest(daily ? list : null, daily ? null : list, _point, ResourceController.instance.CurrencyServer));
        _listResourceClaim = [new ResourceValueSimple(RESOURCE_TYPE.BATTLE_PASS_POINT, p), new ResourceValueSimple(RESOURCE_TYPE.GEM, g)];
        onClaimBattlePassQuestReward?.Invoke(_listResourceClaim);
        VoranDWHLog.ResourceLog(FlowType.Source, "battle_pass", "battle_pass_quest", _listResourceClaim);
    }
}
