/*
 * Checks which canvas receives a click as canvases are enabled, disabled and destroyed, using a
 * shared log of button names and the count kept by UIEventSystem.
 */
namespace Korvex.Engine.Tests.UI;

[Collection("Engine")]
public class CanvasRegistryTests
{
    private readonly UiFixture _ui = new();
    private readonly List<string> _log = new();

    [Fact]
    public void Among_canvases_of_one_order_the_last_enabled_takes_the_pointer_and_a_disabled_one_none()
    {
        var first = UiFixture.NewCanvas("First");
        var second = UiFixture.NewCanvas("Second");
        // Both buttons have the same place and size, so only the order of the canvases decides
        // which is hit.
        UiFixture.NewButton(first.transform, "A", new Vector2(640, 360), new Vector2(100, 100), _log);
        UiFixture.NewButton(second.transform, "B", new Vector2(640, 360), new Vector2(100, 100), _log);

        _ui.Click(new Vector2(640, 360));
        second.enabled = false;
        _ui.Click(new Vector2(640, 360));
        second.enabled = true;
        // Disabling and enabling moves this canvas behind the other in the enabling order, so it
        // takes the third click.
        first.enabled = false;
        first.enabled = true; // now the later one
        _ui.Click(new Vector2(640, 360));

        Assert.Equal(["B", "A", "A"], _log);
        // Two canvases remain counted: enabling one again does not list it twice.
        Assert.Equal(2, UIEventSystem.CanvasCount);
    }

    [Fact]
    public void A_canvas_destroyed_by_a_click_leaves_the_others_routing()
    {
        var under = UiFixture.NewCanvas("Under");
        var over = UiFixture.NewCanvas("Over");
        UiFixture.NewButton(under.transform, "Under", new Vector2(640, 360), new Vector2(100, 100), _log);
        var closer = UiFixture.NewButton(over.transform, "Close", new Vector2(640, 360), new Vector2(100, 100), _log);
        // The canvas is destroyed while its own click is being handled, and the second click must
        // then reach the one below.
        closer.onClick.AddListener(() => EngineObject.Destroy(over.gameObject));

        _ui.Click(new Vector2(640, 360));
        _ui.Click(new Vector2(640, 360));

        Assert.Equal(["Close", "Under"], _log);
        Assert.Equal(1, UIEventSystem.CanvasCount);
    }
}
