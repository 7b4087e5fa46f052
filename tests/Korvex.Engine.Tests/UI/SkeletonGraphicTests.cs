/*
 * Checks that a skeleton placed in a canvas is drawn as screen-space sprites around its rectangle
 * and keeps animating. Rig supplies one arm bone with a sprite and a one-second clip; the test
 * hands the initialised animation to SkeletonGraphic.Show, steps frames and reads the draw
 * commands.
 */
namespace Korvex.Engine.Tests.UI;

[Collection("Engine")]
public class SkeletonGraphicTests
{
    private readonly UiFixture _ui = new();
    /// <summary>
    /// Field initialisers run in order, so the fixture exists before this canvas is made.
    /// </summary>
    private readonly Canvas _canvas = UiFixture.NewCanvas();

    private static SkeletonData Rig() => SkeletonDataLoader.Parse("ui_rig", """
        {"bones":[{"name":"root"},{"name":"arm","parent":"root","x":1,"y":0.5}],
         "slots":[{"name":"arm","bone":"arm","attachment":"arm"}],
         "skins":{"default":{"arm":{"arm":{"sprite":"icons/a","width":0.2,"height":0.4}}}},
         "animations":{"reach":{"duration":1,"bones":{"arm":{"translate":[{"time":0,"x":0,"y":0},{"time":1,"x":1,"y":0}]}}}}}
        """);

    [Fact]
    public void A_rig_in_a_canvas_draws_its_slots_in_screen_space_about_the_rectangle_and_animates()
    {
        var go = UiFixture.Box(_canvas.transform, "Stage", new Vector2(640, 360), new Vector2(100, 100));
        var animation = go.AddComponent<SkeletonAnimation>();
        animation.Initialize(Rig());
        go.AddComponent<SkeletonGraphic>().Show(animation);
        UiFixture.Frames(1);

        // Show switches the animation component off, yet the clip below still advances, so its own
        // update is not what moves it.
        Assert.False(animation.enabled);
        var sprites = RenderSystem.Frame.Items.ToArray().Where(c => c.kind == DrawKind.Sprite && c.text == "icons/a").ToList();
        var cmd = Assert.Single(sprites);
        Assert.Equal(DrawSpace.Screen, cmd.space);
        // 100 canvas units to a rig unit; the rig's y up is the screen's y down
        Assert.Equal(740f, cmd.position.X, 1);
        Assert.Equal(310f, cmd.position.Y, 1);
        Assert.Equal(new Vector2(20, 40), cmd.size);

        animation.AnimationState!.SetAnimation(0, "reach", false);
        UiFixture.Frames(30);
        var moved = RenderSystem.Frame.Items.ToArray().Single(c => c.kind == DrawKind.Sprite && c.text == "icons/a");
        // After 30 frames at 60 a second the clip is half done: the arm has moved 0.5 rig units,
        // 50 px, from 740 to about 790.
        Assert.InRange(moved.position.X, 785f, 795f);
    }
}
