namespace Korvex.Game.Abilities.UI;

/// <summary>One icon of the buff row: the perk's icon, its fill overlay and the stack count.</summary>
public sealed class PlayerHealthPerkTrackingItem : Behaviour
{
    public Image? icon;
    public Image? fill;
    public Text? txtCount;
}
