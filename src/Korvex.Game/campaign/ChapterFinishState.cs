namespace Korvex.Game.Campaign;

/// <summary>The pending chapter result; Playing means none is pending.</summary>
public enum ChapterFinishState
{
    WinNewChapter = 0,
    WinOldChapter = 1,
    Defeat = 2,
    QuitZone = 3,
    Playing = 4,
}
