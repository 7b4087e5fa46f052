/*
 * Turns a brain state into a command: entering the state looks up BossVirtuosoLogic on the brain's
 * owner and calls the method or methods behind the chosen order. Timing and follow-up belong to
 * the boss, whose routines run on after the call returns. While the state stays active this action
 * does nothing more.
 */
namespace Korvex.Game.Bosses.Families.Virtuoso;

/// <summary>A state of Virtuoso's brains: on entering it gives the boss one order.</summary>
public class AIActionVirtuosoOrder : AIAction
{
    public enum Order
    {
        CloseDoorPhase1 = 0,
        OpenDoorPhase1 = 1,
        OpenDoorPhase2 = 2,
        LookAtPlayer = 3,
        MouthPhase1 = 4,
        CloseMouthPhase1 = 5,
        MouthPhase2 = 6,
        CloseMouthPhase2 = 7,
        LeftHand = 8,
        RightHand = 9,
        BothHands = 10,
        WarningLaserAct1 = 11,
        LaserAct1 = 12,
        WarningLaserAct2 = 13,
        LaserAct2 = 14,
        LasersOff = 15,
    }

    public Order order;

    public override void OnEnterState()
    {
        base.OnEnterState();
        // A missing brain, owner or boss component drops the order silently; the state itself
        // still counts as entered.
        if (_brain?.Owner?.GetComponent<BossVirtuosoLogic>() is not { } boss) return;
        switch (order)
        {
            case Order.CloseDoorPhase1: boss.CloseDoorPhase1(); break;
            case Order.OpenDoorPhase1: boss.OpenDoorPhase1(); break;
            case Order.OpenDoorPhase2: boss.OpenDoorPhase2(); break;
            // Also starts the laser aim routine, which turns the beams and advances their sweeps;
            // without it a laser act leaves its targets at their starting points.
            case Order.LookAtPlayer: boss.ActiveLookAtPlayer(); boss.ActiveLaserFollowTarget(); break;
            case Order.MouthPhase1: boss.OpenMouthAndShootPhase1(); break;
            case Order.CloseMouthPhase1: boss.CloseMouthPhase1(); break;
            case Order.MouthPhase2: boss.OpenMouthAndShootPhase2(); break;
            case Order.CloseMouthPhase2: boss.CloseMouthPhase2(); break;
            case Order.LeftHand: boss.AttackLeftHand(); break;
            case Order.RightHand: boss.AttackRightHand(); break;
            case Order.BothHands: boss.AttackBothHands(); break;
            case Order.WarningLaserAct1: boss.ActiveWarningLaserAct1(); break;
            case Order.LaserAct1: boss.ActiveLaserAct1(); break;
            case Order.WarningLaserAct2: boss.ActiveWarningLaserAct2(); break;
            case Order.LaserAct2: boss.ActiveLaserAct2(); break;
            // Both calls are needed, as a burst may be stopped in its warning step or in its beam
            // step.
            case Order.LasersOff: boss.DeactiveWarningLasers(); boss.DeactiveLasers(); break;
        }
    }

    /// <summary>
    /// Empty because the order is given once, on entry; repeating it here would restart the boss's
    /// animations and routines.
    /// </summary>
    public override void PerformAction()
    {
    }
}
