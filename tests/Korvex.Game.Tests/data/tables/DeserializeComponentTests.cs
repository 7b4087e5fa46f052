/*
 * Checks that the Deserialize component loads the design tables when its object becomes active,
 * and raises OnDoneSerializationData only after a load that succeeded. Inactive builds the
 * component on a switched-off object, so a test can choose the set and subscribe before
 * SetActive(true) starts the load.
 */
namespace Korvex.Game.Tests.Data.Tables;

[Collection("Engine")]
public sealed class DeserializeComponentTests : IDisposable
{
    public DeserializeComponentTests() => StaticReset.ResetAll();

    public void Dispose()
    {
        StaticReset.ResetAll();
        TestSets.LoadContent();
    }

    private static (GameObject, Deserialize) Inactive(SerializableSet? set)
    {
        var go = new GameObject("Data");
        go.SetActive(false);
        var loader = go.AddComponent<Deserialize>();
        // The field is private, hence the reflection; null makes the component read the content
        // tables.
        typeof(Deserialize).GetField("_set", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.SetValue(loader, set);
        return (go, loader);
    }

    [Fact]
    public void Loader_without_a_set_reads_the_content_tables_at_creation_and_then_raises_done()
    {
        Deserializer.Deserialize(TestSets.AllEmpty());
        var (go, loader) = Inactive(null);
        // -1 tells an event that was never raised from one raised while the map was empty.
        var loadedWhenDone = -1;
        loader.OnDoneSerializationData += () => loadedWhenDone = CharacterInfoSheet.GetDictionary().Count;

        go.SetActive(true);

        Assert.Equal(18, loadedWhenDone);
    }

    [Fact]
    public void A_failed_load_does_not_raise_done()
    {
        var bad = TestSets.OneRowEach(1);
        bad.StarterPacks = null;
        var (go, loader) = Inactive(bad);
        var done = false;
        loader.OnDoneSerializationData += () => done = true;

        Assert.Throws<DesignTableException>(() => go.SetActive(true));
        Assert.False(done);
    }
}
