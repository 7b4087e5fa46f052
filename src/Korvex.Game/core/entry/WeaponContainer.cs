namespace Korvex.Game.Core.Entry;

/// <summary>Hands out the gun object of a weapon id from "OthersPool"; the list index is the weapon id.</summary>
public sealed class WeaponContainer : SceneSingleton<WeaponContainer>
{
    /// <summary>The gun of a weapon without a template of its own.</summary>
    public const string DEFAULT_GUN = "soldiers/guns/Rifle";

    public List<GameObject> _guns = new();

    /// <summary>
    /// One gun template per weapon id of the design table: the weapon's own, else its class's gun
    /// (soldiers/guns/CLASS), else the default gun.
    /// </summary>
    public void SetupDefaultGuns(int count)
    {
        _guns.Clear();
        for (var id = 0; id < count; id++)
        {
            var own = $"soldiers/guns/Gun{id}";
            var cls = WeaponInfoSheet.GetDictionary().TryGetValue(id, out var row) && !string.IsNullOrEmpty(row.charClass) ? $"soldiers/guns/{row.charClass}" : DEFAULT_GUN;
            _guns.Add(Templates.Get(Templates.Exists(own) ? own : Templates.Exists(cls) ? cls : DEFAULT_GUN));
        }
    }

    public Transform? GetGun(int id)
    {
        if (id < 0 || id >= _guns.Count) throw new ArgumentOutOfRangeException(nameof(id), $"No gun template for weapon {id} (the container holds {_guns.Count})");
        return PoolWrapper.Spawn(InGameConst.POOL_OTHERS, _guns[id].transform, Vector3.Zero, Quaternion.Identity);
    }
}
