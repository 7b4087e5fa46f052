/*
 * Tests the map tap and the two reward previews without loading the menu scene, on objects built
 * by hand. Preview sets up a picture, a camera and a button with a collider, and returns the tap
 * component with a way to read how often the button was pressed. The reward tests attach their
 * component to a bare canvas, wire its labels and call UpdateUI. Statics are reset before and
 * after each test, so these objects do not carry over.
 */
namespace Korvex.Game.Tests.Menus.Campaign;

/// <summary>The map preview's tap and the node reward previews, on small objects of their own.</summary>
[Collection("Engine")]
public sealed class NodePreviewTests : IDisposable
{
    public NodePreviewTests() => StaticReset.ResetAll();

    public void Dispose() => StaticReset.ResetAll();

    /// <summary>A picture covering the whole view, a preview camera at the origin and a button collider at (x, y, z).</summary>
    private static (UIClickPreviewMapNodeLevel tap, Func<int> presses) Preview(float x, float y, float z, bool withCamera = true)
    {
        var canvas = MenuWidgets.RootCanvas("Canvas", 0);
        var go = new GameObject("Map");
        go.transform.SetParent(canvas.transform, false);
        UIRect.Of(go).sizeDelta = new Vector2(640, 360);
        var picture = go.AddComponent<RawImage>();
        UIWidgets.MoveTo(picture, new Vector2(640, 360));
        var tap = go.AddComponent<UIClickPreviewMapNodeLevel>();
        tap.renderTexture = picture;
        // Without this block the tap component has a picture but no camera to cast through, which
        // is the first case of the do-nothing test.
        if (withCamera)
        {
            var cam = new GameObject("PreviewCamera").AddComponent<Camera>();
            // The camera stands at z = -5, so a node at z = 0 is 5 units away and one at z = 6 is
            // 11 away, past the ten-unit reach.
            cam.transform.position = new Vector3(0, 0, -5);
            tap.SetRenderCamera(cam);
        }
        var node = new GameObject("Node");
        node.transform.position = new Vector3(x, y, z);
        node.AddComponent<BoxCollider2D>();
        var pressed = 0;
        node.AddComponent<Button>().onClick.AddListener(() => pressed++);
        HeadlessHost.Step();
        // The returned function reads the captured counter at each call, so a test sees presses
        // made after Preview has returned.
        return (tap, () => pressed);
    }

    // the picture spans the view's middle quarter: its centre is the camera's centre
    private static PointerEventData TapAt(Vector2 screen) => new() { position = screen };

    [Fact]
    public void A_tap_presses_the_button_under_it_in_the_previewed_scene()
    {
        var (tap, presses) = Preview(0, 0, 0);
        // The screen point (640, 360) is the centre of the picture, which maps to the camera's
        // centre, where the node stands.
        tap.OnPointerClick(TapAt(new Vector2(640, 360)));
        Assert.Equal(1, presses());
        // a point of the picture's right edge is the right edge of the camera's view, far from the node
        tap.OnPointerClick(TapAt(new Vector2(955, 360)));
        // The count is still 1 from the first tap, so the second one added nothing.
        Assert.Equal(1, presses());
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 6f)]
    public void A_tap_without_a_camera_or_with_nothing_within_ten_units_does_nothing(bool withCamera, float z)
    {
        var (tap, presses) = Preview(0, 0, z, withCamera);
        tap.OnPointerClick(TapAt(new Vector2(640, 360)));
        // Casts through the middle of the view directly, skipping the conversion from pointer to
        // picture, so the ray itself is tested too.
        tap.CastRayToWorld(0.5f, 0.5f);
        Assert.Equal(0, presses());
    }

    [Theory]
    [InlineData(RESOURCE_TYPE.BOOST_DAMAGE, "BattlePass/battlepass_reward_stat_des_0", "10")]
    [InlineData(RESOURCE_TYPE.BOOST_FIRERATE, "BattlePass/battlepass_reward_stat_des_1", "15")]
    [InlineData(RESOURCE_TYPE.BOOST_HEALTH, "BattlePass/battlepass_reward_stat_des_2", "20")]
    [InlineData(RESOURCE_TYPE.BOOST_CRITICALRATE, null, null)]
    public void A_boost_preview_describes_its_percentage_and_other_kinds_keep_their_text(RESOURCE_TYPE type, string? term, string? value)
    {
        var canvas = MenuWidgets.RootCanvas("Canvas", 0);
        var boost = canvas.gameObject.AddComponent<UIPopupNodeLevel_ShowRewardBoost>();
        boost.icon = MenuWidgets.Box(canvas.transform, "Icon", new Vector2(100, 100), new Vector2(10, 10), Color.white);
        boost.txtDescription = MenuWidgets.Label(canvas.transform, "Text", new Vector2(300, 100), new Vector2(300, 40), "before", 20);

        // The amount passed is 1 in each row, yet the texts show 10, 15 and 20, so the figure
        // depends on the boost type. The critical rate row has no term and must keep "before".
        boost.UpdateUI(new ResourceValue(type, 1));

        Assert.Equal(term is null ? "before" : Localization.Get(term).Replace("%{0}", value), boost.txtDescription.text);
    }

    [Fact]
    public void A_chest_with_more_rewards_than_rows_shows_only_its_rows()
    {
        var canvas = MenuWidgets.RootCanvas("Canvas", 0);
        var chest = canvas.gameObject.AddComponent<UIPopupNodeLevel_ShowRewardChest>();
        for (var k = 0; k < 2; k++)
        {
            var row = MenuWidgets.Box(canvas.transform, $"Row{k}", new Vector2(100, 100 + k * 50), new Vector2(200, 40), Color.white);
            var item = row.gameObject.AddComponent<UIPopupNodeLevel_ShowRewardChestItem>();
            item.txtValue = MenuWidgets.Label(row.transform, "Value", new Vector2(100, 100 + k * 50), new Vector2(200, 40), "", 20);
            chest.items.Add(item);
        }

        // Three rewards meet two rows: gold and gems fill them, the energy is dropped without an
        // error, and 2.5 keeps its decimal.
        chest.UpdateUI([new ResourceValue(RESOURCE_TYPE.GOLD, 1500), new ResourceValue(RESOURCE_TYPE.GEM, 2.5), new ResourceValue(RESOURCE_TYPE.ENERGY, 5)]);
        Assert.Equal(["1500", "2.5"], chest.items.Select(i => i.txtValue!.text));
        Assert.All(chest.items, i => Assert.True(i.gameObject.activeSelf));

        // The same rows are used again, so a shorter list has to hide the second one, or the old
        // 2.5 would stay visible.
        chest.UpdateUI([new ResourceValue(RESOURCE_TYPE.GOLD, 7)]);
        Assert.True(chest.items[0].gameObject.activeSelf);
        Assert.False(chest.items[1].gameObject.activeSelf);
    }
}
