namespace Korvex.Game.Data.Cells;

/// <summary>
/// A single-precision float held as its IEEE 754 bit pattern XOR <see cref="KEY"/>. Every pattern
/// survives the round trip, negative zero and NaN payloads included.
/// </summary>
public readonly struct EncryptedFloat : IEncryptedType, IEquatable<EncryptedFloat>
{
    public const int KEY = CellKey.Value32;

    public readonly int encryptedValue;

    public EncryptedFloat(float value) => encryptedValue = BitConverter.SingleToInt32Bits(value) ^ KEY;

    public static float Decrypt(int encryptedValue) => BitConverter.Int32BitsToSingle(encryptedValue ^ KEY);

    object IEncryptedType.Decrypt() => Decrypt(encryptedValue);

    public static implicit operator float(EncryptedFloat cell) => Decrypt(cell.encryptedValue);

    public override string ToString() => Decrypt(encryptedValue).ToString();

    public bool Equals(EncryptedFloat other) => encryptedValue == other.encryptedValue;
    public override bool Equals(object? obj) => obj is EncryptedFloat other && Equals(other);
    public override int GetHashCode() => encryptedValue;
    public static bool operator ==(EncryptedFloat a, EncryptedFloat b) => a.encryptedValue == b.encryptedValue;
    public static bool operator !=(EncryptedFloat a, EncryptedFloat b) => a.encryptedValue != b.encryptedValue;
}
