using System.Collections;
using System.Numerics;
using Korvex.Engine.Core;
using Korvex.Engine.Routines;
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
    public Coroutine? _IErotateAim;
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
        _IErotateAim = gameObject.activeInHierarchy ? StartCoroutine(RotateAim()) : null;
    }

    public void StopRotateAim()
    {
        if (_aimBone is not null) _aimBone.localPosition = _boneOriginalPos;
        if (_IErotateAim is not null) StopCoroutine(_IErotateAim);
        _IErotateAim = null;
    }

    /// <summary>The aim, every frame until stopped.</summary>
    protected abstract IEnumerator RotateAim();
}
