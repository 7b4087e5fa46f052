/*
 * Takes one turret and its shadow from the perk store and carries them through the states of
 * TurretState. The controller places a container with SetPos and then calls StartActive, which
 * starts the countdown and shadow runs; the position must come first, since ActiveTurretShadow and
 * ActiveTurret both read it. SetState reports each change through onStateChange, and the
 * controller uses that report to move the whole set between its active list and its idle stack.
 * CancelActive ends a countdown when the soldier moves, and ForceDeactiveTurret ends a countdown
 * or a standing turret when the wave is cleared.
 */
namespace Korvex.Game.Abilities.Utilities;

public sealed partial class UltilityTerminatorTurretConstruction
{
    /// <summary>One turret of a set with its shadow: its state and the routines of its countdown, run on the controller.</summary>
    public sealed partial class TurretContainer
    {
        private TurretState _turretState;
        /// <summary>
        /// Assigned by BuildSet after the constructor has run, so the constructor's own SetState
        /// reaches no listener and a freshly built set is not pushed onto the idle stack while it
        /// is being handed out.
        /// </summary>
        public Action<TurretState>? onStateChange;
        public TurretShadow? turretShadow;
        public Turret? turret;
        public UltilityTerminatorTurretConstruction turretController;
        private Vector3 _pos;
        private CountDownRun? _countDownRoutine;
        private ShadowRun? _shadowRoutine;
        public PlayerJox playerJox;
        public float turretDPSRatio;
        /// <summary>
        /// Stopped on the shadow, unlike the two runs above, which are stopped on the controller.
        /// </summary>
        private IEnumerator? _fadeRoutine;
        // the close's callback, made once: a turret closes every time its time runs out
        private readonly Action _setDeActive;

        public TurretState turretState => _turretState;
        public Vector3 Pos => _pos;

        public TurretContainer(PlayerJox playerJox, float turretDPSRatio, UltilityTerminatorTurretConstruction turretController, float scaleRatio, int typeShot)
        {
            this.playerJox = playerJox;
            this.turretDPSRatio = turretDPSRatio;
            var store = PerkItemContainer.Instance;
            turret = store?.GetTurretContructionTerminator();
            turretShadow = store?.GetTurretShadow();
            turret?.gameObject.SetActive(false);
            turretShadow?.gameObject.SetActive(false);
            ScaleupTurret(scaleRatio);
            // A turret without a CheckAutoAimTarget component is kept but gets no InitData call.
            if (turret is not null && turret.GetComponent<CheckAutoAimTarget>() is { } aim) turret.InitData(playerJox, turretDPSRatio, aim, typeShot);
            this.turretController = turretController;
            _setDeActive = () => SetState(TurretState.DeActive);
            SetState(TurretState.DeActive);
        }

        /// <summary>
        /// Multiplies the present scale, so calls compound: a container built at ratio 1 and then
        /// scaled by 1.5 ends at the same factor as one built at 1.5.
        /// </summary>
        public void ScaleupTurret(float ratio)
        {
            if (turret is not null) turret.transform.localScale *= ratio;
            if (turretShadow is not null) turretShadow.transform.localScale *= ratio;
        }

        internal void ReInit(PlayerJox gun, float ratio, int typeShot)
        {
            if (turret is not null && turret.GetComponent<CheckAutoAimTarget>() is { } aim) turret.InitData(gun, ratio, aim, typeShot);
        }

        public void SetState(TurretState state)
        {
            // Stored before the callback, so a listener that reads turretState sees the new value.
            // Setting the same state again still notifies; the controller's Contains checks absorb
            // the repeat.
            _turretState = state;
            onStateChange?.Invoke(state);
        }

        public void SetPos(Vector3 position) => _pos = position;

        /// <summary>The soldier stopped: the countdown and the shadow start.</summary>
        public void StartActive()
        {
            _countDownRoutine = CountDownRun.Start(this);
            _shadowRoutine = ShadowRun.Start(this);
            SetState(TurretState.ActiveShadow);
        }

        /// <summary>The soldier moved before the countdown ended: the set goes back to the idle stack.</summary>
        public void CancelActive()
        {
            // Only a countdown can be cancelled: once the turret is Active, a moving soldier
            // leaves it standing.
            if (_turretState != TurretState.ActiveShadow) return;
            // The runs stop before DeActive is reported, because that report puts the set on the
            // idle stack, where the next stop may take it.
            StopRoutines();
            DeActiveTurretShadow();
            SetState(TurretState.DeActive);
        }

        public void ForceDeactiveTurret()
        {
            if (_turretState == TurretState.DeActive) return;
            // A visible turret closes itself and reaches DeActive through the callback; during the
            // countdown its object is still hidden, so the state is set directly.
            if (turret is not null && turret.gameObject.activeSelf) DeActiveTurret(_setDeActive);
            else SetState(TurretState.DeActive);
            StopRoutines();
            DeActiveTurretShadow();
        }

        private void StopRoutines()
        {
            // Clearing both fields afterwards makes a second call do nothing.
            if (_countDownRoutine is not null) turretController.StopCoroutine(_countDownRoutine);
            if (_shadowRoutine is not null) turretController.StopCoroutine(_shadowRoutine);
            _countDownRoutine = null;
            _shadowRoutine = null;
        }

        public void ActiveTurretShadow()
        {
            if (turretShadow is null) return;
            // Moved before it is shown, so it does not appear at the spot of its last use.
            turretShadow.transform.position = _pos;
            turretShadow.gameObject.SetActive(true);
        }

        public void DeActiveTurretShadow()
        {
            if (turretShadow is null) return;
            if (_fadeRoutine is not null) turretShadow.StopCoroutine(_fadeRoutine);
            _fadeRoutine = null;
            turretShadow.gameObject.SetActive(false);
        }

        public void ActiveTurret()
        {
            if (turret is null) return;
            turret.transform.position = _pos;
            turret.gameObject.SetActive(true);
        }

        /// <summary>
        /// With no turret the callback is not run either, so a caller that relies on it for the
        /// state change has to check for null first, as ForceDeactiveTurret does.
        /// </summary>
        public void DeActiveTurret(Action? callback) => turret?.DeActive(callback);
    }
}
