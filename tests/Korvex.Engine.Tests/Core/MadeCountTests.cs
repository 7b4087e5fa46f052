namespace Korvex.Engine.Tests.Core;

/// <summary>The count of a kind made so far moves with every one attached, wherever it is, and never back.</summary>
public sealed class MadeCountTests : EngineTestBase
{
    private class Marker : Behaviour;

    private sealed class SubMarker : Marker;

    [Fact]
    public void Every_one_attached_counts_hidden_cloned_or_of_a_sub_kind_and_a_destruction_takes_none_back()
    {
        var at = EngineObject.MadeCountByType<Marker>();
        var hidden = new GameObject("hidden");
        hidden.SetActive(false);
        hidden.AddComponent<Marker>();
        Assert.Equal(at + 1, EngineObject.MadeCountByType<Marker>());

        EngineObject.Instantiate(hidden);
        new GameObject("sub").AddComponent<SubMarker>();
        new GameObject("other").AddComponent<Recorder>();
        Assert.Equal(at + 3, EngineObject.MadeCountByType<Marker>());

        EngineObject.Destroy(hidden);
        Frames(1);
        Assert.Equal(at + 3, EngineObject.MadeCountByType<Marker>());
    }
}
