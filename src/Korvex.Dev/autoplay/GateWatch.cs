namespace Korvex.Dev.Autoplay;

/// <summary>
/// The gates of the loaded scenes, looked for again only once the set can have changed (a scene or a wave
/// loaded, a gate reported itself) instead of every frame. A gate hears the events that open it from its
/// start on, which is when it reports itself, so one not yet reported is never open; the gates known are
/// read live on each call, inactive ones included, as a gate shown again later counts at once.
/// </summary>
internal sealed class GateWatch
{
    private readonly List<Gate> _gates = new();
    private readonly List<Gate> _found = new();
    private bool _stale = true;

    public void Hook() => InGameEvent.OnGateInstantiated += OnGateInstantiated;

    public void Unhook() => InGameEvent.OnGateInstantiated -= OnGateInstantiated;

    public void Forget() => _stale = true;

    private void OnGateInstantiated(GameObject gate) => Forget();

    /// <summary>The first open gate that is active, as a search of the scenes would find it.</summary>
    public Gate? FirstOpened()
    {
        var gates = Known();
        for (var i = 0; i < gates.Count; i++)
            if (gates[i] is { } gate && gate && gate.IsGateOpened && gate.isActiveAndEnabled) return gate;
        return null;
    }

    private List<Gate> Known()
    {
        if (!_stale) return _gates;
        _stale = false;
        _gates.Clear();
        for (var s = 0; s < SceneManager.sceneCount; s++)
            foreach (var root in SceneManager.GetSceneAt(s).GetRootGameObjects())
            {
                root.GetComponentsInChildren(true, _found);
                _gates.AddRange(_found);
            }
        return _gates;
    }
}
