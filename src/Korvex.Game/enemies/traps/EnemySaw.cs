/*
 * Applies the patrol reaches, speed and optional rail that designer actions hand to a saw. Awake
 * looks up the patrol action and the movement component among the children unless they are already
 * assigned. ChangeLeftRight gives the reaches to the patrol, then spawns a rail and fits it to the
 * same two numbers. Death goes through TrapDeath.
 */
namespace Korvex.Game.Enemies.Traps;

/// <summary>A saw patrolling between two reaches, optionally on a rail laid under both turning points.</summary>
public class EnemySaw : BaseEnemyLogic
{
    public ParticleSystem? _fxExplode;
    protected override Korvex.Engine.Core.Component? DeathBlast => _fxExplode;
    public GameObject? _prefabRay;
    public AIActionPatrolHorizontalWithDelay? _patrolHorizontalWithDelay;
    public EnemyHorizontalMovement? _characterHorizontalMovement;
    public GameObject? _instanceRay;
    public SpriteRenderer? _instaceRaySpriteRenderer;
    public float _defaultLength = 2f;
    public float _offsetLength = 0.5f;

    protected override void Awake()
    {
        base.Awake();
        _patrolHorizontalWithDelay ??= GetComponentInChildren<AIActionPatrolHorizontalWithDelay>(true);
        _characterHorizontalMovement ??= GetComponentInChildren<EnemyHorizontalMovement>(true);
    }

    [EnemyAction("BaseMovement/ChangeLeftRight")]
    public void ChangeLeftRight(float left, float right, bool isUsingRay)
    {
        if (_patrolHorizontalWithDelay is not null) SetupActionPatrolHorizontal(_patrolHorizontalWithDelay, left, right);
        if (!isUsingRay) return;
        // The rail has to exist first: SetupRay sizes and moves whatever _instanceRay holds and
        // does nothing when it is null.
        SpawnRay();
        SetupRay(left, right);
    }

    [EnemyAction("BaseMovement/ChangeSpeed")]
    public void ChangeSpeed(float speed)
    {
        if (_characterHorizontalMovement is null) return;
        _characterHorizontalMovement.WalkSpeed = speed;
        _characterHorizontalMovement.MovementSpeed = speed;
    }

    public void SetupActionPatrolHorizontal(AIActionPatrolHorizontalWithDelay patrol, float left, float right)
    {
        patrol.left = left;
        patrol.right = right;
        patrol.RecalculatePosLeftRight();
    }

    /// <summary>A new rail at the saw, under the saw's parent; each call makes one.</summary>
    public void SpawnRay()
    {
        if (_prefabRay is null) return;
        _instanceRay = Instantiate(_prefabRay, transform.position, 0f, transform.parent);
        _instaceRaySpriteRenderer = _instanceRay.GetComponent<SpriteRenderer>();
    }

    public void SetupRay(float left, float right)
    {
        if (_instanceRay is null) return;
        // Only the width follows the reaches; the sprite keeps its height.
        if (_instaceRaySpriteRenderer is not null)
            _instaceRaySpriteRenderer.size = new Vector2(GetWidthRay(left, right), _instaceRaySpriteRenderer.size.Y);
        _instanceRay.transform.position = GetPositionRay(left, right);
    }

    /// <summary>
    /// With the default fields, reaches of 3 and 5 give 3 + 5 + 2 + 0.5 = 10.5, which is 2.5 more
    /// than the path itself.
    /// </summary>
    public float GetWidthRay(float left, float right) => left + right + _defaultLength + _offsetLength;

    /// <summary>
    /// The midpoint lies half the difference of the reaches from the saw: 3 left and 5 right put it
    /// 1 unit to the right. It is measured from where the saw stands at the call.
    /// </summary>
    public Vector3 GetPositionRay(float left, float right) =>
        new(transform.position.X + (right - left) * 0.5f, transform.position.Y, 0f);

    public override void DieSequence() => TrapDeath.Explode(this, _fxExplode);
}
