/*
 * Sells one stamina point for gems to a soldier in the current zone's squad, in campaign or
 * operation mode. CanReFill(int) decides whether the offer may be made, and ReFillStamina charges,
 * changes the slot and notifies listeners without checking again. Both find the slot through
 * CurrentZone, which follows the run mode.
 */
namespace Korvex.Game.Campaign;

/// <summary>Gives a spent squad soldier one stamina back for gems, once per slot and zone pass.</summary>
public sealed class ReFillStaminaController : NMSingleton<ReFillStaminaController>
{
    public event Action<int>? onReFill;

    public override void Init() { }

    public int GetGemToReFill() => RemoteConfigManager.Config.gemToReFill;

    public bool CanReFill() => ResourceController.instance.currency.gem >= GetGemToReFill();

    /// <summary>
    /// False outside both modes or when no slot holds the soldier, because a null never matches the
    /// pattern.
    /// </summary>
    public bool CanReFill(int charId) =>
        CanReFill() && CurrentZone() is { } zone && Array.Find(zone.characterPlayings, s => s.id == charId) is { stamina: <= 0, refillStamina: false };

    private static Zone? CurrentZone() => RunMode.Current switch
    {
        SceneState.Campaign => ChapterDataController.instance.GetCurrentZone(),
        SceneState.Operation => OperationController.instance.GetCurrentZone(),
        _ => null,
    };

    /// <summary>Pays and refills; the offer that calls it is shown only when <see cref="CanReFill(int)"/> holds.</summary>
    public void ReFillStamina(int charId)
    {
        // Read once, so the amount charged and the amount logged are the same.
        var price = GetGemToReFill();
        var rc = ResourceController.instance;
        rc.currency.MinusGem(price);
        rc.UpdateCurrency();
        NetworkController.instance.SendMessage(new CSUpdateCurrency(rc.CurrencyServer));
        var operation = RunMode.Current == SceneState.Operation;
        if (CurrentZone() is { } zone && Array.Find(zone.characterPlayings, s => s.id == charId) is { } slot)
        {
            // This flag makes CanReFill refuse the slot from now on, even when its stamina is back
            // at 0.
            slot.refillStamina = true;
            slot.stamina++;
            // The slot belongs to the operation or to the chapter, so the record to save depends
            // on the mode.
            if (operation) OperationController.instance.SaveCurrentOperation();
            else ChapterDataController.instance.SaveCurrentChapter();
        }
        onReFill?.Invoke(charId);
        GameServices.Analytics.ResourceLog(FlowType.Sink, "refill_stamina", "refill_stamina_" + charId.ToString(System.Globalization.CultureInfo.InvariantCulture),
            ResourceConstants.GetResourceName(RESOURCE_TYPE.GEM), price);
    }
}
