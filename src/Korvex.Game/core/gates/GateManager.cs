namespace Korvex.Game.Core.Gates;

/// <summary>A stand-alone gate spawner; the run places its gates with the waves instead.</summary>
public sealed class GateManager : Behaviour
{
    public Vector3 startPos;
    public GameObject? gatePrefab;
    public GameObject? instanceGate;

    public void SpawnGate()
    {
        if (gatePrefab is null) return;
        instanceGate = Instantiate(gatePrefab, startPos, 0f, transform);
    }

    public GameObject? GetGate() => instanceGate;
}
