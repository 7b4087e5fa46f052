namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>Raises its wired event at every pass once <see cref="Delay"/> seconds of the visit have passed (once a visit with the only-on-entry flag).</summary>
public class AIActionEventsWithDelay : AIAction
{
    public WiredEvent TargetEvent = new();
    public bool OnlyPlayWhenEnteringState = true;
    public float Delay = 1f;
    private float _timer;
    private bool _played;

    protected override void PrepareEvents() => TargetEvent.Prepare();

    public override void OnEnterState()
    {
        base.OnEnterState();
        _played = false;
        _timer = 0f;
    }

    public override void PerformAction()
    {
        if (_timer >= Delay) TriggerEvent();
        _timer += Time.deltaTime;
    }

    private void TriggerEvent()
    {
        if (OnlyPlayWhenEnteringState && _played) return;
        if (TargetEvent.IsSet) TargetEvent.Invoke();
        _played = true;
    }
}
