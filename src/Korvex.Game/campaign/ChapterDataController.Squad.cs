/*
 * Edits the squads and vehicles of a chapter difficulty's zones and answers power and bonus
 * queries about them. The selection and filling rules sit in SquadRules; the methods here fetch
 * the zones, let it change them in place, save the chapter and, except for a local-only fill, send
 * it to the server. Queries address either a named zone or the zone in play.
 */
namespace Korvex.Game.Campaign;

// Squads and vehicles of the chapter zones, the auto-fill, and the power and bonus queries.
public sealed partial class ChapterDataController
{
    public event Action? onSelectVehicleForChapter;

    /// <summary>
    /// SquadRules gets all the zones of the difficulty, not just the chosen one, and edits them
    /// before Save, so the returned object already holds the change.
    /// </summary>
    public ChapterDifficult SelectCharacterForZone(int chapter, int zone, int charId, int index, int difficult)
    {
        var data = GetChapterDifficult(chapter, difficult);
        SquadRules.SelectCharacter(data.zones, zone, charId, index);
        Save(chapter);
        NetworkController.instance.SendMessage(new CSUpdateChapter(GetChapter(chapter)));
        return data;
    }

    public ChapterDifficult SelectVehicleForChapter(int vehiId, int chapId, int zoneId, int difficult)
    {
        var data = GetChapterDifficult(chapId, difficult);
        SquadRules.SelectVehicle(data.zones, zoneId, vehiId);
        // Listeners run before the save here, whereas AutoFill saves first.
        onSelectVehicleForChapter?.Invoke();
        Save(chapId);
        NetworkController.instance.SendMessage(new CSUpdateChapter(GetChapter(chapId)));
        return data;
    }

    /// <summary>
    /// Fills without checking the chapter or the existing squad; CancelZone passes false because it
    /// sends the refilled chapter in its own message.
    /// </summary>
    public void AutoFill(int chapterId, int difficult, bool updateToServer)
    {
        SquadRules.AutoFill(GetChapterDifficult(chapterId, difficult).zones);
        Save(chapterId);
        onSelectVehicleForChapter?.Invoke();
        if (updateToServer) NetworkController.instance.SendMessage(new CSAutoFill(GetChapter(chapterId)));
    }

    /// <summary>Fills an unplayed, unlocked difficulty whose first zone has no soldier yet.</summary>
    public void AutoFill(int chapterId, int difficult)
    {
        var p = ChapterProgress;
        // The chapter in play is refused on every difficulty; with maxChapterCanPlay at 3,
        // chapters 0 to 3 pass unless one of them is in play.
        if (chapterId == p.currentChapterPlaying || chapterId < 0 || chapterId > p.maxChapterCanPlay || chapterId >= MAX_CHAPTER) return;
        if (GetChapterDifficult(chapterId, difficult).HaveCharacterInFirstZone()) return;
        AutoFill(chapterId, difficult, true);
    }

    /// <summary>
    /// A negative index, such as the chapter -1 when nothing is in play, skips the zone lookup and
    /// hands SquadRules null.
    /// </summary>
    public CharacterInf?[] GetCharacterSelected(int chapter, int difficult, int zoneIndex) =>
        SquadRules.Characters(chapter < 0 || zoneIndex < 0 ? null : GetZone(chapter, difficult, zoneIndex));

    public CharacterInf?[] GetCurrentCharacterSelected() => SquadRules.Characters(GetCurrentZone());

    public VehicleInf? GetVehicleInf(int chapId, int difficult, int zoneIndex)
    {
        if (chapId < 0 || zoneIndex < 0) return null;
        // A negative vehicle means the zone has none, so the pattern yields null without asking
        // VehicleController.
        return GetZone(chapId, difficult, zoneIndex) is { vehicle: >= 0 } zone ? VehicleController.instance.GetVehicleInf(zone.vehicle) : null;
    }

    public VehicleInf? GetCurrentVehicleInf() => GetCurrentZone() is { vehicle: >= 0 } zone ? VehicleController.instance.GetVehicleInf(zone.vehicle) : null;

    public long GetZonePower(int chapId, int difficult, int zoneId) => GetZone(chapId, difficult, zoneId)?.GetPower() ?? 0;

    public long GetTotalPower(int chapId, int difficult, int zoneId) => SquadRules.TotalPower(GetZone(chapId, difficult, zoneId));

    public long GetCharacterPower(int chapId, int difficult, int zoneId, int index) => SquadRules.CharacterPower(GetZone(chapId, difficult, zoneId), index);

    public long GetCurrentCharacterPower(int index) => SquadRules.CharacterPower(GetCurrentZone(), index);

    /// <summary>
    /// No zone in play or no vehicle in it gives 0, meaning no bonus.
    /// </summary>
    public float GetAttackBonusFromVehicle() => GetCurrentVehicleInf()?.GetAttackBoost() ?? 0f;

    public float GetHelthBonusFromVehicle() => GetCurrentVehicleInf()?.GetHealthBoost() ?? 0f;

    public float GetDamageAndHealthBounsFromVehiclePassiveSkill() => SquadRules.PassiveBonus(GetCurrentZone(), GetCurrentVehicleInf());

    public bool IsCharacterInZoneSameClass(Zone zone, CharacterClass characterClass) => SquadRules.IsCharacterInZoneSameClass(zone, characterClass);
}
