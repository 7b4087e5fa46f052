/*
 * Turns a brain state into one call on the boss, made on entry only, since PerformAction is empty.
 * Shoot orders also play the sound and the gun clip; an owner without the boss component is
 * ignored.
 */
namespace Korvex.Game.Bosses.Families.Toschka;

/// <summary>A state of ToschkaDalanue's brains: on entering it gives the boss one order.</summary>
public class AIActionToschkaOrder : AIAction
{
    public enum Order
    {
        /// <summary>
        /// Values are written out, so adding or reordering members does not shift the others.
        /// </summary>
        Hittable = 0,
        LockOnAndLaser = 1,
        SwingGunsF3 = 2,
        ShootF3 = 3,
        StopShootF3 = 4,
        ShootF2 = 5,
        StopShootF2 = 6,
        ShootF1 = 7,
        StopShootF1 = 8,
    }

    public Order order;

    public override void OnEnterState()
    {
        base.OnEnterState();
        if (_brain?.Owner?.GetComponent<BossToschkaDalanueLogic>() is not { } boss) return;
        switch (order)
        {
            // Lifts the invulnerability that Spawn and each EndP method set; until this order
            // comes the current part cannot be hurt.
            case Order.Hittable: boss.EnableHealthInvulnerability(false); break;
            case Order.LockOnAndLaser: boss.StartLockOnAndShootLaser(); break;
            case Order.SwingGunsF3: boss.StartRotateGunsF3(); break;
            case Order.ShootF3: boss.ShootJoxLRF3(); boss.PlayAudioShootJox(); boss._bossSpine?.PlayShootF3(); break;
            case Order.StopShootF3: boss.StopShootJoxF3(); break;
            case Order.ShootF2: boss.ShootJoxF2(); boss.PlayAudioDropBomb(); boss._bossSpine?.PlayShootF2(); break;
            case Order.StopShootF2: boss.StopShootJoxF2(); break;
            case Order.ShootF1: boss.ShootJoxF1(); boss.PlayAudioLaunchRocket(); boss._bossSpine?.PlayShootF1(); break;
            case Order.StopShootF1: boss.StopShootJoxF1(); break;
        }
    }

    public override void PerformAction()
    {
    }
}
