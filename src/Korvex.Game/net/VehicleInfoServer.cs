/*
 * Adds no fields to the shared item record; UpdateData refreshes an existing instance with the
 * same four copies the base constructor makes.
 */
namespace Korvex.Game.Net;

/// <summary>Server form of a vehicle.</summary>
public sealed class VehicleInfoServer : KXObjServer
{
    public VehicleInfoServer()
    {
    }

    public VehicleInfoServer(VehicleInf vehicle) : base(vehicle)
    {
    }

    public void UpdateData(VehicleInf vehicle)
    {
        id = vehicle.id;
        level = vehicle.level;
        skillLevels = vehicle.skillLevels is { } s ? (int[])s.Clone() : null;
        rank = vehicle.rank;
    }
}
