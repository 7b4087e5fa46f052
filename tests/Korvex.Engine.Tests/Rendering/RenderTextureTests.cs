/*
 * Checks that a camera with a target texture and the window each get the right sprites, and that
 * the picture's version and the screen damage follow its changes. Sprites are put on a layer,
 * cameras select layers through cullingMask, and after Frames the tests compare the commands in
 * RenderSystem.Frame with those in texture.picture. The last test goes one step further and passes
 * each frame through BatchPlan and FrameDamage, which need consecutive frames to compare.
 */
using Korvex.Engine.Tests.UI;
using Korvex.Engine.UI;

namespace Korvex.Engine.Tests.Rendering;

/// <summary>A camera with a target texture draws its layers into the texture's picture, never into the window.</summary>
public class RenderTextureTests : EngineTestBase
{
    /// <summary>
    /// Used as a bit of cullingMask: the preview camera takes 1 &lt;&lt; 23 alone and the window
    /// camera takes every other bit, so no layer is seen by both.
    /// </summary>
    private const int PreviewLayer = 23;

    private static readonly ArtIndex Art = new(["atlas_0.png"], new Dictionary<string, SpriteRegion> { ["box"] = new(0, 0, 0, 32, 32) });

    /// <summary>
    /// The name is also the sprite's name, which ends up as its command's text, so Names can tell
    /// the sprites apart.
    /// </summary>
    private static SpriteRenderer Sprite(string name, Vector3 at, int layer)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = at;
        var s = go.AddComponent<SpriteRenderer>();
        s.sprite = name;
        return s;
    }

    private static Camera PreviewCamera(RenderTexture texture, Vector3 at)
    {
        var cam = new GameObject("PreviewCamera").AddComponent<Camera>();
        cam.transform.position = at;
        cam.targetTexture = texture;
        cam.cullingMask = 1 << PreviewLayer;
        return cam;
    }

    /// <summary>
    /// Gives the commands in the order they were added, not in sorted draw order; text can be null
    /// for a command without any.
    /// </summary>
    private static List<string?> Names(DrawList list)
    {
        var names = new List<string?>();
        foreach (var c in list.Items) names.Add(c.text);
        return names;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_window_gets_none_of_what_a_texture_camera_draws_and_its_picture_gets_only_that(bool withWindowCamera)
    {
        Camera? window = null;
        if (withWindowCamera)
        {
            window = new GameObject("Main Camera").AddComponent<Camera>();
            window.cullingMask = ~(1 << PreviewLayer);
        }
        var texture = new RenderTexture(320, 180);
        var preview = PreviewCamera(texture, new Vector3(1000, 0, -5));
        Sprite("level", Vector3.Zero, 0);
        Sprite("map", new Vector3(1000, 0, 0), PreviewLayer);
        Frames(1);

        // Without a window camera window is null, so this also shows that a texture camera is
        // never taken as the main one.
        Assert.Same(window, Camera.main);
        Assert.Equal(["level"], Names(RenderSystem.Frame));
        Assert.Equal(["map"], Names(texture.picture));
        Assert.Same(preview, texture.camera);
        Assert.Equal([texture], RenderSystem.Textures);
        // seen through the preview camera, the map's sprite sits in the middle of the picture
        var plan = new BatchPlan();
        plan.Build(texture.picture, Art, texture.camera);
        // The middle of the first command's bounds. It is compared with the design view's centre,
        // not with (160, 90), because the plan works in design units whatever the texture's size.
        var centre = (plan.OrderMin[0] + plan.OrderMax[0]) / 2;
        Assert.Equal(new Vector2(DesignView.Width / 2, DesignView.Height / 2), centre);

        preview.enabled = false;
        Frames(1);
        Assert.Empty(RenderSystem.Textures);
        // With no camera left the window draws every layer, so map joins level; a window camera
        // still masks map out.
        Assert.Equal(withWindowCamera ? ["level"] : ["level", "map"], Names(RenderSystem.Frame));
    }

    // the layer moves with the sprite on, or while it is off (then switched on again)
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sprite_moved_to_another_layer_is_drawn_by_the_camera_of_its_new_layer(bool whileOff)
    {
        var window = new GameObject("Main Camera").AddComponent<Camera>();
        window.cullingMask = ~(1 << PreviewLayer);
        var texture = new RenderTexture(320, 180);
        PreviewCamera(texture, new Vector3(1000, 0, -5));
        var map = Sprite("map", new Vector3(1000, 0, 0), 0);
        Frames(1);
        Assert.Equal(["map"], Names(RenderSystem.Frame));
        Assert.Empty(Names(texture.picture));

        // With whileOff the layer changes while the object is inactive, so the new layer has to be
        // picked up when it is switched on again.
        void MoveTo(int layer)
        {
            if (whileOff) map.gameObject.SetActive(false);
            map.gameObject.layer = layer;
            if (whileOff) map.gameObject.SetActive(true);
            Frames(1);
        }
        MoveTo(PreviewLayer);
        Assert.Empty(Names(RenderSystem.Frame));
        Assert.Equal(["map"], Names(texture.picture));

        // Moving back shows that the sprite also leaves the picture, and not just that it can join
        // it.
        MoveTo(0);
        Assert.Equal(["map"], Names(RenderSystem.Frame));
        Assert.Empty(Names(texture.picture));
    }

    [Fact]
    public void The_picture_counts_a_version_only_when_it_changes_and_the_raw_image_showing_it_is_damaged_then()
    {
        var texture = new RenderTexture(320, 180);
        var preview = PreviewCamera(texture, new Vector3(1000, 0, -5));
        var map = Sprite("map", new Vector3(1000, 0, 0), PreviewLayer);
        var canvas = UiFixture.NewCanvas();
        var shown = UiFixture.Box(canvas.transform, "Picture", new Vector2(640, 360), new Vector2(320, 180));
        // Removed at once, not at the end of the frame, so the box has no Image left when the
        // RawImage is added.
        EngineObject.DestroyImmediate(shown.GetComponent<Image>()!);
        shown.AddComponent<RawImage>().texture = texture;
        var plan = new BatchPlan();
        var damage = new FrameDamage();
        // Runs, plans and compares in this order, since the damage is worked out from the plan
        // just built and the frame of the call before.
        void Frame()
        {
            Frames(1);
            plan.Build(RenderSystem.Frame, Art, Camera.main);
            damage.Compare(RenderSystem.Frame, plan, Camera.main, Color.black);
        }

        Frame();
        var version = texture.version;
        var cmd = RenderSystem.Frame.Items.ToArray().Single(c => c.kind == DrawKind.Texture);
        Assert.Same(texture, cmd.texture);
        Assert.Equal(version, cmd.textureVersion);
        Assert.Equal(new Vector2(320, 180), cmd.size);

        // Nothing moved, so the picture is drawn again without a new version and the window has
        // nothing to repaint.
        Frame();
        Assert.Equal(version, texture.version);
        Assert.False(damage.Whole);
        Assert.Equal(0, damage.Rects.Length);

        map.transform.position = new Vector3(1001, 0, 0);
        Frame();
        Assert.Equal(version + 1, texture.version);
        var rect = Assert.Single(damage.Rects.ToArray());
        // The box is 320 by 180 around (640, 360), so it spans 480 to 800 and 270 to 450; the
        // damage must cover all of it although the sprite moved by one unit.
        Assert.True(rect.Min.X <= 480 && rect.Max.X >= 800 && rect.Min.Y <= 270 && rect.Max.Y >= 450, $"{rect.Min} {rect.Max}");

        // a moved camera changes the picture as much
        preview.transform.position = new Vector3(999, 0, -5);
        Frame();
        Assert.Equal(version + 2, texture.version);
    }
}
