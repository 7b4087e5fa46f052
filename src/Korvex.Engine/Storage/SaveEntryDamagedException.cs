namespace Korvex.Engine.Storage;

/// <summary>
/// An entry exists but cannot be read back: its seal does not match (damaged bytes, another password)
/// or its contents do not decode. The entry is left on disk as it is so nothing more is lost.
/// </summary>
public sealed class SaveEntryDamagedException : Exception
{
    public SaveEntryDamagedException(string key, string? label, string reason, Exception? inner = null)
        : base(Describe(key, label, reason), inner)
    {
        Key = key;
        Label = label;
    }

    /// <summary>The row's key as stored.</summary>
    public string Key { get; }

    /// <summary>The owner's own name for the entry, when the caller gave one.</summary>
    public string? Label { get; }

    private static string Describe(string key, string? label, string reason) =>
        label == null
            ? $"Save entry '{key}' cannot be read: {reason}"
            : $"Save entry '{label}' (stored as '{key}') cannot be read: {reason}";
}
