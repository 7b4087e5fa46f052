namespace Korvex.Game.Hud.Tutorials;

/// <summary>What the tutorial needs of the soldier's auto-aim: switch it, and stop aiming from starting the gun.</summary>
public interface ITutorialAutoAim
{
    void SetAutoAim(bool enabled);

    void ClearAimHandlers();
}
