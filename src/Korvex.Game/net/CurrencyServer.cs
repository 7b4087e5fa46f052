namespace Korvex.Game.Net;

/// <summary>Server form of the wallet.</summary>
public sealed class CurrencyServer
{
    public long gem;
    public long gold;
    public long energy;
    public long mileagePoint;
    public long supplyBox;
    public long lastUpdateEnergy;

    public void UpdateData(Currency currency)
    {
        gem = currency.gem;
        gold = currency.gold;
        energy = currency.energy;
        mileagePoint = currency.mileagePoint;
        supplyBox = currency.supplyBox;
        lastUpdateEnergy = currency.lastUpdateEnergy;
    }
}
