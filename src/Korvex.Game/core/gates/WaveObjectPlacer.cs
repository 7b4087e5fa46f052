namespace Korvex.Game.Core.Gates;

/// <summary>
/// Stands in a wave template for an object template placed on the wave map (the exit gate, a supply
/// truck): when the wave is created, the template takes its place next to the wave's level, and the
/// level learns its gate.
/// </summary>
public sealed class WaveObjectPlacer : Behaviour
{
    public string address = "";

    protected override void Awake()
    {
        var parent = transform.parent;
        if (!Templates.Exists(address))
        {
            Debug.LogError($"Wave \"{transform.root.gameObject.name}\": no template \"{address}\" to place");
        }
        else
        {
            var placed = Templates.Instantiate(address, transform.position, 0f, parent);
            placed.name = gameObject.name;
            if (placed.GetComponent<Gate>() is not null && parent?.gameObject.GetComponentInChildren<Level>(true) is { } level)
                level.gateController = placed;
        }
        Destroy(gameObject);
    }
}
