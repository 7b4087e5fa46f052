/*
 * Checks two minibosses by stepping the engine and collecting what they do over several seconds.
 * The turret tests set level bounds and a soldier where movement is needed, start one phase, and
 * gather the positions and gun states seen on the way. The metal shell tests start from
 * MetalShellOnAFloor, which returns the shell not yet spawned so that a test can prepare its
 * carpets and flame pool first. They then follow its landing counter and look at which carpets
 * hold points and how many flames exist.
 */
namespace Korvex.Game.Tests.Bosses.Families;

/// <summary>The turret miniboss's decorations and phase-2 volleys; the metal shell's landing carpets.</summary>
[Collection("Engine")]
public sealed class TurretAndMetalShellTests : IDisposable
{
    public TurretAndMetalShellTests() => BulletScene.Build();

    public void Dispose() => StaticReset.ResetAll();

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(3)] // past the decorations: none is shown
    [InlineData(7)]
    public void ActiveFx_shows_only_that_phase_decoration(int index)
    {
        var turret = Korvex.Engine.Assets.Templates.Instantiate("enemies/TurretMiniboss").GetComponent<MiniBossTurretLogic>()!;
        // All decorations start switched on, so ActiveFx has to hide the others as well as show
        // its own. Index 3 or 7 matches no entry, so every one must end up hidden.
        foreach (var d in turret._fxDecors) d.SetActive(true);
        turret.ActiveFx(index);
        for (var i = 0; i < turret._fxDecors.Length; i++) Assert.Equal(i == index, turret._fxDecors[i].activeSelf);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(3, true)]
    public void Phase_two_fires_its_guns_only_when_it_has_volleys_to_fire(int numShot, bool fires)
    {
        KorvexLevelManager.Instance.LevelBounds = new Bounds(new Vector3(25f, 7f, 0f), new Vector3(80f, 40f, 10f));
        var go = Korvex.Engine.Assets.Templates.Instantiate("enemies/TurretMiniboss", new Vector3(30f, 8f, 0f));
        var turret = go.GetComponent<MiniBossTurretLogic>()!;
        // Zero is the edge case: the turret must still travel between both ends, but no gun may
        // start shooting.
        turret._numShot = numShot;
        (turret._durationLeftRightMinPhase2, turret._durationLeftRightMaxPhase2) = (0.5f, 0.5f);
        var soldier = BossFixture.StandInSoldier(new Vector3(20f, 2f, 0f));
        turret.Spawn();
        turret.ActiveMovingPhase2(0f);
        var crossings = new HashSet<float>();
        var shooting = false;
        // Eight seconds are 480 steps, against crossings set to 0.5 s each, so both ends should be
        // visited.
        for (var i = 0; i < 60 * 8; i++)
        {
            HeadlessHost.Step();
            // Rounded to whole units, so an end counts as reached when a step lands near it and
            // not only exactly on it.
            crossings.Add(MathF.Round(go.transform.position.X));
            // Once true this stays true, so a volley that starts and ends inside the loop is still
            // counted.
            shooting |= turret._jox2.Any(g => g.shooting);
        }
        Assert.Contains(MathF.Round(turret._leftPosXPhase2), crossings);
        Assert.Contains(MathF.Round(turret._rightPosXPhase2), crossings);
        Assert.Equal(fires, shooting);
    }

    // the template's heights are the arena's: the bob once dived to the mirror of its raised height, under the
    // floor, where the turret and the soldier shot the ground between them for good
    [Fact]
    public void Phase_one_bobs_between_its_raised_height_and_its_low_end_above_the_floor()
    {
        KorvexLevelManager.Instance.LevelBounds = new Bounds(new Vector3(25f, 7f, 0f), new Vector3(80f, 40f, 10f));
        var go = Korvex.Engine.Assets.Templates.Instantiate("enemies/TurretMiniboss", new Vector3(30f, 8.1f, 0f));
        var turret = go.GetComponent<MiniBossTurretLogic>()!;
        BossFixture.StandInSoldier(new Vector3(20f, 2f, 0f));
        turret.Spawn();
        turret.ActiveMovingPhase1(0f);
        // Starting from the opposite extremes makes the first sample replace both values.
        var (low, high) = (float.MaxValue, float.MinValue);
        for (var i = 0; i < 60 * 8; i++)
        {
            HeadlessHost.Step();
            low = MathF.Min(low, turret._centerBoss!.position.Y);
            high = MathF.Max(high, turret._centerBoss.position.Y);
        }
        Assert.Equal(turret._upPositionYPhase1, high, 0.05f);
        Assert.Equal(turret._downPositionYPhase1, low, 0.05f);
        // The check above compares the low end with the turret's own setting, so it would also
        // accept a setting that is too low. This fixed bound of 4 catches that.
        Assert.InRange(low, 4f, turret._upPositionYPhase1);
    }

    /// <summary>
    /// The argument top is the height of the surface. The box is one unit high and centred half a
    /// unit lower, so top 0 gives a box from -1 to 0.
    /// </summary>
    private static void Floor(float top, float width)
    {
        var go = new GameObject("Floor") { layer = LayerMask.NameToLayer("Platforms") };
        go.transform.position = new Vector3(0f, top - 0.5f, 0);
        go.AddComponent<BoxCollider2D>().size = new Vector2(width, 1f);
    }

    // the shell above a long floor, the soldier standing off to its left
    private static MinibossMetalShellLogic MetalShellOnAFloor()
    {
        KorvexLevelManager.Instance.LevelBounds = new Bounds(new Vector3(0f, 5f, 0f), new Vector3(80f, 40f, 10f));
        Floor(0f, 60f);
        var shell = Korvex.Engine.Assets.Templates.Instantiate("enemies/MetalShell", new Vector3(0f, 3f, 0f)).GetComponent<MinibossMetalShellLogic>()!;
        BossFixture.StandInSoldier(new Vector3(-6f, 0.8f, 0f));
        return shell;
    }

    [Fact]
    public void The_metal_shells_first_landing_lights_the_first_time_carpets_and_later_landings_the_others()
    {
        var shell = MetalShellOnAFloor();
        shell.Spawn();
        // Passing true includes carpets on inactive objects, so carpets can be collected whether
        // or not they are switched on yet.
        var first = shell._flameFirstTime!.GetComponentsInChildren<FlameRaycast>(true);
        var later = shell._flame!.GetComponentsInChildren<FlameRaycast>(true);
        // A second and a half covers the fall from height 3 to the floor; the counter below
        // confirms exactly one landing.
        for (var i = 0; i < 90; i++) HeadlessHost.Step();
        Assert.Equal(1, shell.Landings);
        Assert.All(first, f => Assert.NotEmpty(f.Points));
        // A carpet without points has not been laid, so this shows that the first landing left the
        // later group alone.
        Assert.All(later, f => Assert.Empty(f.Points));
        Assert.False(shell._isJumping);

        shell.JumpForward(2f);
        for (var i = 0; i < 120; i++) HeadlessHost.Step();
        Assert.Equal(2, shell.Landings);
        Assert.All(later, f => Assert.NotEmpty(f.Points));
    }
    // the later carpets laid again while the last ones still burn: the flames kept for them cover both lays
    [Fact]
    public void Landing_again_within_the_burn_takes_kept_flames_and_every_flame_goes_back_after_its_burn()
    {
        var shell = MetalShellOnAFloor();
        // The pool is made before the carpets reserve their copies, so that the copies have a
        // place to be kept.
        var pool = new GameObject(InGameConst.POOL_OTHERS).AddComponent<SpawnPool>();
        pool.poolName = InGameConst.POOL_OTHERS;
        var carpets = shell._flameFirstTime!.GetComponentsInChildren<FlameRaycast>(true).Concat(shell._flame!.GetComponentsInChildren<FlameRaycast>(true)).ToArray();
        // as the pool that makes the shell would
        foreach (var carpet in carpets) carpet.ReservePoolCopies();
        // Adds the flames held in the pool to those the carpets have out. A flame passing from one
        // to the other leaves the sum unchanged, so a higher sum means that a new one was made.
        int Made() => pool.GetComponentsInChildren<FlameRaycastElement>(true).Length + carpets.Sum(c => c.Instances.Count);
        var made = Made();
        shell.Spawn();
        var landedAt = new List<float>();
        for (var i = 0; i < 60 * 12 && landedAt.Count < 3; i++)
        {
            var before = shell.Landings;
            HeadlessHost.Step();
            if (shell.Landings == before) continue;
            landedAt.Add(Time.time);
            // Jumps after the first and second landings only. The second and third landings both
            // use the later carpets, which is the overlap under test.
            if (landedAt.Count < 3) shell.JumpForward(2f);
        }
        Assert.Equal(3, landedAt.Count);
        // The later carpets were joined on after the first-time ones, so the last entry gives the
        // burn time of the group laid twice.
        var burn = carpets[^1]._defaultDurationFlameElement;
        // Guards the premise: if the second lay had burnt out before the third landing, an
        // unchanged flame count would prove little.
        Assert.True(landedAt[2] - landedAt[1] < burn, "the third landing comes within the second's burn");
        Assert.Equal(made, Made());

        // Runs half a second past the full burn of the last landing, so that every flame has had
        // time to go back.
        for (var i = 0; i < (int)((burn + 0.5f) * 60f); i++) HeadlessHost.Step();
        Assert.DoesNotContain(pool.GetComponentsInChildren<FlameRaycastElement>(true), e => e.gameObject.activeInHierarchy);
    }
}
