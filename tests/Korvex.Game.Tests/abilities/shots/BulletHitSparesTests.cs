namespace Korvex.Game.Tests.Abilities.Shots;

/// <summary>A counting tracker's records, kept for the next enemy hit: room made ahead, grown by half at a new peak.</summary>
public sealed class BulletHitSparesTests
{
    public static TheoryData<int, int, int> Peaks => new()
    {
        // room made ahead, records out at once, records made in all
        { 150, 150, 150 },
        { 150, 151, 225 }, // one past the room: half as many again
        { 0, 3, 3 },       // no room: one at each new peak
        { 4, 7, 9 },       // 4, then 6, then 9
    };

    [Theory]
    [MemberData(nameof(Peaks))]
    public void Records_out_at_once_past_the_room_grow_it_by_half_again(int room, int atOnce, int made)
    {
        var spares = new BulletHitSpares();
        spares.MakeRoom(room);
        for (var i = 0; i < atOnce; i++) spares.Take(10f);
        Assert.Equal(made, spares.Made);
    }

    [Fact]
    public void A_record_given_back_is_taken_again_as_one_hit_of_the_new_damage_without_allocating()
    {
        var spares = new BulletHitSpares();
        spares.MakeRoom(2);
        var first = spares.Take(10f);
        first.hit = 3;
        first.totalDamage = 90f;
        first.cacheDamageBefore = 5f;
        spares.GiveBack(first);
        var before = GC.GetAllocatedBytesForCurrentThread();
        var again = spares.Take(40f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Same(first, again);
        Assert.Equal((1, 40f, 0f), (again.hit, again.totalDamage, again.cacheDamageBefore));
        Assert.Equal(2, spares.Made);
    }
}
