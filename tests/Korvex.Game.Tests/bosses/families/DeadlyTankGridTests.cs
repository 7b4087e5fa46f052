/*
 * Checks the grid of points, the two movers that walk it, and the tank that owns all three. A grid
 * has to be laid by SetupGrid before a mover is given its start cell, because cells are turned
 * into positions through GetPoint. The movers keep a current row and column next to the transform
 * they move, and the tests check that cell and position agree. In the tank test the pieces come
 * from its template, and Spawn lays the grid and puts the tank on its default cell.
 */
namespace Korvex.Game.Tests.Bosses.Families;

/// <summary>The grid the deadly tank crawls, its two movers, and the tank's swap between them.</summary>
[Collection("Engine")]
public sealed class DeadlyTankGridTests : IDisposable
{
    public DeadlyTankGridTests() => BulletScene.Build();

    public void Dispose() => StaticReset.ResetAll();

    /// <summary>
    /// Sets the sizes but leaves the laying to the caller, since some tests move the grid or lay it
    /// twice. The marker template is inactive and stays outside the grid, so it never counts among
    /// the grid's children.
    /// </summary>
    private static GridPos Grid(float rows, float columns, float cellHeight, float cellWidth, bool markers = true)
    {
        var go = new GameObject("Grid");
        var grid = go.AddComponent<GridPos>();
        (grid._rows, grid._columns, grid._cellHeight, grid._cellWidth) = (rows, columns, cellHeight, cellWidth);
        if (markers)
        {
            grid._pointPrefab = new GameObject("Point");
            grid._pointPrefab.SetActive(false);
        }
        return grid;
    }

    /// <summary>
    /// Rows run along y and columns along x, and the first point lies half the count, rounded down,
    /// before the origin. With 8 rows of step 1 that is (0 - 4) * 1 = -4 up to (7 - 4) * 1 = 3;
    /// with 9 rows of step 2 it is -8 to 8.
    /// </summary>
    [Theory]
    // rows, columns, x step, y step, the first and last point around the origin
    [InlineData(9f, 9f, 2f, 2f, -8f, -8f, 8f, 8f)]
    [InlineData(3f, 3f, 2f, 3f, -2f, -3f, 2f, 3f)]
    [InlineData(8f, 1f, 1f, 1f, 0f, -4f, 0f, 3f)] // an even count is not centred
    public void A_grid_steps_columns_by_the_cell_height_and_rows_by_the_cell_width(float rows, float columns, float h, float w,
        float firstX, float firstY, float lastX, float lastY)
    {
        var grid = Grid(rows, columns, h, w, markers: false);
        grid.SetupGrid();
        Assert.Equal(new Vector3(firstX, firstY, 0f), grid.GetPoint(0, 0));
        Assert.Equal(new Vector3(lastX, lastY, 0f), grid.GetPoint((int)rows - 1, (int)columns - 1));
        // Rows count from zero, so the row count itself is the first index that must be refused.
        Assert.Throws<ArgumentOutOfRangeException>(() => grid.GetPoint((int)rows, 0));
    }

    [Fact]
    public void A_second_set_up_clears_the_earlier_rows_and_markers_and_lays_the_grid_where_it_stands_now()
    {
        var grid = Grid(3f, 3f, 2f, 2f);
        grid.SetupGrid();
        grid.transform.position = new Vector3(10f, 5f, 0f);
        grid.SetupGrid();
        Assert.Equal(3, grid.Grid.Count);
        // Around the new centre (10, 5) the first point lies one step of 2 back on both axes, at
        // (8, 3).
        Assert.Equal(new Vector3(8f, 3f, 0f), grid.GetPoint(0, 0));
        // Gives the markers of the first set-up a frame to go. Nine children are the new 3 by 3
        // grid; eighteen would mean that the old ones had stayed.
        HeadlessHost.Step();
        Assert.Equal(9, grid.transform.childCount);
    }

    /// <summary>
    /// Builds a mover that moves its own object over a grid that is already laid. The caller still
    /// has to set the start cell and start the move.
    /// </summary>
    private static (MoveToTargetInGridPos toTarget, Transform target) TargetMover(GridPos grid, Vector3 targetAt)
    {
        var walker = new GameObject("Walker");
        var mover = walker.AddComponent<MoveToTargetInGridPos>();
        mover._grid = grid;
        mover._current = walker.transform;
        var target = new GameObject("Target").transform;
        target.position = targetAt;
        mover.Target = target;
        return (mover, target);
    }

    [Fact]
    public void The_target_mover_walks_to_the_point_nearest_the_target_then_reports_a_done_step_every_frame()
    {
        var grid = Grid(3f, 3f, 2f, 2f, markers: false);
        grid.SetupGrid();
        var (mover, _) = TargetMover(grid, new Vector3(2.2f, 2.1f, 0f));
        // Cell (0, 0) is the point (-2, -2). The target at (2.2, 2.1) is nearest to (2, 2), which
        // is cell (2, 2), so the walk takes two steps along each axis.
        mover.SetDefaultPosition(0, 0);
        var done = 0;
        mover.OnDoneStep.AddListener(() => done++);
        mover.StartMove();
        // a staircase of single steps, each turn paused 1 s
        for (var i = 0; i < 60 * 6; i++) HeadlessHost.Step();
        Assert.Equal(new Vector3(2f, 2f, 0f), mover._current!.position);
        Assert.Equal((2, 2), (mover.CurrentRow, mover.CurrentColumn));
        var before = done;
        for (var i = 0; i < 10; i++) HeadlessHost.Step();
        // Ten frames give ten more events: once arrived, the mover goes on reporting, so a
        // listener cannot take the event as a single arrival.
        Assert.Equal(before + 10, done);
    }

    [Fact]
    public void A_random_mover_at_the_edge_that_draws_the_blocked_side_stays_in_place_for_that_step()
    {
        var grid = Grid(3f, 3f, 2f, 2f, markers: false);
        grid.SetupGrid();
        var walker = new GameObject("Walker");
        var mover = walker.AddComponent<MoveRandomInGridPos>();
        (mover._grid, mover._current) = (grid, walker.transform);
        mover.SetDefaultPosition(0, 0);
        var stays = 0;
        for (var i = 0; i < 200; i++)
        {
            // The cell and the position are both put back before each draw, so all 200 draws are
            // made from the same corner.
            mover.UpdateCurrent(0, 0);
            mover._current.position = grid.GetPoint(0, 0);
            mover.ChooseNext();
            if (mover._nextMove == MoveInGridPos.Move.None)
            {
                stays++;
                // A blocked draw aims at the point the walker already stands on and leaves its row
                // and column alone, so the position and the stored cell cannot drift apart.
                Assert.Equal(grid.GetPoint(0, 0), mover.PointTarget);
                Assert.Equal((0, 0), (mover.CurrentRow, mover.CurrentColumn));
            }
            else Assert.Contains(mover._nextMove, new[] { MoveInGridPos.Move.Up, MoveInGridPos.Move.Right });
        }
        // About 100 of the 200 draws should be blocked. The spread of such a count is about 7, so
        // a limit of 40 either way hardly ever fails by chance.
        Assert.InRange(stays, 60, 140); // Down and Left are off the grid: half the draws
    }

    [Fact]
    public void The_deadly_tank_swaps_mover_on_every_fourth_call_and_a_respawn_rebuilds_its_grid_on_the_default_cell()
    {
        KorvexLevelManager.Instance.LevelBounds = new Korvex.Engine.Physics.Bounds(new Vector3(20f, 7f, 0f), new Vector3(60f, 30f, 10f));
        var go = Korvex.Engine.Assets.Templates.Instantiate("enemies/DeadlyTank", new Vector3(20f, 6f, 0f));
        var tank = go.GetComponent<MiniBossDeadlyTankLogic>()!;
        tank.Spawn();
        HeadlessHost.Step();
        var grid = tank._gridPos!;
        var rows = grid.Grid.Count;
        var start = grid.GetPoint(tank._defaultRow, tank._defaultColumn);
        // The tank stands on its default cell, not at the place where it was instantiated.
        Assert.Equal(start, go.transform.position);

        tank.ActiveMove();
        var first = tank.ActiveMover;
        Assert.Same(tank._moveRandomInGridPos, first);
        var swaps = new List<int>();
        for (var call = 1; call <= 12; call++)
        {
            var before = tank._count;
            tank.CheckToRandomMove(true);
            // A count back at zero is taken as the swap. From zero it goes 1, 2, 3 and then 0
            // again on the fourth call; the next line rejects any other change.
            if (tank._count == 0) swaps.Add(call);
            Assert.True(tank._count == 0 || tank._count == before + 1);
        }
        Assert.Equal(new[] { 4, 8, 12 }, swaps);

        // walked off, moved in the arena, then spawned again: a fresh grid around its centre, on its start cell
        go.transform.position = new Vector3(3f, 3f, 0f);
        // Moving the centre before the second Spawn shows that the grid is laid anew and not
        // merely kept.
        tank._centerGridPos = new Vector3(30f, 7f, 0f);
        tank.Spawn();
        HeadlessHost.Step();
        Assert.Equal(rows, grid.Grid.Count);
        // The first grid was centred on (22, 7), so the default cell moves 8 units to the right
        // along with the centre.
        Assert.Equal(start + new Vector3(30f, 7f, 0f) - new Vector3(22f, 7f, 0f), go.transform.position);
        // Counts only active children named as markers, so a second set left over from the first
        // Spawn would double the number.
        Assert.Equal(rows * (int)grid.MaxColumn(), Enumerable.Range(0, grid.transform.childCount).Select(grid.transform.GetChild).Count(t => t.name.StartsWith("Point") && t.gameObject.activeSelf));
        // The target mover was not the first one active, yet it must also return to the default
        // cell, or it would set off from an old one.
        Assert.Equal((tank._defaultRow, tank._defaultColumn), (tank._moveToTargetInGridPos!.CurrentRow, tank._moveToTargetInGridPos.CurrentColumn));
    }
}
