using Korvex.Engine.Core;
namespace Korvex.Game.Abilities;

/// <summary>
/// For scripted runs: whether a perk popup or an opened gate is waiting for the player, and taking
/// its first offer the way the player would — a click on the popup's first perk, or walking into
/// the gate's first door.
/// </summary>
public static class PerkPickAutomation
{
    public static bool HasOpenOffer => IsPopupOpen || OpenGate() is not null;

    private static bool IsPopupOpen => UIInGameSelectPerkSlot.Current is { IsOpen: true };

    public static void PickFirstOffer()
    {
        if (IsPopupOpen)
        {
            UIInGameSelectPerkSlot.Current!.ClickFirstOffer();
            return;
        }
        OpenGate()?.gateTriggers.FirstOrDefault(t => t.IsOpen)?.Enter();
    }

    private static Gate? OpenGate()
    {
        foreach (var gate in EngineObject.FindObjectsByType<Gate>())
            if (gate.IsGateOpened && gate.isActiveAndEnabled) return gate;
        return null;
    }
}
