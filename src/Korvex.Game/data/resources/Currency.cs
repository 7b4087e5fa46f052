/*
 * Changes the wallet's balances in memory and announces gold gains, gold spending and energy
 * spending through static events. Callers test with the CanMinus methods first, then subtract,
 * then save. The events belong to the type, not to one wallet, so handlers hear every instance.
 * Set methods and Update replace balances without raising an event.
 */
namespace Korvex.Game.Data.Resources;

/// <summary>The wallet. Subtractions clamp at 0; affordability is the caller's test. Saves nothing itself.</summary>
public sealed class Currency : CurrencyAmounts
{
    public static event Action<int>? onAddGold;
    public static event Action<int>? onMinusGold;
    public static event Action<int>? onMinusEnergy;

    /// <summary>
    /// Static handlers outlive any wallet; the registered reset drops them, and subscribers must
    /// then add themselves again.
    /// </summary>
    static Currency() => StaticReset.Register(() =>
    {
        onAddGold = null;
        onMinusGold = null;
        onMinusEnergy = null;
    });

    public void AddGem(long amount) => gem += amount;
    /// <summary>
    /// Holding exactly the amount is enough.
    /// </summary>
    public bool CanMinusGem(long amount) => gem >= amount;
    public void MinusGem(long amount) => gem = Math.Max(0, gem - amount);
    public void SetGem(long amount) => gem = amount;

    public void AddGold(long amount)
    {
        gold += amount;
        onAddGold?.Invoke((int)amount);
    }

    public bool CanMinusGold(long amount) => gold >= amount;

    // The event reports the amount asked for, even when less was held.
    public void MinusGold(long amount)
    {
        gold -= amount;
        onMinusGold?.Invoke((int)amount);
        if (gold < 0) gold = 0;
    }

    public void SetGold(long amount) => gold = amount;

    public void AddEnergy(long amount) => energy += amount;
    public bool CanMinusEnergy(long amount) => energy >= amount;

    /// <summary>
    /// Handlers run before the clamp: with 3 held and 5 asked, they receive 5 while energy reads
    /// -2, and it then becomes 0.
    /// </summary>
    public void MinusEnergy(long amount)
    {
        energy -= amount;
        onMinusEnergy?.Invoke((int)amount);
        if (energy < 0) energy = 0;
    }

    public void SetEnergy(long amount) => energy = amount;

    public void AddMileagePoint(long amount) => mileagePoint += amount;
    public bool CanMinusMileagePoint(long amount) => mileagePoint >= amount;
    public void MinusMileagePoint(long amount) => mileagePoint = Math.Max(0, mileagePoint - amount);
    public void SetMileagePoint(long amount) => mileagePoint = amount;

    public void AddSupplyBox(long amount) => supplyBox += amount;
    public bool CanMinusSupplyBox(long amount) => supplyBox >= amount;
    public void MinusSupplyBox(long amount) => supplyBox = Math.Max(0, supplyBox - amount);
    public void SetSupplyBox(long amount) => supplyBox = amount;

    /// <summary>
    /// Takes over the regeneration timestamp along with the five balances.
    /// </summary>
    public void Update(CurrencyServer server) => CopyFrom(server);
}
