/*
 * Tests the arrow that points to an enemy outside the view, at three depths. IsOffScreen is called
 * alone with a margin, Place is called with a fixed view rectangle, and the last test runs whole
 * frames with a camera and a live enemy. The constructor resets static state and builds an arrow
 * template, which the Place tests use directly and the frame test copies.
 */
namespace Korvex.Game.Tests.Hud;

[Collection("Engine")]
public sealed class IndicatorTests : IDisposable
{
    /// <summary>
    /// A view 16 wide and 9 high, centred on the origin where the tests also put the soldier.
    /// </summary>
    private static readonly Vector2 LeftBottom = new(-8, -4.5f);
    private static readonly Vector2 RightTop = new(8, 4.5f);
    private readonly Indicator _indicator;

    public IndicatorTests()
    {
        StaticReset.ResetAll();
        var template = IndicatorController.BuildTemplate("Arrow", Korvex.Engine.Rendering.Color.red, Indicator.IndicatorType.Character);
        _indicator = template.GetComponent<Indicator>()!;
    }

    public void Dispose() => StaticReset.ResetAll();

    /// <summary>
    /// The margin of 0.3 moves the right edge from 8 to 8.3 and the bottom from -4.5 to -4.8, so
    /// each pair of rows lies on either side of a grown edge.
    /// </summary>
    [Theory]
    [InlineData(8.2f, 0f, false)]
    [InlineData(8.4f, 0f, true)]
    [InlineData(0f, -4.7f, false)]
    [InlineData(0f, -4.9f, true)]
    public void An_enemy_just_off_the_view_gets_no_arrow_and_one_further_off_does(float x, float y, bool arrow) =>
        Assert.Equal(arrow, Indicator.IsOffScreen(LeftBottom, RightTop, new Vector3(x, y, 0), 0.3f));

    [Fact]
    public void The_arrow_stands_on_the_real_edge_not_on_the_grown_one()
    {
        // The target at 8.4 is past the grown edge at 8.3, yet the arrow must land on 8 and keep
        // the target's height of 1.
        _indicator.Place(LeftBottom, RightTop, new Vector3(8.4f, 1f, 0), Vector3.Zero);
        Assert.Equal(new Vector3(8f, 1f, 0f), _indicator.indicator!.transform.position);
        Assert.Equal(270f, _indicator.indicator.transform.eulerAngles.Z, 2);
    }

    /// <summary>
    /// The first four targets are beyond one edge only. The others are beyond two: 12 right and 10
    /// up gives atan(12/10) = 50.194 degrees from up, so the turn reads 309.806.
    /// </summary>
    [Theory]
    [InlineData(0f, -10f, 180f)]
    [InlineData(0f, 10f, 0f)]
    [InlineData(-12f, 0f, 90f)]
    [InlineData(12f, 0f, 270f)]
    // corners turn from the soldier toward the target: clockwise-from-up angle a, set as -a
    [InlineData(12f, 10f, 360f - 50.194f)]
    [InlineData(12f, -10f, 360f - 129.806f)]
    [InlineData(-12f, -10f, 360f - 230.194f)]
    [InlineData(-12f, 10f, 360f - 309.806f)]
    public void Sides_take_their_fixed_turn_and_corners_point_from_the_soldier_by_quadrant(float x, float y, float z)
    {
        _indicator.Place(LeftBottom, RightTop, new Vector3(x, y, 0), Vector3.Zero);
        Assert.Equal(z, _indicator.indicator!.transform.eulerAngles.Z, 2);
    }

    [Fact]
    public void A_corner_without_a_soldier_keeps_the_last_turn()
    {
        // The first call leaves a turn of 180. The second target is past two edges, and with no
        // soldier to measure from that turn must remain.
        _indicator.Place(LeftBottom, RightTop, new Vector3(0, -10, 0), null);
        _indicator.Place(LeftBottom, RightTop, new Vector3(12, 10, 0), null);
        Assert.Equal(180f, _indicator.indicator!.transform.eulerAngles.Z, 2);
    }

    public enum Then { Stays, ComesIntoView, GoesInactive, GoesAbove }

    [Theory]
    [InlineData(Then.Stays, true)]
    [InlineData(Then.ComesIntoView, false)]
    [InlineData(Then.GoesInactive, false)]
    [InlineData(Then.GoesAbove, true)]
    public void A_frame_shows_the_arrow_on_the_view_s_edge_while_its_enemy_is_off_view_and_active(Then then, bool shown)
    {
        var camera = new GameObject("Main Camera");
        camera.AddComponent<Korvex.Engine.Rendering.Camera>();
        var view = camera.AddComponent<KorvexCameraController>();
        new GameObject("Objects").AddComponent<ObjectInGameManager>().cameraController = view;
        var body = new GameObject("Enemy").transform;
        // the arrow points at the enemy's core, a part of it that may be switched off alone
        var enemy = new GameObject("Core").transform;
        enemy.SetParent(body, false);
        // The copy hangs under the body, not the core, so switching the core off does not switch
        // off the arrow's own object; the indicator has to notice it.
        var root = EngineObject.Instantiate(_indicator.gameObject, body);
        root.SetActive(true);
        var indicator = root.GetComponent<Indicator>()!;
        Korvex.Engine.Hosting.HeadlessHost.Step(); // Start looks for an enemy above and finds none
        // Set after the step in which Start runs, so that its search cannot replace this target.
        indicator._target = enemy;
        var rightTop = view.GetRightTop();
        enemy.position = new Vector3(rightTop.X + 5, 0.5f, 0);
        Korvex.Engine.Hosting.HeadlessHost.Step();
        // The arrow must be up before the change, otherwise a hidden arrow at the end would prove
        // nothing.
        Assert.True(indicator.IsShown);

        switch (then)
        {
            case Then.ComesIntoView: enemy.position = new Vector3(rightTop.X - 1, 0.5f, 0); break;
            case Then.GoesInactive: enemy.gameObject.SetActive(false); break;
            case Then.GoesAbove: enemy.position = new Vector3(1f, rightTop.Y + 5, 0); break;
        }
        Korvex.Engine.Hosting.HeadlessHost.Step();

        Assert.Equal(shown, indicator.IsShown);
        if (!shown) return;
        var arrow = indicator.indicator!.transform;
        // The edge is read again after the last frame. An enemy above keeps its x of 1 and moves
        // the arrow to the top edge.
        var expected = then == Then.GoesAbove ? new Vector3(1f, view.GetRightTop().Y, 0) : new Vector3(view.GetRightTop().X, 0.5f, 0);
        Assert.Equal(expected, arrow.position);
        Assert.Equal(then == Then.GoesAbove ? 0f : 270f, arrow.eulerAngles.Z, 2);
    }
}
