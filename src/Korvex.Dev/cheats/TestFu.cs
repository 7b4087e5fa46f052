namespace Korvex.Dev.Cheats;

/// <summary>Forced upload: the whole profile goes to the server at once, outside the sequence rule.</summary>
public sealed class TestFu : Behaviour
{
    /// <summary>The arguments are not used; the name and signature are what the test controls bind to.</summary>
    public void TestGetIndexRandom(float[] array, List<int> listIndexIgnore)
    {
        if (!DevOnly.Allowed(nameof(TestFu))) return;
        var network = NetworkController.instance;
        // a send without a connection is dropped: say so rather than look as if it went
        if (network.ConnectState == ConnectState.DisConnect)
        {
            Debug.LogWarning("TestFu: no connection to the server; the profile was not uploaded");
            return;
        }
        network.SendMessage(new CSForceUpdateData(ClientClassConverter.GetUserData()));
        Debug.Log("TestFu: the whole profile was sent to the server");
    }

    public void Upload() => TestGetIndexRandom([], []);
}
