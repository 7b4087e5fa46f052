namespace Korvex.Game.Net;

/// <summary>A vehicle bought for gems: the wallet and every owned vehicle.</summary>
public sealed class CSUpdatevehicle : CSMessageUpdateData
{
    public CurrencyServer currency;
    public List<VehicleInfoServer> vehicleInfs;

    public CSUpdatevehicle(CurrencyServer currency, List<VehicleInfoServer> vehicleInfs) : base("ev5.1")
    {
        this.currency = currency;
        this.vehicleInfs = vehicleInfs;
    }
}
