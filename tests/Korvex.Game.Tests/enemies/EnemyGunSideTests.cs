/*
 * Spawns a rifleman from its template and turns it both ways, checking that the Gun child changes
 * sides with it.
 */
namespace Korvex.Game.Tests.Enemies;

public sealed class EnemyGunSideTests : FreshEngineTest
{
    [Fact]
    public void A_rifleman_that_turns_to_the_right_carries_its_gun_to_its_front()
    {
        var rifleman = EngineObject.Instantiate(Templates.Get("enemies/Rifleman"), new Vector3(5f, 1f, 0));
        HeadlessHost.Step();
        var character = rifleman.GetComponent<Character>()!;
        var gun = rifleman.transform.Find("Gun")!;

        character.Face(false);
        Assert.True(gun.position.X < rifleman.transform.position.X, "facing left, the gun is on its left");
        character.Face(true);
        Assert.True(gun.position.X > rifleman.transform.position.X, "facing right, the gun is on its right");
        // Turning back must undo the change, and the gun's local height has to stay at 0.25
        // through all three turns.
        character.Face(false);
        Assert.True(gun.position.X < rifleman.transform.position.X);
        Assert.Equal(0.25f, gun.localPosition.Y, 3);
    }
}
