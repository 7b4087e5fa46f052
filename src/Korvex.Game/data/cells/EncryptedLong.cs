/*
 * Holds a long XORed with KEY; the same XOR restores it, so Decrypt undoes the constructor for the
 * whole 64-bit range. Equality and hashing work on the scrambled bits, since equal numbers always
 * scramble alike.
 */
namespace Korvex.Game.Data.Cells;

/// <summary>A 64-bit integer held as its bit pattern XOR <see cref="KEY"/>.</summary>
public readonly struct EncryptedLong : IEncryptedType, IEquatable<EncryptedLong>
{
    public const long KEY = CellKey.Value64;

    public readonly long encryptedValue;

    /// <summary>
    /// Zero has to come through here too: a default cell stores 0, which decrypts to KEY.
    /// </summary>
    public EncryptedLong(long value) => encryptedValue = value ^ KEY;

    public static long Decrypt(long encryptedValue) => encryptedValue ^ KEY;

    object IEncryptedType.Decrypt() => Decrypt(encryptedValue);

    public static implicit operator long(EncryptedLong cell) => Decrypt(cell.encryptedValue);

    public override string ToString() => Decrypt(encryptedValue).ToString();

    public bool Equals(EncryptedLong other) => encryptedValue == other.encryptedValue;
    public override bool Equals(object? obj) => obj is EncryptedLong other && Equals(other);
    public override int GetHashCode() => encryptedValue.GetHashCode();
    public static bool operator ==(EncryptedLong a, EncryptedLong b) => a.encryptedValue == b.encryptedValue;
    public static bool operator !=(EncryptedLong a, EncryptedLong b) => a.encryptedValue != b.encryptedValue;
}
