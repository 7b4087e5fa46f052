/*
 * Builds one gallery cell per kind of laser, each with an emitter that keeps turning, walls for
 * the beam to meet and a laser component wired by hand. Build works through the cells in order: it
 * takes a corner from NextCell, puts walls at offsets from it, makes the emitter with Sweeper and
 * attaches the beam. The private helpers make the lines, dots and particle systems that the laser
 * components are handed. NextCell, LeftSide, Middle, Wall and Sprite come from
 * MotionGalleryArsenal through the static using.
 */
using System.Numerics;
using Korvex.Engine.Core;
using Korvex.Engine.Rendering;
using Korvex.Engine.Tweening;
using Korvex.Engine.Effects;
using Korvex.Engine.Physics;
using static Korvex.Dev.MotionGalleryArsenal;

namespace Korvex.Dev;

/// <summary>The arsenal page's laser lanes: each beam sweeps inside walls so its stops, mirrors and turns show.</summary>
public static class MotionGalleryArsenalLasers
{
    /// <summary>
    /// Read afresh at each use from the platform layer's mask, and given to each laser as the layer
    /// its beam may hit.
    /// </summary>
    private static LayerMask Walls => new(LayerContainer.layerPlatform.layerMask);

    public static void Build()
    {
        var corner = NextCell("Laser");
        var at = LeftSide(corner);
        Wall(corner + new Vector3(2.3f, -1.1f, 0), new Vector2(0.2f, 1.4f));
        // The sweep runs 20 degrees to each side of 270, which points right, towards the wall near
        // the cell's right edge.
        var go = Sweeper("Laser", at, 250f, 290f);
        var line = Beam(go, "fx/laser_sight", 0.1f);
        var laser = go.AddComponent<Laser>();
        (laser.lineRenderer, laser.layerMask, laser._distance) = (line, Walls, 2.2f);
        laser.hitFx = Dot(go.transform);

        corner = NextCell("Gun laser visual");
        at = LeftSide(corner);
        Wall(corner + new Vector3(2.3f, -0.95f, 0), new Vector2(0.2f, 1.5f));
        go = Sweeper("Gun laser", at, 262f, 278f);
        // Switched off while the component is added and its fields are filled, so the visual
        // doesn't start with missing particle systems; the last step of the block switches it on.
        go.SetActive(false);
        var visual = go.AddComponent<LaserGunVisual>();
        visual.layerPlatform = Walls;
        visual.visualize = new GameObject("Visualize");
        visual.visualize.transform.SetParent(go.transform, false);
        visual.fxStartLaser = Particles("Start", go.transform, "fx/laser_dot", 0.3f);
        visual.fxLaserBeam = Particles("Beam", go.transform, "fx/laser_beam", 0.15f);
        // Has no parent, unlike the start and beam particles, so the emitter's turning doesn't
        // carry the hit sparks along.
        visual.fxLaserHitSurface = Particles("Hit", null, "fx/hit_spark", 0.3f);
        visual.fxLaserCasts = [visual.fxLaserBeam];
        // Replaces the 0.4 that Particles sets, so the beam's particles stay where they are
        // emitted instead of drifting off the beam.
        visual.fxLaserBeam.startSpeed = 0f;
        go.AddComponent<GalleryBeamMidpoint>().visual = visual;
        go.SetActive(true);

        corner = NextCell("Reflective laser");
        Walls4(corner);
        go = Sweeper("Reflective", Middle(corner), 0f, 360f, spin: true);
        go.SetActive(false);
        var mirror = go.AddComponent<ReflectiveLaser>();
        mirror._layerMask = Walls;
        mirror._lines = Segments(go, 4, "fx/laser_beam");
        go.SetActive(true);

        corner = NextCell("Mirroring particles");
        Walls4(corner);
        go = Sweeper("Reflective particles", Middle(corner), 0f, 360f, spin: true);
        go.SetActive(false);
        var particles = go.AddComponent<ReflectiveLaserParticle>();
        particles._layerMask = Walls;
        // Select is lazy; ToArray makes the three segments here, once, before the emitter is
        // switched on. They get no parent, so they don't turn with the emitter.
        particles._particleLines = Enumerable.Range(0, 3).Select(i =>
        {
            var seg = new GameObject("Particle segment " + i);
            var pl = seg.AddComponent<ParticleLaser>();
            pl._lasers = [Particles("Beam", seg.transform, "fx/laser_dot", 0.12f)];
            pl._layerHit = Walls;
            return pl;
        }).ToArray();
        go.SetActive(true);

        corner = NextCell("Reverse laser");
        // One wall to each side of the emitter, so that the beam has something to meet both in
        // front and behind.
        Wall(corner + new Vector3(0.25f, -1.1f, 0), new Vector2(0.15f, 1.2f));
        Wall(corner + new Vector3(2.4f, -1.1f, 0), new Vector2(0.15f, 1.2f));
        go = Sweeper("Reverse", Middle(corner), 255f, 285f);
        go.SetActive(false);
        var reverse = go.AddComponent<ReverseLaser>();
        reverse._layerMask = Walls;
        reverse._lines = Segments(go, 3, "fx/laser_sight");
        go.SetActive(true);

        corner = NextCell("Particle laser");
        at = LeftSide(corner);
        Wall(corner + new Vector3(2.2f, -1.1f, 0), new Vector2(0.2f, 1.4f));
        go = Sweeper("Particle laser", at, 250f, 290f);
        var beam = go.AddComponent<ParticleLaser>();
        beam._lasers = [Particles("Beam", go.transform, "fx/laser_dot", 0.12f)];
        beam._layerHit = Walls;
        beam._fxHit = Dot(null);
    }

    /// <summary>
    /// Makes an emitter that moves for good. With spin it turns round and round and the end angle
    /// is ignored; otherwise it swings from one angle to the other and back, 1.6 s each way. The
    /// start angle must be set before RotateTo, which is given only the end.
    /// </summary>
    private static GameObject Sweeper(string name, Vector3 at, float from, float to, bool spin = false)
    {
        var go = new GameObject(name);
        go.transform.position = at;
        go.transform.eulerZ = from;
        Sprite(go, "gallery/emitter", 0.22f);
        if (spin) go.transform.Spin(360f, 6f);
        else
        {
            go.transform.eulerZ = from;
            go.transform.RotateTo(to, 1.6f).WithLoops(-1, LoopType.Yoyo).WithEase(Ease.InOutSine);
        }
        return go;
    }

    private static LineRenderer Beam(GameObject on, string sprite, float width)
    {
        var line = on.AddComponent<LineRenderer>();
        (line.sprite, line.startWidth, line.endWidth, line.sortingLayerName) = (sprite, width, width, "Effects");
        return line;
    }

    /// <summary>
    /// Makes the line children a bouncing beam draws its parts with, tinted further towards blue
    /// along the array. The float cast matters: with four segments the blend is 0, 0.25, 0.5 and
    /// 0.75, where integer division would give 0 for all.
    /// </summary>
    private static LineRenderer[] Segments(GameObject parent, int count, string sprite) =>
        Enumerable.Range(0, count).Select(i =>
        {
            var seg = new GameObject("Segment " + i);
            seg.transform.SetParent(parent.transform, false);
            var line = Beam(seg, sprite, 0.1f);
            line.startColor = line.endColor = Color.Lerp(Color.white, new Color(0.5f, 0.8f, 1f), i / (float)count);
            return line;
        }).ToArray();

    /// <summary>
    /// A closed box around the cell's middle, 2.3 wide and 1.5 high. The offsets are half those
    /// lengths (1.15 and 0.75), so change both together or gaps open at the corners.
    /// </summary>
    private static void Walls4(Vector3 corner)
    {
        var m = Middle(corner);
        Wall(m + new Vector3(0, 0.75f, 0), new Vector2(2.3f, 0.12f));
        Wall(m + new Vector3(0, -0.75f, 0), new Vector2(2.3f, 0.12f), 8f);
        Wall(m + new Vector3(-1.15f, 0, 0), new Vector2(0.12f, 1.5f));
        Wall(m + new Vector3(1.15f, 0, 0), new Vector2(0.12f, 1.5f), -12f);
    }

    private static GameObject Dot(Transform? parent)
    {
        var go = new GameObject("Laser dot");
        if (parent is not null) go.transform.SetParent(parent, false);
        Sprite(go, "fx/laser_dot", 0.3f);
        return go;
    }

    /// <summary>
    /// Emits without end: 30 particles a second that live 0.3 s keep about 9 alive at a time.
    /// </summary>
    private static ParticleSystem Particles(string name, Transform? parent, string sprite, float size)
    {
        var go = new GameObject(name);
        if (parent is not null) go.transform.SetParent(parent, false);
        var p = go.AddComponent<ParticleSystem>();
        (p.loop, p.rateOverTime, p.startLifetime, p.startSpeed, p.startSize, p.sprite, p.spreadAngle) = (true, 30f, 0.3f, 0.4f, size, sprite, 40f);
        p.sortingLayerName = "Effects";
        return p;
    }
}
