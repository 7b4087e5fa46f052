/*
 * Decodes the atlas's page images and samples pixels near the top edge of each backdrop sprite,
 * failing at the first one that is not fully opaque. A sprite names its page by index, so the
 * pages are kept in the atlas's order. The closing count stops the test from passing when the name
 * filter matches next to nothing.
 */
using System.Text.Json;
using SkiaSharp;
namespace Korvex.Game.Tests.Content;

/// <summary>A backdrop is shown alone: every one of them carries its sky, or the view above the hills is the bare clear colour.</summary>
public sealed class BackdropSkyTests
{
    [Fact]
    public void Every_backdrop_of_every_background_is_opaque_across_its_top()
    {
        var atlas = JsonDocument.Parse(File.ReadAllText(AppPaths.Content("art/atlas.json"))).RootElement;
        var pages = atlas.GetProperty("pages").EnumerateArray().Select(p => SKBitmap.Decode(AppPaths.Content("art/" + p.GetString()))).ToList();
        var checkedCount = 0;
        foreach (var sprite in atlas.GetProperty("sprites").EnumerateObject())
        {
            var name = sprite.Name;
            if (!name.StartsWith("backgrounds/", StringComparison.Ordinal) || name.Contains("/fx_") || name.EndsWith("/base_camp", StringComparison.Ordinal)) continue;
            var page = pages[sprite.Value.GetProperty("page").GetInt32()];
            var rect = sprite.Value.GetProperty("rect").EnumerateArray().Select(v => v.GetInt32()).ToArray();
            // The rect starts with x, y and width: x 100 and width 20 are sampled at 100, 108 and
            // 116.
            for (var x = rect[0]; x < rect[0] + rect[2]; x += 8)
                Assert.True(page.GetPixel(x, rect[1] + 1).Alpha == 255, $"{name} lets the clear colour through at its top ({x - rect[0]}, 1)");
            checkedCount++;
        }
        Assert.True(checkedCount >= 40, $"only {checkedCount} backdrops checked");
    }
}
