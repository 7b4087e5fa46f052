namespace Korvex.Game.Core.Entry;

/// <summary>One soldier of the manager's template table: its id and its template's address.</summary>
[Serializable]
public sealed class CharacterSelect
{
    public int id;
    public GameObject? _prefabPlayer;
    public AssetReferenceGameObject prefabRef = new();

    public CharacterSelect() { }

    public CharacterSelect(int id, string address)
    {
        this.id = id;
        prefabRef = new AssetReferenceGameObject(address);
    }

    public GameObject Instantiate(Vector3 position)
    {
        // soldier templates are object templates; make their address loadable the first time
        if (Addressables.TryLoadTemplate(prefabRef.address) is null && Templates.Exists(prefabRef.address))
            Addressables.Register(prefabRef.address, Templates.Get(prefabRef.address));
        var go = AddressableUtilities.LoadGameobjectSync(prefabRef, position)
            ?? throw new InvalidOperationException($"Soldier template \"{prefabRef.address}\" could not be made");
        go.AddComponent<ReleaseOnDetroy>();
        // the re-ignition guard made with the soldier: added at his first burn, mid-fight, it was garbage
        if (go.GetComponent<FlameCheck>() is null) go.AddComponent<FlameCheck>();
        return go;
    }

    public GameObject GetSimplePrefab()
    {
        if (_prefabPlayer) return _prefabPlayer!;
        var go = Instantiate(Vector3.Zero);
        go.SetActive(false);
        _prefabPlayer = go;
        return go;
    }
}
