/*
 * Checks the beam components against box walls in a small scene: how far a beam reaches, how its
 * segments mirror or run back and forth, and how its particles stretch with distance. Each test
 * places walls, builds a component, lets PatternScene.Frames run the engine and then reads the
 * line points, positions or scales it left. The constructor builds the bullet scene and the
 * platform mask that every laser here is given, and Dispose resets the static state afterwards.
 */
namespace Korvex.Game.Tests.Soldier;

[Collection("Engine")]
public class LaserTests : IDisposable
{
    private readonly LayerMask _walls;

    public LaserTests()
    {
        BulletScene.Build();
        _walls = new LayerMask(LayerContainer.layerPlatform.layerMask);
    }

    public void Dispose() => StaticReset.ResetAll();

    /// <summary>
    /// The wall is centred on the given point, so its near face lies half a size closer: centre y
    /// 5.5 with height 1 puts the lower face at y 5. SyncTransforms hands the new pose to physics,
    /// so that a cast made before the next physics step meets the wall where it now stands.
    /// </summary>
    private static Collider2D Wall(Vector3 at, Vector2 size, float angle = 0f)
    {
        var wall = BulletScene.Wall();
        wall.transform.position = at;
        wall.transform.eulerZ = angle;
        ((BoxCollider2D)wall).size = size;
        Physics2D.SyncTransforms();
        return wall;
    }

    private static Vector2 Point(LineRenderer line, int i) { var p = line.GetPosition(i); return new Vector2(p.X, p.Y); }

    [Fact]
    public void A_laser_with_nothing_in_range_is_exactly_its_distance_long_and_stops_at_a_wall()
    {
        var go = new GameObject("Laser");
        var line = go.AddComponent<LineRenderer>();
        var laser = go.AddComponent<Laser>();
        laser.layerMask = _walls;
        laser._distance = 100f;
        PatternScene.Frames(1);
        Assert.Equal(100f, Vector2.Distance(Point(line, 0), Point(line, 1)), 3);
        // The lower face lies at y 5, across the beam. The same laser must shorten from 100 to 5
        // on the next frame, so its cast has to be repeated and not kept from the first frame.
        Wall(new Vector3(0, 5.5f, 0), new Vector2(4, 1));
        PatternScene.Frames(1);
        Assert.Equal(new Vector2(0, 5), Point(line, 1));
    }

    [Fact]
    public void A_reflective_laser_mirrors_at_a_45_degree_wall()
    {
        // The box is 0.2 thick, so its face is 0.1 from the centre along the normal. Met
        // vertically at 45 degrees that is 0.1 × √2 ≈ 0.14, which puts the hit near y 4.86, inside
        // the range asserted below.
        Wall(new Vector3(0, 5, 0), new Vector2(4, 0.2f), 45f);
        var go = new GameObject("Reflective");
        var lines = new LineRenderer[3];
        for (var i = 0; i < 3; i++)
        {
            var child = new GameObject($"Line{i}");
            child.transform.SetParent(go.transform, false);
            lines[i] = child.AddComponent<LineRenderer>();
        }
        // Inactive while the component is added, so that the mask and the lines are set before it
        // is enabled.
        go.SetActive(false);
        var laser = go.AddComponent<ReflectiveLaser>();
        laser._layerMask = _walls;
        laser._lines = lines;
        go.SetActive(true);
        PatternScene.Frames(1);
        var hit = laser.Positions[1];
        Assert.Equal(0f, hit.X, 3);
        Assert.InRange(hit.Y, 4.8f, 5f);
        // the second segment leaves along the mirrored heading: straight up off a 45° wall turns sideways
        var second = Vector2.Normalize(Point(lines[1], 1) - Point(lines[1], 0));
        Assert.Equal(0f, second.Y, 2);
        Assert.Equal(1f, MathF.Abs(second.X), 2);
        // The segments must join: the second line starts exactly where the first one ended.
        Assert.Equal(Point(lines[0], 1), Point(lines[1], 0));
    }

    [Fact]
    public void A_reverse_laser_between_two_walls_goes_back_and_forth_on_one_line()
    {
        Wall(new Vector3(0, 5.5f, 0), new Vector2(4, 1));
        Wall(new Vector3(0, -5.5f, 0), new Vector2(4, 1));
        var go = new GameObject("Reverse");
        var lines = new[] { new GameObject("A").AddComponent<LineRenderer>(), new GameObject("B").AddComponent<LineRenderer>(), new GameObject("C").AddComponent<LineRenderer>() };
        go.SetActive(false);
        var laser = go.AddComponent<ReverseLaser>();
        laser._layerMask = _walls;
        laser._lines = lines;
        go.SetActive(true);
        PatternScene.Frames(1);
        Assert.All(laser.Positions, p => Assert.Equal(0f, p.X, 3));
        // The inner faces lie at y 5 and y -5 (5.5 less half a height on either side), so the hits
        // alternate 5, -5, 5 along x 0.
        Assert.Equal(5f, laser.Positions[1].Y, 2);
        Assert.Equal(-5f, laser.Positions[2].Y, 2);
        Assert.Equal(5f, laser.Positions[3].Y, 2);
    }

    [Fact]
    public void A_particle_laser_five_units_from_a_wall_is_stretched_to_twenty()
    {
        Wall(new Vector3(0, 5.5f, 0), new Vector2(4, 1));
        var go = new GameObject("Particle");
        var beam = new GameObject("Beam").AddComponent<ParticleSystem>();
        var laser = go.AddComponent<ParticleLaser>();
        laser._lasers = [beam];
        laser._layerHit = _walls;
        PatternScene.Frames(1);
        // The wall's face is 5 units from the laser at the origin, and the expected x scale is
        // four times that.
        Assert.Equal(20f, beam.transform.localScale.X, 3);
    }

    [Fact]
    public void A_gun_laser_shows_its_beam_only_on_a_platform_and_stretches_its_particles_to_twice_the_distance()
    {
        var go = new GameObject("Gun");
        go.SetActive(false);
        var visual = go.AddComponent<LaserGunVisual>();
        visual.layerPlatform = _walls;
        visual.visualize = new GameObject("Visual");
        visual.fxStartLaser = new GameObject("Start").AddComponent<ParticleSystem>();
        visual.fxLaserBeam = new GameObject("Beam").AddComponent<ParticleSystem>();
        var cast = new GameObject("Cast").AddComponent<ParticleSystem>();
        // Sixty particles a second is about one a frame, so some are alive when the sizes are
        // read.
        cast.rateOverTime = 60f;
        visual.fxLaserCasts = [cast];
        go.SetActive(true);
        PatternScene.Frames(5);
        Assert.False(visual.fxLaserBeam.gameObject.activeSelf);
        // The face is at y 3, so the stretched size expected below is 2 × 3 = 6.
        Wall(new Vector3(0, 3.5f, 0), new Vector2(4, 1));
        PatternScene.Frames(5);
        Assert.True(visual.fxLaserBeam.gameObject.activeSelf);
        Assert.Equal(6f, visual.CachedDistance, 3);
        Assert.Equal(6f, cast.startSizeX, 3);
        Span<Vector3> sizes = stackalloc Vector3[10];
        var n = cast.GetParticleSizes(sizes);
        // An empty read would let the loop pass without checking anything. The loop looks at
        // living particles, beyond the emitter's start size checked above.
        Assert.True(n > 0);
        for (var i = 0; i < n; i++) Assert.Equal(6f, sizes[i].X, 3);
    }
}
