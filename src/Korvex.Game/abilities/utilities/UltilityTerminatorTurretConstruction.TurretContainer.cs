namespace Korvex.Game.Abilities.Utilities;

public sealed partial class UltilityTerminatorTurretConstruction
{
    /// <summary>One turret of a set with its shadow: its state and the routines of its countdown, run on the controller.</summary>
    public sealed class TurretContainer
    {
        private TurretState _turretState;
        public Action<TurretState>? onStateChange;
        public TurretShadow? turretShadow;
        public Turret? turret;
        public UltilityTerminatorTurretConstruction turretController;
        private Vector3 _pos;
        private Coroutine? _countDownRoutine;
        private Coroutine? _shadowRoutine;
        public PlayerJox playerJox;
        public float turretDPSRatio;
        private Coroutine? _fadeRoutine;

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
            if (turret is not null && turret.GetComponent<CheckAutoAimTarget>() is { } aim) turret.InitData(playerJox, turretDPSRatio, aim, typeShot);
            this.turretController = turretController;
            SetState(TurretState.DeActive);
        }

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
            _turretState = state;
            onStateChange?.Invoke(state);
        }

        public void SetPos(Vector3 position) => _pos = position;

        /// <summary>The soldier stopped: the countdown and the shadow start.</summary>
        public void StartActive()
        {
            _countDownRoutine = turretController.StartCoroutine(CountDown());
            _shadowRoutine = turretController.StartCoroutine(ShadowRoutine());
            SetState(TurretState.ActiveShadow);
        }

        /// <summary>The soldier moved before the countdown ended: the set goes back to the idle stack.</summary>
        public void CancelActive()
        {
            if (_turretState != TurretState.ActiveShadow) return;
            StopRoutines();
            DeActiveTurretShadow();
            SetState(TurretState.DeActive);
        }

        public void ForceDeactiveTurret()
        {
            if (_turretState == TurretState.DeActive) return;
            if (turret is not null && turret.gameObject.activeSelf) DeActiveTurret(() => SetState(TurretState.DeActive));
            else SetState(TurretState.DeActive);
            StopRoutines();
            DeActiveTurretShadow();
        }

        private void StopRoutines()
        {
            if (_countDownRoutine is not null) turretController.StopCoroutine(_countDownRoutine);
            if (_shadowRoutine is not null) turretController.StopCoroutine(_shadowRoutine);
            _countDownRoutine = _shadowRoutine = null;
        }

        private IEnumerator ShadowRoutine()
        {
            yield return new WaitForSeconds(TIME_DELAY_ACTIVE_TURRETSHADOW);
            ActiveTurretShadow();
            _fadeRoutine = turretShadow?.Faded(turretController.timeCountDown - TIME_DELAY_ACTIVE_TURRETSHADOW, 0f, 0.5f);
        }

        private IEnumerator CountDown()
        {
            yield return new WaitForSeconds(turretController.timeCountDown);
            _countDownRoutine = null;
            turretController.StartCoroutine(TurretRoutine());
        }

        private IEnumerator TurretRoutine()
        {
            if (!UtilityWave.IsFighting) yield break;
            ActiveTurret();
            DeActiveTurretShadow();
            SetState(TurretState.Active);
            turretController.LogAct();
            yield return new WaitForSeconds(turretController.timeActive);
            DeActiveTurret(() => SetState(TurretState.DeActive));
        }

        public void ActiveTurretShadow()
        {
            if (turretShadow is null) return;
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

        public void DeActiveTurret(Action? callback) => turret?.DeActive(callback);
    }
}
