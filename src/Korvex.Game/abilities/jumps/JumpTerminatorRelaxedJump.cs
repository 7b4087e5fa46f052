namespace Korvex.Game.Abilities.Jumps;

/// <summary>Relaxed Jump: each jump heals a share of the health lost since the last one (at most the window back).</summary>
public class JumpTerminatorRelaxedJump : Jump
{
    private static float _timeTracking = 10f;
    private float _currentTimeTracking;
    private float _healPercentIfLossHealth = 0.4f;
    private HealthTracking? _healthTracking;
    private bool _started;
    private bool _logged;

    static JumpTerminatorRelaxedJump() => StaticReset.Register(() => _timeTracking = 10f);

    public static float TimeTracking => _timeTracking;
    public static void SetTimeTracking(float seconds) => _timeTracking = seconds;

    public float HealPercentIfLossHealth { get => _healPercentIfLossHealth; set => _healPercentIfLossHealth = value; }

    protected override void Start()
    {
        if (_started) return;
        _started = true;
        _healthTracking = GetComponent<HealthTracking>() ?? gameObject.AddComponent<HealthTracking>();
        _healthTracking.KeepFor(_timeTracking);
        // every healing jump parents a healing effect to the soldier: his child list grew at a jump mid-fight
        GetComponent<PlayerHealth>()?.KeepHealingFxRoom();
        if (_character is not null) _character.MovementState.OnStateChange += StateChange;
        _currentTimeTracking = Time.time;
    }

    protected override void OnDestroy()
    {
        if (_character is not null) _character.MovementState.OnStateChange -= StateChange;
    }

    private void StateChange()
    {
        if (_character is null || _character.MovementState.CurrentState != MovementStates.Jumping) return;
        var now = Time.time;
        var windowStart = MathF.Max(_currentTimeTracking, now - _timeTracking);
        _currentTimeTracking = now;
        if (_healthTracking is null) return;
        // the window is set for every soldier at once, maybe since the start
        _healthTracking.KeepFor(_timeTracking);
        var lost = -_healthTracking.GetCurrentHpChangeCompareHpAtTime(windowStart);
        if (lost < 1) return;
        var heal = (long)(lost * _healPercentIfLossHealth);
        _healthTracking.Healing(heal);
        PerkItemContainer.Instance?.GetFxHealing(transform.position);
        if (!_logged) UtilityActLog.First(ref _logged, PerkType.JumpTerminatorRelaxedJump, $"healed {heal} of {lost} lost on a jump");
    }
}
