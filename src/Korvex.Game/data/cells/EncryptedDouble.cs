/*
 * Holds a double as scrambled bits: the constructor XORs the bit pattern with KEY, and Decrypt
 * applies the same XOR to get it back, with no loss. The implicit conversion, ToString and the
 * boxed interface call all read through Decrypt.
 */
namespace Korvex.Game.Data.Cells;

/// <summary>A double held as its IEEE 754 bit pattern XOR <see cref="KEY"/>.</summary>
public readonly struct EncryptedDouble : IEncryptedType, IEquatable<EncryptedDouble>
{
    public const long KEY = CellKey.Value64;

    public readonly long encryptedValue;

    public EncryptedDouble(double value) => encryptedValue = BitConverter.DoubleToInt64Bits(value) ^ KEY;

    public static double Decrypt(long encryptedValue) => BitConverter.Int64BitsToDouble(encryptedValue ^ KEY);

    object IEncryptedType.Decrypt() => Decrypt(encryptedValue);

    public static implicit operator double(EncryptedDouble cell) => Decrypt(cell.encryptedValue);

    public override string ToString() => Decrypt(encryptedValue).ToString();

    /// <summary>
    /// Compares bits, not numbers: 0.0 and -0.0 differ here, and a NaN equals a NaN with the same
    /// bits.
    /// </summary>
    public bool Equals(EncryptedDouble other) => encryptedValue == other.encryptedValue;
    public override bool Equals(object? obj) => obj is EncryptedDouble other && Equals(other);
    public override int GetHashCode() => encryptedValue.GetHashCode();
    public static bool operator ==(EncryptedDouble a, EncryptedDouble b) => a.encryptedValue == b.encryptedValue;
    public static bool operator !=(EncryptedDouble a, EncryptedDouble b) => a.encryptedValue != b.encryptedValue;
}
