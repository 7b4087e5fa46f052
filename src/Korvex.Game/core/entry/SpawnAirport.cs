/*
 * Runs the landing as one coroutine, from Start to the closed door. Start spawns the helicopter,
 * places it, aims the camera at it and starts CoroutineLanding, which moves it down in two stages,
 * records the soldier's spawn point and calls SetupSelectCharacter. Subclasses replace
 * SpawnHelicopter and SetupSelectCharacter to change which helicopter comes and how the soldier is
 * chosen. SpawnAirportPlacer sets the stand and effect points after adding the component; where
 * one is missing, the airport's own position is used.
 */
namespace Korvex.Game.Core.Entry;

/// <summary>
/// Brings the run's helicopter down from above the screen at the start of a level, shakes the camera
/// on touch-down, sets the soldier's spawn point inside it, opens the soldier choice, and closes the
/// door 1.2 s of play after it. Every wait is in game time.
/// </summary>
public class SpawnAirport : Behaviour
{
    public Transform? _fxLandingPoint;
    public Transform? _standPoint;
    public Transform? _instanceHelicopter;
    public SpawnAirportHelicopter? _spawnAirportHelicopter;
    public float _localVerticalBound = 5f;
    /// <summary>
    /// Offset from the airport to the helicopter's starting place. SpawnAirportPlacer subtracts the
    /// same X when it places the airport, so the helicopter comes down at the spawn marker's X:
    /// marker 12, airport 11.3, helicopter 12.
    /// </summary>
    public Vector3 _localPositionHelicopterSpawn = new(0.7f, 10f, 0f);
    public float _delayCloseDoor = 1.2f;
    public float _speed = 5f;
    private Coroutine? _coroutineHelicopterLanding;

    public bool DoorClosed { get; private set; }

    protected override void Start()
    {
        // A saved campaign node brings its soldier back through
        // ObjectInGameManager.ResumeNodeProgress, so there is no landing and no choice.
        if (KorvexLevelManager.Instance.CurrentMode == KorvexLevelManager.Mode.Campaign && SaveNodeProgressController.instance.IsContainProgress()) return;
        SetupLevelBoundVertical();
        SpawnAndLandingHelicopter();
    }

    private void SetupLevelBoundVertical()
    {
        var manager = KorvexLevelManager.Instance;
        var b = manager.LevelBounds;
        // Only the top edge is lowered: with the default 5, a top at 20 becomes 15. The change is
        // relative to the current bounds, so running it twice would lower the top twice.
        var max = b.max with { Y = b.max.Y - _localVerticalBound };
        manager.LevelBounds.SetMinMax(b.min, max);
    }

    /// <summary>
    /// SetPositionHelicopter also finds the SpawnAirportHelicopter component, so it has to come
    /// before the idle animation and the camera, which both use it.
    /// </summary>
    public void SpawnAndLandingHelicopter()
    {
        SpawnHelicopter();
        SetPositionHelicopter();
        _spawnAirportHelicopter?.PlayAnimDefault();
        SetCameraAtHelicopter();
        StartHelicopterLanding();
    }

    protected virtual void SpawnHelicopter()
    {
        var vehicle = VehicleController.instance.GetCurrentVehicleInfoInGame();
        // Without a current vehicle, id 0 is used; SetupDefaultVehicles fills at least that entry
        // even when the design table is empty.
        _instanceHelicopter = VehicleContainer.Instance.GetVehicle(vehicle?.id ?? 0);
    }

    protected virtual void SetupSelectCharacter() =>
        InGameEvent.OnCharacterOpennedPopupSelect?.Invoke(CharacterDataController.instance.GetListCharactersCanUsedInGame() ?? new List<CharacterInf>());

    private void SetPositionHelicopter()
    {
        if (_instanceHelicopter is null) throw new InvalidOperationException("The landing helicopter could not be spawned (is \"OthersPool\" in the scene?)");
        _instanceHelicopter.SetParent(transform, true);
        _instanceHelicopter.position = transform.position + _localPositionHelicopterSpawn;
        _spawnAirportHelicopter = _instanceHelicopter.GetComponent<SpawnAirportHelicopter>();
    }

    private void SetCameraAtHelicopter()
    {
        var camera = ObjectInGameManager.Instance.cameraController;
        if (camera is null || _spawnAirportHelicopter?.spawnPoint is not { } point) return;
        camera.SetTarget(point);
        camera.StartFollowing();
        // The jump puts the camera on the helicopter at once instead of letting it travel there;
        // the target changes to the soldier when SetupCurrentPlayer runs.
        camera.TeleportCameraToTarget();
    }

    public void StartHelicopterLanding()
    {
        AudioManager.PlaySound(GameSoundConst.AUDIO_OTHER_HELICOPTER, 1f);
        StopCoroutine(_coroutineHelicopterLanding);
        _coroutineHelicopterLanding = StartCoroutine(CoroutineLanding());
    }

    private IEnumerator CoroutineLanding()
    {
        var heli = _instanceHelicopter!;
        DoorClosed = false;
        var fxY = (_fxLandingPoint ?? transform).position.Y;
        // Time is distance divided by speed, so both stages fall equally fast. With the placer's
        // points and an airport at Y 2.5, the helicopter starts at 12.5, reaches the effect point
        // at 3.5 in 9 / 5 = 1.8 s, and the stand point at 2.5 in another 0.2 s.
        yield return heli.MoveYTo(fxY, MathF.Abs(fxY - heli.position.Y) / _speed).WithEase(Ease.Linear);
        var fx = VehicleContainer.Instance.GetFxLanding((_fxLandingPoint ?? transform).position);
        fx?.SetParent(transform, true);
        var standY = (_standPoint ?? transform).position.Y;
        yield return heli.MoveYTo(standY, MathF.Abs(standY - heli.position.Y) / _speed).WithEase(Ease.Linear);
        _spawnAirportHelicopter?.PlayAnimLanding();
        if (Camera.main is { } cam) yield return cam.transform.ShakePosition(0.6f, 0.25f, 5, 90, true).WithEase(Ease.Linear);
        yield return new WaitForSeconds(1f);
        SetupSpawnPlayer();
        _spawnAirportHelicopter?.PlayAnimOpenDoor();
        // This wait starts when the choice opens and does not depend on a soldier having been
        // chosen.
        yield return new WaitForSeconds(_delayCloseDoor);
        HelicopterCloseDoor();
    }

    private void SetupSpawnPlayer()
    {
        // Read only now, when the helicopter has stopped, and stored before the choice starts,
        // because SpawnAirportTryNow spawns the soldier within that very call.
        if (_spawnAirportHelicopter?.spawnPoint is { } point) ObjectInGameManager.Instance.SetupCharacterSpawnPos(point.position);
        SetupSelectCharacter();
    }

    private void HelicopterCloseDoor()
    {
        // Switching the collider off takes away the floor that held the soldier inside the
        // helicopter.
        if (_spawnAirportHelicopter?.colliderStandingHelicopter is { } floor) floor.enabled = false;
        _spawnAirportHelicopter?.PlayAnimCloseDoor();
        DoorClosed = true;
    }

    public void ResetHelicopter() => _spawnAirportHelicopter?.PlayAnimDefault();
}
