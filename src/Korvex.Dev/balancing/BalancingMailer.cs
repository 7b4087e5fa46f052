using System.Net;
using System.Runtime.InteropServices;
using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;
namespace Korvex.Dev.Balancing;

/// <summary>
/// Where the balancing logs are mailed: host, port, sender (also the log-in), recipients and the
/// application password, all deployment settings with no built-in host, sender or password.
/// </summary>
public sealed record SmtpSettings(string? Host, int Port, string? From, IReadOnlyList<string> To, string? Password)
{
    public const string HostSetting = "KORVEX_SMTP_HOST";
    public const string PortSetting = "KORVEX_SMTP_PORT";
    public const string FromSetting = "KORVEX_SMTP_FROM";
    public const string ToSetting = "KORVEX_SMTP_TO";
    public const string PasswordSetting = "KORVEX_SMTP_PASSWORD";
    public const int DefaultPort = 587;

    public static SmtpSettings FromEnvironment()
    {
        var from = Value(FromSetting);
        var to = (Value(ToSetting) ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var port = int.TryParse(Value(PortSetting), out var p) && p is > 0 and < 65536 ? p : DefaultPort;
        return new SmtpSettings(Value(HostSetting), port, from, to.Length > 0 ? to : from is null ? [] : [from], Value(PasswordSetting));
    }

    private static string? Value(string name) => Environment.GetEnvironmentVariable(name) is { Length: > 0 } v ? v : null;

    /// <summary>What keeps a mail from being sent, or null.</summary>
    public string? Problem =>
        Host is null ? $"no SMTP host ({HostSetting})"
        : From is null ? $"no sender ({FromSetting})"
        : To.Count == 0 ? $"no recipient ({ToSetting})"
        : null;

    /// <summary>Plain SMTP only to this machine; anywhere else the session must go over TLS with a checked certificate.</summary>
    public bool IsLoopback => Host is { } h && (h.Equals("localhost", StringComparison.OrdinalIgnoreCase) || IPAddress.TryParse(h, out var a) && IPAddress.IsLoopback(a));

    // the password never reaches a log or a text
    public override string ToString() => $"{Host}:{Port} from {From} to {string.Join(", ", To)}";
}

/// <summary>
/// Mails every file of the balancing log folder as attachments, off the game thread; the answer is handed
/// back on the game thread. The files are closed whether the send succeeds or not.
/// </summary>
public static class BalancingMailer
{
    public sealed record Result(bool Sent, string Message);

    public static void Send(string folder, SmtpSettings settings, Action<Result> done)
    {
        Task.Run(() => SendNow(folder, settings)).ContinueWith(t =>
        {
            var result = t.IsFaulted ? new Result(false, t.Exception!.GetBaseException().Message) : t.Result;
            MainThreadQueue.Post(() => done(result));
        }, TaskScheduler.Default);
    }

    /// <summary>The send itself, on the calling thread.</summary>
    public static Result SendNow(string folder, SmtpSettings settings)
    {
        if (settings.Problem is { } problem) return new Result(false, $"the balancing logs were not mailed: {problem}");
        if (!Directory.Exists(folder)) return new Result(false, $"the balancing logs were not mailed: there is no log folder {folder}");
        var message = new MimeMessage();
        message.From.Add(MailboxAddress.Parse(settings.From!));
        foreach (var to in settings.To) message.To.Add(MailboxAddress.Parse(to));
        var model = $"{RuntimeInformation.OSArchitecture} desktop";
        message.Subject = "Korvex Log - " + model;
        var body = new BodyBuilder
        {
            TextBody = "Model: " + model + "\n\nOS: " + RuntimeInformation.OSDescription + "\n\nScreen: "
                + $"{Application.screenWidth} x {Application.screenHeight}" + "\n\nVersion: " + VDeviceInfo.AppVersion,
        };
        var opened = new List<FileStream>();
        try
        {
            foreach (var file in Directory.GetFiles(folder).Order(StringComparer.Ordinal))
            {
                var stream = File.OpenRead(file);
                opened.Add(stream);
                body.Attachments.Add(Path.GetFileName(file), stream);
            }
            message.Body = body.ToMessageBody();
            using var client = new SmtpClient();
            client.Connect(settings.Host!, settings.Port, settings.IsLoopback ? SecureSocketOptions.None : SecureSocketOptions.StartTls);
            if (settings.Password is { } password) client.Authenticate(settings.From!, password);
            client.Send(message);
            client.Disconnect(true);
            return new Result(true, $"mailed {opened.Count} balancing log(s) to {string.Join(", ", settings.To)}");
        }
        catch (ObjectDisposedException e)
        {
            Debug.LogError("SMTP Server send mail ObjectDisposedException: " + e.Message);
            return new Result(false, e.Message);
        }
        catch (Exception e) when (e is IOException or SmtpCommandException or SmtpProtocolException or AuthenticationException or SslHandshakeException or System.Net.Sockets.SocketException or ParseException or MailKit.ServiceNotConnectedException)
        {
            return new Result(false, $"the balancing logs were not mailed: {e.Message}");
        }
        finally
        {
            foreach (var stream in opened) stream.Dispose();
        }
    }
}
