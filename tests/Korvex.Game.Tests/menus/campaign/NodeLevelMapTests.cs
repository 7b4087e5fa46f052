namespace Korvex.Game.Tests.Menus.Campaign;

/// <summary>
/// The node preview's map on the real campaign screen, tapped with the pointer where its picture is drawn
/// topmost: the tap presses the node under it in the map's own scene, which the preview then shows.
/// </summary>
[Collection("Engine")]
public sealed class NodeLevelMapTests : IDisposable
{
    private readonly InGameFixture _fixture = new();
    private readonly ScriptedInputSource _input = new();

    public NodeLevelMapTests() => Input.Source = _input;

    public void Dispose() => _fixture.Dispose();

    private void TapScreen(Vector2 screen)
    {
        _input.MovePointer(screen);
        _input.PointerDown();
        HeadlessHost.Step();
        HeadlessHost.Step();
        _input.PointerUp();
        HeadlessHost.Step();
    }

    /// <summary>
    /// Opens the preview of zone I's node 0 with the pointer, the zone given three nodes first (the first
    /// chapter's zones have one): one completed, one reached, one locked.
    /// </summary>
    private (UIPopupNodeLevelPreview preview, Zone zone) OpenPreview()
    {
        var zone = ChapterDataController.instance.GetZone(0, 0, 0)!;
        zone.nodes =
        [
            new LevelNode(10, (int)LevelLengthType.Level10, (int)LevelType.Normal, (int)NodeStatus.Completed),
            new LevelNode(25, (int)LevelLengthType.Level15, (int)LevelType.Normal, (int)NodeStatus.UnLocked),
            new LevelNode(40, (int)LevelLengthType.Level20, (int)LevelType.Boss, (int)NodeStatus.Lock),
        ];
        NodeLevelPreviewTests.OpenCampaign();
        Assert.Equal(0, UICampaignManager.s_chapterDifficultySelect);
        var card = EngineObject.FindObjectsByType<UIPanelZoneItem>().First(c => c.gameObject.activeInHierarchy && c.c_itemIndex == 0);
        var node = card.nodes[0].rectNode!.transform.position;
        TapScreen(new Vector2(node.X, DesignView.Height - node.Y));
        InGameFixture.RunSeconds(0.4f);
        var popup = UIManager.Instance!.CurActivePopup;
        Assert.Equal(UIPopupNodeLevelPreview.POPUP, popup is { Visible: true } ? popup.gameObject.name : null);
        return (popup!.GetComponent<UIPopupNodeLevelPreview>()!, zone);
    }

    /// <summary>Where a world point of the map shows on the screen, through its camera and the popup's picture.</summary>
    private static Vector2 OnScreen(UIClickPreviewMapNodeLevel tap, Vector3 world)
    {
        var view = tap.renderCamera!.WorldToView(world);
        var rect = ScreenChecks.WorldOf(tap.renderTexture!);
        var u = view.X / DesignView.Width;
        var v = 1 - view.Y / DesignView.Height;
        return new Vector2(rect.x + u * rect.width, DesignView.Height - (rect.y + v * rect.height));
    }

    private static UIClickPreviewMapNodeLevel Tap(UIPopupNodeLevelPreview preview) => preview.GetComponentInChildren<UIClickPreviewMapNodeLevel>()!;

    [Fact]
    public void A_tap_on_a_node_of_the_map_shows_that_node_and_frames_it()
    {
        var (preview, zone) = OpenPreview();
        var map = preview.map!;
        var tap = Tap(preview);
        Assert.True(map.gameObject.activeInHierarchy);
        Assert.True(map.nodes[0].rectSelected!.activeSelf);
        // every node as the zone card shows it: marked once completed, locked until reached
        Assert.Equal([true, false, false], map.nodes.Select(n => n.rectComplete!.activeSelf));
        Assert.Equal([false, false, true], map.nodes.Select(n => n.rectLock!.activeSelf));

        // the last node: a picture turned the other way would press the first
        var at = OnScreen(tap, map.nodes[2].root!.transform.position);
        Assert.Same(tap.renderTexture, UIEventSystem.RaycastTop(at));
        TapScreen(at);

        var node = zone.nodes[2];
        Assert.Contains(Localization.Get("UI/ui_node_boss"), preview.txtTitle!.text);
        Assert.Equal(CampaignTexts.Power(node.GetPowerStart()), preview.txtPower!.text);
        Assert.Equal(Localization.Get(UIPopupNodeLevelPreview.WAVES).Replace("%{0}", node.GetWaveCount().ToString(CultureInfo.InvariantCulture)), preview.txtWaves!.text);
        Assert.Equal([false, false, true], map.nodes.Select(n => n.rectSelected!.activeSelf));
        // the map is drawn into its texture alone: its power figures never reach the window's list
        var texture = tap.renderTexture!.texture!;
        var power = KMBConvert.ToString(node.GetPowerStart());
        Assert.Contains(power, texture.picture.Texts());
        Assert.DoesNotContain(RenderSystem.Frame.Items.ToArray(), c => c.space == DrawSpace.World && c.position.Y < NodeLevelMapBuilder.Place.Y + 100);
        Assert.Contains(RenderSystem.Frame.Items.ToArray(), c => c.kind == DrawKind.Texture && c.texture == texture);
        var art = ArtIndex.Parse(File.ReadAllText(AppPaths.Content("art", ArtIndex.FileName)));
        Assert.All(texture.picture.Items.ToArray().Where(c => c.kind == DrawKind.Sprite), c => Assert.True(art.Contains(c.text!), c.text));

        ScreenChecks.Named(preview, "Btn_Ok")!.onClick.Invoke();
        InGameFixture.RunSeconds(0.4f);
        Assert.False(map.gameObject.activeInHierarchy);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tap_on_the_empty_map_or_on_a_map_without_a_camera_does_nothing(bool withCamera)
    {
        var (preview, _) = OpenPreview();
        var map = preview.map!;
        var tap = Tap(preview);
        var node = map.nodes[1].root!.transform.position;
        // above the row of nodes, or on a node once the picture has lost its camera
        var at = withCamera ? OnScreen(tap, node + new Vector3(0, 1.6f, 0)) : OnScreen(tap, node);
        if (!withCamera) tap.SetRenderCamera(null);
        var before = (preview.txtTitle!.text, preview.txtWaves!.text, preview.txtPower!.text);
        Assert.Same(tap.renderTexture, UIEventSystem.RaycastTop(at));
        TapScreen(at);

        Assert.Equal(before, (preview.txtTitle.text, preview.txtWaves.text, preview.txtPower.text));
        Assert.True(map.nodes[0].rectSelected!.activeSelf);
        Assert.False(map.nodes[1].rectSelected!.activeSelf);
    }
}
