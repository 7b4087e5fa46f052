using Korvex.Engine.Core;
namespace Korvex.Game.Soldier;

/// <summary>
/// Starts and stops the soldier's gun with the run: ready and firing once a wave's fight begins, not
/// ready when a new wave loads, silent on death. It never fires while the soldier lies dead or the run is lost.
/// </summary>
public class CharacterJoxShoot : Behaviour
{
    public Transform? GunParent;

    private bool _isReady;

    public bool IsReady => _isReady;

    protected override void Awake()
    {
        GunParent ??= transform;
        InGameEvent.OnWaveSetPlayerReady += SetPlayerReady;
        InGameEvent.OnWaveSetPlayerReady += StartShoot;
        InGameEvent.OnWaveStartedLoad += StartNewWave;
        InGameEvent.OnCharacterDie += StopShoot;
    }

    protected override void OnDestroy()
    {
        InGameEvent.OnWaveSetPlayerReady -= SetPlayerReady;
        InGameEvent.OnWaveSetPlayerReady -= StartShoot;
        InGameEvent.OnWaveStartedLoad -= StartNewWave;
        InGameEvent.OnCharacterDie -= StopShoot;
    }

    // a soldier landing into a fight already under way joins it
    protected override void Start()
    {
        if (!Level.HasInstance || Level.Instance.state != Level.State.Fighting) return;
        SetPlayerReady();
        StartShoot();
    }

    public void SetPlayerReady() => _isReady = true;

    public void StartNewWave(GameObject wave)
    {
        _isReady = false;
        StopShoot();
    }

    public void StartShoot()
    {
        var state = KorvexLevelManager.Instance.CurrentState;
        if (state is KorvexLevelManager.State.PlayerDied or KorvexLevelManager.State.Defeated) return;
        if (!isActiveAndEnabled || !_isReady) return;
        GetComponent<PlayerJox>()?.MainShot?.StartShotRoutine();
    }

    public void StopShoot() => GetComponent<PlayerJox>()?.MainShot?.StopShotRoutine();
}
