/*
 * Key and pointer events are scripted and then read back through the static Input state. The
 * constructor makes the script the input source; a test queues an event, steps the engine with
 * Frames, and reads what that frame saw. Down and up edges last a single frame, so how many frames
 * are stepped between two checks is part of what is tested.
 */
namespace Korvex.Engine.Tests.Input;

public class InputTests : EngineTestBase
{
    private readonly ScriptedInputSource _script = new();

    public InputTests() => Korvex.Engine.Input.Input.Source = _script;

    [Fact]
    public void A_tap_is_down_for_one_frame_held_while_it_lasts_and_up_after()
    {
        // Over three frames this reads as down and held, then held only, then up and no longer
        // held.
        _script.Tap(Key.Space, frames: 2);
        Frames(1);
        Assert.True(Korvex.Engine.Input.Input.GetKeyDown(Key.Space));
        Assert.True(Korvex.Engine.Input.Input.GetKey(Key.Space));
        Frames(1);
        Assert.False(Korvex.Engine.Input.Input.GetKeyDown(Key.Space));
        Assert.True(Korvex.Engine.Input.Input.GetKey(Key.Space));
        Frames(1);
        Assert.True(Korvex.Engine.Input.Input.GetKeyUp(Key.Space));
        Assert.False(Korvex.Engine.Input.Input.GetKey(Key.Space));
    }

    [Fact]
    public void A_click_moves_the_pointer_and_presses_for_one_frame()
    {
        _script.Click(new Vector2(100, 200));
        Frames(1);
        Assert.Equal(new Vector2(100, 200), Korvex.Engine.Input.Input.mousePosition);
        Assert.True(Korvex.Engine.Input.Input.GetMouseButtonDown(0));
        Frames(1);
        Assert.True(Korvex.Engine.Input.Input.GetMouseButtonUp(0));
    }

    [Fact]
    public void Actions_are_bound_to_keys()
    {
        _script.Hold(Key.Escape);
        Frames(1);
        Assert.True(InputActions.WasPressed("Back"));
        Assert.False(InputActions.WasPressed("Jump"));
        // An action name that is not bound answers false instead of throwing.
        Assert.False(InputActions.WasPressed("NoSuchAction"));
    }

    // down, then up, frame by frame after the event: 'D' down, 'u' up, '-' held, '.' not held
    [Theory]
    [InlineData(false, "D", "u")]
    [InlineData(true, "u", "D")]
    public void A_press_between_frames_reaches_the_next_frame_as_a_down_and_the_one_after_as_an_up_or_the_reverse_when_held(bool heldBefore, string first, string second)
    {
        if (heldBefore) _script.Hold(Key.Space);
        // Two frames let the down edge of a key held beforehand pass, so the edges read later come
        // from the press between frames alone. For the held key the frames then read "u", "D" and
        // "-".
        Frames(2);
        // a quick tap: up again by the poll; a blip of a held key: let go and pressed again before it
        _script.PressBetweenFrames(Key.Space);
        Frames(1);
        Assert.Equal(first, Edge());
        Frames(1);
        Assert.Equal(second, Edge());
        Frames(1);
        // By the third frame the key is back in the state it had before the press.
        Assert.Equal(heldBefore ? "-" : ".", Edge());
    }

    [Fact]
    public void A_key_held_over_many_frames_without_events_stays_down_with_one_edge()
    {
        _script.Hold(Key.D);
        var edges = new List<string>();
        for (var i = 0; i < 5; i++)
        {
            Frames(1);
            edges.Add(Edge(Key.D));
        }
        Assert.Equal(["D", "-", "-", "-", "-"], edges);
    }

    [Fact]
    public void A_click_between_frames_is_down_for_one_frame_and_up_the_next()
    {
        // The pointer gets a frame of its own first, so the click that follows is the only event
        // in its frame.
        _script.MovePointer(new Vector2(10, 20));
        Frames(1);
        _script.ClickBetweenFrames();
        Frames(1);
        Assert.True(Korvex.Engine.Input.Input.GetMouseButtonDown(0));
        Frames(1);
        Assert.True(Korvex.Engine.Input.Input.GetMouseButtonUp(0));
        Frames(1);
        Assert.False(Korvex.Engine.Input.Input.GetMouseButton(0));
    }

    private static string Edge(Key key = Key.Space)
    {
        // The edges are asked before the held state because GetKey is also true in the frame a key
        // goes down; asked first, it would hide the "D" behind a "-".
        if (Korvex.Engine.Input.Input.GetKeyDown(key)) return "D";
        if (Korvex.Engine.Input.Input.GetKeyUp(key)) return "u";
        return Korvex.Engine.Input.Input.GetKey(key) ? "-" : ".";
    }
}
