namespace Korvex.Game.Tests.Data.Items;

/// <summary>A fresh profile over the repository's design tables (reloaded for every test, since tests may replace rows).</summary>
public abstract class ItemsFixture : ProfileFixture
{
    protected ItemsFixture() => TestSets.LoadContent();

    /// <summary>The profile's restart; the reset empties the tables, which a restarted game loads again.</summary>
    protected new void Restart(string? deviceId = null)
    {
        base.Restart(deviceId);
        TestSets.LoadContent();
    }

    protected static CharacterDataController Roster => CharacterDataController.instance;
    protected static EquipmentController Equipment => EquipmentController.instance;
    protected static VehicleController Vehicles => VehicleController.instance;
    protected static ResourceController Goods => ResourceController.instance;

    protected static IReadOnlyList<OutgoingMessage> Sent => NetworkController.instance.Outbox;

    protected static void ClearSent() => NetworkController.instance.ClearOutbox();

    protected static void SetMode(SceneState state) => SceneController.instance.SetSceneState(state);

    /// <summary>Enough of every kind for any upgrade the tests ask for.</summary>
    protected static void GrantPlenty()
    {
        for (var kind = 0; kind <= 61; kind++) Goods.AddResource(kind, 100_000_000);
    }

    protected static void SetRows<T>(Action<Dictionary<int, T>> set, params (int key, T row)[] rows)
    {
        var map = new Dictionary<int, T>();
        foreach (var (key, row) in rows) map[key] = row;
        set(map);
    }
}
