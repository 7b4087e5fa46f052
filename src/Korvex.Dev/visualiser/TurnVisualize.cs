namespace Korvex.Dev.Visualiser;

/// <summary>Asks for a redraw of the visualiser whenever the turn on its object is switched on or off.</summary>
public sealed class TurnVisualize : Behaviour
{
    protected override void OnEnable() => GetComponent<Turn>()?.Visualize();

    protected override void OnDisable() => GetComponent<Turn>()?.Visualize();
}
