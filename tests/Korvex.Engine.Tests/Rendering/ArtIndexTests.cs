/*
 * Parses index text held in memory, with no files involved. One test follows each JSON field into
 * the resulting region, and the other expects malformed input to throw with a message naming the
 * atlas file and the fault.
 */
namespace Korvex.Engine.Tests.Drawing;  // not ".Rendering": that would shadow the engine namespace in other tests

public class ArtIndexTests
{
    [Fact]
    public void Reads_pages_rectangles_pivots_and_borders()
    {
        var art = ArtIndex.Parse("""
            {"pages":["atlas_0.png"],"sprites":{
              "ui/panel":{"page":0,"rect":[4,8,48,40],"border":[12,10,12,10]},
              "rigs/soldier/head":{"page":0,"rect":[60,0,32,32],"pivot":[0.5,0.9]}}}
            """);
        Assert.True(art.TryGet("ui/panel", out var panel));
        // The rect is x, y, width, height, and a border is what makes a region count as sliced;
        // the head below has none.
        Assert.Equal(new SpriteRegion(0, 4, 8, 48, 40, Left: 12, Top: 10, Right: 12, Bottom: 10), panel);
        Assert.True(panel.Sliced);
        Assert.True(art.TryGet("rigs/soldier/head", out var head));
        Assert.Equal(0.9f, head.PivotY);
        Assert.False(head.Sliced);
        Assert.False(art.TryGet("missing", out _));
        // A null name is simply not found, the same as an unknown one.
        Assert.False(art.TryGet(null, out _));
    }

    [Theory]
    [InlineData("""{"pages":[],"sprites":{"x":{"page":0,"rect":[0,0,1,1]}}}""", "sprite 'x' is on page 0")]
    [InlineData("""{"pages":["p.png"],"sprites":{"x":{"page":0,"rect":[0,0,0,4]}}}""", "sprite 'x' has an empty rectangle")]
    [InlineData("""{"pages":["p.png"]}""", "sprites")]
    [InlineData("""{"pages":["p.png"],"sprites":{"x":{"page":0,"rect":[0,0]}}}""", "art index")]
    public void A_malformed_index_is_an_error_naming_the_file_and_what_is_wrong(string json, string expected)
    {
        // Page 0 of an empty page list is already out of range, and a rect of width 0 and height 4
        // counts as empty.
        var e = Assert.Throws<InvalidDataException>(() => ArtIndex.Parse(json));
        Assert.Contains("atlas.json", e.Message);
        Assert.Contains(expected, e.Message);
    }
}
