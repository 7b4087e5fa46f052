/*
 * Pins down when behaviours receive their messages: on creation, activation, reparenting,
 * destruction and in each frame's passes. Recorder writes a line such as "a.Start" into its static
 * Log for each message, and the tests compare that log after stepping frames with Frames. Many
 * tests clear the log midway so that only the messages of the step under test remain. The second
 * class covers changes made to a child from inside its parent's OnDisable.
 */
namespace Korvex.Engine.Tests.Core;

public class LifecycleTests : EngineTestBase
{
    /// <summary>
    /// The log is static and outlives a test, so lines of an earlier one would spoil the
    /// comparisons.
    /// </summary>
    public LifecycleTests() => Recorder.Log.Clear();

    [Fact]
    public void A_new_behaviour_runs_awake_and_enable_at_once_then_start_before_its_first_update()
    {
        new GameObject("a").AddComponent<Recorder>();
        Assert.Equal(["a.Awake", "a.OnEnable"], Recorder.Log);
        Recorder.Log.Clear();
        Frames(1);
        Assert.Equal("a.Start", Recorder.Log[0]);
        Assert.Contains("a.Update", Recorder.Log);
        Assert.True(Recorder.Log.IndexOf("a.Update") < Recorder.Log.IndexOf("a.LateUpdate"));
    }

    [Fact]
    public void Everything_built_by_one_scene_load_runs_awake_and_enable_before_any_start()
    {
        SceneManager.RegisterBuilder("S", _ =>
        {
            var a = new GameObject("a").AddComponent<Recorder>();
            var b = new GameObject("b").AddComponent<Recorder>();
            // Start waits for the frame, so the hook can still be set after AddComponent. It looks
            // at b, which is built after a, to show that b is awake before a starts.
            a.onStart = _ => Recorder.Log.Add("a sees b awake: " + b.isActiveAndEnabled);
        });
        SceneManager.LoadScene("S");
        Frames(1);
        var firstStart = Recorder.Log.FindIndex(e => e.EndsWith(".Start"));
        // Takes the lines before the first Start: both objects must have finished waking by then.
        Assert.Equal(["a.Awake", "a.OnEnable", "b.Awake", "b.OnEnable"], Recorder.Log.Take(firstStart));
        Assert.Contains("a sees b awake: True", Recorder.Log);
    }

    [Fact]
    public void Inactive_objects_wake_only_when_activated_and_disable_stops_updates()
    {
        var go = new GameObject("a");
        go.SetActive(false);
        var r = go.AddComponent<Recorder>();
        Frames(2);
        Assert.Empty(Recorder.Log);
        go.SetActive(true);
        Frames(1);
        // Fixed steps are left out because not every frame holds one: 60 frames give 50.
        Assert.Equal(["a.Awake", "a.OnEnable", "a.Start", "a.Update", "a.LateUpdate"], Recorder.Log.Where(e => !e.EndsWith("FixedUpdate")));
        Recorder.Log.Clear();
        r.enabled = false;
        Frames(2);
        // Nothing is filtered here: a disabled behaviour gets no fixed steps either.
        Assert.Equal(["a.OnDisable"], Recorder.Log);
    }

    [Fact]
    public void Destroy_takes_effect_at_the_end_of_the_frame_and_the_object_then_equals_null()
    {
        var go = new GameObject("a");
        var r = go.AddComponent<Recorder>();
        Frames(1);
        Recorder.Log.Clear();
        EngineObject.Destroy(go);
        // Destroy only marks the object; until the frame ends it still compares unequal to null.
        Assert.False(go == null);
        Frames(1);
        Assert.True(go == null);
        Assert.True(r == null);
        // The last three lines show that the object still gets its LateUpdate in the frame that
        // destroys it, then is disabled before OnDestroy.
        Assert.Equal(["a.LateUpdate", "a.OnDisable", "a.OnDestroy"], Recorder.Log.Skip(Recorder.Log.Count - 3));
        Assert.False((bool)go);
    }

    [Fact]
    public void A_behaviour_destroyed_while_others_update_does_not_disturb_the_pass()
    {
        var victims = Enumerable.Range(0, 5).Select(i => new GameObject($"v{i}").AddComponent<Recorder>()).ToList();
        var killer = new GameObject("killer").AddComponent<Killer>();
        killer.victims = victims.Select(v => v.gameObject).ToList();
        Frames(3);
        Assert.All(victims, v => Assert.True(v == null));
        Assert.Equal(0, Runtime.Routines.Count);
    }

    private sealed class Killer : Behaviour
    {
        public List<GameObject> victims = new();
        protected internal override void Update()
        {
            // Runs in each of three frames, so from the second on it destroys objects already
            // gone, which must do no harm. The object added below changes the set of behaviours
            // during the same pass.
            foreach (var v in victims) Destroy(v);
            new GameObject("spawned").AddComponent<Recorder>();
        }
    }

    [Fact]
    public void Fixed_steps_follow_game_time_from_an_accumulator()
    {
        var r = new GameObject("a").AddComponent<Recorder>();
        Frames(60); // one second at 1/60
        // 50 steps in one second means a step of 0.02 s, longer than a frame of 1/60 s, so some
        // frames have none.
        Assert.Equal(50, Recorder.Log.Count(e => e == "a.FixedUpdate"));
        Recorder.Log.Clear();
        // With game time stopped the accumulator gets nothing, while Update goes on each frame.
        Time.timeScale = 0;
        Frames(30);
        Assert.DoesNotContain("a.FixedUpdate", Recorder.Log);
        Assert.Contains("a.Update", Recorder.Log);
    }

    [Fact]
    public void Reparenting_under_an_inactive_parent_disables_and_back_enables()
    {
        var parent = new GameObject("p");
        parent.SetActive(false);
        var child = new GameObject("c");
        child.AddComponent<Recorder>();
        Frames(1);
        Recorder.Log.Clear();
        child.transform.SetParent(parent.transform);
        // The message comes inside SetParent itself; no frame is stepped in between.
        Assert.Equal(["c.OnDisable"], Recorder.Log);
        child.transform.SetParent(null);
        Assert.Equal(["c.OnDisable", "c.OnEnable"], Recorder.Log);
    }
}

/// <summary>A child switched off or moved by its parent's OnDisable, before the parent's switch-off reaches it.</summary>
public class SwitchOffInsideParentTests : EngineTestBase
{
    public SwitchOffInsideParentTests() => Recorder.Log.Clear();

    /// <summary>
    /// Lets a test run its own code in the middle of the parent's switch-off.
    /// </summary>
    private sealed class OnDisableHook : Behaviour
    {
        public Action? action;
        protected internal override void OnDisable() => action?.Invoke();
    }

    [Theory]
    [InlineData("switched off, left in place")]
    [InlineData("switched off, moved under an active root")]
    [InlineData("moved under an inactive root")]
    public void The_child_is_switched_off_once_and_stops_updating(string how)
    {
        var parent = new GameObject("p");
        var child = new GameObject("c");
        child.transform.SetParent(parent.transform, false);
        var active = new GameObject("active root");
        var inactive = new GameObject("inactive root");
        inactive.SetActive(false);
        var recorder = child.AddComponent<Recorder>();
        // Called from within parent.SetActive(false) below. In the last case the child's own
        // switch stays on and only its new parent keeps it inactive.
        parent.AddComponent<OnDisableHook>().action = () =>
        {
            if (how != "moved under an inactive root") child.SetActive(false);
            if (how == "switched off, moved under an active root") child.transform.SetParent(active.transform, false);
            if (how == "moved under an inactive root") child.transform.SetParent(inactive.transform, false);
        };
        Frames(1);
        Recorder.Log.Clear();

        parent.SetActive(false);
        Frames(2);

        // Both the child's own change and the parent's switch-off could disable it; just one
        // OnDisable may come of the two.
        Assert.Equal(["c.OnDisable"], Recorder.Log.Where(e => !e.EndsWith("FixedUpdate")));
        Assert.False(recorder.isActiveAndEnabled);
        if (how == "switched off, moved under an active root")
        {
            // spawned again from a pool: it wakes as any switched-on object does
            Recorder.Log.Clear();
            child.SetActive(true);
            Frames(1);
            // No Awake or Start this time: the child had both before it was switched off.
            Assert.Equal(["c.OnEnable", "c.Update", "c.LateUpdate"], Recorder.Log.Where(e => !e.EndsWith("FixedUpdate")));
        }
    }
}
