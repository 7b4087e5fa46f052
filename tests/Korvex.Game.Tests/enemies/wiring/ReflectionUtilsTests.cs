/*
 * Pins the text format that settings are stored in, as read by Decode and written by Encode. Two
 * tables hold the plain cases and separate tests cover lists, defaults and the type checks. A text
 * that does not parse throws nothing to the caller: it is reported through QmrLog, which the tests
 * capture into a list, and the default value is returned.
 */
namespace Korvex.Game.Tests.Enemies.Wiring;

[Collection("Engine")]
public class ReflectionUtilsTests
{
    public ReflectionUtilsTests()
    {
        StaticReset.ResetAll();
        Debug.ConsoleEnabled = false;
    }

    private enum Mode { Calm = 0, Angry = 1 }

    /// <summary>
    /// Each row is type, text, expected value and whether a report is due. Empty text is no error
    /// and gives 0, null or a zero vector. A comma is not a decimal point: "2,5" is reported and
    /// reads as 0. Enum names are case-sensitive, but numbers work, so "1" is Angry while "angry"
    /// falls back to Calm. Surplus vector parts are dropped ("1.5;-2;9" keeps two), while too few
    /// are an error.
    /// </summary>
    public static TheoryData<Type, string, object?, bool> Cases => new()
    {
        { typeof(int), "42", 42, false },
        { typeof(int), "-7", -7, false },
        { typeof(int), "2.5", 0, true },
        { typeof(int), "ten", 0, true },
        { typeof(int), "", 0, false },
        { typeof(float), "2.5", 2.5f, false },
        { typeof(float), "-0.25", -0.25f, false },
        { typeof(float), "2,5", 0f, true },
        { typeof(float), "1e2", 100f, false },
        { typeof(bool), "true", true, false },
        { typeof(bool), "False", false, false },
        { typeof(bool), "yes", false, true },
        { typeof(string), "hello", "hello", false },
        { typeof(string), "", null, false },
        { typeof(Mode), "Angry", Mode.Angry, false },
        { typeof(Mode), "1", Mode.Angry, false },
        { typeof(Mode), "angry", Mode.Calm, true },
        { typeof(Vector2), "1;2", new Vector2(1, 2), false },
        { typeof(Vector2), "1.5;-2;9", new Vector2(1.5f, -2), false },
        { typeof(Vector3), "1;2;3", new Vector3(1, 2, 3), false },
        { typeof(Vector3), "1;2", Vector3.Zero, true },
        { typeof(Vector3), "1;x;3", Vector3.Zero, true },
        { typeof(Quaternion), "0;0;0;1", Quaternion.Identity, false },
        { typeof(Color), "1;0.5;0;1", new Color(1, 0.5f, 0, 1), false },
        { typeof(Color), "1;0.5;0", new Color(0, 0, 0, 0), true },
        { typeof(Vector2), "", Vector2.Zero, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Text_reads_as_its_type_and_a_bad_text_is_reported_and_reads_as_the_default(Type type, string text, object? expected, bool reported)
    {
        var reports = new List<string>();
        object? value;
        using (QmrLog.Capture(reports)) value = ReflectionUtils.Decode(type, text);

        Assert.Equal(expected, value);
        Assert.Equal(reported, reports.Count == 1);
        // Type.Name is the runtime name, so an int appears in the message as Int32.
        if (reported) Assert.StartsWith($"Error when try to parse {text} to {type.Name} \nMessage: ", reports[0]);
    }

    [Theory]
    [InlineData("3~5~")]
    [InlineData("3~~5")]
    [InlineData("3~5")]
    public void Tilde_lists_drop_empty_parts(string text)
    {
        // Encode puts a tilde after every element, the last included, so "3~5~" has to read back
        // as two elements and not three.
        Assert.Equal([3, 5], (List<int>)ReflectionUtils.Decode(typeof(List<int>), text)!);
        Assert.Equal([3, 5], (int[])ReflectionUtils.Decode(typeof(int[]), text)!);
    }

    [Fact]
    public void A_bad_element_of_a_list_is_reported_and_reads_as_its_default()
    {
        var reports = new List<string>();
        // The bad middle element becomes 0 in its own place, so the 2 after it keeps index 2.
        using (QmrLog.Capture(reports))
            Assert.Equal([1.5f, 0f, 2f], (List<float>)ReflectionUtils.Decode(typeof(List<float>), "1.5~oops~2~")!);
        Assert.Single(reports);
        // Empty text gives an empty list for a List but null for an array, so callers must handle
        // both.
        Assert.Empty((List<int>)ReflectionUtils.Decode(typeof(List<int>), "")!);
        Assert.Null(ReflectionUtils.Decode(typeof(int[]), ""));
    }

    public static TheoryData<object?, string> Encodings => new()
    {
        { null, "" },
        { 2.5f, "2.5" },
        { -3, "-3" },
        { true, "True" },
        { new Vector2(1, 2.5f), "1;2.5" },
        { new Vector3(1, 2, 3), "1;2;3" },
        { new Color(1, 0, 0.5f, 1), "1;0;0.5;1" },
        { new List<int> { 3, 5 }, "3~5~" },
        { new[] { 0.5f, 1f }, "0.5~1~" },
    };

    [Theory]
    [MemberData(nameof(Encodings))]
    public void Values_encode_with_dot_decimals_semicolon_parts_and_tilde_elements(object? value, string text) =>
        Assert.Equal(text, ReflectionUtils.Encode(value));

    [Fact]
    public void Defaults_and_the_typed_decode()
    {
        Assert.Equal("0", ReflectionUtils.GetDefaultValue(typeof(int)));
        Assert.Equal("0;0", ReflectionUtils.GetDefaultValue(typeof(Vector2)));
        Assert.Equal("", ReflectionUtils.GetDefaultValue(typeof(string)));
        Assert.Equal(7, ReflectionUtils.Decode<int>("7", null));
        var go = new GameObject("x");
        // For an engine object the text is ignored and the object passed beside it is returned.
        Assert.Same(go, ReflectionUtils.Decode<GameObject>("ignored", go));
        Assert.True(ReflectionUtils.IsEngineObject(typeof(Transform)));
        Assert.True(ReflectionUtils.IsSupportedList(typeof(List<float>)));
        // Arrays do decode, as shown above, yet this check accepts only the List form.
        Assert.False(ReflectionUtils.IsSupportedList(typeof(float[])));
    }
}
