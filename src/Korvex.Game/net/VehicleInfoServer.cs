namespace Korvex.Game.Net;

/// <summary>Server form of a vehicle.</summary>
public sealed class VehicleInfoServer : KXObjServer
{
}
