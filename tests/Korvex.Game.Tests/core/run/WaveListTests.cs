/*
 * Checks how the chapter manager builds the wave list of a campaign node: its length, the fixed
 * places of supply and miniboss waves, the power of each block, the share of extra templates and
 * the closing wave. A test describes the node with CampaignNode, builds a manager from a template
 * set through Sequencer, then reads ListCurrentWave and its parallel records in ListWaveInfo. The
 * draws are random, so tests seed the engine first, and some repeat over many seeds. Template
 * names carry their kind as a prefix, which the assertions rely on.
 */
namespace Korvex.Game.Tests.Core.Run;

public class WaveListTests : RunFixture
{
    /// <summary>
    /// Takes the part of the name before the first underscore, or the whole name if it has none.
    /// </summary>
    private static string KindOf(GameObject template) => template.name.Split('_')[0];

    /// <summary>
    /// Index 0 is the start wave, then blocks of six follow: a power-0 wave, three fighting waves,
    /// a supply and a miniboss. Level10 thus has 1 + 2 * 6 = 13 entries, and without the start and
    /// the two supplies 10 of them count as fighting. The closing miniboss is left out of the last
    /// array, as it is asserted on its own.
    /// </summary>
    [Theory]
    [InlineData(LevelLengthType.Level10, 13, 10, new[] { 5, 11 }, new[] { 6 })]
    [InlineData(LevelLengthType.Level15, 19, 15, new[] { 5, 11, 17 }, new[] { 6, 12 })]
    [InlineData(LevelLengthType.Level20, 25, 20, new[] { 5, 11, 17, 23 }, new[] { 6, 12, 18 })]
    public void Node_list_has_its_length_with_supply_and_miniboss_waves_at_fixed_places(LevelLengthType length, int count, int fighting, int[] supplies, int[] minibosses)
    {
        for (var seed = 1; seed <= 20; seed++)
        {
            // The reset comes first because it clears static state; the data folder and the seed
            // are then set again before the node and its list are made.
            StaticReset.ResetAll();
            AppPaths.DataDirectory = DataDir;
            EngineRandom.Seed(seed);
            CampaignNode(40, length);
            var chap = Sequencer(Templates(extra: 2));

            var list = chap.ListCurrentWave;
            Assert.Equal(count, list.Count);
            Assert.Equal(fighting, chap.WaveLength);
            Assert.Equal("start", list[0].name);
            // The start wave has no record, so record i belongs to list entry i + 1.
            Assert.Equal(count - 1, chap.ListWaveInfo.Count);
            foreach (var i in supplies) Assert.StartsWith("supply", KindOf(list[i]));
            foreach (var i in minibosses) Assert.StartsWith("miniboss", KindOf(list[i]));
            // Not the final zone of the chapter, so the node ends in a miniboss wave.
            Assert.StartsWith("miniboss", KindOf(list[^1]));
            // No template is used twice within a node.
            Assert.Equal(list.Count, list.Distinct().Count());
            // Each block after its power-0 wave: three fighting waves whose powers sum to 25, 50, 50 or 75.
            var blockStarts = supplies.Select(s => s - 4).ToArray();
            Assert.All(blockStarts, b => Assert.StartsWith("p0", KindOf(list[b])));
        }
    }

    // the first node plays a fixed list of thirteen waves on a fifteen-wave node: its counter read "Wave 0/15" and ended at 10/15
    [Fact]
    public void A_fixed_list_shorter_than_its_nodes_length_counts_only_the_combat_waves_it_plays()
    {
        CampaignNode(40, LevelLengthType.Level15);
        var set = Templates();
        // The batch opens before the component is added and closes after both setup calls, so the
        // templates and the forced list are in place when it ends.
        Runtime.BeginBatch();
        var chap = new GameObject("KorvexChapManager").AddComponent<KorvexChapManager>();
        chap.SetupTemplates(set);
        chap.SetupForceWave(set.power0.Concat(set.power25).Concat(set.power50).Concat(set.supply).Take(13).ToList());
        Runtime.EndBatch();

        Assert.Equal(13, chap.ListCurrentWave.Count);
        // Three of the thirteen waves are not counted as combat, and the node's own length of 15
        // plays no part.
        Assert.Equal(10, chap.WaveLength);
    }

    [Fact]
    public void Block_powers_follow_the_lengths_pattern()
    {
        // Names with neither prefix count as 0, which is right for p0 waves. It would also hide a
        // supply or miniboss, so Sum must start on a fighting wave.
        static int Power(GameObject t) => t.name.StartsWith("p50") ? 50 : t.name.StartsWith("p25") ? 25 : 0;
        for (var seed = 1; seed <= 30; seed++)
        {
            StaticReset.ResetAll();
            AppPaths.DataDirectory = DataDir;
            EngineRandom.Seed(seed);
            CampaignNode(40, LevelLengthType.Level20);
            var list = Sequencer(Templates()).ListCurrentWave;
            int Sum(int first) => Power(list[first]) + Power(list[first + 1]) + Power(list[first + 2]);
            // The sums start one past the power-0 waves at 1, 7, 13 and 19. Only the total of
            // three waves is checked, so the order of powers within a block is free.
            Assert.Equal(new[] { 25, 50, 50, 75 }, new[] { Sum(2), Sum(8), Sum(14), Sum(20) });
        }
    }

    /// <summary>
    /// A Level20 node has 24 records, so 150 seeds give 3600 draws. That is enough for a share near
    /// 0.2 to stay well within 0.17 to 0.23, and the fixed seeds make the result repeatable.
    /// </summary>
    [Fact]
    public void About_a_fifth_of_the_draws_come_from_the_extra_lists_and_every_record_points_at_its_template()
    {
        var extra = 0;
        var total = 0;
        for (var seed = 1; seed <= 150; seed++)
        {
            StaticReset.ResetAll();
            AppPaths.DataDirectory = DataDir;
            EngineRandom.Seed(seed);
            CampaignNode(40, LevelLengthType.Level20);
            var set = Templates(extra: 30);
            var chap = Sequencer(set);
            for (var i = 0; i < chap.ListWaveInfo.Count; i++)
            {
                var info = chap.ListWaveInfo[i];
                var template = chap.ListCurrentWave[i + 1];
                // The default arm takes the miniboss extras, and a boss record would land there
                // too, so this lookup holds for nodes that end in a miniboss.
                var from = (WaveType)info.waveType switch
                {
                    WaveType.WavePower0 => set.power0, WaveType.WavePower25 => set.power25, WaveType.WavePower50 => set.power50,
                    WaveType.WaveSupply => set.supply, WaveType.WaveMiniBoss => set.miniBoss,
                    WaveType.WavePower0Extra => set.power0Extra, WaveType.WavePower25Extra => set.power25Extra,
                    WaveType.WavePower50Extra => set.power50Extra, WaveType.WaveSupplyExtra => set.supplyExtra,
                    _ => set.miniBossExtra,
                };
                // waveIndex is the position within the list of that wave's type, not within the
                // node.
                Assert.Same(template, from[info.waveIndex]);
                total++;
                // Relies on the enum's order: the extra types come at or after WavePower0Extra,
                // the main ones up to WaveBoss.
                if (info.waveType >= (int)WaveType.WavePower0Extra) extra++;
            }
        }
        var share = extra / (double)total;
        Assert.InRange(share, 0.17, 0.23);
    }

    [Fact]
    public void Without_extra_lists_every_wave_comes_from_the_main_lists_and_the_smallest_sets_suffice()
    {
        EngineRandom.Seed(7);
        CampaignNode(40, LevelLengthType.Level20);
        var chap = Sequencer(Templates(extra: 0));
        Assert.Equal(25, chap.ListCurrentWave.Count);
        Assert.All(chap.ListWaveInfo, i => Assert.True(i.waveType <= (int)WaveType.WaveBoss));
        Assert.DoesNotContain(chap.ListCurrentWave, t => t.name.Contains('x'));
    }

    /// <summary>
    /// Both cases use a boss node; the zone being played alone decides between the boss and the
    /// miniboss.
    /// </summary>
    [Theory]
    [InlineData(true, "boss")]
    [InlineData(false, "miniboss")]
    public void Boss_node_of_the_final_zone_ends_in_the_boss_wave(bool finalZone, string last)
    {
        // The three chapters carry the same numbers, so the outcome cannot depend on which of them
        // is looked up.
        ChapterDataGenerateSheet.SetDictionary(new()
        {
            [2] = new ChapterDataGenerateSheet { chapterId = 2, numZone = new(3), numPower = [new(3)], power = [new(40)] },
            [3] = new ChapterDataGenerateSheet { chapterId = 3, numZone = new(3), numPower = [new(3)], power = [new(40)] },
            [4] = new ChapterDataGenerateSheet { chapterId = 4, numZone = new(3), numPower = [new(3)], power = [new(40)] },
        });
        // Zones count from zero: with three zones, 2 is the last and 1 is not. The progress is set
        // before the list is built, since the closing wave is chosen from it.
        ChapterDataController.instance.chapterProgess = new ChapterProgress { currentChapterPlaying = 2, currentDifficult = 1, currentZonePlaying = finalZone ? 2 : 1 };
        CampaignNode(40, LevelLengthType.Level10, LevelNode.TYPE_BOSS);
        var chap = Sequencer(Templates());
        Assert.StartsWith(last, KindOf(chap.ListCurrentWave[^1]));
        Assert.Equal(finalZone ? (int)WaveType.WaveBoss : (int)WaveType.WaveMiniBoss, chap.ListWaveInfo[^1].waveType);
    }

    /// <summary>
    /// The constructor takes the index first and the type second, while the text puts the type
    /// first, by its enum name.
    /// </summary>
    [Fact]
    public void Wave_info_text_names_the_type_and_index()
    {
        Assert.Equal("WaveType WaveBoss,waveIndex 0", new WaveInfo(0, (int)WaveType.WaveBoss).ToString());
    }
}
