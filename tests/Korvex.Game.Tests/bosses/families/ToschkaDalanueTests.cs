/*
 * Steps a boss through a headless engine and reads its public state between steps, so timings are
 * measured in frames and not in wall-clock time. xUnit makes a new instance for each test: the
 * constructor builds the bullet scene and Dispose resets the static state, which keeps one test's
 * world out of the next. A test first calls Spawned, which sets the level bounds, places boss and
 * soldier, spawns the boss and pauses its brain. It then gives an order directly, steps, and
 * compares angles, active flags or collider values.
 */
namespace Korvex.Game.Tests.Bosses.Families;

/// <summary>ToschkaDalanue's swinging F3 guns, its F4 laser and aim, and the part changes.</summary>
[Collection("Engine")]
public sealed class ToschkaDalanueTests : IDisposable
{
    /// <summary>
    /// Each engine step is counted as this many seconds, so 60 steps stand for one second
    /// throughout the class.
    /// </summary>
    private const float Frame = 1f / 60f;

    public ToschkaDalanueTests() => BulletScene.Build();

    public void Dispose() => StaticReset.ResetAll();

    /// <summary>
    /// Null until Spawned fills it. The aim test moves this soldier later to see whether the locked
    /// beam follows.
    /// </summary>
    private GameObject? _soldier;

    /// <summary>
    /// Call this before anything else in a test, since it also sets _soldier. The pause comes after
    /// Spawn, so orders given by the test do not mix with orders from the brain.
    /// </summary>
    private BossToschkaDalanueLogic Spawned()
    {
        KorvexLevelManager.Instance.LevelBounds = new Bounds(new Vector3(25f, 7f, 0f), new Vector3(80f, 40f, 10f));
        var boss = Korvex.Engine.Assets.Templates.Instantiate("enemies/ToschkaDalanue", new Vector3(30f, 2.4f, 0f)).GetComponent<BossToschkaDalanueLogic>()!;
        var soldier = _soldier = BossFixture.StandInSoldier(new Vector3(15f, 3f, 0f));
        boss.Spawn();
        // the brain stands still: the tests give the orders
        boss.Test_PauseBrain();
        return boss;
    }

    /// <summary>
    /// Takes a count of frames, not seconds: Steps(60 * 2 + 6) is 126 frames, or 2.1 s.
    /// </summary>
    private static void Steps(int n)
    {
        for (var i = 0; i < n; i++) HeadlessHost.Step();
    }

    [Fact]
    public void Each_gun_keeps_moving_between_its_two_targets_in_legs_of_2_to_4_s()
    {
        var boss = Spawned();
        boss.StartRotateGunsF3();
        var guns = new[] { boss._gunLRotateF3!, boss._gunRRotateF3! };
        var targets = new List<float>[] { [], [] };
        // Start time of each gun's current leg, in seconds since the order. It begins at zero, so
        // the first leg is timed from the order itself.
        var legStart = new float[2];
        var last = guns.Select(Angle).ToArray();
        var legs = new List<float>[] { [], [] };
        var stillFrames = new int[2];
        var wasAtTarget = new bool[2];
        for (var f = 1; f <= 60 * 20; f++)
        {
            HeadlessHost.Step();
            for (var i = 0; i < 2; i++)
            {
                var z = Angle(guns[i]);
                // the eased turn slows to nothing only at a target, and turns back at once
                var still = MathF.Abs(z - last[i]) <= 1e-5f;
                stillFrames[i] = still ? stillFrames[i] + 1 : 0;
                // A moving gun passes at once. A gun that did not move must be within 0.05 degrees
                // of 50 or -10, and for no more than two frames in a row, so a third still frame
                // fails even at a target.
                Assert.True(!still || (MathF.Abs(z - 50f) < 0.05f || MathF.Abs(z + 10f) < 0.05f) && stillFrames[i] <= 2, $"gun {i} stood still at {z} after {f} frames");
                last[i] = z;
                // a leg ends on the first frame of a run at its target
                var atTarget = MathF.Abs(z - 50f) < 1e-3f || MathF.Abs(z + 10f) < 1e-3f;
                // Only the change from away to at target counts as an arrival. Two frames in a row
                // at 50 therefore end one leg, not two.
                var arrived = atTarget && !wasAtTarget[i];
                wasAtTarget[i] = atTarget;
                if (arrived)
                {
                    // Rounded so that an angle such as 49.9995 is stored as 50 and the exact
                    // comparisons below hold.
                    targets[i].Add(MathF.Round(z));
                    legs[i].Add(f * Frame - legStart[i]);
                    legStart[i] = f * Frame;
                }
            }
        }
        // the left gun goes up first, the right gun down; each then turns between the two targets
        Assert.Equal(50f, targets[0][0]);
        Assert.Equal(-10f, targets[1][0]);
        for (var i = 0; i < 2; i++)
        {
            // Legs of at most 4 s fit about five times into 20 s, so four leaves some slack. It
            // also makes sure the duration check below has legs to look at after skipping the
            // first.
            Assert.True(legs[i].Count >= 4, $"gun {i} ended only {legs[i].Count} legs in 20 s");
            for (var k = 1; k < targets[i].Count; k++) Assert.NotEqual(targets[i][k - 1], targets[i][k]);
            // the first leg starts from the template's angle; the others run target to target
            Assert.All(legs[i].Skip(1), d => Assert.InRange(d, 2f - 2 * Frame, 4f + 2 * Frame));
        }
    }

    /// <summary>
    /// Brings the engine's angle into -180 to 180, so that 350 reads as -10 and can be compared
    /// with the lower target.
    /// </summary>
    private static float Angle(Transform t) => t.localEulerZ > 180f ? t.localEulerZ - 360f : t.localEulerZ;

    [Fact]
    public void The_f4_beam_shows_0_7_s_after_the_laser_starts_and_goes_off_2_s_later()
    {
        var boss = Spawned();
        boss.StartShootLaserF4();
        Assert.True(boss._laserWarning!.activeSelf);
        Assert.False(boss._laser!.activeSelf);
        float? on = null, off = null;
        for (var f = 1; f <= 60 * 4; f++)
        {
            HeadlessHost.Step();
            // Records the first frame with the beam on, and requires the warning to be gone on
            // that same frame.
            if (on is null && boss._laser.activeSelf) { on = f * Frame; Assert.False(boss._laserWarning.activeSelf); }
            // Waits for a recorded start, because the beam is also off before it first appears and
            // that must not count as its end.
            if (on is not null && off is null && !boss._laser.activeSelf) off = f * Frame;
        }
        Assert.InRange(on!.Value, 0.7f, 0.7f + 2 * Frame);
        Assert.InRange(off!.Value - on.Value, 2f - Frame, 2f + 2 * Frame);
    }

    [Fact]
    public void The_aim_stops_0_3_s_into_the_laser_warning_and_the_beam_keeps_its_direction()
    {
        var boss = Spawned();
        boss.StartLockOnAndShootLaser();
        // At 2.1 s the warning is already up while the aim still follows. The 20 frames after that
        // reach about 2.43 s, past the 0.3 s of aiming that the warning allows.
        Steps(60 * 2 + 6);
        Assert.True(boss.Aim!.isAiming);
        Assert.True(boss._laserWarning!.activeSelf);
        Steps(18 + 2);
        Assert.False(boss.Aim.isAiming);
        var pivot = boss._laserPivot!.eulerZ;
        // Moves the soldier from x 15 to x 40, across to the other side of the boss at x 30, so a
        // pivot that still aimed would turn clearly.
        _soldier!.transform.position = new Vector3(40f, 9f, 0f);
        Steps(60);
        Assert.Equal(pivot, boss._laserPivot.eulerZ, 3);
        Assert.True(boss._laser!.activeSelf);
    }

    [Fact]
    public void EndP1_ends_the_gun_swings_and_the_laser_and_moves_the_hit_box_to_f3()
    {
        var boss = Spawned();
        boss.StartRotateGunsF3();
        boss.StartLockOnAndShootLaser();
        // After 3 s both orders are well under way, so EndP1 has to interrupt running work and not
        // merely prevent a start.
        Steps(60 * 3);
        // Clears the flag first, so that finding it set at the end shows the part change did it.
        boss.EnableHealthInvulnerability(false);
        boss.EndP1();
        // Read right after EndP1 with no step between. The comparison two seconds later is exact,
        // so even a small leftover swing shows.
        var angles = (boss._gunLRotateF3!.localEulerZ, boss._gunRRotateF3!.localEulerZ);
        Steps(60 * 2);
        Assert.Equal(angles, (boss._gunLRotateF3.localEulerZ, boss._gunRRotateF3.localEulerZ));
        Assert.False(boss._laser!.activeSelf);
        Assert.False(boss._laserWarning!.activeSelf);
        Assert.True(boss.enemyHealth!.Invulnerable);
        var box = boss._boxColliderTarget!;
        Assert.Equal((4.259877f, 1.732396f), (box.offset.Y, box.size.Y));
        Assert.Equal(new Vector3(0f, 2.3f, 0f), boss.aimTarget!.localPosition);
    }

    // the hit box and aim point of each part the boss moves down to
    [Theory]
    [InlineData(1, 2.3f, 4.259877f, 1.732396f)]
    [InlineData(2, 1.2f, 2.434899f, 1.274177f)]
    [InlineData(3, 0.5f, 0.7679279f, 1.763999f)]
    public void A_part_change_moves_the_hit_box_and_aim_point_to_the_next_parts_row(int stage, float aimY, float offsetY, float sizeY)
    {
        // Each end method is called straight after the spawn, so a row has to be reached without
        // the earlier parts having ended first.
        var boss = Spawned();
        Action end = stage switch { 1 => boss.EndP1, 2 => boss.EndP2, _ => boss.EndP3 };
        end();
        var box = boss._boxColliderTarget!;
        Assert.Equal(offsetY, box.offset.Y, 5);
        Assert.Equal(sizeY, box.size.Y, 5);
        Assert.Equal(new Vector3(0f, aimY, 0f), boss.aimTarget!.localPosition);
    }

    [Theory]
    // each part change puts the aim point inside the hit box of the part it moves to
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_part_change_twice_lands_on_the_same_part_with_the_aim_point_inside_its_hit_box(int stage)
    {
        var boss = Spawned();
        // Kept from before the change, because a part change may alter the height and offset of
        // the box but not its width.
        var width = boss._boxColliderTarget!.size.X;
        Action end = stage switch { 1 => boss.EndP1, 2 => boss.EndP2, _ => boss.EndP3 };
        end();
        var first = (boss._boxColliderTarget.offset, boss._boxColliderTarget.size, boss.aimTarget!.localPosition);
        // The second call must set the same row again. A change that added a shift to the current
        // values would move the box twice and fail.
        end();
        Assert.Equal(first, (boss._boxColliderTarget.offset, boss._boxColliderTarget.size, boss.aimTarget.localPosition));
        Assert.Equal(width, boss._boxColliderTarget.size.X);
        // The aim point is taken through world space into the boss's space before it is compared
        // with the box. For stage 1 the box runs from about 3.39 to 5.13, so the aim target's own
        // local height of 2.3 cannot be compared with it directly.
        var aimY = boss.transform.InverseTransformPoint(boss.aimTarget.position).Y;
        var (offsetY, sizeY) = (boss._boxColliderTarget.offset.Y, boss._boxColliderTarget.size.Y);
        Assert.InRange(aimY, offsetY - sizeY / 2, offsetY + sizeY / 2);
    }
}
