using System.Numerics;
using Korvex.Engine.Rendering;

namespace Korvex.Engine.Tests.Drawing;

/// <summary>A painter that keeps its last picture repaints only the damage: everywhere else the picture must not have changed.</summary>
[Collection("Engine")]
public class FrameDamageTests
{
    public FrameDamageTests() => StaticReset.ResetAll();

    private static readonly ArtIndex Art = new(["atlas_0.png", "atlas_1.png"], new Dictionary<string, SpriteRegion>
    {
        ["a"] = new(0, 0, 0, 32, 32),
        ["b"] = new(1, 0, 0, 32, 32),
    });

    private static DrawCommand Sprite(string name, float x, float y, float size, int key, Color color) =>
        new() { kind = DrawKind.Sprite, space = DrawSpace.Screen, text = name, position = new Vector2(x, y), size = new Vector2(size), pivot = new Vector2(0.5f), color = color, sortKey = key };

    /// <summary>
    /// Plan and damage live across calls to Show, since damage is measured against the frame shown
    /// before. Pixel reads the latest list and plan, so an earlier picture must be sampled before
    /// the next Show.
    /// </summary>
    private sealed class Frames
    {
        private readonly BatchPlan _plan = new();
        public readonly FrameDamage Damage = new();
        public DrawList List = new();

        public void Show(IEnumerable<DrawCommand> cmds, Camera? camera = null, Color? background = null)
        {
            // Each frame gets a fresh list, so filling it does not alter the one compared last
            // time.
            List = new DrawList();
            foreach (var c in cmds) List.Add(c);
            _plan.Build(List, Art, camera);
            Damage.Compare(List, _plan, camera, background ?? Color.black);
        }

        // what a pixel shows: every command covering it, in paint order, folded into one number
        public long Pixel(Vector2 p)
        {
            // Multiplying before adding makes the order count: values 1 then 2 give 16370, while 2
            // then 1 give 16400. A swap of two overlapping sprites therefore shows as a change.
            long v = 17;
            foreach (var i in _plan.Order)
            {
                ref var c = ref List[i];
                var min = c.position - c.pivot * c.size;
                var max = min + c.size;
                // Lower edges are inside and upper edges outside, here and in the bounds below, so
                // touching rectangles do not both claim a pixel.
                if (c.clipped && (p.X < c.clipMin.X || p.Y < c.clipMin.Y || p.X >= c.clipMax.X || p.Y >= c.clipMax.Y)) continue;
                if (p.X < min.X || p.Y < min.Y || p.X >= max.X || p.Y >= max.Y) continue;
                v = v * 31 + HashCode.Combine(c.text, c.color, c.position, c.size);
            }
            return v;
        }
    }

    /// <summary>
    /// Values come out in sample order, so two pictures can be compared index by index.
    /// </summary>
    private static List<long> Picture(Frames f, List<Vector2> samples) => samples.Select(f.Pixel).ToList();

    private static List<Vector2> Samples()
    {
        var s = new List<Vector2>();
        // Samples sit every 5 pixels, 256 across and 144 down; checking each pixel of the view
        // would cost 25 times as much.
        for (var y = 1.5f; y < 720; y += 5) for (var x = 1.5f; x < 1280; x += 5) s.Add(new Vector2(x, y));
        return s;
    }

    [Fact]
    public void Every_pixel_outside_the_damage_shows_the_same_as_before_whatever_changed()
    {
        // A fixed seed replays the same rounds, so the round number in a failure message is enough
        // to find it again.
        var rng = new Random(7);
        var samples = Samples();
        Color Colour() => new(rng.Next(4) / 3f, 0.5f, 1, 1);
        // Centres may fall up to 40 pixels outside the view, so sprites crossing an edge or wholly
        // culled are covered too.
        DrawCommand Any(int key) => Sprite(rng.Next(2) == 0 ? "a" : "b", rng.Next(-40, 1320), rng.Next(-40, 760), rng.Next(8, 260), key, Colour());
        var partial = 0;
        for (var round = 0; round < 60; round++)
        {
            // Three neighbours share each key, so paint order among equal keys is tested along
            // with order between keys.
            var before = Enumerable.Range(0, 40).Select(i => Any(i / 3)).ToList();
            // The copy lets the edits below leave the first frame's commands as they were.
            var after = before.ToList();
            for (var edits = rng.Next(1, 4); edits > 0; edits--)
            {
                var at = rng.Next(after.Count);
                switch (rng.Next(5))
                {
                    case 0: after[at] = after[at] with { position = after[at].position + new Vector2(rng.Next(-30, 30), rng.Next(-30, 30)) }; break;
                    case 1: after[at] = after[at] with { color = Colour() }; break;
                    // The new command takes its neighbour's key, landing within an existing group
                    // and shifting the index of what follows.
                    case 2: after.Insert(at, Any(after[at].sortKey)); break;
                    case 3: after.RemoveAt(at); break;
                    // sliding in under a clip, as a scrolled list does
                    default: after[at] = after[at] with { clipped = true, clipMin = new Vector2(100, 100), clipMax = new Vector2(500, 400) }; break;
                }
            }
            var frames = new Frames();
            frames.Show(before);
            var old = Picture(frames, samples);
            frames.Show(after);
            // The first Show has nothing to compare with, but this second one must find partial
            // damage rather than give up.
            Assert.False(frames.Damage.Whole);
            Assert.True(frames.Damage.Rects.Length <= FrameDamage.MaxRects);
            var rects = frames.Damage.Rects.ToArray();
            var now = Picture(frames, samples);
            for (var i = 0; i < samples.Count; i++)
            {
                var p = samples[i];
                // Pixels inside a rectangle will be repainted, so they may differ or not; only
                // those outside must match.
                if (rects.Any(r => p.X >= r.Min.X && p.Y >= r.Min.Y && p.X < r.Max.X && p.Y < r.Max.Y)) continue;
                Assert.True(old[i] == now[i], $"round {round}: the pixel at {p} changed outside the damage");
            }
            if (frames.Damage.Area < 1280 * 720 / 2f) partial++;
        }
        // the damage is not the whole view each time, or it would prove nothing
        Assert.True(partial > 30, $"only {partial} of 60 rounds were damaged in part");
    }

    [Fact]
    public void A_still_frame_is_undamaged_and_a_changed_sprite_damages_its_old_and_new_place_only()
    {
        var frames = new Frames();
        var still = new[] { Sprite("a", 100, 100, 20, 0, Color.white), Sprite("b", 600, 300, 40, 1, Color.white) };
        frames.Show(still);
        // The first frame has no earlier picture to keep, so everything is damaged.
        Assert.True(frames.Damage.Whole);
        frames.Show(still);
        Assert.False(frames.Damage.Whole);
        Assert.Equal(0, frames.Damage.Rects.Length);
        // a new string of the same letters is the same picture
        frames.Show([still[0] with { text = new string('a', 1) }, still[1]]);
        Assert.Equal(0, frames.Damage.Rects.Length);
        frames.Show([still[0], still[1] with { position = new Vector2(700, 300) }]);
        // the old place and the new, each a 40-pixel square and a pixel around it
        var rects = frames.Damage.Rects.ToArray().OrderBy(r => r.Min.X).ToArray();
        Assert.Equal(2, rects.Length);
        // Centred at 600 with size 40, the sprite covers 580 to 620; a pixel on each side gives
        // 579 to 621.
        Assert.Equal(new DamageRect(new Vector2(579, 279), new Vector2(621, 321)), rects[0]);
        Assert.Equal(new DamageRect(new Vector2(679, 279), new Vector2(721, 321)), rects[1]);
        // close enough, the two become one
        frames.Show([still[0], still[1] with { position = new Vector2(730, 300) }]);
        // The move from 700 to 730 damages 679–721 and 709–751, which overlap and merge into
        // 679–751.
        Assert.Equal(new DamageRect(new Vector2(679, 279), new Vector2(751, 321)), Assert.Single(frames.Damage.Rects.ToArray()));
    }

    [Fact]
    public void A_moved_camera_another_background_or_a_lost_picture_damage_the_whole_view()
    {
        var frames = new Frames();
        var world = new DrawCommand { kind = DrawKind.Rect, space = DrawSpace.World, position = Vector2.Zero, size = Vector2.One, pivot = new Vector2(0.5f), color = Color.white };
        var camera = new GameObject("cam").AddComponent<Camera>();
        frames.Show([world], camera);
        // Showing the same frame twice first clears the initial full damage, so the next one can
        // only come from the camera.
        frames.Show([world], camera);
        Assert.False(frames.Damage.Whole);
        // The same camera object is moved in place, so the change has to be noticed from its
        // values, not its identity.
        camera.transform.position = new Vector3(1, 0, 0);
        frames.Show([world], camera);
        Assert.True(frames.Damage.Whole);
        frames.Show([world], camera, Color.red);
        Assert.True(frames.Damage.Whole);
        // The new background is damage only once; repeating it leaves the frame still.
        frames.Show([world], camera, Color.red);
        Assert.False(frames.Damage.Whole);
        frames.Damage.Invalidate();
        // Nothing differs from the frame before, so the full damage comes from the invalidation
        // alone.
        frames.Show([world], camera, Color.red);
        Assert.True(frames.Damage.Whole);
    }
}
