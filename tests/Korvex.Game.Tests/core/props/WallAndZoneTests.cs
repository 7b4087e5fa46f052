/*
 * Checks four level parts: a button that toggles a pack of invisible walls, the sizing of such a
 * wall, an object that reports crossing its bounds, and an edge collider that follows a line.
 * Parts that read their setup on activation are put together on an inactive object and then
 * switched on. The button and the wall are driven by direct calls, while the bounds check needs
 * engine steps to notice a move.
 */
namespace Korvex.Game.Tests.Core.Props;

[Collection("Engine")]
public class WallAndZoneTests
{
    public WallAndZoneTests() => StaticReset.ResetAll();

    private static GameObject Child(GameObject parent, string name)
    {
        var go = new GameObject(name);
        // Passing false keeps the child's local values, so it sits at its parent's origin wherever
        // the parent is.
        go.transform.SetParent(parent.transform, false);
        return go;
    }

    [Fact]
    public void Each_button_contact_toggles_the_walls_and_the_buttons_look()
    {
        var root = new GameObject("Pack");
        // Held inactive until the children, mask and looks are in place, so that activation finds
        // a complete pack and can set the starting state: walls up, off look shown.
        root.SetActive(false);
        var wall = Child(root, "Wall").AddComponent<InvisibleWall>();
        var buttonGo = Child(root, "Button");
        var button = buttonGo.AddComponent<InvisibleWallButton>();
        button._targetLayerMask = LayerMask.GetMask("Player");
        button.btnOn = Child(buttonGo, "On");
        button.btnOff = Child(buttonGo, "Off");
        var pack = root.AddComponent<InvisibleWallPack>();
        root.SetActive(true);
        var player = new GameObject("Player") { layer = LayerMask.NameToLayer("Player") }.AddComponent<BoxCollider2D>();

        Assert.True(wall.gameObject.activeSelf);
        Assert.True(button.btnOff.activeSelf);
        Assert.False(button.btnOn.activeSelf);

        button.OnTriggerEnter2D(player);
        Assert.False(wall.gameObject.activeSelf);
        Assert.True(button.btnOn.activeSelf);
        Assert.False(pack._currentOn);

        // No exit is raised in between: each entry flips the state, so the second contact restores
        // the walls.
        button.OnTriggerEnter2D(player);
        Assert.True(wall.gameObject.activeSelf);
        Assert.False(button.btnOn.activeSelf);
        Assert.True(pack._currentOn);
    }

    /// <summary>
    /// An even size on an axis gives the marker a local offset of 0.5 there and an odd size gives
    /// 0, so 2 by 3 yields (0.5, 0).
    /// </summary>
    [Theory]
    [InlineData(2f, 3f, 0.5f, 0f)]
    [InlineData(3f, 4f, 0f, 0.5f)]
    [InlineData(1f, 1f, 0f, 0f)]
    public void Wall_setup_sizes_it_and_keeps_the_centre_marker_in_place(float width, float height, float markerX, float markerY)
    {
        var go = new GameObject("Wall");
        go.transform.position = new Vector3(10, 5, 0);
        var wall = go.AddComponent<InvisibleWall>();
        wall._width = width;
        wall._height = height;
        wall._boxCollider2D = go.AddComponent<BoxCollider2D>();
        wall._spriteWall = go.AddComponent<SpriteRenderer>();
        wall._centerTransform = Child(go, "Centre").transform;
        var markerWorld = wall._centerTransform.position;

        wall.Setup();

        Assert.Equal(new Vector2(width, height), wall._boxCollider2D.size);
        Assert.Equal(new Vector2(width, height), wall._spriteWall.size);
        Assert.Equal(SpriteDrawMode.Tiled, wall._spriteWall.drawMode);
        Assert.Equal(new Vector3(markerX, markerY, 0), wall._centerTransform.localPosition);
        // The marker's world position must not change, so the wall itself moves the other way:
        // with a width of 2 it goes from x = 10 to 9.5.
        Assert.Equal(markerWorld, wall._centerTransform.position);
    }

    [Fact]
    public void Object_that_starts_inside_its_bounds_fires_nothing_until_it_leaves_then_out_once()
    {
        var go = new GameObject("Checked");
        // Inactive while the bounds and listeners are set, so the first check after activation
        // already sees them.
        go.SetActive(false);
        var check = go.AddComponent<ObjectCheckInBound>();
        // The second argument is the full size, so the bounds run from -2 to 2 on each axis.
        check._bounds = new Bounds(Vector3.Zero, new Vector3(4, 4, 4));
        int ins = 0, outs = 0;
        check._OnInBounds.AddListener(() => ins++);
        check._OnOutBounds.AddListener(() => outs++);
        go.SetActive(true);

        // Starting inside only sets the baseline. Events come from a change of side, which is why
        // five steps outside raise a single out event below.
        for (var i = 0; i < 5; i++) HeadlessHost.Step();
        Assert.Equal((0, 0), (ins, outs));

        go.transform.position = new Vector3(5, 0, 0);
        for (var i = 0; i < 5; i++) HeadlessHost.Step();
        Assert.Equal((0, 1), (ins, outs));

        go.transform.position = new Vector3(2, 2, 2); // on the faces counts as inside
        for (var i = 0; i < 5; i++) HeadlessHost.Step();
        Assert.Equal((1, 1), (ins, outs));
    }

    [Fact]
    public void Edge_collider_follows_the_line_in_local_space_and_collapses_when_switched_off()
    {
        var go = new GameObject("Laser");
        go.transform.position = new Vector3(3, 1, 0);
        var line = go.AddComponent<LineRenderer>();
        var edge = go.AddComponent<EdgeCollider2D>();
        var keeper = go.AddComponent<EdgeColliderWithLineRenderer>();
        // A copy, so the comparison below does not depend on the collider's own array.
        var before = edge.points.ToArray();

        // Before any update has laid out the points, a reset must leave them as they were.
        keeper.ResetEdgeCollider();
        Assert.Equal(before, edge.points);

        line.positionCount = 3;
        line.SetPosition(0, new Vector3(3, 1, 0));
        line.SetPosition(1, new Vector3(5, 2, 0));
        line.SetPosition(2, new Vector3(7, 1, 0));
        keeper.UpdateEdgeCollider();
        // Line positions are in world space and edge points are relative to the object at (3, 1),
        // so (5, 2) becomes (2, 1).
        Assert.Equal([new Vector2(0, 0), new Vector2(2, 1), new Vector2(4, 0)], edge.points);

        // Switching off moves all points to the local origin but keeps their number at three.
        keeper.enabled = false;
        Assert.All(edge.points, p => Assert.Equal(Vector2.Zero, p));
        Assert.Equal(3, edge.points.Length);
    }
}
