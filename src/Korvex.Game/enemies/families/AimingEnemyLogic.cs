namespace Korvex.Game.Enemies.Families;

/// <summary>
/// An enemy that turns an aim bone on the soldier while its brain says so: the aim starts at spawn's target
/// and the bone goes back to where it stood when the aim stops. The families keep their own way of aiming.
/// </summary>
public abstract class AimingEnemyLogic : BaseEnemyLogic
{
    public Transform? _aimBone;
    public Transform? _target;
    public float _currentAngle;
    public Vector3 _boneOriginalPos;
    public IEnumerator? _IErotateAim;
    // made with the copy: a copy's first aim starts mid-fight
    private readonly RotateAimLoop _rotateAimLoop;

    protected AimingEnemyLogic() => _rotateAimLoop = new RotateAimLoop(this);
    public Character? _character;

    protected override void Awake()
    {
        base.Awake();
        _character = GetComponent<Character>();
        if (_aimBone is not null) _boneOriginalPos = _aimBone.localPosition;
    }

    public override void Spawn()
    {
        base.Spawn();
        if (DiedAtSpawn) return;
        _target = EnemyTargets.PlayerCore();
    }

    public void StartRotateAim()
    {
        if (_IErotateAim is not null) StopCoroutine(_IErotateAim);
        _IErotateAim = null;
        if (!gameObject.activeInHierarchy) return;
        // the brain starts the aim at every state change: one kept loop, not a routine object each time
        var loop = _rotateAimLoop;
        loop.Restart();
        if (RunCoroutine(loop)) _IErotateAim = loop;
    }

    public void StopRotateAim()
    {
        if (_aimBone is not null) _aimBone.localPosition = _boneOriginalPos;
        if (_IErotateAim is not null) StopCoroutine(_IErotateAim);
        _IErotateAim = null;
    }

    /// <summary>Once as the aim starts, before its first step.</summary>
    protected virtual void BeginRotateAim()
    {
    }

    /// <summary>One frame of the aim; runs every frame until stopped, the first in the frame it starts.</summary>
    protected abstract void RotateAimStep();

    private sealed class RotateAimLoop(AimingEnemyLogic owner) : RestartableRoutine
    {
        protected override void Begin() => owner.BeginRotateAim();

        protected override bool Step()
        {
            owner.RotateAimStep();
            return true;
        }
    }
}
