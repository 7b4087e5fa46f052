/*
 * Pins the encrypted cells that hold int, long, float and double values in scrambled form. Round
 * trips must be exact to the bit, including NaN payloads and negative zero, so the floating-point
 * tests compare bit patterns and not numbers. Other tests fix the stored form itself: a cell built
 * from zero holds the key, and a default cell, whose field is zero, reads as the key. Code that
 * leaves a cell uninitialised therefore gets a strange number and not zero.
 */
namespace Korvex.Game.Tests.Data.Cells;

public class EncryptedCellTests
{
    /// <summary>
    /// Cases are given as int bits because NaN never equals itself and -0 equals +0, so float
    /// comparison would fail on the first and miss the second.
    /// </summary>
    [Theory]
    [InlineData(0x0000_0000)] // +0
    [InlineData(unchecked((int)0x8000_0000))] // -0
    [InlineData(0x7FC0_0000)] // quiet NaN
    [InlineData(unchecked((int)0xFFC0_0001))] // negative NaN with payload
    [InlineData(0x7F80_0001)] // signalling NaN
    [InlineData(0x7F80_0000)] // +inf
    [InlineData(unchecked((int)0xFF80_0000))] // -inf
    [InlineData(0x0000_0001)] // smallest subnormal
    [InlineData(0x7F7F_FFFF)] // float.MaxValue
    [InlineData(0x3F80_0000)] // 1
    public void Float_cell_keeps_every_bit_pattern(int bits)
    {
        var cell = new EncryptedFloat(BitConverter.Int32BitsToSingle(bits));
        Assert.Equal(bits, BitConverter.SingleToInt32Bits(cell));
        // Decrypt returns a boxed value, and unboxing needs the exact type, so this also shows
        // that a float cell boxes a float.
        Assert.Equal(bits, BitConverter.SingleToInt32Bits((float)((IEncryptedType)cell).Decrypt()));
    }

    /// <summary>
    /// long.MinValue has only the top bit set, which is the sign bit of a double and hence negative
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(0L)]
    [InlineData(long.MinValue)] // -0
    [InlineData(0x7FF8_0000_0000_0000L)] // quiet NaN
    [InlineData(unchecked((long)0xFFF8_0000_0000_0ABCUL))] // negative NaN with payload
    [InlineData(0x7FF0_0000_0000_0001L)] // signalling NaN
    [InlineData(0x7FF0_0000_0000_0000L)] // +inf
    [InlineData(0x7FEF_FFFF_FFFF_FFFFL)] // double.MaxValue
    [InlineData(1L)]
    public void Double_cell_keeps_every_bit_pattern(long bits)
    {
        var cell = new EncryptedDouble(BitConverter.Int64BitsToDouble(bits));
        Assert.Equal(bits, BitConverter.DoubleToInt64Bits(cell));
    }

    [Theory]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(42)]
    public void Int_cell_returns_extremes_unchanged(int value)
    {
        Assert.Equal(value, (int)new EncryptedInt(value));
        // The same int is widened into a long cell, so -1 must come back as -1, with its sign
        // intact.
        Assert.Equal((long)value, (long)new EncryptedLong(value));
    }

    [Fact]
    public void Long_cell_returns_extremes_unchanged()
    {
        Assert.Equal(long.MinValue, (long)new EncryptedLong(long.MinValue));
        Assert.Equal(long.MaxValue, (long)new EncryptedLong(long.MaxValue));
    }

    [Fact]
    public void Cell_built_from_zero_stores_the_key_and_reads_zero()
    {
        // The floating-point keys are compared with the stored integer field, as those cells keep
        // bits and not a number.
        Assert.Equal(EncryptedInt.KEY, new EncryptedInt(0).encryptedValue);
        Assert.Equal(EncryptedLong.KEY, new EncryptedLong(0).encryptedValue);
        Assert.Equal(EncryptedFloat.KEY, new EncryptedFloat(0f).encryptedValue);
        Assert.Equal(EncryptedDouble.KEY, new EncryptedDouble(0d).encryptedValue);
        Assert.Equal(0, (int)new EncryptedInt(0));
    }

    [Fact]
    public void Default_cell_reads_as_the_key_not_as_zero()
    {
        // No constructor runs for default, so the stored field is zero. An array of cells that is
        // allocated but not filled behaves the same way.
        Assert.Equal(EncryptedInt.KEY, (int)default(EncryptedInt));
        Assert.Equal(EncryptedLong.KEY, (long)default(EncryptedLong));
        Assert.Equal(EncryptedFloat.KEY, BitConverter.SingleToInt32Bits(default(EncryptedFloat)));
        Assert.Equal(EncryptedDouble.KEY, BitConverter.DoubleToInt64Bits(default(EncryptedDouble)));
        // With a zero key the test would hold trivially and default cells would read zero.
        Assert.NotEqual(0, EncryptedInt.KEY);
    }

    [Fact]
    public void Stored_field_never_holds_the_plain_number()
    {
        Assert.NotEqual(1234, new EncryptedInt(1234).encryptedValue);
        Assert.NotEqual(BitConverter.SingleToInt32Bits(2.5f), new EncryptedFloat(2.5f).encryptedValue);
    }

    [Fact]
    public void Cells_format_and_compare_as_their_plain_values()
    {
        Assert.Equal("42", new EncryptedInt(42).ToString());
        // Two cells of the same value are equal because the scrambling gives the same stored form
        // each time.
        Assert.Equal(new EncryptedInt(7), new EncryptedInt(7));
        Assert.True(new EncryptedFloat(1.5f) != new EncryptedFloat(2.5f));
        Assert.Equal(42, (int)((IEncryptedType)new EncryptedInt(42)).Decrypt());
    }
}
