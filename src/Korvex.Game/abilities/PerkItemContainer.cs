using Korvex.Engine.Core;
namespace Korvex.Game.Abilities;

/// <summary>The scene's perk effect templates, found when first asked for.</summary>
public class PerkItemContainer : Behaviour
{
    public GameObject? chargeItemTemplate;

    public static PerkItemContainer? Instance => FindFirstObjectByType<PerkItemContainer>();

    /// <summary>A new copy of the charge item template (the position is not used: the item follows its target).</summary>
    public ChargeItem GetChargetItem(System.Numerics.Vector3 position)
    {
        if (chargeItemTemplate is null) throw new InvalidOperationException("The perk item container has no charge item template");
        var item = Instantiate(chargeItemTemplate);
        return item.GetComponent<ChargeItem>() ?? item.AddComponent<ChargeItem>();
    }
}
