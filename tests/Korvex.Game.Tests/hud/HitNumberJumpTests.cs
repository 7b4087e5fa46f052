namespace Korvex.Game.Tests.Hud;

/// <summary>The soldier's damage and healing numbers, the one-second jump and the shortened text.</summary>
[Collection("Engine")]
public class HitNumberJumpTests : IDisposable
{
    private readonly SpawnPool _pool;
    private readonly GameObject _soldier = new("soldier");

    public HitNumberJumpTests()
    {
        StaticReset.ResetAll();
        Korvex.Engine.Core.Debug.ConsoleEnabled = false;
        _pool = HitNumberScene.Build();
    }

    public void Dispose() => StaticReset.ResetAll();

    // the numbers' boxes on screen: as many as asked, no two over each other
    private static void AssertDrawnApart(IEnumerable<DrawCommand> numbers, int count)
    {
        var camera = new GameObject("camera").AddComponent<Camera>();
        var boxes = numbers.Select(c =>
        {
            Assert.True(ScreenBoxes.TryBox(c, camera, out var box));
            return box;
        }).ToArray();
        Assert.Equal(count, boxes.Length);
        for (var a = 0; a < boxes.Length; a++)
            for (var b = a + 1; b < boxes.Length; b++)
                Assert.False(boxes[a].Overlaps(boxes[b]), $"numbers {a} and {b} on one target are drawn over each other: {boxes[a]} {boxes[b]}");
    }

    private static DrawCommand[] Drawn()
    {
        HeadlessHost.Step();
        var frame = RenderSystem.Frame;
        return Enumerable.Range(0, frame.Count).Select(i => frame[i]).Where(c => c.kind == DrawKind.Text && c.space == DrawSpace.World).ToArray();
    }

    [Fact]
    public void Damage_taken_shows_red_and_healing_green_over_the_soldier()
    {
        InGameEvent.OnHitTextPlayerHit!(_soldier.transform, 120, JumpNumberHitManager.Color.Red, 0f);
        InGameEvent.OnHitTextPlayerHealing!(_soldier.transform, 2500, JumpNumberHitManager.Color.Green, 0f);
        var drawn = Drawn();
        var hit = Assert.Single(drawn, c => c.text == "120");
        var heal = Assert.Single(drawn, c => c.text == "2.5K");
        Assert.True(hit.color.r > hit.color.g, "damage taken is red");
        Assert.True(heal.color.g > heal.color.r, "healing is green");
    }

    /// <summary>A 7 on the soldier, played 57 frames: the number, where it started and how high above that it rose.</summary>
    private (HitNumberText number, System.Numerics.Vector3 start, float top) JumpOfASeven()
    {
        InGameEvent.OnHitTextEnemyHit!(_soldier.transform, 7, JumpNumberHitManager.Color.White, 0f);
        var number = EngineObject.FindFirstObjectByType<HitNumberText>()!;
        var start = number.transform.position;
        var top = 0f;
        for (var i = 0; i < 57; i++)
        {
            HeadlessHost.Step();
            top = MathF.Max(top, number.transform.position.Y - start.Y);
        }
        return (number, start, top);
    }

    [Fact]
    public void A_number_jumps_for_one_second_and_lands_on_its_starting_height()
    {
        var (number, start, top) = JumpOfASeven();
        Assert.Equal(1, _pool.SpawnedCount);
        Assert.InRange(top, 0.8f, 1.25f);
        Assert.InRange(MathF.Abs(number.transform.position.X - start.X), 0f, 1f);
        for (var i = 0; i < 6; i++) HeadlessHost.Step();
        Assert.Equal(0, _pool.SpawnedCount);
        Assert.Equal(new System.Numerics.Vector2(0.4f, 0f), HitNumberText.JumpOffset(new(0.4f, 1f), 1f));
        Assert.Equal(1f, HitNumberText.JumpOffset(new(0.4f, 1f), 0.5f).Y, 4);
    }

    [Fact]
    public void Numbers_on_one_target_at_once_are_drawn_apart_and_a_lone_one_starts_on_its_target()
    {
        var other = new GameObject("other");
        other.transform.position = new System.Numerics.Vector3(30, 0, 0);
        for (var i = 0; i < 3; i++) InGameEvent.OnHitTextEnemyHit!(_soldier.transform, 20, JumpNumberHitManager.Color.White, 2f);
        InGameEvent.OnHitTextEnemyHit!(other.transform, 20, JumpNumberHitManager.Color.White, 2f);
        var drawn = Drawn();
        AssertDrawnApart(drawn.Where(c => c.position.X < 10), 3);
        // the one number on the other target stands near it, one frame into its jump
        var lone = Assert.Single(drawn, c => c.position.X >= 10);
        Assert.InRange(lone.position.X, 29.9f, 30.1f);
        // once the first three have landed, a new number on the first target starts on it again
        for (var i = 0; i < 62; i++) HeadlessHost.Step();
        InGameEvent.OnHitTextEnemyHit!(_soldier.transform, 20, JumpNumberHitManager.Color.White, 2f);
        var again = Assert.Single(Drawn(), c => c.position.X < 10);
        Assert.InRange(again.position.Y, -0.05f, 0.1f);
    }

    // numbers shown and landed before: the queue of floating numbers is a ring, and the new ones start at its
    // first slot, in its middle, or on both sides of its end
    [Theory]
    [InlineData(0)]
    [InlineData(300)]
    [InlineData(511)]
    [InlineData(512)]
    public void Numbers_on_one_target_are_drawn_apart_wherever_the_floating_ones_stand_in_their_queue(int before)
    {
        var far = new GameObject("far");
        far.transform.position = new System.Numerics.Vector3(-60, 0, 0);
        for (var i = 0; i < before; i++) InGameEvent.OnHitTextEnemyHit!(far.transform, 20, JumpNumberHitManager.Color.White, 2f);
        for (var i = 0; i < 62; i++) HeadlessHost.Step();
        for (var i = 0; i < 4; i++) InGameEvent.OnHitTextEnemyHit!(_soldier.transform, 20, JumpNumberHitManager.Color.White, 2f);
        AssertDrawnApart(Drawn().Where(c => c.position.X > -10), 4);
    }

    // the jump's height is drawn in [0.85, 1.25]: the lowest and the highest draw reach those heights
    [Theory]
    [InlineData(0.0, 0.85f)]
    [InlineData(0.9999999, 1.25f)]
    public void A_numbers_jump_height_spans_0_85_to_1_25(double draw, float height)
    {
        EngineRandom.UseSource(new FixedDraw(draw));
        var (_, _, top) = JumpOfASeven();
        // the half-second frame is the jump's top: a whole hundredth off either end shows
        Assert.Equal(height, top, 3);
    }

    // the soldier's numbers draw from a source of their own, between the same two heights
    [Fact]
    public void The_soldiers_numbers_jump_between_the_same_heights()
    {
        var tops = new List<float>();
        for (var n = 0; n < 12; n++)
        {
            InGameEvent.OnHitTextPlayerHit!(_soldier.transform, 120, JumpNumberHitManager.Color.Red, 0f);
            var number = EngineObject.FindObjectsByType<HitNumberText>().Single(t => t.gameObject.activeInHierarchy);
            var start = number.transform.position.Y;
            var top = 0f;
            for (var i = 0; i < 62; i++)
            {
                HeadlessHost.Step();
                if (number.gameObject.activeInHierarchy) top = MathF.Max(top, number.transform.position.Y - start);
            }
            tops.Add(top);
        }
        Assert.All(tops, t => Assert.InRange(t, JumpNumberHitManager.JumpLeast - 0.02f, JumpNumberHitManager.JumpMost + 0.001f));
        // a dozen draws come within a few hundredths of either end
        Assert.InRange(tops.Min(), JumpNumberHitManager.JumpLeast - 0.02f, JumpNumberHitManager.JumpLeast + 0.03f);
        Assert.InRange(tops.Max(), JumpNumberHitManager.JumpMost - 0.03f, JumpNumberHitManager.JumpMost + 0.001f);
    }

    private sealed class FixedDraw(double value) : Random
    {
        public override double NextDouble() => value;
        public override float NextSingle() => (float)value;
    }

    [Theory]
    [InlineData(999L, "999")]
    [InlineData(1000L, "1K")]
    [InlineData(1500L, "1.5K")]
    [InlineData(1_000_000L, "1M")]
    public void Hit_numbers_shorten_from_a_thousand(long number, string shown)
    {
        Assert.Equal(shown, JumpNumberHitManager.ShortThousands(number));
        Assert.Equal(shown, KMBConvert.ToString(number));
    }

    // stacked damage climbs through every unit within a wave: a figure's first hit shows a text made before
    [Theory]
    [InlineData(7_712_345L, "7.7M")]
    [InlineData(987_654_321_000L, "987.6B")]
    [InlineData(43_219_999_008_768L, "43.2T")]
    public void A_first_hit_of_any_unit_makes_no_text(long number, string shown)
    {
        JumpNumberHitManager.ShortThousands(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        var text = JumpNumberHitManager.ShortThousands(number);
        var made = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(shown, text);
        Assert.Equal(0, made);
    }

    [Fact]
    public void Numbers_past_a_thousand_trillion_read_each_their_own_figure_when_hits_alternate()
    {
        // such texts are kept a few at a time: a kept one must never stand for another figure
        long[] hits = [long.MaxValue, 69_175_288_730_222_592L, 1_234_567_000_000_000L, long.MaxValue, 2_000_000_000_000_000L, 69_175_288_730_222_592L, 7_000_000_000_000_000L, 8_000_000_000_000_000L, long.MaxValue];
        string[] shown = ["9223372T", "69175.2T", "1234.5T", "9223372T", "2000T", "69175.2T", "7000T", "8000T", "9223372T"];
        Assert.Equal(shown, hits.Select(JumpNumberHitManager.ShortThousands));
    }

    [Fact]
    public void A_hit_on_the_soldier_plays_the_red_flash_again_and_healing_leaves_it_at_rest()
    {
        var flash = new GameObject("HitDamagePlayer");
        var image = flash.AddComponent<Korvex.Engine.UI.Image>();
        var effect = flash.AddComponent<HitDamagePlayerEffect>();
        effect._image = image;
        HeadlessHost.Step();
        Assert.Equal(0f, image.color.a);
        InGameEvent.OnHitTextPlayerHealing!(_soldier.transform, 50, JumpNumberHitManager.Color.Green, 0f);
        HeadlessHost.Step();
        Assert.Equal(0f, image.color.a);
        InGameEvent.OnHitTextPlayerHit!(_soldier.transform, 50, JumpNumberHitManager.Color.Red, 0f);
        HeadlessHost.Step();
        Assert.InRange(image.color.a, 0.2f, effect._alphaHit);
        for (var i = 0; i < 30; i++) HeadlessHost.Step();
        Assert.Equal(0f, image.color.a);
        // a second hit plays it once more
        InGameEvent.OnHitTextPlayerHit!(_soldier.transform, 50, JumpNumberHitManager.Color.Red, 0f);
        HeadlessHost.Step();
        Assert.True(image.color.a > 0.2f);
    }
}
