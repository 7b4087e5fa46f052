/*
 * Serves HTTP on a free loopback port so sender tests can see exactly what was posted. A
 * background loop takes one request at a time, records it in Requests, then writes the status and
 * body the test's delegate returns. Dispose closes the listener, which ends the loop.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Korvex.Game.Tests.Net.Sdk;

/// <summary>A loopback HTTP listener that records every request and answers with the test's reply.</summary>
public sealed class LoopbackHttp : IDisposable
{
    public sealed record Received(string Method, string Path, string? GameId, string ContentType, string Body);

    private readonly HttpListener _listener = new();
    private readonly CancellationTokenSource _stop = new();

    public LoopbackHttp(Func<Received, (int status, string body)> answer)
    {
        // HttpListener needs a definite port in its prefix, so one is picked first.
        Port = FreePort();
        _listener.Prefixes.Add($"http://127.0.0.1:{Port}/");
        _listener.Start();
        _ = Task.Run(async () =>
        {
            while (!_stop.IsCancellationRequested)
            {
                HttpListenerContext context;
                // A pending wait throws when Dispose closes the listener; returning here is the
                // loop's normal end.
                try { context = await _listener.GetContextAsync(); }
                catch (Exception) { return; }
                using var reader = new StreamReader(context.Request.InputStream);
                var received = new Received(context.Request.HttpMethod, context.Request.Url!.AbsolutePath, context.Request.Headers["Game-Id"],
                    context.Request.ContentType ?? "", await reader.ReadToEndAsync());
                // Recorded before the reply is written, so a client that has its answer can
                // already find the request here.
                Requests.Enqueue(received);
                // Runs on a pool thread, so state the delegate shares with the test must be
                // thread-safe.
                var (status, body) = answer(received);
                context.Response.StatusCode = status;
                var bytes = System.Text.Encoding.UTF8.GetBytes(body);
                context.Response.ContentType = "application/json";
                await context.Response.OutputStream.WriteAsync(bytes);
                context.Response.Close();
            }
        });
    }

    public int Port { get; }
    public string Url => $"http://127.0.0.1:{Port}";
    public ConcurrentQueue<Received> Requests { get; } = new();

    private static int FreePort()
    {
        // Port 0 makes the system choose an unused port, read back from LocalEndpoint.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Close();
    }
}
