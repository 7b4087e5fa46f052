/*
 * Plays each pull film by itself in a bare scene and times its stages. Scene builds the canvas,
 * the popup and a UIManager, opens the popup and returns the film with it. The theory starts one
 * film by its kind, steps frame by frame, and records in game time when each stage object is first
 * seen active, until the popup hides itself. The recorded times and the rig's animation names are
 * then compared with the row for that kind.
 */
namespace Korvex.Game.Tests.Shop;

/// <summary>The three pull films' stages in time: the closed stage, the opened one, its burst, then the popup closing itself.</summary>
[Collection("Engine")]
public sealed class PullFilmTests : IDisposable
{
    private readonly InGameFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    /// <summary>
    /// The popup is put in AllPopups and a frame is stepped before OpenPopup asks for it by name.
    /// The second step gives the opened popup a frame before a test starts its film.
    /// </summary>
    private static (UIPopup_Gacha_Cinematic film, Popup popup) Scene()
    {
        var canvas = MenuWidgets.RootCanvas("Canvas", 0);
        var popup = GachaPopupsBuilder.Cinematic(canvas.transform);
        var go = new GameObject(nameof(UIManager));
        go.AddComponent<UIManagerBack>();
        var manager = go.AddComponent<UIManager>();
        manager.AllPopups.Add(popup);
        HeadlessHost.Step();
        manager.OpenPopup(GachaPopupsBuilder.POPUP_CINEMATIC);
        HeadlessHost.Step();
        return (popup.gameObject.GetComponent<UIPopup_Gacha_Cinematic>()!, popup);
    }

    private static bool On(UIRect? r) => r is not null && r.gameObject.activeInHierarchy;

    // seconds from the start: the closed stage (-1: the film has none), the opened stage, the burst, the close
    [Theory]
    [InlineData(0, 0f, 2.5f, 4.25f, 6.25f)]
    [InlineData(1, -1f, 0f, 2.5f, 4.5f)]
    [InlineData(2, 0f, 2f, 4.75f, 6.75f)]
    public void Each_film_shows_its_stages_for_their_times_then_closes(int kind, float closedAt, float openedAt, float burstAt, float closeAt)
    {
        var (film, popup) = Scene();
        var c = film.cinematics[kind];
        var seen = new Dictionary<string, float>();
        // Keeps the first sighting and ignores later ones, so an entry is the time a stage came
        // on. A missing key means it was not seen, which is how the film without a closed stage is
        // checked.
        void Mark(string what, bool now) { if (now && !seen.ContainsKey(what)) seen[what] = Time.time; }

        var start = Time.time;
        (kind switch { 0 => (Action)film.Start_Soldier, 1 => film.Start_Equipment, _ => film.Start_Vehicle })();
        var closedWhileOpened = false;
        var played = new List<string>();
        // The limit is 540 frames, nine seconds at sixty a second and well past the longest film's
        // 6.75. A popup that stays open therefore fails the check below instead of hanging the
        // run.
        for (var frame = 0; frame < 60 * 9 && popup.Visible; frame++)
        {
            HeadlessHost.Step();
            Mark("closed", On(c.phase_1));
            Mark("opened", On(c.phase_2));
            Mark("burst", On(c.fxObject_2));
            closedWhileOpened |= On(c.phase_1) && On(c.phase_2);
            // A name is added when it differs from the last one, so an animation that runs or
            // loops over many frames gives one entry and the list reads as the order of play.
            if (c.skeObject_2?.AnimationState?.GetCurrent(0)?.Animation.Name is { } playing && (played.Count == 0 || played[^1] != playing)) played.Add(playing);
            // the other films stay hidden
            for (var other = 0; other < film.cinematics.Length; other++)
                if (other != kind) Assert.False(On(film.cinematics[other].root));
        }
        Assert.False(popup.Visible);
        Mark("close", true);

        Assert.False(closedWhileOpened);
        // Three frames, 0.05 s, absorb the frame on which a change is seen. The closed stage gets
        // this slack on the late side alone, because nothing can be recorded before the start.
        var tolerance = 3f / 60f;
        if (closedAt < 0) Assert.False(seen.ContainsKey("closed"));
        else Assert.InRange(seen["closed"] - start, closedAt, closedAt + tolerance);
        Assert.InRange(seen["opened"] - start, openedAt - tolerance, openedAt + tolerance);
        Assert.InRange(seen["burst"] - start, burstAt - tolerance, burstAt + tolerance);
        Assert.InRange(seen["close"] - start, closeAt - tolerance, closeAt + tolerance);

        // the opened stage is a rig playing its animations in turn, the last one held; the closed stage's rig opens
        string[] expected = kind switch { 0 => ["Open", "OpenDoor", "OpenDoor_Idle"], 1 => ["Drop", "Open"], _ => ["Open", "OpenIdle"] };
        Assert.Equal(expected, played);
        Assert.True(c.skeObject_2!.valid);
        Assert.False(c.skeObject_2.enabled, "the rig draws in the canvas, not in the world");
        if (closedAt >= 0) Assert.Equal("Open", c.skeObject_1!.AnimationState!.GetCurrent(0)!.Animation.Name);
        // The equipment film, kind 1, ends on "Open", which plays once and holds; the other two
        // end on an idle animation that must loop.
        Assert.Equal(kind != 1, c.skeObject_2.AnimationState!.GetCurrent(0)!.Loop);
    }
}
