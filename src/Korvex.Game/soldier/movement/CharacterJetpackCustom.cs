/*
 * Makes the jetpack wait until the soldier is falling, then lets one burn use up the tank. The
 * base class still runs the frame: its ProcessAbility drains the fuel and calls the JetpackStop
 * and Refuel overridden here. The first accepted JetpackStart sets _startedJetpack and JetpackStop
 * clears it, so the fall is demanded once per burn.
 */
namespace Korvex.Game.Soldier.Movement;

/// <summary>
/// The soldier's jetpack: it takes over only once the soldier falls (a held jump keeps rising on its
/// own first), and one use spends the whole tank; landing fills it at once.
/// </summary>
public class CharacterJetpackCustom : CharacterJetpack
{
    private CharacterJumpCustom? _characterJump;
    private bool _startedJetpack;

    public bool StartedJetpack => _startedJetpack;

    protected override void Initialization()
    {
        base.Initialization();
        _characterJump = _character.FindAbility<CharacterJumpCustom>();
    }

    protected override void HandleInput()
    {
        var button = _inputManager.JetpackButton.State;
        if (button is ButtonStates.ButtonDown or ButtonStates.ButtonPressed) JetpackStart();
        else if (button == ButtonStates.ButtonUp) JetpackStop();
    }

    public override void JetpackStart()
    {
        if (!AbilityAuthorized || JetpackFuelDurationLeft <= 0f) return;
        if (_movement.CurrentState is MovementStates.Crouching or MovementStates.Crawling or MovementStates.Dashing
            or MovementStates.Gripping or MovementStates.LedgeHanging) return;
        if (_condition.CurrentState != CharacterConditions.Normal) return;
        // The jet's own force turns Speed.Y positive, so without _startedJetpack the next held
        // frame would be refused. A soldier with no jump ability does not wait for the fall.
        if (_characterJump is not null && _controller.Speed.Y >= 0f && !_startedJetpack) return;
        if (!JetpackUnlimited && JetpackFuelDurationLeft <= 0f) { JetpackStop(); return; }
        _startedJetpack = true;
        // On the ground the force must at least cancel the downward speed: 3 + -5 = -2 is skipped,
        // 3 + -2 = 1 passes.
        if (!_controller.State.IsGrounded || JetpackForce + _controller.Speed.Y >= 0f)
        {
            if (_controller.State.IsGrounded && _controller.State.OnAMovingPlatform)
            {
                StartCoroutine(MovingPlatformsOff());
                _controller.DetachFromMovingPlatform();
            }
            _controller.SetVerticalForce(JetpackForce);
        }
        _jetpacking = true;
        _movement.ChangeState(MovementStates.Jetpacking);
        Emit(true);
    }

    private System.Collections.IEnumerator MovingPlatformsOff()
    {
        _controller.CollisionsOffWithMovingPlatformsLayer();
        yield return new Korvex.Engine.Routines.WaitForSeconds(MovingPlatformsJumpCollisionOffDuration);
        _controller.CollisionsOn();
    }

    public override void JetpackStop()
    {
        // Must come before the base call, which clears _jetpacking. Letting go after 0.1 s of a
        // 0.6 s tank gives up the other 0.5 s.
        if (_jetpacking) JetpackFuelDurationLeft = 0f;
        base.JetpackStop();
        _startedJetpack = false;
    }

    protected override void Refuel()
    {
        if (JetpackUnlimited || Time.time - _lastTimeStopped < JetpackRefuelCooldown) return;
        if (_controller.State.JustGotGrounded)
        {
            JetpackFuelDurationLeft = JetpackFuelDuration;
            return;
        }
        if (JetpackFuelDurationLeft >= JetpackFuelDuration || _movement.CurrentState == MovementStates.Jetpacking) return;
        JetpackFuelDurationLeft += Time.deltaTime * RefuelSpeed;
        // A 0.6 s tank counts as full from 0.594 s; setting it to the exact size also removes any
        // overshoot. The landing refill returns earlier and raises no event.
        if (JetpackFuelDurationLeft >= JetpackFuelDuration * 0.99f)
        {
            JetpackFuelDurationLeft = JetpackFuelDuration;
            RaiseRefuelled();
        }
    }
}
