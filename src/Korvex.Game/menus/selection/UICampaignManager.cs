/*
 * Holds the chosen chapter, zone, squad and difficulty in statics and announces changes through
 * static events. The Emit methods store the value first and then raise the event, so a handler
 * that reads the static sees the new choice; a zone choice is stored without an event. The
 * registered reset clears the selection and the handlers together.
 */
namespace Korvex.Game.Menus.Selection;

/// <summary>The campaign screen's selection statics; they outlive the screen, so other screens select before it opens.</summary>
public partial class UICampaignManager : Behaviour
{
    public static int s_chapterSelected;
    public static event Action<int>? onChapterSelect;
    public static int s_zoneSquadSelected;
    public static event Action? onStartChapter;
    public static event Action? onEndChapter;
    public static int s_chapterDifficultySelect;
    public static event Action<int>? onChapterDifficultySelect;

    static UICampaignManager() => StaticReset.Register(() =>
    {
        s_chapterSelected = s_zoneSquadSelected = s_chapterDifficultySelect = 0;
        onChapterSelect = null;
        onChapterDifficultySelect = null;
        ClearChapterPlayEvents();
    });

    /// <summary>Drops the start and end handlers (when the campaign screen is destroyed).</summary>
    public static void ClearChapterPlayEvents()
    {
        // Setting the event to null drops every subscriber at once, so a listener that still wants
        // it must subscribe again.
        onStartChapter = null;
        onEndChapter = null;
    }

    public static void Emit_OnChapterSelect(int chapter)
    {
        s_chapterSelected = chapter;
        onChapterSelect?.Invoke(chapter);
    }

    public static void Emit_ZoneSelected(int zone) => s_zoneSquadSelected = zone;

    public static void EmitOnStartChapter() => onStartChapter?.Invoke();

    public static void EmitOnEndChapter() => onEndChapter?.Invoke();

    public static void Emit_ChapterDifficultySelect(int difficulty)
    {
        s_chapterDifficultySelect = difficulty;
        onChapterDifficultySelect?.Invoke(difficulty);
    }
}
