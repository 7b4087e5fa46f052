/*
 * Checks that a spring throws a character on the Player layer when it enters the zone, and again
 * each second while it stays. These tests step the engine, so contacts come from the colliders and
 * not from direct calls. FakeController records each force without moving its body, so a thrown
 * soldier stays in the zone until the test moves it.
 */
namespace Korvex.Game.Tests.Core.Props;

[Collection("Engine")]
public class JumpingSpringTests
{
    public JumpingSpringTests() => StaticReset.ResetAll();

    /// <summary>
    /// The zone is two units square around the origin, so a character at zero stands inside it and
    /// one at x = 10 is well outside.
    /// </summary>
    private static JumpingSpring Spring()
    {
        var go = new GameObject("Spring");
        var c = go.AddComponent<BoxCollider2D>();
        c.isTrigger = true;
        c.size = new Vector2(2f, 2f);
        return go.AddComponent<JumpingSpring>();
    }

    [Fact]
    public void Soldier_standing_on_the_spring_is_thrown_at_entry_and_again_every_second()
    {
        var spring = Spring();
        var soldier = PropFixtures.Character(new Vector3(0, 0, 0));

        HeadlessHost.RunUntil(() => soldier.Forces.Count > 0, 10);
        var entry = Time.time;
        Assert.Single(soldier.Forces);
        Assert.Equal(new Vector2(0, 15), soldier.Forces[0].force);

        var throwTimes = new List<float> { entry };
        // At 60 steps a second, 130 steps last a little over two seconds: room for the throws near
        // one and two seconds after entry, but not for another.
        for (var i = 0; i < 130; i++)
        {
            var before = soldier.Forces.Count;
            HeadlessHost.Step();
            if (soldier.Forces.Count > before) throwTimes.Add(Time.time);
        }

        Assert.Equal(3, throwTimes.Count);
        Assert.InRange(throwTimes[1] - entry, 0.95f, 1.05f);
        Assert.InRange(throwTimes[2] - throwTimes[1], 0.95f, 1.05f);
        Assert.Single(spring.ControllersInZone);
    }

    [Fact]
    public void A_soldier_who_leaves_is_thrown_no_more_and_is_thrown_at_once_on_coming_back()
    {
        Spring();
        var soldier = PropFixtures.Character(new Vector3(0, 0, 0));
        HeadlessHost.RunUntil(() => soldier.Forces.Count > 0, 10);

        soldier.transform.position = new Vector3(10, 0, 0);
        // Ninety steps are 1.5 seconds, longer than the interval between throws, so a spring that
        // still held the soldier would have thrown again.
        for (var i = 0; i < 90; i++) HeadlessHost.Step();
        Assert.Single(soldier.Forces);

        soldier.transform.position = Vector3.Zero;
        // Five steps are far less than a second, so this throw must come from entering again and
        // not from the repeat timer.
        Assert.True(HeadlessHost.RunUntil(() => soldier.Forces.Count == 2, 5));
    }

    [Fact]
    public void Spring_ignores_objects_off_the_player_layer()
    {
        Spring();
        var enemy = PropFixtures.Character(Vector3.Zero, layer: "Enemies");
        // Three times the ten steps a soldier is given to be thrown on entry.
        for (var i = 0; i < 30; i++) HeadlessHost.Step();
        Assert.Empty(enemy.Forces);
    }
}
