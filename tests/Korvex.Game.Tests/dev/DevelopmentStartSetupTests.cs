namespace Korvex.Game.Tests.Dev;

/// <summary>The development starts' profile writes, on a fresh profile as a CI node run meets them.</summary>
[Collection("Engine")]
public sealed class DevelopmentStartSetupTests : NodeRunSceneFixture
{
    public static TheoryData<string> SetUps => ["node", "operation", "auto zone", "training"];

    private static void SetUp(string name)
    {
        switch (name)
        {
            case "node": DevelopmentStartSetup.SetUpNode(0, 0, 0, 0, soldier: 2); break;
            case "operation": DevelopmentStartSetup.SetUpOperation(2, 3, node: 1); break;
            case "auto zone": DevelopmentStartSetup.SetUpAutoPlayZone(1, 0); break;
            case "training": DevelopmentStartSetup.TrainSoldiers(20, soldier: 2); break;
        }
    }

    // each commit is a synced write: a set-up writing a score of entries commits them once, and every one
    // of them is in the store when it returns
    [Theory]
    [MemberData(nameof(SetUps))]
    public void A_set_up_reaches_the_store_in_one_commit(string name)
    {
        var store = SaveStore.Default;
        var commits = 0;
        store.Committed += () => commits++;
        var rowsBefore = store.Count;

        SetUp(name);

        Assert.Equal(1, commits);
        Assert.True(store.Count > rowsBefore);
        // another reader of the file sees every row: none is left in an open transaction
        using var reader = EncryptedSaveStore.OpenReadOnly(store.Path);
        Assert.Equal(store.Count, reader.Count);
    }
}
