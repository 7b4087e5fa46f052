/*
 * Each frame compares the soldier's X with its own, mirrors the model when he changes side, then
 * moves the bone onto him and has the parent's spine play its aim.
 */
namespace Korvex.Game.Enemies.Aim;

/// <summary>Aims all the time: the bone sits on the soldier and the model flips when he changes side.</summary>
public class EnemyAutoAim : Behaviour
{
    public Transform? model;
    public Transform? bone;
    public bool isLeft;
    public Transform? playerTarget;
    public Vector3 flip = new(-1f, 1f, 1f);

    private EnemyBaseSpine? _baseSpine;

    protected override void Awake()
    {
        _baseSpine = GetComponentInParent<EnemyBaseSpine>();
        playerTarget ??= PlayerLocator.CurrentPlayer?.transform ?? EnemyTargets.PlayerCore();
    }

    protected override void Update()
    {
        if (playerTarget == null) return;
        var soldier = playerTarget.position;
        var left = soldier.X < transform.position.X;
        // FlipModel multiplies the current scale, so it must run only on a change; isLeft has to
        // match the model's starting side.
        if (left != isLeft)
        {
            isLeft = !isLeft;
            FlipModel();
        }
        if (bone is not null) bone.position = soldier;
        _baseSpine?.PlayAim();
    }

    public void FlipModel()
    {
        if (model is not null) model.localScale *= flip;
    }
}
