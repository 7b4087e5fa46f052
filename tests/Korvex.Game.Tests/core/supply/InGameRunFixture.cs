using AssetTemplates = Korvex.Engine.Assets.Templates;
namespace Korvex.Game.Tests.Core.Supply;

/// <summary>
/// The run fixture plus what supply boxes, gates and pickups need: the design tables, the resource and
/// effect pools, the scene managers from their templates, and a stand-in soldier on the "Player" layer.
/// </summary>
public abstract class InGameRunFixture : RunFixture
{
    protected readonly GameObject Player;

    protected InGameRunFixture()
    {
        LoadTables();
        foreach (var pool in new[] { InGameConst.POOL_RESOURCES, InGameConst.POOL_FX })
            new GameObject(pool).AddComponent<SpawnPool>().poolName = pool;
        AssetTemplates.Instantiate(RunScenes.SupplyManagerTemplate);
        AssetTemplates.Instantiate(RunScenes.ResourceDropManagerTemplate);
        Player = new GameObject("Soldier") { layer = LayerContainer.layerPlayer.layerInt };
        Player.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        Player.AddComponent<BoxCollider2D>().size = new Vector2(0.8f, 1.6f);
        Player.transform.position = new Vector3(-50, -50, 0);
        GameServices.Players = new StandInPlayers(() => Player, () => Player.transform);
    }

    protected static CharacterInf SoldierOfClass(CharacterClass characterClass) =>
        new(CharacterInfoSheet.GetDictionary().Values.First(r => r.charClass == characterClass.ToString()).id, 1);

    protected void MovePlayer(float x, float y) => Player.transform.position = new Vector3(x, y, 0);

    protected static List<T> Spawned<T>(string pool) where T : Component =>
        EngineObject.FindObjectsByType<T>().Where(c => c.gameObject.activeInHierarchy && PoolManager.TryGet(pool, out var p) && p.IsSpawned(c.transform)).ToList();
}
