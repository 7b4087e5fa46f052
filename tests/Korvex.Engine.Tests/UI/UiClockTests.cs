namespace Korvex.Engine.Tests.UI;

/// <summary>
/// Canvases lay out again only when the UI clock moved. A write that leaves a UI object where it was
/// (a widget placed at its spot every frame) must not move it, and must still stamp the transform, which
/// the physics reads; a real change must move both.
/// </summary>
[Collection("Engine")]
public class UiClockTests
{
    private readonly UiFixture _ui = new();

    public static TheoryData<string, bool> Writes => new()
    {
        { "localPosition same", false }, { "localPosition moved", true },
        { "position same", false }, { "position moved", true },
        { "localScale same", false }, { "localScale moved", true },
        { "localEulerZ same", false }, { "localEulerZ moved", true },
    };

    [Theory]
    [MemberData(nameof(Writes))]
    public void Only_a_write_that_changes_a_UI_object_moves_the_UI_clock_and_every_write_stamps_it(string write, bool moves)
    {
        var canvas = UiFixture.NewCanvas();
        var knob = UiFixture.Box(canvas.transform, "Knob", new Vector2(100, 600), new Vector2(40, 40)).transform;
        knob.localEulerZ = 30;
        UiFixture.Frames(2);
        var clock = Transform.UiClock;
        var stamp = knob.stamp;

        switch (write)
        {
            case "localPosition same": knob.localPosition = knob.localPosition; break;
            case "localPosition moved": knob.localPosition += new Vector3(5, 0, 0); break;
            case "position same": knob.position = knob.position; break;
            case "position moved": knob.position += new Vector3(0, 5, 0); break;
            case "localScale same": knob.localScale = knob.localScale; break;
            case "localScale moved": knob.localScale = new Vector3(2, 2, 1); break;
            case "localEulerZ same": knob.localEulerZ = 30; break;
            case "localEulerZ moved": knob.localEulerZ = 45; break;
            default: throw new ArgumentOutOfRangeException(nameof(write));
        }

        Assert.Equal(moves, Transform.UiClock != clock);
        Assert.True(knob.stamp > stamp, "the write did not stamp the transform");
    }
}
