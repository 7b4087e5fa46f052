/*
 * Starts the node server in tests/peer as a child process and lets tests steer it over HTTP. The
 * constructor finds node, installs the npm packages if needed, launches the server and blocks
 * until its first output line gives the port. After that, each control method posts a verb through
 * Post, and the query methods read fresh snapshots from State. The owner must dispose the object
 * to end the child process.
 */
using System.Diagnostics;
using System.Net.Http.Json;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Korvex.Game.Tests.Net.Peer;

/// <summary>The real Socket.IO game-server peer of tests/peer, on an ephemeral loopback port.</summary>
public sealed class PeerProcess : IDisposable
{
    /// <summary>
    /// Static, so fixtures in one test process share it and cannot run npm ci in the same folder
    /// together.
    /// </summary>
    private static readonly object InstallLock = new();
    private readonly Process _process;
    private readonly HttpClient _http = new() { Timeout = TimeSpan.FromSeconds(10) };

    public int Port { get; }
    public int ProcessId => _process.Id;
    public string Url => $"http://127.0.0.1:{Port}/korvex/";

    public static string? NodePath => FindOnPath("node");

    public static string PeerDirectory
    {
        // Climbs from the test binaries' folder to the root and takes the first tests/peer that
        // holds server.js, so it works at any build output depth.
        get
        {
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            {
                var candidate = Path.Combine(dir.FullName, "tests", "peer");
                if (File.Exists(Path.Combine(candidate, "server.js"))) return candidate;
            }
            throw new DirectoryNotFoundException("tests/peer not found above " + AppContext.BaseDirectory);
        }
    }

    /// <param name="maxBuffer">the largest frame the peer takes; a larger one makes it drop the socket</param>
    public PeerProcess(int port = 0, string? storeFile = null, int? maxBuffer = null)
    {
        var node = NodePath ?? throw new InvalidOperationException("node is not on PATH");
        EnsureInstalled();
        var info = new ProcessStartInfo(node)
        {
            WorkingDirectory = PeerDirectory,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add("server.js");
        info.ArgumentList.Add("--port");
        info.ArgumentList.Add(port.ToString());
        if (storeFile is not null)
        {
            info.ArgumentList.Add("--store");
            info.ArgumentList.Add(storeFile);
        }
        if (maxBuffer is { } bytes)
        {
            info.ArgumentList.Add("--max-buffer");
            info.ArgumentList.Add(bytes.ToString());
        }
        // Arguments go through ArgumentList, so a store path with spaces needs no quoting.
        _process = Process.Start(info)!;
        // The empty handler and BeginErrorReadLine drain the redirected error stream; an unread
        // pipe could fill and block the peer.
        _process.ErrorDataReceived += (_, _) => { };
        _process.BeginErrorReadLine();
        // The first line doubles as the ready signal. Waiting over 15 seconds throws
        // TimeoutException, and a null line means the output closed first.
        var line = _process.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(15)).GetAwaiter().GetResult()
                   ?? throw new InvalidOperationException("the peer ended before listening");
        // Takes what follows the last colon, so a line ending in ":40123" gives 40123. This is how
        // the real port becomes known when 0 was asked for.
        Port = int.Parse(line[(line.LastIndexOf(':') + 1)..]);
    }

    private static void EnsureInstalled()
    {
        lock (InstallLock)
        {
            // Checked inside the lock, so a caller that waited for another's install finds the
            // folder and returns.
            if (Directory.Exists(Path.Combine(PeerDirectory, "node_modules", "socket.io"))) return;
            var npm = FindOnPath("npm") ?? throw new InvalidOperationException("tests/peer is not installed and npm is not on PATH");
            var info = new ProcessStartInfo(npm, "ci --no-audit --no-fund --silent") { WorkingDirectory = PeerDirectory, UseShellExecute = false };
            using var p = Process.Start(info)!;
            p.WaitForExit();
            if (p.ExitCode != 0) throw new InvalidOperationException("npm ci in tests/peer failed");
        }
    }

    /// <summary>
    /// Returns the first match in PATH order, or null, which callers turn into a skip or an
    /// exception.
    /// </summary>
    private static string? FindOnPath(string name)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator))
        {
            var path = Path.Combine(dir, name);
            if (File.Exists(path)) return path;
        }
        return null;
    }

    private string Control(string verb) => $"http://127.0.0.1:{Port}/control/{verb}";

    /// <summary>
    /// Blocks until the peer has answered, so a command's reply is in before the test goes on. A
    /// non-success status throws.
    /// </summary>
    public JsonObject Post(string verb, object body)
    {
        using var response = _http.PostAsJsonAsync(Control(verb), body).GetAwaiter().GetResult();
        response.EnsureSuccessStatusCode();
        return JsonNode.Parse(response.Content.ReadAsStringAsync().GetAwaiter().GetResult())!.AsObject();
    }

    /// <summary>
    /// Each call is a new HTTP round trip, so two reads in one assertion may see different moments.
    /// </summary>
    public JsonObject State() => Post("state", new { });

    /// <summary>
    /// Gives null when the peer has no entry for the device, instead of throwing.
    /// </summary>
    public JsonObject? Device(string deviceId) => State()["devices"]?[deviceId]?.AsObject();

    /// <summary>Every message the peer received under <paramref name="evt"/>, oldest first.</summary>
    public List<JsonObject> Received(string evt) =>
        State()["log"]!.AsArray().Select(e => e!.AsObject()).Where(e => (string?)e["event"] == evt).Select(e => e["payload"]!.AsObject()).ToList();

    public int ConnectedCount => State()["connected"]!.AsArray().Count;

    public void Push(string evt, object payload) => Post("push", new { @event = evt, payload });

    public void Raw(string frame) => Post("raw", new { frame });

    /// <summary>
    /// Returns the _id from the peer's reply, with which a test can match the later answer.
    /// </summary>
    public string Ask(string evt, object payload, int r) => (string)Post("ask", new { @event = evt, payload, r })["_id"]!;

    public void Close() => Post("close", new { reason = 1 });

    public void Drop() => Post("drop", new { });

    public void Options(object options) => Post("options", options);

    /// <summary>Ends the peer at once, as a crash would.</summary>
    public void Kill()
    {
        // Lets Dispose follow an explicit Kill, or a peer that ended by itself.
        if (_process.HasExited) return;
        // Takes child processes down too, then waits up to five seconds so that the exit is
        // normally complete on return.
        _process.Kill(entireProcessTree: true);
        _process.WaitForExit(5000);
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
        _http.Dispose();
    }

    public static JsonSerializerOptions Json { get; } = new() { IncludeFields = true };
}
