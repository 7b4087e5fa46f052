using System.Numerics;
using Korvex.Engine.Core;
using Korvex.Engine.Hosting;
using Korvex.Engine.Rendering;
using Korvex.Engine.UI;

namespace Korvex.Engine.Tests.UI;

[Collection("Engine")]
public class TextTests
{
    private readonly UiFixture _ui = new();

    private static Text Label(string content, Vector2 size)
    {
        var canvas = UiFixture.NewCanvas();
        var go = UiFixture.Box(canvas.transform, "Label", new Vector2(640, 360), size);
        go.GetComponent<Image>()!.enabled = false;
        var t = go.AddComponent<Text>();
        t.text = content;
        t.fontSize = 20;
        return t;
    }

    [Fact]
    public void Coloured_bold_and_sprite_runs_are_drawn_as_their_own_commands()
    {
        var t = Label("Get <color=#ff0000><b>50</b></color> <sprite=0>", new Vector2(600, 100));
        t.spriteSheet.Add("icons/gem");
        HeadlessHost.Step();

        var items = RenderSystem.Frame.Items.ToArray();
        Assert.Contains(items, c => c.kind == DrawKind.Text && c.text == "Get ");
        Assert.Equal(2, items.Count(c => c.kind == DrawKind.Text && c.text == "50" && c.color == Color.red));
        Assert.Contains(items, c => c.kind == DrawKind.Sprite && c.text == "icons/gem");
        Assert.Equal(1, t.lineCount);
    }

    [Fact]
    public void Limiting_visible_characters_types_the_text_out_without_moving_it()
    {
        var t = Label("Hello world", new Vector2(600, 100));
        t.maxVisibleCharacters = 4;
        HeadlessHost.Step();
        var first = RenderSystem.Frame.Items.ToArray().Single(c => c.kind == DrawKind.Text);
        t.maxVisibleCharacters = -1;
        HeadlessHost.Step();
        var all = RenderSystem.Frame.Items.ToArray().Single(c => c.kind == DrawKind.Text);

        Assert.Equal("Hell", first.text);
        Assert.Equal("Hello world", all.text);
        Assert.Equal(all.position, first.position);
    }

    [Fact]
    public void Typing_effect_reveals_the_text_over_its_duration()
    {
        var t = Label("", new Vector2(600, 100));
        t.StartCoroutine(TextEffects.Type(t, "abcdef", 0.1f));
        HeadlessHost.Step();
        Assert.InRange(t.maxVisibleCharacters, 0, 5);
        UiFixture.Frames(10);

        Assert.Equal("abcdef", t.text);
        Assert.Equal(-1, t.maxVisibleCharacters);
    }

    [Fact]
    public void Scramble_effect_ends_on_the_exact_text()
    {
        var t = Label("", new Vector2(600, 100));
        t.StartCoroutine(TextEffects.Scramble(t, "12345", 0.1f));
        HeadlessHost.Step();
        Assert.Equal(5, t.text.Length);
        UiFixture.Frames(10);

        Assert.Equal("12345", t.text);
    }

    [Fact]
    public void The_measure_can_be_replaced_by_the_host()
    {
        var t = Label("abc", new Vector2(600, 100));
        Assert.Equal(3 * 11f, t.textWidth, 1);
        var old = TextMeasure.Function;
        try
        {
            TextMeasure.Function = (s, size) => s.Length * size;
            Assert.Equal(60f, t.textWidth, 1);
        }
        finally
        {
            TextMeasure.Function = old;
        }
    }
}
