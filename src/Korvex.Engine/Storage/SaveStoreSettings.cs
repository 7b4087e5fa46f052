namespace Korvex.Engine.Storage;

/// <summary>What a save, load or existence test is done with. Fields left empty take the store's defaults.</summary>
public sealed class SaveStoreSettings
{
    /// <summary>Seal the entry with AES-256-GCM under <see cref="Password"/>.</summary>
    public bool Encrypt;

    /// <summary>The text the entry key is derived from; required when <see cref="Encrypt"/> is on.</summary>
    public string? Password;

    public SaveStoreSettings Copy() => new() { Encrypt = Encrypt, Password = Password };
}
