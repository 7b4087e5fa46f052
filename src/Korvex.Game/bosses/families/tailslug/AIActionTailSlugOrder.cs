/*
 * Passes a brain state's order to the MiniBossTailSlugLogic found on the brain's owner, and does
 * nothing when there is none. The order is given once per entry; PerformAction stays empty because
 * the slug's own routines carry the work on. ActiveFlame acts on the enemy that SpawnFlame stored,
 * so SpawnFlame has to come first.
 */
namespace Korvex.Game.Bosses.Families.TailSlug;

/// <summary>A state of the tail slug's brain: on entering it gives the miniboss one order.</summary>
public class AIActionTailSlugOrder : AIAction
{
    public enum Order
    {
        Enter = 0,
        Patrol = 1,
        Aim = 2,
        ShootGun1 = 3,
        ShootGun2 = 4,
        StopGuns = 5,
        SpawnFlame = 6,
        ActiveFlame = 7,
    }

    public Order order;

    public override void OnEnterState()
    {
        base.OnEnterState();
        if (_brain?.Owner?.GetComponent<MiniBossTailSlugLogic>() is not { } slug) return;
        switch (order)
        {
            case Order.Enter: slug.StartMoveWhenSpawn(); break;
            case Order.Patrol: slug.StartMove(); break;
            case Order.Aim: slug.ActiveAim(); break;
            // Sound and animation start at once, while the gun's shot routine is given 0.5 s.
            case Order.ShootGun1: slug.ShootGun1(); slug.PlaySoundShootJox(); slug._spine?.PlayAnimShootGun1(); break;
            case Order.ShootGun2: slug.ShootGun2(); slug.PlaySoundShootJox2(); slug._spine?.PlayAnimShootGun2(); break;
            case Order.StopGuns: slug.StopShootGun1(); slug.StopShootGun2(); break;
            case Order.SpawnFlame: slug.SpawnFlame(); break;
            case Order.ActiveFlame: slug.ActiveFlame(); break;
        }
    }

    public override void PerformAction()
    {
    }
}
