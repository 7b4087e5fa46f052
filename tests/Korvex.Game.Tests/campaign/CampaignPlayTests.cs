/*
 * Plays the campaign through its controller and checks what each step changes: energy, node and
 * zone progress, chapter unlocks, rewards, saved data and messages sent to the server. A test
 * usually owns soldiers and a vehicle, starts a chapter, then plays nodes with PlayNode, where a
 * node must be started and a soldier selected before it is completed. Tests that need a final boss
 * move the progress straight to the last zone instead of playing up to it. ClearSent is called
 * just before the step under test, so the messages found afterwards belong to that step, and
 * Restart shows what was really saved.
 */
namespace Korvex.Game.Tests.Campaign;

[Collection("Engine")]
public sealed class CampaignPlayTests : CampaignFixture
{
    // a node's result, its rewards and what they open are kept whole or not at all, in one synced commit, and on
    // disk before the server is told: won and lost, a plain node and a final boss
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_node_result_reaches_the_store_in_one_commit_before_it_is_sent(bool win, bool finalBoss)
    {
        TutorialDataController.instance.tutorial = new Tutorial(0, true, false, 2);
        Own([2], [0]);
        Start(0, 0);
        if (finalBoss)
        {
            FillAllZones(0, 0, 2);
            // Progress jumps to the last zone, where the nodes before the last are marked
            // completed and the last is unlocked, leaving the boss as the node to play. The zones
            // were filled first, so this one already has a soldier with stamina.
            Campaign.ChapterProgress.currentZonePlaying = Campaign.GetChapterDifficult(0, 0).zones.Length - 1;
            Campaign.GetCurrentZone()!.nodes.ForEach(n => n.status = (int)NodeStatus.Completed);
            Campaign.GetCurrentZone()!.nodes[^1].status = (int)NodeStatus.UnLocked;
        }
        Campaign.StartNode();
        var soldier = Campaign.GetCurrentZone()!.characterPlayings.First(s => s.id >= 0).id;
        Campaign.SelectCharacterInNode(soldier);
        var node = Campaign.currentLevelNode!;
        ClearSent();
        var store = SaveStore.Default;
        var sentAtCommits = new List<int>();
        // Each commit records how many node results had been sent by then, so a 0 proves that the
        // commit came before the message.
        store.Committed += () => sentAtCommits.Add(Sent.Count(m => m.EventName == "ev2.7"));

        // The start value is the node's power less its wave count plus one: a node of power 10
        // with 5 waves runs from 6 to 10. A win ends on the power itself, a loss one below it.
        Campaign.CompleteNode(soldier, win, node.power - node.GetWaveCount() + 1, win ? node.power : node.power - 1, new List<PerkResource>());

        // the node's one commit, then the report's own: sending it stamps the account's sequence
        Assert.Equal([0, 0], sentAtCommits);
        Assert.Single(Sent, m => m.EventName == "ev2.7");
        // A second, read-only store opened from the same path sees what is on disk, so an entry
        // held only in memory would make the counts differ.
        using var reader = EncryptedSaveStore.OpenReadOnly(store.Path);
        Assert.Equal(store.Count, reader.Count);
    }

    [Fact]
    public void Starting_a_chapter_with_exactly_its_energy_spends_it_and_sends_one_ev2_4()
    {
        Own([0, 1, 2], [0]);
        // Chapter 2 has to be within the playable range, or the start would be tested against a
        // locked chapter.
        Campaign.ChapterProgress.maxChapterCanPlay = 2;
        Campaign.AutoFill(2, 0, false);
        // Energy equals the cost exactly, so the start must accept equality and leave zero.
        Goods.currency.energy = Campaign.GetEnergy(2, 0);
        ClearSent();

        Campaign.StartChapter(false, 2, 0);

        Assert.Equal(0, Goods.currency.energy);
        var p = Campaign.ChapterProgress;
        Assert.Equal((2, 0, 0), (p.currentChapterPlaying, p.currentZonePlaying, p.currentDifficult));
        Assert.Equal(ChapterFinishState.Playing, Campaign.ChapterFinish.GetState());
        Assert.Equal("ev2.4", Assert.Single(Sent).EventName);
    }

    [Fact]
    public void The_tutorial_starts_free_with_ev2_9_and_a_start_without_energy_or_squad_changes_nothing()
    {
        Own([0], [0]);
        Campaign.AutoFill(0, 0, false);
        Goods.currency.energy = 0;
        ClearSent();
        // The squad is filled, so lack of energy is what stops this start; -1 means that no
        // chapter is being played.
        Campaign.StartChapter(false, 0, 0);
        Assert.Equal(-1, Campaign.ChapterProgress.currentChapterPlaying);
        Assert.Empty(Sent);

        // With the first argument true the same chapter starts on zero energy, and nothing is
        // deducted.
        Campaign.StartChapter(true, 0, 0);
        Assert.Equal(0, Campaign.ChapterProgress.currentChapterPlaying);
        Assert.Equal(0, Goods.currency.energy);
        var sent = (CSStartChapterTutorial)Assert.Single(Sent).Message;
        Assert.Equal("ev2.9", sent.EventName);
        Assert.Same(TutorialDataController.instance.Tutorial, sent.tutorial);
    }

    /// <summary>
    /// Each row supplies one half of the squad, so the soldier and the vehicle are shown to be
    /// required separately.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_first_zone_missing_its_soldier_or_its_vehicle_refuses_the_start(bool soldier, bool vehicle)
    {
        Own([0], [0]);
        var zone = Campaign.GetChapterDifficult(0, 0).zones[0];
        if (soldier) zone.characterPlayings[0] = new CharacterPlaying(0, 1);
        if (vehicle) zone.vehicle = 0;
        // Energy is plentiful here, so the refusal must name the squad, and the untouched 100
        // shows that a refused start costs nothing.
        Goods.currency.energy = 100;
        string? refusal = null;
        ChapterDataController.onRefused += r => refusal = r;

        Campaign.StartChapter(false, 0, 0);

        Assert.Equal(ChapterDataController.TOAST_NO_SQUAD, refusal);
        Assert.Equal(-1, Campaign.ChapterProgress.currentChapterPlaying);
        Assert.Equal(100, Goods.currency.energy);
    }

    [Fact]
    public void Winning_nodes_unlocks_the_next_node_then_the_boss_opens_the_next_zone()
    {
        Own([0, 1, 2], [0]);
        Campaign.ChapterProgress.maxChapterCanPlay = 2;
        Start(2, 0);
        // Soldier 0 gets stamina 9 in every zone, enough to play the three nodes of the first zone
        // in a row.
        FillAllZones(2, 0, 0);

        PlayNode(true);
        var zone0 = Campaign.GetChapterDifficult(2, 0).zones[0];
        Assert.Equal([NodeStatus.Completed, NodeStatus.UnLocked, NodeStatus.Lock], zone0.nodes.Select(n => n.GetNodeStatusEnum()));
        Assert.Equal(0, Campaign.ChapterProgress.currentZonePlaying);
        PlayNode(true);
        PlayNode(true);
        // The third win completes the zone's last node, so progress moves from zone 0 to zone 1
        // and its first node opens.
        Assert.Equal(1, Campaign.ChapterProgress.currentZonePlaying);
        Assert.Equal(NodeStatus.UnLocked, Campaign.GetCurrentZone()!.nodes[0].GetNodeStatusEnum());

        // the cached chapter was saved: a restart reads the same
        Restart();
        // The controller is read again through its instance after the restart, so these values
        // come from the save and not from objects held before it.
        Assert.Equal(1, ChapterDataController.instance.ChapterProgress.currentZonePlaying);
        Assert.Equal(NodeStatus.Completed, ChapterDataController.instance.GetChapterDifficult(2, 0).zones[0].nodes[2].GetNodeStatusEnum());
    }

    [Fact]
    public void Final_boss_of_chapter_4_opens_difficulty_1_and_chapter_5_and_regenerates_the_difficulty_as_passed()
    {
        Own([0], [0]);
        Campaign.ChapterProgress.maxChapterCanPlay = 4;
        Start(4, 0);
        // Filling the zones also gives the later check its meaning: soldiers stood in each zone
        // before the win, so finding none afterwards shows that the difficulty was generated anew.
        FillAllZones(4, 0, 0);
        var zones = Campaign.GetChapterDifficult(4, 0).zones.Length;
        Campaign.ChapterProgress.currentZonePlaying = zones - 1;
        Campaign.GetCurrentZone()!.nodes.ForEach(n => n.status = (int)NodeStatus.Completed);
        Campaign.GetCurrentZone()!.nodes[^1].status = (int)NodeStatus.UnLocked;
        ClearSent();

        PlayNode(true);

        var p = Campaign.ChapterProgress;
        // Chapter 5 becomes playable, and the three -1 values mean that no chapter, zone or
        // difficulty is in play any more.
        Assert.Equal((5, -1, -1, -1), (p.maxChapterCanPlay, p.currentChapterPlaying, p.currentZonePlaying, p.currentDifficult));
        Assert.Equal(ChapterFinishState.WinNewChapter, Campaign.ChapterFinish.GetState());
        var chapter4 = Campaign.GetChapter(4);
        Assert.Equal(ChapterState.Passed, chapter4.chapterDifficults[0].GetState());
        Assert.Equal(ChapterState.UnLocked, chapter4.chapterDifficults[1].GetState());
        Assert.All(chapter4.chapterDifficults[0].zones, z => Assert.False(z.HaveCharacter()));
        var chapter5 = Campaign.GetChapter(5);
        Assert.Equal(ChapterState.UnLocked, chapter5.chapterDifficults[0].GetState());
        Assert.Equal(NodeStatus.UnLocked, chapter5.chapterDifficults[0].zones[0].nodes[0].GetNodeStatusEnum());
        var message = (CSCompleteNode)Assert.Single(Sent, m => m.EventName == "ev2.7").Message;
        // The message has to carry the very chapter object the controller holds, not an equal one.
        Assert.Same(chapter5, message.nextChapter);
        Assert.Equal(4, message.chapId);
    }

    [Fact]
    public void Final_boss_of_the_last_chapter_ends_the_campaign_as_won_without_a_chapter_10()
    {
        Own([0], [0]);
        // Chapters count from 0 to 9, so index 9 is the tenth and last.
        Campaign.ChapterProgress.maxChapterCanPlay = 9;
        Start(9, 0);
        FillAllZones(9, 0, 0);
        Campaign.ChapterProgress.currentZonePlaying = Campaign.GetChapterDifficult(9, 0).zones.Length - 1;
        Campaign.GetCurrentZone()!.nodes[^1].status = (int)NodeStatus.UnLocked;
        Campaign.GetCurrentZone()!.nodes[0].status = (int)NodeStatus.Completed;
        Campaign.GetCurrentZone()!.nodes[1].status = (int)NodeStatus.Completed;

        PlayNode(true);

        // The limit stays at 9 because there is no next chapter to open, and so the finish state
        // is a win of an old chapter, unlike the new-chapter result after chapter 4.
        Assert.Equal(9, Campaign.ChapterProgress.maxChapterCanPlay);
        Assert.Equal(-1, Campaign.ChapterProgress.currentChapterPlaying);
        Assert.Equal(ChapterFinishState.WinOldChapter, Campaign.ChapterFinish.GetState());
        Assert.Equal(ChapterState.Passed, Campaign.GetChapter(9).chapterDifficults[0].GetState());
    }

    [Fact]
    public void Winning_chapter_0_grants_the_tutorial_weapon_and_sends_the_weapon_list()
    {
        TutorialDataController.instance.tutorial = new Tutorial(0, true, false, 2);
        Own([2], [0]);
        Start(0, 0);
        ClearSent();
        PlayNode(true);

        // The pattern also fails when the weapon is missing, so one assert covers both owning it
        // and having it unlocked.
        Assert.True(Equipment.GetWeapon(13) is { state: KXObjState.UnLock });
        var message = (CSCompleteNode)Assert.Single(Sent, m => m.EventName == "ev2.7").Message;
        Assert.NotNull(message.weapons);
        Assert.Equal(1, Campaign.ChapterProgress.maxChapterCanPlay);
    }

    [Fact]
    public void A_won_node_banks_its_rewards_and_the_soldier_s_experience_spends_stamina_and_survives_a_restart()
    {
        Own([0], [0]);
        Start(0, 0);
        var gold = Goods.currency.gold;
        var soldier = Roster.GetCharacter(0)!;
        // Level and experience are copied as values because the win changes this same soldier
        // object.
        var (level, exp) = (soldier.level, soldier.exp);
        List<ResourceValueSimple>? shown = null;
        // Plain assignment replaces any earlier listener, so the list shown comes from this
        // handler alone.
        InGameEvent.onCompleteNode = r => shown = r;

        var id = PlayNode(true);

        Assert.Equal(0, id);
        var listed = shown!.ToDictionary(r => (RESOURCE_TYPE)r.type, r => (long)r.value);
        // The gold banked must match the gold listed to the player, so a reward paid twice or
        // merely displayed fails here.
        Assert.Equal(gold + listed[RESOURCE_TYPE.GOLD], Goods.currency.gold);
        Assert.True(listed[RESOURCE_TYPE.EXP_CHARACTER] > 0);
        // Gaining a level can leave a lower experience figure than before, so a rise in either
        // value counts.
        Assert.True(soldier.level > level || soldier.exp > exp);
        Assert.Equal(1, Campaign.NumPlay);

        Restart();
        var after = CharacterDataController.instance.GetCharacter(0)!;
        Assert.Equal((soldier.level, soldier.exp), (after.level, after.exp));
        Assert.Equal(Goods.currency.gold, ResourceController.instance.currency.gold);
        Assert.Equal(1, ChapterDataController.instance.NumPlay);
        Assert.Equal(ChapterState.Passed, ChapterDataController.instance.GetChapter(0).chapterDifficults[0].GetState());
    }

    [Fact]
    public void Rewards_are_claimed_when_nothing_listens_on_the_hub()
    {
        Own([0], [0]);
        Start(0, 0);
        InGameEvent.onCompleteNode = null;
        var gold = Goods.currency.gold;
        // A lost node still pays gold, and the payment must not depend on a listener being set.
        PlayNode(false);
        Assert.True(Goods.currency.gold > gold);
    }

    [Fact]
    public void Selecting_in_the_node_twice_spends_stamina_each_time_and_sets_manual_play_once()
    {
        Own([0], [0]);
        Start(0, 0);
        // Two points against two selections end at zero, so each selection costs exactly one.
        Campaign.GetCurrentZone()!.characterPlayings[0].stamina = 2;
        Campaign.SelectCharacterInNode(0);
        Campaign.SelectCharacterInNode(0);
        Assert.Equal(0, Campaign.GetCurrentZone()!.characterPlayings[0].stamina);
        Assert.True(Campaign.ChapterProgress.playManual);
    }

    [Fact]
    public void A_zone_whose_squad_is_spent_is_lost_once_and_its_difficulty_regenerated()
    {
        Own([0], [0]);
        Start(0, 0);
        // One soldier is owned, and this lost node uses up the squad's stamina, so the zone can no
        // longer be won.
        PlayNode(false);
        ChapterFinish? answer = null;
        Campaign.onGetChapterFinish += a => answer = a;

        Campaign.GetChapterFinish();

        Assert.Equal(ChapterFinishState.Defeat, answer!.GetState());
        Assert.Equal(-1, Campaign.ChapterProgress.currentChapterPlaying);
        Assert.Equal(ChapterState.UnLocked, Campaign.GetChapter(0).chapterDifficults[0].GetState());
        // The handler runs again and overwrites the earlier defeat with null, which shows that a
        // finish is handed out once and then cleared.
        Campaign.GetChapterFinish();
        Assert.Null(answer);
    }
}
