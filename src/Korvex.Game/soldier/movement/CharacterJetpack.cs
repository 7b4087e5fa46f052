/*
 * Spends a timed fuel tank to hold a steady climb. HandleInput calls JetpackStart on every held
 * frame, which sets the vertical force again, and JetpackStop on release. ProcessAbility then
 * drains the tank, ends the flight when it runs dry and calls Refuel. Start, stop and refuel are
 * virtual, so a subclass can change those rules and keep this drain.
 */
namespace Korvex.Game.Soldier.Movement;

/// <summary>
/// The jetpack: while its button is held it holds the rise at <see cref="JetpackForce"/>, burning fuel
/// for at most <see cref="JetpackFuelDuration"/> seconds; fuel comes back after a cool-down.
/// </summary>
public class CharacterJetpack : CharacterAbility
{
    public float JetpackForce = 3f;
    public bool JetpackUnlimited;
    public float JetpackFuelDuration = 0.6f;
    public float JetpackRefuelCooldown = 0.2f;
    public float RefuelSpeed = 1f;
    public float MovingPlatformsJumpCollisionOffDuration = 0.3f;
    public ParticleSystem? ParticleEmitter;

    protected bool _jetpacking;
    /// <summary>
    /// Far in the past, so the cool-down already counts as over before the first flight.
    /// </summary>
    protected float _lastTimeStopped = -999f;

    public float JetpackFuelDurationLeft { get; set; }
    public bool Jetpacking => _jetpacking;

    /// <summary>Raised when the tank is full again after refuelling in the air.</summary>
    public event Action? OnRefuelled;

    protected override void Initialization()
    {
        base.Initialization();
        JetpackFuelDurationLeft = JetpackFuelDuration;
    }

    protected override void HandleInput()
    {
        var button = _inputManager.JetpackButton.State;
        if (button is ButtonStates.ButtonDown or ButtonStates.ButtonPressed) JetpackStart();
        if (button == ButtonStates.ButtonUp) JetpackStop();
    }

    public virtual void JetpackStart()
    {
        if (!AbilityAuthorized || JetpackFuelDurationLeft <= 0f) return;
        _controller.SetVerticalForce(JetpackForce);
        _jetpacking = true;
        _movement.ChangeState(MovementStates.Jetpacking);
        Emit(true);
    }

    public virtual void JetpackStop()
    {
        // A release without a flight ends here, so it cannot restart the cool-down.
        if (!_jetpacking) return;
        _jetpacking = false;
        _lastTimeStopped = Time.time;
        Emit(false);
        if (_movement.CurrentState == MovementStates.Jetpacking)
            _movement.ChangeState(_controller.State.IsGrounded ? MovementStates.Idle : MovementStates.Falling);
    }

    public override void ProcessAbility()
    {
        if (_jetpacking && !JetpackUnlimited)
        {
            // One second of flight costs one second of fuel: a 0.6 s tank lasts about 30 frames of
            // 0.02 s.
            JetpackFuelDurationLeft -= Time.deltaTime;
            if (JetpackFuelDurationLeft <= 0f) { JetpackFuelDurationLeft = 0f; JetpackStop(); }
        }
        Refuel();
    }

    protected virtual void Refuel()
    {
        if (JetpackUnlimited || Time.time - _lastTimeStopped < JetpackRefuelCooldown) return;
        // During a flight _lastTimeStopped still holds the previous stop, so the cool-down test
        // alone would let fuel return; the state test blocks that.
        if (JetpackFuelDurationLeft < JetpackFuelDuration && _movement.CurrentState != MovementStates.Jetpacking)
            JetpackFuelDurationLeft = MathF.Min(JetpackFuelDuration, JetpackFuelDurationLeft + Time.deltaTime * RefuelSpeed);
    }

    protected void Emit(bool on)
    {
        if (ParticleEmitter is null) return;
        if (on && !ParticleEmitter.isPlaying) ParticleEmitter.Play();
        else if (!on) ParticleEmitter.Stop();
    }

    /// <summary>
    /// C# lets only the declaring class raise an event, so subclasses come through here.
    /// </summary>
    protected void RaiseRefuelled() => OnRefuelled?.Invoke();

    public override void ResetAbility()
    {
        _jetpacking = false;
        JetpackFuelDurationLeft = JetpackFuelDuration;
        Emit(false);
    }
}
