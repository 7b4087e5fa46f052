/*
 * Frames are run through GameHost with a scripted or fixed clock, and what happens is read from
 * one static Log. The clock, the input source, the Updater behaviour and the host's overrides all
 * append to that list, so the order of its entries is the order of the phases. Other tests cover
 * the clamped clock, the post-update hooks, the number of physics steps in a long frame, and the
 * limits that end Run.
 */
namespace Korvex.Engine.Tests.Hosting;

public class GameHostTests : EngineTestBase
{
    private static readonly List<string> Log = new();

    private sealed class ScriptedClock(params float[] steps) : IFrameClock
    {
        private int _next;
        public float NextDelta()
        {
            Log.Add("clock");
            // The last step repeats once the script is used up, so a clock given only 0.02 ticks
            // at 0.02 for as long as it is asked. At least one step must be given.
            return steps[Math.Min(_next++, steps.Length - 1)];
        }
    }

    private sealed class LoggingHost(IFrameClock clock) : GameHost(clock)
    {
        protected override void ReportWindow() => Log.Add("window");
        protected override void Present() => Log.Add($"present {Engine.Rendering.RenderSystem.Frame.Count}");
    }

    private sealed class LoggingInput : IInputSource
    {
        public void Poll(InputSnapshot into) => Log.Add("input");
    }

    private sealed class Updater : Behaviour
    {
        protected internal override void Update() => Log.Add($"update {Time.unscaledDeltaTime:0.###}");
    }

    private sealed class Stepper : Behaviour
    {
        public int steps;
        protected internal override void FixedUpdate() => steps++;
    }

    /// <summary>
    /// Log is static while xUnit makes a new instance for each test, so entries of an earlier test
    /// would otherwise still be there.
    /// </summary>
    public GameHostTests() => Log.Clear();

    [Fact]
    public void A_frame_runs_clock_window_input_update_and_present_in_that_order()
    {
        global::Korvex.Engine.Input.Input.Source = new LoggingInput();
        new GameObject("u").AddComponent<Updater>();
        // One sprite gives the draw list its single entry, which is why both frames log "present
        // 1"; a list that was not rebuilt each frame would show another count.
        new GameObject("r").AddComponent<Engine.Rendering.SpriteRenderer>();
        var host = new LoggingHost(new ScriptedClock(0.02f, 0.05f));

        host.RunFrame();
        host.RunFrame();

        // present sees the draw list the same frame built
        Assert.Equal(["clock", "window", "input", "update 0.02", "present 1", "clock", "window", "input", "update 0.05", "present 1"], Log);
        Assert.Equal([FramePhase.Clock, FramePhase.Window, FramePhase.Input, FramePhase.Update, FramePhase.Present], GameHost.Phases);
    }

    [Theory]
    [InlineData(0.016f, 0.016f)]
    [InlineData(0.1f, 0.1f)]
    [InlineData(0.5f, 0.1f)]
    [InlineData(30f, 0.1f)]
    [InlineData(0f, 1f / 60f)]
    [InlineData(-1f, 1f / 60f)]
    [InlineData(float.NaN, 1f / 60f)]
    public void The_measured_clock_clamps_a_hitch_and_reads_nonsense_as_one_frame(float measured, float expected)
    {
        // 0.1 is the largest step that passes unchanged. NaN needs its own row because it compares
        // false with every number, so a plain check for zero or less would let it through.
        Assert.Equal(expected, new MeasuredFrameClock(() => measured).NextDelta(), 6);
    }

    [Fact]
    public void Post_update_hooks_run_in_the_declared_order_whichever_was_hooked_first_and_reset_unhooks_them()
    {
        // Both sides are sorted, so this compares contents and not order: a hook added to the enum
        // but left out of PostUpdateOrder fails here.
        Assert.Equal(Enum.GetValues<PostUpdateHook>().Order(), GameHost.PostUpdateOrder.Order());
        // hooked last-first: the frame still runs them in the declared order
        foreach (var hook in GameHost.PostUpdateOrder.Reverse())
            Runtime.SetPostUpdateHook(hook, () => Log.Add(hook.ToString()));
        HeadlessHost.Step();
        Assert.Equal(GameHost.PostUpdateOrder.Select(h => h.ToString()), Log);

        Log.Clear();
        Runtime.Reset();
        HeadlessHost.Step();
        Assert.Empty(Log);
    }

    [Fact]
    public void A_two_second_hitch_in_the_window_plays_as_one_tenth_of_a_second()
    {
        var stepper = new GameObject("s").AddComponent<Stepper>();
        var host = new LoggingHost(new MeasuredFrameClock(() => 2f));
        host.RunFrame(); // Start runs here
        // The count starts again after the first frame, so only the steps of the second one are
        // measured.
        stepper.steps = 0;
        var before = Time.timeAsDouble;

        host.RunFrame();

        Assert.Equal(0.1, Time.timeAsDouble - before, 5);
        Assert.Equal(5, stepper.steps); // 0.1 s of 0.02 s physics steps, not 100
    }

    [Fact]
    public void The_headless_clock_is_exactly_one_sixtieth_whatever_the_machine_does()
    {
        var host = new HeadlessHost();
        Assert.Equal(120, host.Run(120));
        Assert.Equal(2.0, Time.unscaledTimeAsDouble, 4);
        Assert.Equal(1f / 60f, Time.unscaledDeltaTime);
    }

    [Theory]
    [InlineData(3, null, 3)]      // --frames runs exactly that many
    [InlineData(null, 0.05f, 3)]  // --seconds covers at least that much: 0.06 s at 0.02 s a frame
    [InlineData(null, 0.06f, 3)]
    public void Run_stops_at_the_frame_or_seconds_limit(int? frames, float? seconds, int expected)
    {
        // After two frames 0.04 s have passed, short of both 0.05 and 0.06, so a third runs and
        // brings the total to 0.06. The 0.06 row also guards against rounding that would add a
        // fourth frame.
        var host = new LoggingHost(new ScriptedClock(0.02f));
        Assert.Equal(expected, host.Run(frames, seconds));
    }

    [Fact]
    public void Run_stops_when_the_game_asks_to_quit()
    {
        var quitter = new GameObject("q").AddComponent<Updater>();
        var host = new LoggingHost(new ScriptedClock(0.02f));
        host.RunFrame();
        // The request comes before Run is called, so Run must look at it before its first frame
        // and return 0.
        Application.Quit();
        Assert.Equal(0, host.Run(frameLimit: 10));
    }
}
