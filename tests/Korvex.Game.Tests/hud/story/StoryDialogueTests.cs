/*
 * Runs small story dialogues frame by frame and checks typing, tapping, skipping, shaking, speaker
 * prefixes and registry lookups. The constructor gives the shared ScriptDialogueManager its
 * panels, label and fade image, and counts finished dialogues in _done. Dialogue builds the
 * states, makes the dialogue current and steps one frame, so a test receives it already started.
 * The tests then call the dialogue or a single action directly and read the manager's widgets to
 * see the result.
 */
namespace Korvex.Game.Tests.Hud.Story;

/// <summary>The story dialogue runner and its actions on the headless host, with small dialogues built in place.</summary>
[Collection("Engine")]
public sealed class StoryDialogueTests : IDisposable
{
    private readonly InGameFixture _fixture = new();
    private readonly Canvas _canvas;
    private int _done;

    public StoryDialogueTests()
    {
        _canvas = MenuWidgets.RootCanvas("Story test", 10);
        var m = ScriptDialogueManager.Instance;
        m.PanelCharacter = Panel("PanelCharacter");
        m.PanelBackground = Panel("PanelBackground");
        m.PanelDialog = Panel("PanelDialog");
        m.TextDialog = MenuWidgets.Label(_canvas.transform, "TextDialog", new Vector2(640, 600), new Vector2(1000, 150), "", 24);
        // The image covers the 1280 by 720 canvas in black with zero alpha, so it starts invisible
        // and a fade shows as rising alpha.
        m.ImageFade = MenuWidgets.Box(_canvas.transform, "ImageFade", new Vector2(640, 360), new Vector2(1280, 720), new Color(0, 0, 0, 0));
        // A count, unlike a flag, lets the skip test notice a dialogue that reports its end twice.
        m.OnDoneDialogue = () => _done++;
    }

    public void Dispose() => _fixture.Dispose();

    private UIRect Panel(string name)
    {
        var go = new GameObject(name);
        go.transform.SetParent(_canvas.transform, false);
        var r = UIRect.Of(go);
        r.FillParent();
        return r;
    }

    /// <summary>A dialogue of stop states, each holding the actions the builder adds; started on the next frame.</summary>
    private static ScriptDialogue Dialogue(int states, Action<GameObject, int> addActions)
    {
        var root = new GameObject("Dialogue");
        var dialogue = root.AddComponent<ScriptDialogue>();
        for (var i = 0; i < states; i++)
        {
            var s = new GameObject("State" + i);
            s.transform.SetParent(root.transform, false);
            s.AddComponent<ScriptDialogueState>().isStateStop = true;
            // The actions are added before the dialogue becomes current, so each state is complete
            // by the time the dialogue starts.
            addActions(s, i);
        }
        ScriptDialogueManager.Instance.CurrentDialogue = dialogue;
        // This frame starts the dialogue at state 0, which callers rely on when they count states
        // from there.
        HeadlessHost.Step();
        return dialogue;
    }

    private static ScriptActionPlayText Line(GameObject state, string text)
    {
        var line = state.AddComponent<ScriptActionPlayText>();
        line._text = text;
        // Lines are narration unless a test sets this back to true and names a speaker.
        line._isCharacter = false;
        return line;
    }

    [Fact]
    public void A_line_of_fifty_characters_types_in_two_seconds_and_ends_half_a_second_later()
    {
        ScriptActionPlayText? line = null;
        Dialogue(1, (s, _) => line = Line(s, new string('a', 50)));
        // Fifty characters in 2 s is 25 a second, and the half second of hold makes 2.5 s.
        Assert.Equal(2.5f, line!.GetDurationDoneAction(), 3);
        var label = ScriptDialogueManager.Instance.TextDialog!;
        InGameFixture.RunSeconds(1.9f);
        // The label holds -1 when the whole text is visible and a character count while it types.
        // The checks fall at 1.9 s (still typing), 2.1 s (whole but not done) and 2.6 s (done).
        Assert.NotEqual(-1, label.maxVisibleCharacters);
        InGameFixture.RunSeconds(0.2f);
        Assert.Equal(-1, label.maxVisibleCharacters);
        Assert.False(line.isDone);
        InGameFixture.RunSeconds(0.5f);
        Assert.True(line.isDone);
    }

    [Fact]
    public void The_first_tap_on_a_stop_state_still_typing_completes_its_line_and_the_second_moves_on()
    {
        var dialogue = Dialogue(2, (s, i) => Line(s, "Line " + i + " of the story, typed out slowly."));
        // At 25 characters a second these 38 characters need about 1.5 s, so the first tap after
        // 0.3 s lands in the middle of the line.
        InGameFixture.RunSeconds(0.3f);
        var label = ScriptDialogueManager.Instance.TextDialog!;
        Assert.NotEqual(-1, label.maxVisibleCharacters);

        dialogue.Next();
        Assert.Equal(0, dialogue._indexState);
        Assert.True(dialogue.CurrentState!.isDone);
        Assert.Equal("Line 0 of the story, typed out slowly.", label.text);
        Assert.Equal(-1, label.maxVisibleCharacters);

        InGameFixture.RunSeconds(3f);
        dialogue.Next();
        Assert.Equal(1, dialogue._indexState);
        Assert.Equal(0, _done);
    }

    [Fact]
    public void A_skip_on_the_third_of_ten_states_plays_one_per_frame_fades_in_two_seconds_and_is_done_once()
    {
        var played = new List<int>();
        // A 30 s delay outlasts the test, so a state can only be left through NextState or Skip,
        // not by running out.
        var dialogue = Dialogue(10, (s, i) => s.AddComponent<ScriptActionDelay>()._delay = 30f);
        dialogue.NextState();
        dialogue.NextState();
        Assert.Equal(2, dialogue._indexState);

        dialogue.Skip();
        played.Add(dialogue._indexState);
        for (var f = 0; f < 10; f++)
        {
            HeadlessHost.Step();
            played.Add(dialogue._indexState);
        }
        // The first entry is read before any frame has run: Skip itself moves from 2 to 3. Six
        // frames then reach 9, the last index of ten states, and the other four frames stay there.
        Assert.Equal([3, 4, 5, 6, 7, 8, 9, 9, 9, 9, 9], played);
        Assert.Equal(1, _done);
        // This Skip is the LINQ one. It leaves out states 0 and 1, which NextState passed before
        // the dialogue was skipped.
        Assert.All(dialogue._states.Skip(2), s => Assert.True(s.isDone));
        var fade = ScriptDialogueManager.Instance.ImageFade!;
        // With frames of 1/60 s, ten frames are about 0.17 s of the 2 s fade, an alpha near 0.08.
        // Another 0.8 s brings it near 0.48, and 1.2 s more passes the end, where alpha stays at
        // 1.
        Assert.InRange(fade.color.a, 0.05f, 0.2f);
        InGameFixture.RunSeconds(0.8f);
        Assert.InRange(fade.color.a, 0.4f, 0.6f);
        InGameFixture.RunSeconds(1.2f);
        Assert.Equal(1f, fade.color.a);
        Assert.Same(fade.transform, fade.transform.parent!.GetChild(fade.transform.parent.childCount - 1));
        // Once the dialogue has ended, neither call may report the end again.
        dialogue.Skip();
        dialogue.Next();
        Assert.Equal(1, _done);
    }

    // the fault: one remembered place for every portrait stacked them all on the last one's place
    [Fact]
    public void Finishing_a_shake_puts_every_portrait_of_the_character_back_in_its_own_place()
    {
        var dialogue = Dialogue(1, (s, _) => s.AddComponent<ScriptActionShakeCharacter>()._duration = 5f);
        var places = new[] { new Vector2(-300, 100), new Vector2(250, 40) };
        foreach (var p in places)
        {
            var go = new GameObject("Portrait");
            go.transform.SetParent(ScriptDialogueManager.Instance.PanelCharacter!.transform, false);
            UIRect.Of(go).anchoredPosition = p;
            // Both portraits share one key on purpose, so a single shake has to move and restore
            // two objects with different places.
            dialogue.currentCharacters.Add(new ScriptDialogue.OnScreen<ScriptDialogueCharacter> { key = ScriptDialogueCharacter.Commander, currentGO = go });
        }
        var shake = dialogue._states[0].actions.OfType<ScriptActionShakeCharacter>().Single();
        shake._character = ScriptDialogueCharacter.Commander;
        // Dialogue has already stepped a frame with no portrait on screen, so the shake gets its
        // speaker and is played by hand now that both are there.
        shake.Play();
        InGameFixture.RunSeconds(0.5f);
        Assert.NotEqual(places[0], UIRect.Of(dialogue.currentCharacters[0].currentGO).anchoredPosition);
        shake.Finish();
        Assert.Equal(places, dialogue.currentCharacters.Select(c => UIRect.Of(c.currentGO).anchoredPosition));
    }

    /// <summary>
    /// The first row also replaces the player name placeholder. In the last row the line is still
    /// marked as a character's, yet with no portrait on screen it gets no prefix and is logged as
    /// narration.
    /// </summary>
    [Theory]
    [InlineData(true, ScriptDialogueCharacter.Commander, "Say hi, %{player_name}.", "Commander: Say hi, Commander.", true)]
    [InlineData(true, ScriptDialogueCharacter.Xana, "Hold the line.", "Xana: Hold the line.", true)]
    [InlineData(false, ScriptDialogueCharacter.Xana, "Hold the line.", "Hold the line.", false)]
    public void A_finished_line_shows_whole_with_its_speaker_prefix_when_the_speaker_is_on_screen(bool onScreen, ScriptDialogueCharacter speaker, string text, string shown, bool logged)
    {
        ScriptActionPlayText? line = null;
        var dialogue = Dialogue(1, (s, _) => { line = Line(s, text); line._isCharacter = true; line._character = speaker; });
        if (onScreen)
        {
            var go = new GameObject("Portrait");
            go.AddComponent<Image>();
            dialogue.currentCharacters.Add(new ScriptDialogue.OnScreen<ScriptDialogueCharacter> { key = speaker, currentGO = go });
        }
        // The prefix depends on who is on screen, so the line is played after the portrait is
        // added. Finish then shows it whole without waiting for the typing.
        line!.Play();
        line.Finish();
        Assert.Equal(shown, ScriptDialogueManager.Instance.TextDialog!.text);
        Assert.Equal(logged, dialogue.Logs[^1].isCharacter);
    }

    [Fact]
    public void The_registry_answers_the_first_match_and_an_unknown_dialogue_starts_nothing()
    {
        var registry = ScriptDialogueContainer.Instance;
        registry._allDialogueSections =
        [
            new() { type = ScriptDialogueSection.Event1, dialogues = [new() { id = 0, template = "a" }] },
            new() { type = ScriptDialogueSection.MainStory, dialogues = [new() { id = 3, template = "b" }, new() { id = 3, template = "c" }] },
        ];
        // Section and id must both match. Id 3 appears twice in the main story and the first entry
        // wins, while id 0 exists only under Event1, so the next lookup gives null.
        Assert.Equal("b", registry.GetDialogue(ScriptDialogueSection.MainStory, 3));
        Assert.Null(registry.GetDialogue(ScriptDialogueSection.MainStory, 0));
        Assert.Null(registry.GetCharacter(ScriptDialogueCharacter.Maw));
        // Cleared first, so the null checked at the end cannot be mistaken for a dialogue left
        // from earlier.
        ScriptDialogueManager.Instance.CurrentDialogue = null;
        Assert.Null(ScriptDialogueManager.Instance.ActiveDialogue(ScriptDialogueSection.MainStory, 7));
        Assert.Null(ScriptDialogueManager.Instance.CurrentDialogue);
    }

    [Fact]
    public void The_speaker_table_names_all_nine_speakers()
    {
        // GetValues returns the members in value order, so this fixes the order of the speakers as
        // well as their names and number.
        Assert.Equal(["Commander", "Xana", "Rocky", "Leon", "Eagle", "Lucky", "Cyborg", "Ifrit", "Maw"],
            Enum.GetValues<ScriptDialogueCharacter>().Select(c => c.GetName()));
    }
}
