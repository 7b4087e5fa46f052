namespace Korvex.Game.Campaign;

// Generation of a chapter's zones and nodes from the chapter generation table.
public sealed partial class ChapterDataController
{
    public Chapter GenNewChapter(int id)
    {
        var chapter = new Chapter { id = id, chapterDifficults = new ChapterDifficult[CampaignBounds.DifficultyCount] };
        for (var d = 0; d < CampaignBounds.DifficultyCount; d++) chapter.chapterDifficults[d] = GenNewChapterDifficult(id, d);
        return chapter;
    }

    /// <summary>Difficulty d of chapter c comes from the table row c + d; every zone draws its own powers.</summary>
    public ChapterDifficult GenNewChapterDifficult(int chapter, int difficult)
    {
        var key = chapter + difficult;
        var row = ChapterDataGenerateSheet.Get(key);
        var zones = new Zone[(int)row.numZone];
        for (var k = 0; k < zones.Length; k++) zones[k] = new Zone(key, GetChapterPower(row)[k]);
        return new ChapterDifficult { zones = zones, state = (int)ChapterState.Lock };
    }

    /// <summary>
    /// The node powers of every zone: the row's powers repeated, moved by -5..4 past the first two
    /// rows, shuffled, cut into equal runs per zone, with each run's strongest moved last (the boss).
    /// </summary>
    public int[][] GetChapterPower(ChapterDataGenerateSheet row)
    {
        var list = new List<int>();
        for (var i = 0; i < row.power.Length; i++)
            for (var n = 0; n < row.numPower[i]; n++)
                list.Add(row.power[i] + (row.chapterId > 1 ? RandomWrapper.Range(-5, 5) : 0));
        CollectionUtils.ShuffleCurrentList(list);
        var zoneCount = (int)row.numZone;
        var len = list.Count / zoneCount;
        var result = new int[zoneCount][];
        for (var k = 0; k < zoneCount; k++)
        {
            var powers = list.GetRange(k * len, len).ToArray();
            var best = -1;
            var max = 0;
            for (var i = 0; i < powers.Length; i++)
                if (powers[i] > max) { max = powers[i]; best = i; }
            if (best >= 0 && best != powers.Length - 1) (powers[best], powers[^1]) = (powers[^1], powers[best]);
            result[k] = powers;
        }
        return result;
    }
}
