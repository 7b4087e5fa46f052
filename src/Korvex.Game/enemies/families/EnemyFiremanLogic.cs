using Korvex.Engine.Routines;
using System.Collections;
using System.Numerics;
using Korvex.Engine.Core;
namespace Korvex.Game.Enemies.Families;

/// <summary>The fireman: faces the soldier and sweeps its flame up and down across the line to him.</summary>
public class EnemyFiremanLogic : BaseEnemyLogic
{
    public Transform? _aimBone;
    public Transform? _target;
    public bool _isRotateUp;
    public float _currentAngle;
    public float _angleUp = 30f;
    public float _angleDown = -30f;
    public float _rotationSpeed = 100f;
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

    private IEnumerator RotateAim()
    {
        while (true)
        {
            if (_target is not null && _aimBone is not null)
            {
                AimSweep.FacePlayer(_character, transform, _target);
                enemyBaseSpine?.PlayAim();
                var origin = EnemyCore().position;
                _aimBone.position = _target.position + AimSweep.Rotate(_target.position - origin, _currentAngle);
                (_currentAngle, _isRotateUp) = AimSweep.Step(_currentAngle, _isRotateUp, _rotationSpeed, Time.deltaTime, _angleUp, _angleDown);
            }
            yield return null;
        }
    }
}
