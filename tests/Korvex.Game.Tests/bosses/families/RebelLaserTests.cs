/*
 * Runs the Rebel's two-shot laser attack twice on the same boss and logs each change of the
 * warning and laser objects. The first run is checked against the shot's timetable; the second
 * must repeat the same changes without allocating, so the order of the two runs matters.
 */
using WaveLevel = Korvex.Game.Core.Run.Level;
namespace Korvex.Game.Tests.Bosses.Families;

/// <summary>The Rebel's laser attack: its shots' timing, and an attack run again makes nothing.</summary>
public sealed class RebelLaserTests : RunFixture
{
    [Fact]
    public void Each_laser_shot_follows_warns_and_fires_on_its_times_and_a_second_attack_allocates_nothing()
    {
        LoadTables();
        new GameObject("Level").AddComponent<WaveLevel>().state = WaveLevel.State.Fighting;
        var rebel = Korvex.Engine.Assets.Templates.Instantiate("enemies/Rebel", new Vector3(0f, 8f, 0f)).GetComponent<BossRebelLogic>()!;
        rebel._timeShootLaserJoxSides = 2;
        var laser = rebel._laser!;
        var warning = rebel._laserWarning!;
        Frames(2);

        // (seconds from the start, warning shown, laser shown) at each change
        long stepped = 0;
        // Only the attack call and the engine steps lie between the byte readings. The list and
        // its entries are handled outside them, so the test's own memory is not counted.
        List<(float at, bool warning, bool laser)> Attack()
        {
            var changes = new List<(float, bool, bool)>(16);
            var start = Time.time;
            var seen = (warning.activeSelf, laser.activeSelf);
            stepped = 0;
            var began = GC.GetAllocatedBytesForCurrentThread();
            rebel.ShootLaserAndSides();
            stepped += GC.GetAllocatedBytesForCurrentThread() - began;
            // Two shots of about 3.2 s each end near 6.4 s, inside the 7 s watched.
            while (Time.time - start < 7f)
            {
                began = GC.GetAllocatedBytesForCurrentThread();
                HeadlessHost.Step();
                stepped += GC.GetAllocatedBytesForCurrentThread() - began;
                if ((warning.activeSelf, laser.activeSelf) == seen) continue;
                seen = (warning.activeSelf, laser.activeSelf);
                changes.Add((Time.time - start, seen.Item1, seen.Item2));
            }
            return changes;
        }

        var first = Attack();
        // per shot: 1.5 s of follow, the warning 0.3 + 0.4 s, the laser 0.5 s and a frame, then 0.5 s of rest
        Assert.Equal([true, false, false, true, false, false], first.Select(c => c.warning));
        Assert.Equal([false, true, false, false, true, false], first.Select(c => c.laser));
        Assert.InRange(first[0].at, 1.5f, 1.55f);
        Assert.InRange(first[1].at, 2.2f, 2.25f);
        // From one warning to the next is 0.7 s of warning, 0.5 s of laser, 0.5 s of rest and 1.5
        // s of follow: 3.2 s.
        Assert.InRange(first[3].at - first[0].at, 3.2f - 0.05f, 3.2f + 0.05f);

        var second = Attack();
        // `Attack` zeroes `stepped` at its start, so this is the second run's count alone.
        Assert.Equal(0L, stepped);
        Assert.Equal(first.Select(c => (c.warning, c.laser)), second.Select(c => (c.warning, c.laser)));
    }
}
