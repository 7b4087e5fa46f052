namespace Korvex.Game.Hud;

/// <summary>
/// Owner of the tutorial record, saved under "tut". Changing the phase replaces the whole record, so
/// a holder of the old object keeps the old values. Only <see cref="MenuCheck"/> advances the phase.
/// </summary>
public sealed class TutorialDataController : NMSingleton<TutorialDataController>
{
    public const string key_tutorial = "tut";
    public const string KEY_TUTORIAL = key_tutorial;

    private static readonly int[][] SoldierReward = [[1, 0, 0], [2, 2, 1]];

    /// <summary>The current record; the tutorial level's soldier choice sets it directly.</summary>
    public Tutorial tutorial = FreshInstall();

    public Tutorial Tutorial => tutorial;

    public override void Init() => InitData();

    public void InitData() =>
        tutorial = SaveLoadHandler.Exist(key_tutorial) ? SaveLoadHandler.Load<Tutorial>(key_tutorial) : FreshInstall();

    private static Tutorial FreshInstall() => new(-1, true, false, -1);

    public void Save() => SaveLoadHandler.Save(key_tutorial, tutorial);

    /// <summary>Adopts the server's record; a missing one changes nothing.</summary>
    public void UpdateTutorial(Tutorial? record)
    {
        if (record is null) return;
        tutorial = record;
        Save();
    }

    public Tutorial? GetTutorialDoneActivePhase(int phase) =>
        phase is >= 0 and <= 5 ? new Tutorial(phase, false, phase == 5, tutorial.charId) : null;

    /// <summary>Marks a phase's menu tutorial as shown, saves it and sends it.</summary>
    public void UpdateTutPhase(int phase)
    {
        Debug.LogError("UpdateTutPhase " + phase);
        if (GetTutorialDoneActivePhase(phase) is not { } record) return;
        tutorial = record;
        Save();
        NetworkController.instance.SendMessage(new CSUpdateTut(record));
    }

    /// <summary>Promotes the phase from the campaign progress at a menu load; answers whether the tutorial is finished.</summary>
    public bool MenuCheck()
    {
        var p = tutorial.phase;
        var m = ChapterDataController.instance.ChapterProgress.maxChapterCanPlay;
        int next = -1;
        if (p <= 4 && m == 4) next = 5;
        else if (p < 4 && m == 3) next = 4;
        else if (p <= 2 && m == 2) next = 3;
        else if (p < 2 && m == 1) next = 2;
        else if (p == 0 && !tutorial.canActivePhase && ChapterDataController.instance.GetCurrentTotalStamina() <= 0) next = 1;
        if (next >= 0)
        {
            tutorial = new Tutorial(next, true, false, tutorial.charId);
            Save();
        }
        return tutorial.complete;
    }

    /// <summary>The tutorial weapon: 7, 10 or 13 for tutorial soldier 0, 1 or 2; -1 otherwise.</summary>
    public int GetEquipmentReward() => tutorial.charId is >= 0 and <= 2 ? tutorial.charId * 3 + 7 : -1;

    public int GetCharacterInfReward()
    {
        var c = tutorial.charId;
        if (c is < 0 or > 2) return -1;
        var m = ChapterDataController.instance.ChapterProgress.maxChapterCanPlay;
        return SoldierReward[m > 2 ? 1 : 0][c];
    }

    public int GetVehicleReward() => RemoteConfigManager.Config.vehicleIdRewardTut;
}
