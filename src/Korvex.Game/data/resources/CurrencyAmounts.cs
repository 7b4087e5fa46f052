namespace Korvex.Game.Data.Resources;

/// <summary>The wallet's amounts, the fields the wallet and its server form share.</summary>
public abstract class CurrencyAmounts
{
    public long gem;
    public long gold;
    public long energy;
    public long mileagePoint;
    public long supplyBox;
    /// <summary>Local-clock milliseconds of the last energy point; 0 when no regeneration is pending.</summary>
    public long lastUpdateEnergy;

    protected void CopyFrom(CurrencyAmounts other)
    {
        gem = other.gem;
        gold = other.gold;
        energy = other.energy;
        mileagePoint = other.mileagePoint;
        supplyBox = other.supplyBox;
        lastUpdateEnergy = other.lastUpdateEnergy;
    }
}
