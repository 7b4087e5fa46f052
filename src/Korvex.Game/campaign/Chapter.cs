namespace Korvex.Game.Campaign;

/// <summary>One campaign chapter: its three difficulties (index = difficulty).</summary>
[Serializable]
public sealed class Chapter
{
    public int id;
    public ChapterDifficult[] chapterDifficults = [];
}
