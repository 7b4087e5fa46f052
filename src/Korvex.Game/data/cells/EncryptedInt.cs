namespace Korvex.Game.Data.Cells;

/// <summary>
/// A 32-bit integer held as its bit pattern XOR <see cref="KEY"/>, so the plain number never
/// sits in memory as is. Read it through the implicit conversion.
/// </summary>
public readonly struct EncryptedInt : IEncryptedType, IEquatable<EncryptedInt>
{
    /// <summary>Shared by the content tool and the game; all four cell kinds use the same value.</summary>
    public const int KEY = CellKey.Value32;

    public readonly int encryptedValue;

    public EncryptedInt(int value) => encryptedValue = value ^ KEY;

    public static int Decrypt(int encryptedValue) => encryptedValue ^ KEY;

    object IEncryptedType.Decrypt() => Decrypt(encryptedValue);

    public static implicit operator int(EncryptedInt cell) => Decrypt(cell.encryptedValue);

    public override string ToString() => Decrypt(encryptedValue).ToString();

    public bool Equals(EncryptedInt other) => encryptedValue == other.encryptedValue;
    public override bool Equals(object? obj) => obj is EncryptedInt other && Equals(other);
    public override int GetHashCode() => encryptedValue;
    public static bool operator ==(EncryptedInt a, EncryptedInt b) => a.encryptedValue == b.encryptedValue;
    public static bool operator !=(EncryptedInt a, EncryptedInt b) => a.encryptedValue != b.encryptedValue;
}
