using Korvex.Engine.Core;
namespace Korvex.Dev;

/// <summary>Runs the effects view's apply step at once and then every period of game time.</summary>
public sealed class EffectsDevDriver : Behaviour
{
    public float period = 6f;
    public Action? apply;
    private float _next;

    protected override void Update()
    {
        if (Time.time < _next) return;
        _next = Time.time + period;
        apply?.Invoke();
    }
}
