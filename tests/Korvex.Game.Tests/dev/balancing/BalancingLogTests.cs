/*
 * Covers the balancing log from the text of its files to their mailing. BalancingCsv is tested on
 * plain strings; PlayerLogPower is tested on a soldier in a running campaign wave, where hits and
 * wave ends must reach the files through real frames. BalancingMailer is tested against a small
 * SMTP server that runs on its own task and records the session, so the tests read its transcript
 * only once the session has ended.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Korvex.Dev.Balancing;
namespace Korvex.Game.Tests.Dev.Balancing;

/// <summary>The balancing log files as plays append to them.</summary>
public sealed class BalancingCsvTests
{
    /// <summary>
    /// A row is the wave's name, its values and, last, their mean. Appending replaces the old mean
    /// instead of counting it: "w1,10,10" with 30 added has the values 10 and 30, so it becomes
    /// "w1,10,30,20".
    /// </summary>
    [Theory]
    // the file before, the wave played, its value, the file after
    [InlineData("", "w1", 120, "w1,120,120")] // a first play: the value and its own average
    [InlineData("w1,120,120", "w1", 80, "w1,120,80,100")]
    [InlineData("w1,120,80,100", "w1", 100, "w1,120,80,100,100")]
    [InlineData("w1,120,120", "w2", 50, "w1,120,120\nw2,50,50")]
    [InlineData("w1,5", "w1", 10, "w1,0,10,5")] // name and one field: no values, so 0 and the play
    [InlineData("w1,10,10\nw1,20,20", "w1", 30, "w1,10,30,20\nw1,20,30,25")] // both rows of the wave
    [InlineData("a,1,1\njunk\nb,2,2", "b", 4, "a,1,1\n\nb,2,4,3")] // a short line stays as an empty one
    [InlineData("w1,,7,7", "w1", 1, "w1,7,1,4")] // empty fields are skipped
    [InlineData("w1,-7,9,1", "w1", 1, "w1,-7,9,1,1")] // the mean is truncated toward zero
    public void A_play_appends_its_value_and_the_new_mean_to_its_waves_rows(string before, string wave, long value, string after)
    {
        // Append changes the rows in place; GetContent then joins them with line breaks and puts
        // none after the last.
        var rows = BalancingCsv.GetListRows(before);
        BalancingCsv.Append(rows, wave, value);
        Assert.Equal(after, BalancingCsv.GetContent(rows));
    }

    /// <summary>
    /// Reading throws before anything is appended, which gives a caller the chance to leave the
    /// file alone.
    /// </summary>
    [Theory]
    [InlineData("w1,12.5,12")]
    [InlineData("w1,abc,3,3")]
    public void A_value_that_is_no_whole_number_makes_the_file_unreadable(string text) =>
        Assert.Throws<FormatException>(() => BalancingCsv.GetListRows(text));
}

/// <summary>The logger on a soldier in a real campaign wave, and the mail of its files.</summary>
[Collection("Engine")]
public sealed class PlayerLogPowerTests : IDisposable
{
    private readonly InGameFixture _fixture = new();
    private readonly List<string> _errors = new();

    /// <summary>
    /// Collects error logs, since a failed write is reported there and not thrown to the test.
    /// </summary>
    public PlayerLogPowerTests() => Debug.LogReceived += (level, text) => { if (level == LogLevel.Error) _errors.Add(text); };

    public void Dispose() => _fixture.Dispose();

    [Fact]
    public void The_soldier_is_held_at_full_health_while_each_wave_end_logs_its_damage_and_time_and_leaving_restores_him()
    {
        var health = InGameFixture.StartCampaignSoldier(0);
        // Taken before the logger is added, because the logger replaces the health on the next
        // frame.
        var realHp = health.CurrentHealth;
        var logger = health.gameObject.AddComponent<PlayerLogPower>();
        HeadlessHost.Step();
        Assert.Equal(PlayerLogPower.MAX_DEFAULT_HP, health.CurrentHealth);

        // The expected total is summed from the damage really dealt, which need not equal the 300
        // and 200 asked for.
        var taken = 0L;
        health.OnHit += () => taken += health.LastDamage;
        // Cleared before each hit, so that invulnerability left by an earlier one cannot swallow
        // it.
        health.PostDamageInvulnerable = false;
        health.Damage(300L);
        health.PostDamageInvulnerable = false;
        health.Damage(200L);
        Assert.Equal(PlayerLogPower.MAX_DEFAULT_HP, health.CurrentHealth);
        // One second of play, which the timer file must show as the value 1.
        InGameFixture.RunSeconds(1f);
        // Ends the wave by hand; the two frames after it give the logger time to write before the
        // files are read.
        Level.Instance.OnEnded?.Invoke();
        HeadlessHost.Step();
        HeadlessHost.Step();

        var folder = Path.Combine(AppPaths.DataDirectory, "Korvex_Log");
        var wave = EngineObject.FindFirstObjectByType<WorldLevelManager>()!.gameObject.name;
        var hp = File.ReadAllText(Path.Combine(folder, health.gameObject.name + "-HP.csv"));
        var seconds = File.ReadAllText(Path.Combine(folder, health.gameObject.name + "-Timer.csv"));
        Assert.True(taken > 0);
        // A first play, so the value and the mean are the same number.
        Assert.Equal($"{wave},{taken},{taken}", hp);
        Assert.StartsWith(wave + ",1,", seconds);
        Assert.Empty(_errors);

        // Removes only the component; the soldier stays, and his former health must be back after
        // the frame.
        EngineObject.Destroy(logger);
        HeadlessHost.Step();
        Assert.Equal(realHp, health.CurrentHealth);
    }

    [Fact]
    public void A_damaged_log_is_left_as_it_was_and_named_in_the_error()
    {
        var health = InGameFixture.StartCampaignSoldier(0);
        var logger = health.gameObject.AddComponent<PlayerLogPower>();
        HeadlessHost.Step();
        var path = Path.Combine(AppPaths.DataDirectory, "Korvex_Log", health.gameObject.name + "-HP.csv");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // The same unreadable row as in the CSV test above: 12.5 is no whole number.
        File.WriteAllText(path, "w1,12.5,12");
        logger.WriteWavePower("w1", 40, PowerType.HP);
        HeadlessHost.Step();
        HeadlessHost.Step();
        // The file must not be overwritten with a fresh log, or the earlier plays in it would be
        // lost.
        Assert.Equal("w1,12.5,12", File.ReadAllText(path));
        Assert.Contains(_errors, e => e.Contains(path, StringComparison.Ordinal));
    }
}

/// <summary>Mailing the log folder to an SMTP server the test runs on this machine.</summary>
public sealed class BalancingMailerTests : IDisposable
{
    /// <summary>
    /// A unique name keeps parallel or aborted runs out of each other's folder.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "korvex-balancing-" + Guid.NewGuid().ToString("N"));

    public BalancingMailerTests()
    {
        Directory.CreateDirectory(_folder);
        File.WriteAllText(Path.Combine(_folder, "Soldier-HP.csv"), "w1,120,120");
        File.WriteAllText(Path.Combine(_folder, "Soldier-Timer.csv"), "w1,31,31");
    }

    public void Dispose() => Directory.Delete(_folder, true);

    private static SmtpSettings Local(int port, string? password = "app-secret") =>
        new("127.0.0.1", port, "tester@example.com", ["a@example.com", "b@example.com"], password);

    [Fact]
    public void Every_log_file_arrives_as_an_attachment_for_every_recipient_after_the_log_in()
    {
        using var server = new SmtpStub(failData: false);
        var result = BalancingMailer.SendNow(_folder, Local(server.Port));

        Assert.True(result.Sent, result.Message);
        // Waits for the session to end, so the whole mail is in the text.
        var session = server.Transcript();
        Assert.Contains("AUTH PLAIN", session);
        Assert.Contains("RCPT TO:<a@example.com>", session);
        Assert.Contains("RCPT TO:<b@example.com>", session);
        Assert.Contains("Subject: Korvex Log - ", session);
        Assert.Contains("filename=Soldier-HP.csv", session);
        Assert.Contains("filename=Soldier-Timer.csv", session);
        // An attachment keeps its file open until disposed, so a descriptor still pointing into
        // the folder means one was leaked.
        Assert.Empty(OpenLogFiles());
        // The settings may end up in a log, so their text form must leave the password out.
        Assert.DoesNotContain("app-secret", Local(server.Port).ToString());
    }

    [Fact]
    public void A_server_that_refuses_the_mail_is_reported_and_leaves_no_log_file_open()
    {
        // The stub refuses at DATA, after log-in and recipients, when the attachments already
        // exist.
        using var server = new SmtpStub(failData: true);
        var result = BalancingMailer.SendNow(_folder, Local(server.Port));
        Assert.False(result.Sent);
        Assert.Contains("not mailed", result.Message);
        Assert.Empty(OpenLogFiles());
    }

    [Theory]
    [InlineData(null, "tester@example.com", "KORVEX_SMTP_HOST")]
    [InlineData("127.0.0.1", null, "KORVEX_SMTP_FROM")]
    public void Missing_settings_or_folder_send_nothing_and_say_what_is_missing(string? host, string? from, string named)
    {
        // No server is started: the missing setting has to be noticed before any connection, and
        // the message names the variable to set.
        var result = BalancingMailer.SendNow(_folder, new SmtpSettings(host, 25, from, ["a@example.com"], null));
        Assert.False(result.Sent);
        Assert.Contains(named, result.Message);
        var none = BalancingMailer.SendNow(Path.Combine(_folder, "missing"), Local(25));
        Assert.False(none.Sent);
        Assert.Contains("no log folder", none.Message);
    }

    [Theory]
    [InlineData("127.0.0.1", true)]
    [InlineData("localhost", true)]
    [InlineData("::1", true)]
    [InlineData("smtp.example.com", false)]
    [InlineData("10.0.0.5", false)]
    public void Plain_smtp_is_only_for_this_machine(string host, bool plain) =>
        Assert.Equal(plain, new SmtpSettings(host, 587, "x@example.com", ["x@example.com"], null).IsLoopback);

    // the descriptors of this process that point into the log folder
    private List<string> OpenLogFiles() =>
        Directory.GetFiles("/proc/self/fd").Select(fd => { try { return new FileInfo(fd).LinkTarget ?? ""; } catch (IOException) { return ""; } })
            .Where(target => target.StartsWith(_folder, StringComparison.Ordinal)).ToList();

    /// <summary>A one-session SMTP server on a loopback port: accepts any log-in, records what it is told.</summary>
    private sealed class SmtpStub : IDisposable
    {
        /// <summary>
        /// Port 0 lets the system pick a free port, which Port reads back.
        /// </summary>
        private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
        private readonly StringBuilder _log = new();
        private readonly Task _session;

        public SmtpStub(bool failData)
        {
            // Listening starts before the task and before the constructor returns, so Port is
            // valid and a client can connect at once.
            _listener.Start();
            _session = Task.Run(() => Serve(failData));
        }

        public int Port => ((IPEndPoint)_listener.LocalEndpoint).Port;

        public string Transcript()
        {
            // Waits at most ten seconds, so a client that never quits cannot hang the test.
            _session.Wait(TimeSpan.FromSeconds(10));
            // The session's task writes to the same builder, hence the lock on both sides.
            lock (_log) return _log.ToString();
        }

        private void Serve(bool failData)
        {
            using var client = _listener.AcceptTcpClient();
            using var stream = client.GetStream();
            using var reader = new StreamReader(stream, Encoding.ASCII);
            using var writer = new StreamWriter(stream, Encoding.ASCII) { NewLine = "\r\n", AutoFlush = true };
            writer.WriteLine("220 stub ready");
            // ReadLine gives null when the client closes the connection, which ends the session
            // even without QUIT.
            while (reader.ReadLine() is { } line)
            {
                lock (_log) _log.AppendLine(line);
                var verb = line.Split(' ')[0].ToUpperInvariant();
                switch (verb)
                {
                    // In SMTP "250-" announces more lines and "250 " is the last; the client
                    // learns from it that it may log in.
                    case "EHLO": writer.WriteLine("250-stub"); writer.WriteLine("250 AUTH PLAIN LOGIN"); break;
                    case "AUTH": writer.WriteLine("235 ok"); break;
                    // Must stand before the plain DATA case, which would otherwise take every
                    // DATA.
                    case "DATA" when failData: writer.WriteLine("554 refused"); break;
                    case "DATA":
                        // After 354 the lines are mail text, not commands, up to a line holding a
                        // single dot.
                        writer.WriteLine("354 go on");
                        while (reader.ReadLine() is { } data && data != ".") lock (_log) _log.AppendLine(data);
                        writer.WriteLine("250 queued");
                        break;
                    case "QUIT": writer.WriteLine("221 bye"); return;
                    // Answers MAIL, RCPT and whatever else is sent with a plain success.
                    default: writer.WriteLine("250 ok"); break;
                }
            }
        }

        public void Dispose()
        {
            // Stopping the listener makes a pending accept throw, so a stub no client reached
            // still finishes. Wait wraps that error in an AggregateException, which is expected
            // here and dropped.
            _listener.Stop();
            try { _session.Wait(TimeSpan.FromSeconds(5)); } catch (AggregateException) { }
        }
    }
}
