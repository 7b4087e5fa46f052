namespace Korvex.Game.Tests.Core.Levels;

[Collection("Engine")]
public class GridObjectTests
{
    public GridObjectTests() => StaticReset.ResetAll();

    private static RuleSetDecor Pattern(params (int x, int y)[] cells)
    {
        var r = new GameObject("Pattern").AddComponent<RuleSetDecor>();
        r.listPositions = cells.Select(c => new Vector3Int(c.x, c.y, 7)).ToList();
        return r;
    }

    [Fact]
    public void Authored_pattern_normalises_to_offsets_from_its_anchor_with_rows_counted_upward()
    {
        var r = Pattern((5, 2), (6, 2), (5, 1), (7, 0));

        Assert.Equal([new(0, 0), new(1, 0), new(0, 1), new(2, 2)], r.GetListPositionsNormalized());
        Assert.Equal(new Vector3Int(5, 2, 7), r.listPositions[0]); // the authored list stays as it was
        Assert.Equal(new Vector3Int(0, 0), r.GetCenterPoint()); // (3 / 4, 3 / 4) truncated
        Assert.Equal(new Vector3Int(1, -1), Pattern((0, 0), (2, 2), (2, 3)).GetCenterPoint()); // (4 / 3, -5 / 3) toward zero
        Assert.Equal(Vector3Int.zero, Pattern().GetCenterPoint());
    }

    [Fact]
    public void Recreated_colliders_cover_whole_cells_at_the_object_scale_and_the_first_lands_where_asked()
    {
        var go = new GameObject("Crate");
        go.transform.localScale = new Vector3(2, 2, 1);
        var inGrid = go.AddComponent<GameObjectInGrid>();
        inGrid.ruleSetDecor = go.AddComponent<RuleSetDecor>();
        inGrid.ruleSetDecor.listPositions = [new(5, 2), new(6, 2), new(5, 1)];
        inGrid.defaultScale = 2f;
        inGrid.offsetCollider = new Vector3(0.25f, 0.5f, 0);
        inGrid.layerMask = LayerMask.GetMask("Platforms");

        inGrid.Recreate();

        Assert.Equal(["Collider 0", "Collider 1", "Collider 2"], go.transform.Children.Select(c => c.gameObject.name));
        Assert.Equal(new Vector3(0.75f, 0.5f, 0), go.transform.GetChild(1).localPosition);
        Assert.Equal(new Vector3(0.25f, 1f, 0), go.transform.GetChild(2).localPosition);
        Assert.All(go.transform.Children, c => Assert.Equal(new Vector2(0.5f, 0.5f), c.GetComponent<BoxCollider2D>()!.size));
        Assert.All(go.transform.Children, c => Assert.Equal(LayerMask.NameToLayer("Platforms"), c.gameObject.layer));

        inGrid.SetFirstColliderPosition(new Vector3(10.5f, 3.5f, 0));
        Assert.Equal(new Vector3(10.5f, 3.5f, 0), go.transform.GetChild(0).position);

        new GameObject("Grid").AddComponent<Grid>();
        go.transform.position = new Vector3(3.2f, 7.9f, 4f);
        inGrid.OnSetInGrid();
        var first = go.transform.GetChild(0).position;
        Assert.Equal(3.5f, first.X, 4);
        Assert.Equal(8.5f, first.Y, 4);
        Assert.Equal(0f, go.transform.position.Z);
    }

    private static (GameObjectTrigger trigger, List<string> fired) Trigger(bool enterOnce, bool exitOnce)
    {
        var trigger = new GameObject("Trigger").AddComponent<GameObjectTrigger>();
        trigger.isTriggerEnterOnlyFirstTime = enterOnce;
        trigger.isTriggerExitOnlyFirstTime = exitOnce;
        var fired = new List<string>();
        trigger.OnTriggerEnterTarget.AddListener(() => fired.Add("enter"));
        trigger.OnTriggerExitTarget.AddListener(() => fired.Add("exit"));
        return (trigger, fired);
    }

    private static Collider2D On(string layer) =>
        new GameObject(layer) { layer = LayerMask.NameToLayer(layer) }.AddComponent<BoxCollider2D>();

    [Fact]
    public void Default_trigger_fires_on_every_player_entering_and_on_the_first_leaving_until_enabled_again()
    {
        var (trigger, fired) = Trigger(enterOnce: false, exitOnce: true);
        var a = On("Player");
        var b = On("Player");
        var enemy = On("Enemies");

        trigger.OnTriggerEnter2D(a);
        trigger.OnTriggerEnter2D(b);
        trigger.OnTriggerEnter2D(enemy);
        trigger.OnTriggerExit2D(a);
        trigger.OnTriggerExit2D(b);
        trigger.OnTriggerExit2D(enemy);
        Assert.Equal(["enter", "enter", "exit"], fired);

        trigger.gameObject.SetActive(false);
        trigger.gameObject.SetActive(true);
        trigger.OnTriggerExit2D(b);
        Assert.Equal(["enter", "enter", "exit", "exit"], fired);
    }

    [Fact]
    public void Enter_once_trigger_fires_for_the_first_entering_object_only()
    {
        var (trigger, fired) = Trigger(enterOnce: true, exitOnce: false);
        trigger.OnTriggerEnter2D(On("Player"));
        trigger.OnTriggerEnter2D(On("Player"));
        trigger.OnTriggerExit2D(On("Player"));
        trigger.OnTriggerExit2D(On("Player"));
        Assert.Equal(["enter", "exit", "exit"], fired);
    }
}
