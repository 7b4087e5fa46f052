/*
 * Tests how encrypted number cells travel through JSON: the file holds plain numbers, and reading
 * scrambles them again in memory. Round trips go through the design table options, so they cover
 * the converter as it is registered there. The last tests call the converter's static methods
 * directly to reach types that the serializer would not hand to it.
 */
using System.Text;
using System.Text.Json;
namespace Korvex.Game.Tests.Data.Cells;

public class CellJsonTests
{
    /// <summary>
    /// The cells are built from zero explicitly, because a default cell reads as its key and not as
    /// zero. The array stays null unless the JSON supplies it.
    /// </summary>
    private sealed class Row
    {
        public EncryptedInt i = new(0);
        public EncryptedLong l = new(0);
        public EncryptedFloat f = new(0);
        public EncryptedDouble d = new(0);
        public EncryptedFloat[] fs = null!;
    }

    private static Row Read(string json) => JsonSerializer.Deserialize<Row>(json, DesignTableFile.Options)!;

    [Fact]
    public void Cells_are_written_as_plain_numbers_and_read_back_scrambled()
    {
        var row = new Row { i = new(-7), l = new(long.MaxValue), f = new(2.5f), d = new(0.1), fs = [new(1f), new(-0f)] };
        var json = JsonSerializer.Serialize(row, DesignTableFile.Options);

        Assert.Contains("\"i\":-7", json);
        Assert.Contains("\"l\":9223372036854775807", json);
        Assert.Contains("\"f\":2.5", json);
        var back = Read(json);
        Assert.Equal(-7, (int)back.i);
        Assert.Equal(long.MaxValue, (long)back.l);
        Assert.Equal(0.1, (double)back.d);
        // Compared as bits, since -0f == 0f would let a lost sign pass.
        Assert.Equal(BitConverter.SingleToInt32Bits(-0f), BitConverter.SingleToInt32Bits(back.fs[1]));
        // Compares the stored form, to show that the value read back is scrambled just as a
        // freshly built cell is.
        Assert.Equal(new EncryptedFloat(2.5f).encryptedValue, back.f.encryptedValue);
    }

    [Fact]
    public void Non_finite_floats_travel_as_named_strings()
    {
        // JSON has no number for NaN or infinity, so these must be written as quoted names.
        var json = JsonSerializer.Serialize(new Row { f = new(float.NaN), d = new(double.NegativeInfinity), fs = [] }, DesignTableFile.Options);
        Assert.Contains("\"f\":\"NaN\"", json);
        var back = Read(json);
        Assert.True(float.IsNaN(back.f));
        Assert.Equal(double.NegativeInfinity, (double)back.d);
    }

    [Fact]
    public void Whole_number_written_as_decimal_is_accepted_for_an_int_cell()
    {
        Assert.Equal(3, (int)Read("{\"i\":3.0}").i);
    }

    /// <summary>
    /// Refused are a fraction, text and null for an int cell, and 4294967296, which is 2 to the
    /// power 32 and beyond the int range. A float cell takes strings only for the named special
    /// values, so "fast" fails.
    /// </summary>
    [Theory]
    [InlineData("{\"i\":3.5}")]
    [InlineData("{\"i\":\"three\"}")]
    [InlineData("{\"i\":null}")]
    [InlineData("{\"i\":4294967296}")]
    [InlineData("{\"f\":\"fast\"}")]
    public void A_cell_that_is_not_a_number_of_its_kind_is_refused(string json)
    {
        Assert.Throws<JsonException>(() => Read(json));
    }

    [Fact]
    public void Converter_claims_only_cell_types()
    {
        var converter = new EncryptedTypeJsonConverter();
        Assert.True(converter.CanConvert(typeof(EncryptedLong)));
        Assert.False(converter.CanConvert(typeof(long)));
    }

    [Fact]
    public void Writing_a_value_that_is_not_a_cell_is_an_invalid_cast()
    {
        using var stream = new MemoryStream();
        using var writer = new Utf8JsonWriter(stream);
        Assert.Throws<InvalidCastException>(() => EncryptedTypeJsonConverter.WriteJson(writer, 5));
    }

    [Fact]
    public void Reading_for_a_type_that_is_not_a_cell_gives_nothing()
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes("12"));
        // The reader starts before the first token, so it has to be advanced once before a value
        // can be read.
        reader.Read();
        Assert.Null(EncryptedTypeJsonConverter.ReadJson(ref reader, typeof(int)));
        // A new reader is made because Utf8JsonReader only moves forward.
        reader = new Utf8JsonReader(Encoding.UTF8.GetBytes("12"));
        reader.Read();
        Assert.Equal(new EncryptedLong(12), EncryptedTypeJsonConverter.ReadJson(ref reader, typeof(EncryptedLong)));
    }
}
