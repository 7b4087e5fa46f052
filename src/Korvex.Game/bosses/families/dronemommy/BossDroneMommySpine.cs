namespace Korvex.Game.Bosses.Families.DroneMommy;

/// <summary>The mother ship's companion: jump and shooting animations on track 0; no start-up bindings or aim animation.</summary>
public class BossDroneMommySpine : EnemyBaseSpine
{
    public Transform? droneSpawnPoint;
    public string animShootStart = "ShootStart", animShootIdle = "ShootIdle", animShootStop = "ShootStop";

    protected override void Start()
    {
    }

    public override void PlayAim()
    {
    }

    public void PlayAnimJumpToIdle() => Then(animEnemyJumpStart, animEnemyJumpOnTop);
    public void PlayAnimJumpStop() => Then(animEnemyJumpStop, "Idle");
    public void PlayAnimShootToIdle() => Then(animShootStart, animShootIdle);
    public void PlayAnimShootStop() => Then(animShootStop, "Idle");

    private void Then(string once, string looping)
    {
        SetAnimationMovement(once, false);
        AddAnimationMovement(looping, true, 0f);
    }
}

/// <summary>A child drone's companion: idle and death only; no walking animations.</summary>
public class BossDroneMommyChildSpine : EnemyBaseSpine
{
    public string animDroneDie = "Die", animDroneIdle = "Idle";

    public override void UpdateAnimators()
    {
    }
}
