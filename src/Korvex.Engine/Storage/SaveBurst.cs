namespace Korvex.Engine.Storage;

/// <summary>
/// A test aid for the kill test: writes rounds of saves into DIR/save.db forever, printing "round N"
/// once every key holds round N. Whoever kills the process can then check each key is old or new, never torn.
/// </summary>
public static class SaveBurst
{
    public const int KeyCount = 10;
    public const string Password = "save-burst";

    public sealed class Record
    {
        public long round;
        public string key = "";
        public string payload = "";
    }

    public static SaveStoreSettings Settings => new() { Encrypt = true, Password = Password };

    public static string Key(int index) => $"burst_{index}";

    /// <summary>The record a key holds after <paramref name="round"/>: about 1 KB, every byte derived from the round.</summary>
    public static Record Make(int index, long round) => new()
    {
        round = round,
        key = Key(index),
        payload = string.Concat(Enumerable.Repeat($"{index}:{round};", 1000 / ($"{index}:{round};".Length) + 1)),
    };

    public static void Run(string dir)
    {
        using var store = new EncryptedSaveStore(Path.Combine(dir, SaveStore.FileName));
        var settings = Settings;
        for (long round = 1; ; round++)
        {
            for (var i = 0; i < KeyCount; i++) store.Save(Key(i), Make(i, round), settings);
            Console.Out.WriteLine($"round {round}");
            Console.Out.Flush();
        }
    }
}
