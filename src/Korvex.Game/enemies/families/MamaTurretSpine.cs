namespace Korvex.Game.Enemies.Families;

/// <summary>The mama turret's companion: opens its body for a while and runs the hatch three times, one child a run.</summary>
public class MamaTurretSpine : EnemyBaseSpine
{
    // one wait re-armed for every pause: a new one per yield is garbage in a wave frame
    private readonly WaitForSeconds _wait = new(0f);
    public const int DronesPerLaunch = 3;

    public Transform? _droneSpawnPoint;
    public float _timeOpenBody = 2f;
    public SkeletonAnimation? spineAnimationDroneSpawn;
    public string animOpen = "Open";
    public string animOpenIdle = "OpenIdle";
    public string animClose = "Close";
    public string animDroneUp = "DroneUp";

    private Coroutine? _body;

    public Transform? DroneSpawnPoint => _droneSpawnPoint;

    public void PlayAnimOpenMainBody(float timeOpen)
    {
        if (_body is not null) StopCoroutine(_body);
        _body = StartCoroutine(OpenBody(timeOpen));
    }

    public void RunAnimSpawn3Drone(Action callback)
    {
        PlayAnimOpenMainBody(_timeOpenBody);
        var hatch = spineAnimationDroneSpawn;
        if (hatch is null || hatch.SkeletonData?.HasAnimation(animDroneUp) != true || hatch.AnimationState is null)
        {
            // no hatch to time the releases by: release the three at once
            for (var i = 0; i < DronesPerLaunch; i++) callback();
            return;
        }
        hatch.gameObject.SetActive(true);
        var state = hatch.AnimationState;
        var released = 0;
        void Released(TrackEntry _)
        {
            callback();
            if (++released == DronesPerLaunch) hatch.gameObject.SetActive(false);
        }
        state.SetAnimation(0, animDroneUp, false).Complete += Released;
        for (var i = 1; i < DronesPerLaunch; i++) state.AddAnimation(0, animDroneUp, false, 0f).Complete += Released;
        state.AddEmptyAnimation(0, 0f, 0f);
    }

    private IEnumerator OpenBody(float timeOpen)
    {
        var state = Skeleton?.AnimationState;
        if (state is not null && Skeleton!.SkeletonData!.HasAnimation(animOpen))
        {
            state.SetAnimation(TrackBody, animOpen, false);
            if (Skeleton.SkeletonData.HasAnimation(animOpenIdle)) state.AddAnimation(TrackBody, animOpenIdle, true, 0f);
        }
        yield return _wait.Again(timeOpen);
        if (state is not null && Skeleton!.SkeletonData!.HasAnimation(animClose))
        {
            state.SetAnimation(TrackBody, animClose, false);
            state.AddAnimation(TrackBody, "Idle", true, 0f);
        }
        currentAnimation = "";
        _body = null;
    }
}
