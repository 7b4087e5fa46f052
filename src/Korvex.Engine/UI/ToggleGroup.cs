/*
 * Holds the toggles that add themselves and, when one turns on, switches the others off through
 * their own setters.
 */
namespace Korvex.Engine.UI;

/// <summary>At most one toggle of the group is on.</summary>
public sealed class ToggleGroup : Component
{
    public bool allowSwitchOff;
    private readonly List<Toggle> _toggles = new();

    internal void Add(Toggle t) { if (!_toggles.Contains(t)) _toggles.Add(t); }

    internal int ActiveCount(Toggle except) => _toggles.Count(t => t != except && t && t.isOn);

    internal void TurnOffOthers(Toggle on, bool notify)
    {
        // Loops over a copy, since onValueChanged listeners run inside the loop and may make
        // another toggle join the list.
        foreach (var t in _toggles.ToArray())
        {
            if (ReferenceEquals(t, on) || !t || !t.isOn) continue;
            if (notify) t.isOn = false;
            else t.SetIsOnWithoutNotify(false);
        }
    }
}
