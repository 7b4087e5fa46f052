using Korvex.Content.Waves;
namespace Korvex.Game.Tests.Content;

/// <summary>A wave map whose spawn the soldier can neither reach nor shoot is refused, naming the map and the spawn.</summary>
public sealed class WaveMapReachTests
{
    // the generated maps' frame: ground two cells high, walls at both ends, the soldier's spawn at the left
    private static TiledMap Fixture(Action<WaveMapWriter> build, float x, float y)
    {
        var writer = new WaveMapWriter();
        writer.Markers(2.5f, 2.5f, 37f, 3.5f);
        writer.Turn("WaveSpawn", "WaveSpawn_1", "Turn_1", "enemies/Marine", [(4.5f, 2.8f), (x, y)]);
        // blocks after the turn: the generator lifts a spawn drawn inside a block laid before it
        build(writer);
        var file = Path.Combine(Path.GetTempPath(), "korvex-reach-" + Guid.NewGuid().ToString("N") + ".tmj");
        try
        {
            writer.Write(file, "../tilesets/chapter1.tsj");
            // read as if it stood in the waves folder, so its tile set is found
            return TiledReader.ParseMap(File.ReadAllText(file), AppPaths.Content("levels", "fixture.tmj"));
        }
        finally { File.Delete(file); }
    }

    public static TheoryData<string, bool> Cases => new()
    {
        // a shelf from wall to wall far above the ground: no jump reaches it, no bullet passes it
        { "ledge out of reach", false },
        { "enemy inside a block", false },
        // a ledge one double jump up, and a flyer's spawn in the open air
        { "ledge within a jump", true },
        { "in the open air", true },
        // a one-way platform lets the soldier through from below and bullets through
        { "one-way platform under a shelf", true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_spawn_counts_when_the_soldier_reaches_or_shoots_it(string layout, bool reachable)
    {
        var map = layout switch
        {
            "ledge out of reach" => Fixture(m => m.Block(1, 9, 38, 1), 20.5f, 10.8f),
            "enemy inside a block" => Fixture(m => m.Block(20, 2, 2, 2), 20.5f, 2.8f),
            "ledge within a jump" => Fixture(m => m.Block(12, 4, 6, 1), 14.5f, 5.8f),
            "in the open air" => Fixture(_ => { }, 20.5f, 8.5f),
            _ => Fixture(m => { m.Block(1, 10, 38, 1); m.OneWayPlatform(14, 6, 6); }, 16.5f, 7.8f),
        };

        var problems = WaveMapReach.Unreachable(map, "Chap1/fixture");

        if (reachable) Assert.Empty(problems);
        else Assert.Equal(["wave map \"Chap1/fixture\": the spawn of \"WaveSpawn_1/Turn_1\" at (" + (layout == "ledge out of reach" ? "20.5, 10.8" : "20.5, 2.8") +
            ") is where the soldier can neither reach nor shoot it"], problems);
    }

    [Fact]
    public void The_generator_lifts_a_spawn_drawn_inside_a_block_onto_its_top_and_leaves_open_ones()
    {
        var writer = new WaveMapWriter();
        writer.Markers(2.5f, 2.5f, 37f, 3.5f);
        writer.Block(20, 2, 2, 2);
        writer.Turn("WaveSpawn", "WaveSpawn_1", "Turn_1", "enemies/Marine", [(20.5f, 2.8f), (24.5f, 2.8f), (31f, 1.9f)]);
        var file = Path.Combine(Path.GetTempPath(), "korvex-reach-" + Guid.NewGuid().ToString("N") + ".tmj");
        writer.Write(file, "../tilesets/chapter1.tsj");
        var map = TiledReader.ParseMap(File.ReadAllText(file), AppPaths.Content("levels", "fixture.tmj"));
        File.Delete(file);

        var points = map.Layer("WaveSpawn_1/Turn_1")!.objects.Select(o => (MathF.Round(o.position.X, 2), MathF.Round(o.position.Y, 2)));
        // 0.8 above the block's top as it was above the floor; a boss's feet a little into the floor stay
        Assert.Equal([(20.5f, 4.8f), (24.5f, 2.8f), (31f, 1.9f)], points);
        Assert.Empty(WaveMapReach.Unreachable(map, "Chap1/fixture"));
    }

    [Fact]
    public void Every_wave_map_of_the_game_places_its_spawns_within_the_soldiers_reach()
    {
        Assert.Empty(WaveMapReach.CheckContent());
    }
}
