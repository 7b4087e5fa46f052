namespace Korvex.Dev.Autoplay;

/// <summary>
/// The gates of the loaded scenes, looked for again once the set can have changed (a scene or a wave
/// loaded, a gate reported itself) instead of every frame. A gate hears the events that open it from its
/// start on, which is when it reports itself, so one not yet reported is never open.
/// </summary>
internal sealed class GateWatch
{
    private readonly SceneWatch<Gate> _gates = new();

    public void Hook() => InGameEvent.OnGateInstantiated += OnGateInstantiated;

    public void Unhook() => InGameEvent.OnGateInstantiated -= OnGateInstantiated;

    public void Forget() => _gates.Forget();

    private void OnGateInstantiated(GameObject gate) => Forget();

    /// <summary>The first open gate that is active, as a search of the scenes would find it.</summary>
    public Gate? FirstOpened()
    {
        var gates = _gates.Known();
        for (var i = 0; i < gates.Count; i++)
            if (gates[i] is { } gate && gate && gate.IsGateOpened && gate.isActiveAndEnabled) return gate;
        return null;
    }
}
