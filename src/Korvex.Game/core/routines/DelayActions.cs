namespace Korvex.Game.Core.Routines;

/// <summary>
/// Fires its entries, each after its own fixed or random delay, whenever the object is enabled.
/// Every entry is scheduled on its own; waits still running end with the object.
/// </summary>
public class DelayActions : Behaviour
{
    [SerializeField] public bool _startOnEnable = true;
    public DelayAction[] delayAction = Array.Empty<DelayAction>();
    public Action? OnDisableAction;

    protected override void OnEnable()
    {
        if (_startOnEnable) Act();
    }

    protected override void OnDisable() => OnDisableAction?.Invoke();

    /// <summary>Schedules every entry once more; earlier waits keep running.</summary>
    public void Act()
    {
        foreach (var entry in delayAction)
        {
            if (entry is null) continue;
            if (entry.isRandom)
            {
                var seconds = RandomWrapper.Range(entry.delayRandomMin, entry.delayRandomMax);
                this.Delay(seconds, () => entry.action?.Invoke(), entry.ignoreTimeScale);
            }
            else if (entry.delay <= 0)
            {
                entry.action?.Invoke();
            }
            else
            {
                this.Delay(entry.delay, () => entry.action?.Invoke(), entry.ignoreTimeScale);
            }
        }
    }
}
