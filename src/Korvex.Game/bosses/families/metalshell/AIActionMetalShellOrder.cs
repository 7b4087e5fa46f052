namespace Korvex.Game.Bosses.Families.MetalShell;

/// <summary>A state of the metal shell's brain: on entering it gives the boss one order (a jump, the aim and gun, a volley).</summary>
public class AIActionMetalShellOrder : AIAction
{
    public enum Order
    {
        JumpForwardToTarget = 0,
        JumpForwardSmall = 1,
        LockOn = 2,
        StopLockOn = 3,
        RocketVolley = 4,
        AllowTurn = 5,
    }

    public Order order;

    public override void OnEnterState()
    {
        base.OnEnterState();
        if (_brain?.Owner?.GetComponent<MinibossMetalShellLogic>() is not { } shell) return;
        switch (order)
        {
            case Order.JumpForwardToTarget: shell.JumpForwardToTarget(); break;
            case Order.JumpForwardSmall: shell.JumpForwardSmall(); break;
            case Order.LockOn: shell.StartAim(); shell.ShootLockOn(); break;
            case Order.StopLockOn: shell.StopShootLockOn(); shell.DefaultAim(); break;
            case Order.RocketVolley: shell.ShootRocketUp(); shell.PlaySoundShootRocket(); break;
            case Order.AllowTurn: shell.SetCanFlip(true); break;
        }
    }

    public override void PerformAction()
    {
    }
}
