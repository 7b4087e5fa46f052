/*
 * Covers two things: the DeadZone frame of boxes that releases bullets flying out past given
 * bounds, and the choice of target in FindNearestEnemy. The flight tests let physics steps make
 * the contact, so they apply the bullet layers and give the bullet a Rigidbody2D. The targeting
 * tests place enemies around the origin, step a frame and then search. A clear enemy beats a
 * blocked one, then the shorter distance wins, then the earlier place in the list. An enemy's box
 * is 1 by 1, so one at x = 3 covers 2.5 to 3.5, and the chosen positions depend on that.
 */
namespace Korvex.Game.Tests.Soldier.Bullets;

[Collection("Engine")]
public sealed class KillZoneAndNearestEnemyTests : IDisposable
{
    public KillZoneAndNearestEnemyTests() => BulletScene.Build();

    public void Dispose() => StaticReset.ResetAll();

    [Fact]
    public void The_kill_zone_lies_twice_the_half_size_out_with_boxes_four_half_sizes_long()
    {
        var zone = DeadZone.Create();
        // The half size is 20 by 8, so the box centres lie 40 to the sides (10 - 40 = -30 and 10 +
        // 40 = 50) and 16 above and below. The lengths are 4 × 20 = 80 and 4 × 8 = 32, and each
        // box is 5 thick.
        zone.Lay(new Bounds(new Vector3(10f, 0f, 0f), new Vector3(40f, 16f, 0f)));
        Assert.Equal(new Vector3(10f, 16f, 0f), zone.boxColliderTop!.transform.position);
        Assert.Equal(new Vector2(80f, 5f), zone.boxColliderTop.size);
        Assert.Equal(new Vector3(-30f, 0f, 0f), zone.boxColliderLeft!.transform.position);
        Assert.Equal(new Vector2(5f, 32f), zone.boxColliderLeft.size);
        Assert.Equal(new Vector3(50f, 0f, 0f), zone.boxColliderRight!.transform.position);
        Assert.Equal(new Vector3(10f, -16f, 0f), zone.boxColliderBottom!.transform.position);
    }

    [Fact]
    public void A_bullet_flying_into_the_kill_zone_is_released_without_effect_or_wall_callback()
    {
        BulletLayers.Apply();
        var zone = DeadZone.Create();
        // A half size of 2 puts the top box's centre at y = 4. Being 5 thick, it begins at y =
        // 1.5, so the bullet starts clear of it at the origin.
        zone.Lay(new Bounds(Vector3.Zero, new Vector3(4f, 4f, 0f)));
        var template = BulletScene.Template<BulletPlayer>("PlayerBullet", LayerContainer.layerPlayerBullet.layerInt);
        template.GetComponent<BulletPlayer>()!._fxHitGround = BulletScene.Effect("Fx");
        var body = template.AddComponent<Rigidbody2D>();
        // A kinematic body takes part in trigger contacts while gravity leaves it alone, so the
        // bullet's own movement decides where it is.
        body.bodyType = RigidbodyType2D.Kinematic;
        var (bullet, part) = BulletScene.Fire<BulletPlayer>(template, speed: 20f);
        var walls = 0;
        part.onHitWall += (_, _) => walls++;
        PatternScene.Frames(30); // up at 20 units a second reaches the top box at y = 4 within a quarter second
        Assert.False(bullet.IsLive);
        Assert.Equal(0, walls);
    }

    [Theory]
    [InlineData(0.97f, true)] // still short of the frame
    [InlineData(1.03f, false)] // through it
    public void A_bullet_fired_from_a_corner_to_the_far_one_meets_the_kill_zone_at_its_reach(float share, bool live)
    {
        BulletLayers.Apply();
        // The half size is 6 by 3, so the right box begins at x = 15 - 2.5 = 12.5 and the top one
        // at y = 7 - 2.5 = 4.5. From the lower left corner (-3, -2) their inner corner is (15.5,
        // 6.5) away, about 16.8 units. The two shares make Reach agree with that to within about 3
        // percent.
        var bounds = new Bounds(new Vector3(3f, 1f, 0f), new Vector3(12f, 6f, 0f));
        var zone = DeadZone.Create();
        zone.Lay(bounds);
        var template = BulletScene.Template<BulletPlayer>("PlayerBullet", LayerContainer.layerPlayerBullet.layerInt);
        // A tiny box keeps the bullet's own size from bringing the contact forward.
        template.GetComponent<BoxCollider2D>()!.size = new Vector2(0.01f, 0.01f);
        template.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var reach = DeadZone.Reach(bounds);
        var (bullet, _) = BulletScene.Fire<BulletPlayer>(template, speed: 6f);
        // from the lower left corner toward the inner corner of the right and top boxes; heading θ moves along (-sin θ, cos θ)
        bullet.transform.position = bounds.min;
        var right = zone.boxColliderRight!;
        var top = zone.boxColliderTop!;
        var to = new Vector2(right.transform.position.X - right.size.X / 2f - bounds.min.X, top.transform.position.Y - top.size.Y / 2f - bounds.min.Y);
        // For (15.5, 6.5) this gives about -67 degrees, a clockwise turn from straight up.
        bullet.transform.eulerZ = MathF.Atan2(-to.X, to.Y) * 180f / MathF.PI;
        // Distance over speed times 60 frames a second: with a reach near 16.8 this is about 163
        // frames for 0.97 and 173 for 1.03.
        PatternScene.Frames((int)MathF.Round(share * reach / 6f * 60f));
        Assert.Equal(live, bullet.IsLive);
    }

    /// <summary>
    /// An enemy that is not counted is no candidate, but its box still blocks lines, so tests use
    /// such enemies as pure obstacles.
    /// </summary>
    private static BaseEnemyLogic Enemy(float x, bool counted = true, float y = 0f)
    {
        var (enemy, _, _) = BulletScene.Enemy();
        enemy.transform.position = new Vector3(x, y, 0f);
        enemy.isCountInTurn = counted;
        return enemy;
    }

    [Fact]
    public void A_clear_enemy_beats_a_nearer_blocked_one_whatever_the_list_order()
    {
        // The blocker covers x from 1 to 2, across the line to 3. The clear enemy wins although it
        // is three times as far away.
        var blocked = Enemy(3f);
        var blocker = Enemy(1.5f, counted: false); // stands in the line to the first, not a candidate itself
        var clear = Enemy(-9f);
        // The enemies were moved through their transforms, so a frame passes for physics to hold
        // their boxes at the new places before lines are tested.
        PatternScene.Frames(1);
        Assert.Same(clear, FindNearestEnemy.GetNearestEnemy(Vector3.Zero, [blocked, blocker, clear]));
        Assert.Same(clear, FindNearestEnemy.GetNearestEnemy(Vector3.Zero, [clear, blocker, blocked]));
    }

    [Fact]
    public void Hidden_and_uncounted_enemies_are_never_returned_and_ties_keep_the_first()
    {
        // At 2 and 3 units these two are nearer than the tied pair at 5, so either would win if it
        // were not filtered out. They stand off the x axis and so block neither a nor b.
        var hidden = Enemy(0f, y: 2f);
        var uncounted = Enemy(0f, counted: false, y: -3f);
        var a = Enemy(5f);
        var b = Enemy(-5f);
        PatternScene.Frames(1);
        hidden.ChangeEnemyState(EnemyState.Invisible);
        Assert.Null(FindNearestEnemy.GetNearestEnemy(Vector3.Zero, [hidden, uncounted]));
        Assert.Same(a, FindNearestEnemy.GetNearestEnemy(Vector3.Zero, [hidden, a, b]));
        Assert.Null(FindNearestEnemy.GetNearestEnemy(Vector3.Zero, []));
    }

    [Fact]
    public void The_nearest_clear_enemy_wins_and_equal_distances_go_to_the_first_listed()
    {
        // Both a and b are exactly 5 away (3-4-5 triangles), far is 6 and near is about 4.6, so
        // the order of the list can decide only between a and b.
        var a = Enemy(3f, y: 4f);
        var b = Enemy(-4f, y: 3f);
        var far = Enemy(0f, y: -6f);
        var near = Enemy(-1f, y: -4.5f);
        PatternScene.Frames(1);
        Assert.Same(a, FindNearestEnemy.GetNearestEnemy(Vector3.Zero, [far, a, b]));
        Assert.Same(b, FindNearestEnemy.GetNearestEnemy(Vector3.Zero, [far, b, a]));
        Assert.Same(near, FindNearestEnemy.GetNearestEnemy(Vector3.Zero, [far, a, b, near]));
    }

    [Fact]
    public void With_every_enemy_blocked_the_nearest_wins_and_equal_distances_go_to_the_first_listed()
    {
        var right = Enemy(3f);
        var left = Enemy(-3f);
        var farRight = Enemy(6f); // behind the right one
        Enemy(1.5f, counted: false);
        Enemy(-1.5f, counted: false);
        PatternScene.Frames(1);
        Assert.Same(left, FindNearestEnemy.GetNearestEnemy(Vector3.Zero, [farRight, left, right]));
        Assert.Same(right, FindNearestEnemy.GetNearestEnemy(Vector3.Zero, [farRight, right, left]));
        // Being blocked does not rule an enemy out: as the only candidate it is still returned,
        // not null.
        Assert.Same(farRight, FindNearestEnemy.GetNearestEnemy(Vector3.Zero, [farRight]));
    }

    [Fact]
    public void An_enemy_whose_own_box_comes_first_on_its_line_is_still_blocked_by_a_box_overlapping_it_before_its_core()
    {
        // The first box met on the line is the target's own, at 2.5. A search that stopped there
        // would call the line clear and pick this enemy at 3 over the clear one at 5.
        var overlapped = Enemy(3f);
        Enemy(3.3f, counted: false); // its box begins at 2.8, inside the first one's (2.5 to 3.5), short of that one's core
        var clear = Enemy(0f, y: -5f);
        PatternScene.Frames(1);
        Assert.Same(clear, FindNearestEnemy.GetNearestEnemy(Vector3.Zero, [overlapped, clear]));
    }

    [Theory]
    [InlineData(5, false)] // the nearest clear one comes among the first few taken
    [InlineData(5, true)]
    [InlineData(24, false)] // far down the heap
    [InlineData(24, true)]
    public void Behind_a_blocked_row_the_nearest_clear_enemy_wins_and_equal_distances_go_to_the_first_listed(int rowLength, bool tieFirst)
    {
        Enemy(1.5f, counted: false); // stands in the line to the whole row
        var row = new List<BaseEnemy>();
        // The row runs from x = 3 to 7 for 5 enemies and to 26 for 24. The tied pair then stands
        // at 11 or 30, so every blocked enemy is nearer than any clear one.
        for (var i = 0; i < rowLength; i++) row.Add(Enemy(3f + i));
        // clear ones about the other side, each farther than the row, listed out of their order; two tie nearest
        var nearest = rowLength + 6f;
        BaseEnemy At(float r, float degrees) => Enemy(r * MathF.Cos(degrees * MathF.PI / 180f), y: r * MathF.Sin(degrees * MathF.PI / 180f));
        var farther = new List<BaseEnemy>();
        // k * 5 % 8 runs 0, 5, 2, 7, 4, 1, 6, 3, so the distances all differ, come out of order
        // and are at least 1 beyond the tied pair.
        for (var k = 0; k < 8; k++) farther.Add(At(nearest + 1f + (k * 5 % 8), 100f + 18f * k));
        var tieA = Enemy(-nearest);
        var tieB = Enemy(0f, y: -nearest);
        PatternScene.Frames(1);
        // The tied pair goes last, after the row and the farther enemies, so neither can win just
        // by being listed early.
        List<BaseEnemy> list = [.. farther.Take(4), .. row, .. farther.Skip(4)];
        list.AddRange(tieFirst ? [tieA, tieB] : [tieB, tieA]);
        Assert.Same(tieFirst ? tieA : tieB, FindNearestEnemy.GetNearestEnemy(Vector3.Zero, list));
    }

    [Theory]
    [InlineData(true, false)] // another's box begins at 2.8, past both of its own and short of its core
    [InlineData(false, true)] // its own two boxes alone on the line
    public void An_enemy_with_a_second_box_of_its_own_on_its_line_is_blocked_only_by_another_box_before_its_core(bool another, bool clearLine)
    {
        var twoBoxes = Enemy(3f); // its box from 2.5 to 3.5
        var inner = new GameObject("Inner") { layer = LayerContainer.layerEnemy.layerInt };
        // Parenting makes the inner box one of the enemy's own, at x = 3 - 0.3 = 2.7. It must not
        // count as a blocker although it lies on the line.
        inner.transform.SetParent(twoBoxes.transform, false);
        inner.transform.localPosition = new Vector3(-0.3f, 0f, 0f);
        inner.AddComponent<BoxCollider2D>().size = new Vector2(0.2f, 0.2f); // from 2.6 to 2.8
        if (another) Enemy(3.3f, counted: false);
        var far = Enemy(0f, y: -5f);
        PatternScene.Frames(1);
        Assert.Same(clearLine ? twoBoxes : far, FindNearestEnemy.GetNearestEnemy(Vector3.Zero, [twoBoxes, far]));
    }

    [Theory]
    [InlineData(false, false)] // still in the line: blocked again
    [InlineData(true, false)] // stepped out of it
    [InlineData(false, true)] // handed to the enemy it blocked: its own box now
    public void A_box_that_blocked_a_line_in_one_search_blocks_it_in_the_next_only_while_it_still_does(bool movedAway, bool handedOver)
    {
        var blocked = Enemy(3f);
        var holder = Enemy(0f, counted: false, y: 6f); // off every line
        // The shield belongs to the holder but is placed in world space at x = 1.5, so it covers 1
        // to 2 on the line to the blocked enemy.
        var shield = new GameObject("Shield") { layer = LayerContainer.layerEnemy.layerInt };
        shield.transform.SetParent(holder.transform, false);
        shield.transform.position = new Vector3(1.5f, 0f, 0f);
        shield.AddComponent<BoxCollider2D>();
        var far = Enemy(0f, y: -9f);
        PatternScene.Frames(1);
        // This search has to come first: the second must answer from where the box is and whose it
        // is by then, even if this result was remembered.
        Assert.Same(far, FindNearestEnemy.GetNearestEnemy(Vector3.Zero, [blocked, far]));
        if (movedAway) shield.transform.position = new Vector3(1.5f, 4f, 0f);
        // Passing true keeps the world position, so the box stays on the line and only its owner
        // changes.
        if (handedOver) shield.transform.SetParent(blocked.transform, true);
        PatternScene.Frames(1);
        Assert.Same(movedAway || handedOver ? blocked : far, FindNearestEnemy.GetNearestEnemy(Vector3.Zero, [blocked, far]));
    }
}
