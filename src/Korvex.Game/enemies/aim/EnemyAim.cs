namespace Korvex.Game.Enemies.Aim;

/// <summary>
/// Points an enemy's aim bone at the soldier, turning the enemy toward him, and draws an optional
/// sight line from the gun tip that stops at the first obstacle. Started and stopped by logics and actions.
/// </summary>
public class EnemyAim : Behaviour, IReservesPoolCopies
{
    // an aim starts mid-fight: its run is made with the enemy
    private HeldRuns _keptRun;

    public void ReservePoolCopies() => _keptRun.Hold(AimLoops, 1);

    public void GiveBackPoolCopies()
    {
        _keptRun.GiveBack(AimLoops);
    }

    protected override void OnDestroy()
    {
        GiveBackPoolCopies();
        base.OnDestroy();
    }

    public const float ClampedReach = 1.5f;

    public Transform? bone;
    public LineRenderer? lineRenderer;
    public Transform? enemyGunTip;
    public float speedAim = 0.5f;
    public float lineMaxLengthX = 30f;
    public float _lineMaxLengthY;
    public bool isAimBoneClamped;
    public bool blockTurning;
    public LayerMask checkingLayerMask = LayerMask.GetMask("Platforms");

    private EnemyBaseSpine? _baseSpine;
    private BaseEnemyLogic? _enemyLogic;
    private Character? _character;
    private Vector3 _boneOriginalPos;
    private static readonly RoutinePool<AimLoop> AimLoops = new();
    private AimLoop? _aimLoop;
    // started at every enable of a pooled enemy: kept with it
    private CheckLine? _checkLine;
    private Vector2 _directionToPlayer;
    private bool _firstRunDone;

    public bool isAiming { get; set; }

    protected override void Awake()
    {
        _baseSpine = GetComponentInParent<EnemyBaseSpine>();
        _enemyLogic = GetComponentInParent<BaseEnemyLogic>();
        _character = GetComponentInParent<Character>();
        if (bone is not null) _boneOriginalPos = bone.localPosition;
        // the sight runs from the gun tip (point 0) to what it meets (point 1)
        if (lineRenderer is not null && lineRenderer.positionCount < 2) lineRenderer.positionCount = 2;
    }

    protected override void OnEnable()
    {
        isAiming = false;
        StartCheckLine();
    }

    // made with the copy: an enemy's first life starts mid-fight
    private readonly Action _deActiveLine;

    public EnemyAim() => _deActiveLine = DeActiveLinerender;

    protected override void Start()
    {
        if (_firstRunDone) return;
        _firstRunDone = true;
        if (_enemyLogic?.enemyHealth is { } health) health.OnDeath += _deActiveLine;
    }

    public void StartAim(bool lineRendererActive)
    {
        if (_aimLoop is not null) StopCoroutine(_aimLoop);
        var loop = AimLoops.Take();
        (loop.aim, loop.line) = (this, lineRendererActive);
        _aimLoop = RunCoroutine(loop) ? loop : null;
    }

    public void StopAim(bool isResetBone)
    {
        if (isResetBone) ResetBonePos();
        isAiming = false;
        if (_aimLoop is not null) StopCoroutine(_aimLoop);
        _aimLoop = null;
    }

    // aims every frame until stopped; started at every aim, so its objects are kept
    private sealed class AimLoop : PooledRoutine
    {
        public EnemyAim? aim;
        public bool line;
        private bool _begun;

        public override bool MoveNext()
        {
            var a = aim!;
            if (!_begun)
            {
                _begun = true;
                a.isAiming = true;
                if (line) a.ActiveLinerender(true);
            }
            a.AimStep();
            return true;
        }

        protected override void Clear() => (aim, _begun) = (null, false);
    }

    /// <summary>One frame of aiming: turn toward the soldier, start the aim overlay, move the bone.</summary>
    public void AimStep()
    {
        var target = EnemyTargets.PlayerCore();
        if (target is null || bone is null) return;
        var soldier = target.position;
        if (!blockTurning && _character is not null)
        {
            var left = soldier.X < transform.position.X;
            if (left && _character.IsFacingRight) _character.Face(false);
            else if (!left && !_character.IsFacingRight) _character.Face(true);
        }
        _baseSpine?.PlayAim();
        if (isAimBoneClamped)
        {
            var core = (_enemyLogic is not null ? _enemyLogic.EnemyCore() : transform).position;
            var offset = soldier - core;
            if (offset.Length() > ClampedReach) offset = Vector3.Normalize(offset) * ClampedReach;
            bone.position = core + offset;
        }
        else
        {
            var share = Math.Clamp(speedAim, 0f, 1f);
            bone.position += (soldier - bone.position) * share;
        }
    }

    public void AimToTarGet()
    {
        if (EnemyTargets.PlayerCore() is { } target && bone is not null) bone.position = target.position;
        _baseSpine?.PlayAim();
    }

    public void StartCheckLine()
    {
        if (_checkLine is not null) StopCoroutine(_checkLine);
        if (!gameObject.activeInHierarchy) return;
        _checkLine ??= new CheckLine(this);
        _checkLine.Restart();
        RunCoroutine(_checkLine);
    }

    public void StopLineRenderer(bool disableLine)
    {
        if (_checkLine is not null) StopCoroutine(_checkLine);
        if (disableLine) DeActiveLinerender();
    }

    // the sight's end, every frame from its start: at the first platform on the way to the aim, or at full length
    private sealed class CheckLine(EnemyAim aim) : RestartableRoutine
    {
        private Vector3 _free;

        protected override void Begin() => _free = new Vector3(aim.lineMaxLengthX, aim._lineMaxLengthY, 0f);

        protected override bool Step()
        {
            if (aim.lineRenderer is not { } line || aim.enemyGunTip is not { } gunTip || aim.bone is not { } bone) return false;
            var tip = gunTip.position;
            var at = bone.position;
            aim._directionToPlayer = new Vector2(at.X - tip.X, at.Y - tip.Y);
            var hit = Physics2D.Raycast(new Vector2(tip.X, tip.Y), aim._directionToPlayer, aim.lineMaxLengthX, aim.checkingLayerMask);
            line.SetPosition(1, hit ? new Vector3(hit.distance * 0.5f, 0f, 0f) : _free);
            return true;
        }
    }

    public void ResetBonePos()
    {
        if (bone is not null) bone.localPosition = _boneOriginalPos;
    }

    public void ChangeBonePos(float posX, float posY, bool isLocal)
    {
        if (bone is null) return;
        if (isLocal) bone.localPosition = new Vector3(posX, posY, 0f);
        else bone.position = new Vector3(posX, posY, 0f);
    }

    public void ActiveLinerender(bool active)
    {
        if (lineRenderer is not null) lineRenderer.gameObject.SetActive(active);
    }

    public void DeActiveLinerender()
    {
        if (lineRenderer is not null) ActiveLinerender(false);
    }

    public void TweeenMoveBone(Vector3 posToMove, float duration, Ease ease, int isLoop, LoopType loopType, Action? actionAfterDone)
    {
        if (bone is null) return;
        bone.MoveTo(posToMove, duration).WithEase(ease).WithLoops(isLoop, loopType).WhenComplete(actionAfterDone);
    }
}
