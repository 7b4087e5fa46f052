namespace Korvex.Game.Core.Entry;

/// <summary>Hands out the helicopter of a vehicle id and the landing effect from "OthersPool"; the list index is the vehicle id.</summary>
public sealed class VehicleContainer : SceneSingleton<VehicleContainer>
{
    public const string DEFAULT_HELICOPTER = "helicopter/Helicopter";
    public const string FX_LANDING = "helicopter/FxLanding";

    public List<GameObject> _vehicles = new();
    public GameObject? _fxLanding;

    /// <summary>One helicopter per vehicle id of the design table; ids without their own template share the default.</summary>
    public void SetupDefaultVehicles(int count)
    {
        _vehicles.Clear();
        for (var id = 0; id < Math.Max(1, count); id++)
        {
            var own = $"helicopter/Helicopter{id}";
            _vehicles.Add(Templates.Get(Templates.Exists(own) ? own : DEFAULT_HELICOPTER));
        }
        _fxLanding = Templates.Get(FX_LANDING);
    }

    public Transform? GetVehicle(int id)
    {
        if (id < 0 || id >= _vehicles.Count) throw new ArgumentOutOfRangeException(nameof(id), $"No helicopter template for vehicle {id} (the container holds {_vehicles.Count})");
        return PoolWrapper.Spawn(InGameConst.POOL_OTHERS, _vehicles[id].transform, Vector3.Zero, Quaternion.Identity);
    }

    public Transform? GetFxLanding(Vector3 position) =>
        _fxLanding is null ? null : PoolWrapper.Spawn(InGameConst.POOL_OTHERS, _fxLanding.transform, position, Quaternion.Identity);
}
