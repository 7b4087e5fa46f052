/*
 * Checks the full-picture preview of a soldier: which of its two layouts is shown, which soldier
 * each layout loads, and how far zoom and drag can go. PressView needs the soldier screen open,
 * waits for the popup to be on top and then lets it settle. The soldier is taken from the static
 * selection of the soldier screen.
 */
using Korvex.Game.Tests.Menus.Soldier;
using static Korvex.Game.Tests.Menus.ScreenChecks;
namespace Korvex.Game.Tests.Menus.Inventory;

/// <summary>The soldier art preview, opened from the soldier screen's View button.</summary>
[Collection("Engine")]
public sealed class ArtPreviewTests : SoldierScreenFixture
{
    private static UIPopup_ArtPreview_Pinchable Art => UIHomeUtilities.GetUIPopup(UIPopup_ArtPreview_Pinchable.POPUP)!.gameObject.GetComponent<UIPopup_ArtPreview_Pinchable>()!;

    private static void PressView()
    {
        Named(Screen, "Btn_View")!.onClick.Invoke();
        InGameFixture.Run(() => TopPopup == UIPopup_ArtPreview_Pinchable.POPUP, "the art preview", 60 * 3);
        InGameFixture.RunSeconds(0.5f);
    }

    [Fact]
    public void It_opens_landscape_each_time_and_each_rotate_switches_and_loads_the_selected_soldier()
    {
        OpenHome();
        PressSoldiers();
        var soldier = UISoldierManager.s_soldierSelected!.id;
        PressView();

        Assert.Same(Art.horizontal, Art.Shown);
        Assert.True(Art.horizontal.root!.gameObject.activeSelf);
        Assert.False(Art.vertical.root!.gameObject.activeSelf);
        Assert.Equal(soldier, Art.horizontal.previewSoldier!._currentId);

        Art.btnRotateHorizontal!.onClick.Invoke();
        HeadlessHost.Step();
        Assert.Same(Art.vertical, Art.Shown);
        Assert.Equal(soldier, Art.vertical.previewSoldier!._currentId);
        Art.btnRotateVertical!.onClick.Invoke();
        HeadlessHost.Step();
        Assert.Same(Art.horizontal, Art.Shown);

        // Closes the popup while the vertical layout is showing, so the reopened one can be
        // horizontal only if opening resets the layout.
        Art.btnRotateHorizontal.onClick.Invoke();
        Manager.ClosePopup(UIPopup_ArtPreview_Pinchable.POPUP);
        InGameFixture.RunSeconds(0.5f);
        PressView();
        Assert.Same(Art.horizontal, Art.Shown);
        Assert.Empty(ButtonsOffScreenOrTouching(UIHomeUtilities.GetUIPopup(UIPopup_ArtPreview_Pinchable.POPUP)!));
        Assert.Empty(NotInAtlas(DrawnSprites()));
    }

    [Fact]
    public void The_wheel_zooms_within_its_limits_and_a_drag_never_takes_the_picture_off_its_view()
    {
        OpenHome();
        PressSoldiers();
        PressView();
        var view = Art.horizontal.root!.gameObject.GetComponentInChildren<PinchZoomView>()!;

        for (var i = 0; i < 40; i++) view.OnScroll(new PointerEventData { scrollDelta = 1 });
        Assert.Equal(view.maxZoom, view.Zoom, 3);
        view.OnDrag(new PointerEventData { delta = new Vector2(5000, -5000) });
        // The picture may move by half of what the zoom adds to the view. At a zoom of 3, a view
        // 100 wide has 200 extra, so 100 each way. The vertical sign flips: a pointer delta of
        // -5000 moves the content towards positive Y.
        var room = Korvex.Engine.UI.UIRect.Of(view.gameObject).Size * (view.maxZoom - 1) / 2;
        Assert.Equal(room, view.content!.anchoredPosition);
        for (var i = 0; i < 40; i++) view.OnScroll(new PointerEventData { scrollDelta = -1 });
        Assert.Equal(view.minZoom, view.Zoom, 3);
        // Zooming out from the corner must pull the picture back to the centre, as there is no
        // room left to be off it.
        Assert.Equal(Vector2.Zero, view.content.anchoredPosition);
    }
}
