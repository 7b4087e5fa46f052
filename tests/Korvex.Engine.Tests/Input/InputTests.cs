using System.Numerics;
using Korvex.Engine.Input;
using Korvex.Engine.Tests.Core;

namespace Korvex.Engine.Tests.Input;

public class InputTests : EngineTestBase
{
    private readonly ScriptedInputSource _script = new();

    public InputTests() => Korvex.Engine.Input.Input.Source = _script;

    [Fact]
    public void A_tap_is_down_for_one_frame_held_while_it_lasts_and_up_after()
    {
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
        Assert.False(InputActions.WasPressed("NoSuchAction"));
    }
}
