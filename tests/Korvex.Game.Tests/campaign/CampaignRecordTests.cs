/*
 * Checks the campaign records kept by ChapterDataController: default progress, chapters created on
 * first request, powers worked out from a sheet row, generated difficulties, and figures read from
 * nodes and zones. Tests that count messages call ClearSent just before the step under test, so
 * Sent holds only what that step produced. Sheet rows, nodes and zones are built by hand where
 * exact inputs matter.
 */
namespace Korvex.Game.Tests.Campaign;

[Collection("Engine")]
public sealed class CampaignRecordTests : ItemsFixture
{
    private static ChapterDataController Campaign => ChapterDataController.instance;

    [Fact]
    public void Fresh_profile_has_default_progress_and_creates_chapters_lazily_with_one_ev2_3_for_an_asked_chapter()
    {
        var p = Campaign.ChapterProgress;
        Assert.Equal((0, -1, -1, -1, false), (p.maxChapterCanPlay, p.currentChapterPlaying, p.currentZonePlaying, p.currentDifficult, p.playManual));
        Assert.Equal(ChapterFinishState.Playing, Campaign.ChapterFinish.GetState());
        Assert.Equal(0, Campaign.NumPlay);
        Assert.Equal([0, 1, 2, 3, 4], Campaign.ResourcePools.Order());
        // This has to be checked before GetChapter(3), because that call creates the chapter and
        // writes it to the store.
        Assert.False(SaveLoadHandler.Exist("chapter_3"));
        ClearSent();

        var chapter = Campaign.GetChapter(3);

        Assert.All(chapter.chapterDifficults, d => Assert.Equal(ChapterState.Lock, d.GetState()));
        Assert.True(SaveLoadHandler.Exist("chapter_3"));
        var sent = Assert.Single(Sent);
        Assert.Equal("ev2.3", sent.EventName);
        Assert.Same(chapter, ((CSUpdateChapter)sent.Message).chapter);
        Assert.Equal(ChapterState.UnLocked, Campaign.GetChapter(0).chapterDifficults[0].GetState());
        // Drops whatever the request for chapter 0 sent, so the empty check below speaks for
        // GetChapters alone: it answers all MAX_CHAPTER chapters without an ev2.3, though only 3
        // and 0 were asked for singly.
        ClearSent();
        Assert.Equal(ChapterDataController.MAX_CHAPTER, Campaign.GetChapters().Length);
        Assert.Empty(Sent);
    }

    [Fact]
    public void Row_of_three_zones_gives_each_zone_three_moved_powers_with_the_strongest_last()
    {
        var row = new ChapterDataGenerateSheet { chapterId = 2, numZone = new(3), numPower = [new(3), new(3), new(3)], power = [new(20), new(25), new(30)] };
        // The powers may move from call to call, so the range and order are checked over twenty
        // draws.
        for (var attempt = 0; attempt < 20; attempt++)
        {
            var powers = Campaign.GetChapterPower(row);
            Assert.Equal(3, powers.Length);
            Assert.All(powers, zone =>
            {
                Assert.Equal(3, zone.Length);
                // The bounds are the lowest power less 5 and the highest plus 4: 20 - 5 = 15 and
                // 30 + 4 = 34.
                Assert.All(zone, v => Assert.InRange(v, 15, 34));
                Assert.Equal(zone.Max(), zone[^1]);
            });
        }
    }

    [Fact]
    public void Rows_0_and_1_take_their_powers_unmoved_and_a_tenth_entry_of_three_zones_is_not_used()
    {
        var first = new ChapterDataGenerateSheet { chapterId = 0, numZone = new(1), numPower = [new(1)], power = [new(15)] };
        Assert.Equal([15], Campaign.GetChapterPower(first)[0]);
        var ten = new ChapterDataGenerateSheet { chapterId = 1, numZone = new(3), numPower = [new(10)], power = [new(40)] };
        var powers = Campaign.GetChapterPower(ten);
        // Ten powers over three zones come out as nine, which fits 10 / 3 = 3 for each zone with
        // the remainder dropped.
        Assert.Equal(9, powers.Sum(z => z.Length));
    }

    [Theory]
    [InlineData(0, 0, 1, LevelLengthType.Level15)]
    [InlineData(0, 1, 1, LevelLengthType.Level20)]
    [InlineData(1, 0, 1, LevelLengthType.Level20)]
    [InlineData(4, 0, 3, LevelLengthType.Level20)]
    [InlineData(9, 2, 4, LevelLengthType.Level20)]
    public void Generated_difficulty_has_the_row_s_zones_with_an_unlocked_first_node_and_a_boss_last(int chapter, int difficulty, int zones, LevelLengthType bossLength)
    {
        var d = Campaign.GenNewChapterDifficult(chapter, difficulty);
        Assert.Equal(zones, d.zones.Length);
        Assert.Equal(ChapterState.Lock, d.GetState());
        foreach (var zone in d.zones)
        {
            Assert.Equal(NodeStatus.UnLocked, zone.nodes[0].GetNodeStatusEnum());
            // A zone with a single node also passes here, since Assert.All accepts an empty
            // sequence.
            Assert.All(zone.nodes.Skip(1), n => Assert.Equal(NodeStatus.Lock, n.GetNodeStatusEnum()));
            Assert.Equal(LevelType.Boss, zone.nodes[^1].GetLevelTypeEnum());
            Assert.Equal(bossLength, zone.nodes[^1].lengthType);
            Assert.All(zone.nodes.SkipLast(1), n => Assert.Equal(LevelType.Normal, n.GetLevelTypeEnum()));
            Assert.Equal(zone.nodes.Max(n => n.power), zone.nodes[^1].power);
            Assert.All(zone.characterPlayings, s => Assert.Equal((-1, -1), (s.id, s.stamina)));
        }
    }

    [Fact]
    public void Node_start_power_reads_the_first_wave_and_zone_stamina_skips_empty_and_unfilled_slots()
    {
        var node = new LevelNode(40, (int)LevelLengthType.Level15, (int)LevelType.Normal, (int)NodeStatus.UnLocked);
        // The node's power is its last wave, so 15 waves ending at 40 start at 40 - 15 + 1 = 26.
        Assert.Equal((long)(double)EnemyPowerSheet.Get(26).power, node.GetPowerStart());
        // Twenty waves ending at 3 would start at -16, before the first wave, and the answer is
        // then 0.
        Assert.Equal(0, new LevelNode(3, (int)LevelLengthType.Level20, 1, 0).GetPowerStart());
        var zone = new Zone { characterPlayings = [new(5, 1), new(-1, 1), new(7, -1)] };
        Assert.Equal(1, zone.GetTotalStamina());
    }
}
