/*
 * Checks that GateWatch and SceneWatch answer as a fresh scene search would while keeping their
 * finds between calls. The gate tests run on a watch hooked in the constructor and place real
 * gates from the default template. The later tests drive SceneWatch directly: its list is renewed
 * when another object of the kind is made or after Forget, and whether an object is active is
 * judged at each call.
 */
using Korvex.Dev.Autoplay;
using AssetTemplates = Korvex.Engine.Assets.Templates;

namespace Korvex.Game.Tests.Dev;

public sealed class GateWatchTests : InGameRunFixture
{
    private readonly GateWatch _watch = new();

    public GateWatchTests() => _watch.Hook();

    /// <summary>
    /// Gates differ only in x, and one frame runs before the gate is handed back.
    /// </summary>
    private Gate NewGate(float x)
    {
        var gate = AssetTemplates.Instantiate(WaveMapBuilder.DefaultGate, new Vector3(x, 2, 0)).GetComponent<Gate>()!;
        Frames(1);
        return gate;
    }

    [Fact]
    public void A_gate_placed_after_the_gates_were_looked_up_is_seen_once_it_opens()
    {
        var first = NewGate(10f);
        // This look finds only a closed gate. It is needed to make the lookup happen before the
        // second gate exists.
        Assert.Null(_watch.FirstOpened());

        var placed = NewGate(40f);
        placed.OpenGate();
        Assert.Same(placed, _watch.FirstOpened());
        first.OpenGate();
        // With two gates open, which one comes first is left unspecified.
        Assert.NotNull(_watch.FirstOpened());
    }

    [Fact]
    public void An_open_gate_counts_only_while_it_is_shown_and_not_destroyed()
    {
        var gate = NewGate(10f);
        gate.OpenGate();
        Assert.Same(gate, _watch.FirstOpened());

        gate.gameObject.SetActive(false);
        Assert.Null(_watch.FirstOpened());
        // looked up again while hidden (a wave loaded meanwhile): shown again, it counts at once
        _watch.Forget();
        Assert.Null(_watch.FirstOpened());
        gate.gameObject.SetActive(true);
        Assert.Same(gate, _watch.FirstOpened());

        EngineObject.Destroy(gate.gameObject);
        Frames(1);
        Assert.Null(_watch.FirstOpened());
    }

    [Fact]
    public void A_watched_kind_is_looked_up_again_once_forgotten_or_another_is_made_and_hidden_ones_are_kept()
    {
        var watch = new SceneWatch<Camera>();
        // The scene may already hold cameras, so the counts below are relative to this one.
        var before = watch.Known().Count;
        var hidden = new GameObject("Hidden Camera");
        hidden.AddComponent<Camera>();
        hidden.SetActive(false);
        Assert.Contains(hidden.GetComponent<Camera>()!, watch.Known());
        Assert.Equal(before + 1, watch.Known().Count);

        // none made since: the list is kept, the destroyed one in it until forgotten
        EngineObject.Destroy(hidden);
        Frames(1);
        Assert.Equal(before + 1, watch.Known().Count);
        watch.Forget();
        Assert.Equal(before, watch.Known().Count);
    }

    /// <summary>
    /// A kind of its own, so no other object in the scenes can be found by the watch.
    /// </summary>
    private sealed class Panel : Behaviour;

    private static Panel NewPanel(string name, bool active = true)
    {
        var go = new GameObject(name);
        var panel = go.AddComponent<Panel>();
        go.SetActive(active);
        return panel;
    }

    [Fact]
    public void The_first_of_a_watched_kind_is_what_a_search_of_the_scenes_finds()
    {
        var watch = new SceneWatch<Panel>();
        var hidden = NewPanel("hidden", active: false);
        Assert.Null(watch.First());

        // made after the first look, and switched off
        var shown = NewPanel("shown");
        Assert.Same(shown, watch.First());
        shown.enabled = false;
        Assert.Null(watch.First());

        // two at once: the search's first, also once their order moved
        shown.enabled = true;
        hidden.gameObject.SetActive(true);
        Assert.Same(EngineObject.FindFirstObjectByType<Panel>(), watch.First());
        var first = watch.First()!;
        // Moving the object to the end of its siblings changes the search order without making or
        // destroying anything, so the watch gets no new object as a cue.
        first.transform.SetAsLastSibling();
        Assert.NotSame(first, EngineObject.FindFirstObjectByType<Panel>());
        Assert.Same(EngineObject.FindFirstObjectByType<Panel>(), watch.First());

        EngineObject.Destroy(shown.gameObject);
        Frames(1);
        // It was switched on above and is now the only panel left.
        Assert.Same(hidden, watch.First());
    }
}
