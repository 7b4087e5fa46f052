namespace Korvex.Game.Net;

/// <summary>The snapshot group "mileageShop": the ten offers and the stamp of the last monthly draw.</summary>
public sealed class MileageShop
{
    public List<Mileage>? mileages;
    public long lastAccess;
}
