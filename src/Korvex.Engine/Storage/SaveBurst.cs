namespace Korvex.Engine.Storage;

/// <summary>
/// A test aid for the kill test: writes rounds of saves into DIR/save.db forever, each round one burst of
/// every key in a single transaction, printing "round N" once the burst is on disk. A burst is larger than
/// the page cache, so its pages reach the log before it commits: a kill often lands in an open transaction.
/// </summary>
public static class SaveBurst
{
    public const int KeyCount = 48;
    public const int PayloadChars = 96 * 1024;
    public const string Password = "save-burst";

    public sealed class Record
    {
        public long round;
        public string key = "";
        public string payload = "";
    }

    public static SaveStoreSettings Settings => new() { Encrypt = true, Password = Password };

    public static string Key(int index) => $"burst_{index}";

    /// <summary>The record a key holds after <paramref name="round"/>: about 96 KB, every byte derived from the round.</summary>
    public static Record Make(int index, long round) => new()
    {
        round = round,
        key = Key(index),
        payload = string.Concat(Enumerable.Repeat($"{index}:{round};", PayloadChars / ($"{index}:{round};".Length) + 1)),
    };

    // The records are made while the transaction is open, a millisecond apart, as a game building them would.
    private static IEnumerable<KeyValuePair<string, Record>> Burst(long round)
    {
        for (var i = 0; i < KeyCount; i++)
        {
            if (i > 0) Thread.Sleep(1);
            yield return KeyValuePair.Create(Key(i), Make(i, round));
        }
    }

    public static void Run(string dir)
    {
        using var store = new EncryptedSaveStore(Path.Combine(dir, SaveStore.FileName));
        var settings = Settings;
        for (long round = 1; ; round++)
        {
            store.SaveAll(Burst(round), settings);
            Console.Out.WriteLine($"round {round}");
            Console.Out.Flush();
        }
    }
}
