namespace Korvex.Game.Data.Roster;

/// <summary>
/// The tutorial's rewards, read off its record. Stand-ins until the tutorial owner has these as its own
/// members; an instance member of the same name then takes precedence and this class can go.
/// </summary>
public static class TutorialRewards
{
    public const int DEFAULT_VEHICLE_REWARD = 5;

    private static readonly int[][] SoldierReward = [[1, 0, 0], [2, 2, 1]];

    /// <summary>Weapon 7, 10 or 13 for tutorial soldier 0, 1 or 2; -1 otherwise.</summary>
    public static int GetEquipmentReward(this TutorialDataController tutorial) =>
        tutorial.tutorial.charId is >= 0 and <= 2 ? tutorial.tutorial.charId * 3 + 7 : -1;

    public static int GetCharacterInfReward(this TutorialDataController tutorial)
    {
        var c = tutorial.tutorial.charId;
        if (c is < 0 or > 2) return -1;
        var maxChapter = ChapterDataController.instance.chapterProgess?.maxChapterCanPlay ?? 0;
        return SoldierReward[maxChapter > 2 ? 1 : 0][c];
    }

    public static int GetVehicleReward(this TutorialDataController tutorial) => DEFAULT_VEHICLE_REWARD;
}
