using Korvex.Dev.Autoplay;
using AssetTemplates = Korvex.Engine.Assets.Templates;

namespace Korvex.Game.Tests.Dev;

public sealed class GateWatchTests : InGameRunFixture
{
    private readonly GateWatch _watch = new();

    public GateWatchTests() => _watch.Hook();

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
        Assert.Null(_watch.FirstOpened());

        var placed = NewGate(40f);
        placed.OpenGate();
        Assert.Same(placed, _watch.FirstOpened());
        first.OpenGate();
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
    public void A_watched_kind_is_looked_up_again_only_once_forgotten_and_hidden_ones_are_kept()
    {
        var watch = new SceneWatch<Camera>();
        var before = watch.Known().Count;
        var hidden = new GameObject("Hidden Camera");
        hidden.AddComponent<Camera>();
        hidden.SetActive(false);
        Assert.Equal(before, watch.Known().Count);

        watch.Forget();
        Assert.Contains(hidden.GetComponent<Camera>()!, watch.Known());
        Assert.Equal(before + 1, watch.Known().Count);
    }
}
