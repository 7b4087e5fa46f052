/*
 * Guards the link between content and art: sprite names that templates, rigs, tilesets, catalogues
 * and screens refer to must exist in the art index, and the index's atlas pages must exist on
 * disk. References are collected with the file that makes them, so a failure says where to look. A
 * further test keeps level sprites on a single page for the sake of draw batching.
 */
namespace Korvex.Game.Tests.Data.Art;

[Collection("Engine")]
public class ArtReferenceTests
{
    public ArtReferenceTests()
    {
        StaticReset.ResetAll();
        Debug.ConsoleEnabled = false;
    }

    [Fact]
    public void Every_sprite_a_template_rig_theme_catalogue_or_screen_names_is_in_the_art_index()
    {
        var art = ArtIndex.Parse(File.ReadAllText(AppPaths.Content("art", ArtIndex.FileName)));
        var references = ArtReferences.Collect();
        // One known reference is checked for each source of names. Without these, a collector that
        // silently skipped a source would leave nothing to miss there and the final check would
        // still pass.
        Assert.Contains(references, r => r.Referrer.StartsWith("templates/") && r.Sprite == "soldiers/bullet");
        Assert.Contains(references, r => r.Referrer.StartsWith("rigs/") && r.Sprite == "rigs/soldier/head");
        Assert.Contains(references, r => r.Referrer.StartsWith("tilesets/") && r.Sprite == "tiles/chapter1/ground_top");
        Assert.Contains(references, r => r.Referrer.StartsWith("art/") && r.Sprite.StartsWith("icons/perks/"));
        Assert.Contains(references, r => r.Referrer == "screens" && r.Sprite == ScreenSprites.PerkCard);
        Assert.Empty(ArtReferences.Missing(references, art.Contains));
        foreach (var page in art.Pages) Assert.True(File.Exists(AppPaths.Content("art", page)), $"no atlas page {page}");
    }

    // a wave's crowd binds one texture only while everything a level draws shares a page: a body on one
    // page and its gun on another split a batch at every enemy
    [Fact]
    public void Everything_a_level_draws_lies_on_one_atlas_page()
    {
        var art = ArtIndex.Parse(File.ReadAllText(AppPaths.Content("art", ArtIndex.FileName)));
        // A new folder of sprites drawn in levels has to be added here, or its page goes
        // unchecked.
        string[] world = ["enemies/", "rigs/", "bullets/", "fx/", "tiles/", "pickups/", "traps/", "gates/", "decor/", "soldiers/", "ui/"];
        // Groups the level sprites by page and keeps the first name of each group, only to give
        // the failure message an example.
        var pages = art.Names.Where(n => world.Any(p => n.StartsWith(p, StringComparison.Ordinal)))
            .GroupBy(n => art.TryGet(n, out var r) ? r.Page : -1).ToDictionary(g => g.Key, g => g.First());
        Assert.True(pages.Count == 1, "level sprites on pages " + string.Join(", ", pages.Select(p => $"{p.Key} (e.g. {p.Value})")));
    }

    [Fact]
    public void A_missing_sprite_is_one_error_naming_the_first_file_that_refers_to_it()
    {
        // Two files name the same absent sprite, but one error is expected, carrying the first
        // referrer in list order; "ok" passes the lookup and adds none.
        var problems = ArtReferences.Missing(
            [new("enemies/x", "templates/enemies/X.json"), new("enemies/x", "rigs/x.json"), new("ok", "screens")], s => s == "ok");
        Assert.Equal(["templates/enemies/X.json: sprite \"enemies/x\" is not in the art index"], problems);
    }
}
