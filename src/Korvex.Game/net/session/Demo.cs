namespace Korvex.Game.Net.Session;

/// <summary>
/// A stand-alone demo session for test scenes: a Socket.IO session to the test host's demo server
/// (port <see cref="TestTransport.DemoPort"/>, path "/demo/") with the default listener. Like the UDP
/// transport it runs only in a development run or a test.
/// </summary>
public sealed class Demo : Behaviour
{
    public const string Path = "/demo/";

    public VSession? Session { get; private set; }

    public static string Url
    {
        get
        {
            var host = TestTransport.Host.ToString();
            if (TestTransport.Host.AddressFamily == System.Net.Sockets.AddressFamily.InterNetworkV6) host = "[" + host + "]";
            return "http://" + host + ":" + TestTransport.DemoPort.ToString(CultureInfo.InvariantCulture) + Path;
        }
    }

    protected override void Awake()
    {
        if (!TestTransport.Enabled)
        {
            Debug.LogWarning("Demo session: runs only with --dev");
            return;
        }
        var session = new VSession(new VSocketIOChannel(Url));
        session.AddListener(new NetListener());
        session.Start();
        Session = session;
    }

    protected override void OnDestroy()
    {
        Session?.Stop();
        base.OnDestroy();
    }
}
