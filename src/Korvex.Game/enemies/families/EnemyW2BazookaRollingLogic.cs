using Korvex.Engine.Routines;
using System.Collections;
using System.Numerics;
using Korvex.Engine.Core;
namespace Korvex.Game.Enemies.Families;

/// <summary>The rolling bazooka: faces the soldier and aims at him, never lower than 30 degrees above the horizontal.</summary>
public class EnemyW2BazookaRollingLogic : BaseEnemyLogic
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

    private IEnumerator RotateAim()
    {
        enemyBaseSpine?.PlayAim();
        while (true)
        {
            if (_target is not null && _aimBone is not null)
            {
                AimSweep.FacePlayer(_character, transform, _target);
                _aimBone.position = AimSweep.ClampedAim(EnemyCore().position, _target.position, _character?.IsFacingRight ?? true);
            }
            yield return null;
        }
    }
}
