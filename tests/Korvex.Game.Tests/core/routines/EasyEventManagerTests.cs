/*
 * Checks the static event table that maps a name to its listeners: adding, emitting, removing one
 * listener and deleting a whole name. Because the table is shared by the process, the constructor
 * resets it before each test.
 */
namespace Korvex.Game.Tests.Core.Routines;

[Collection("Engine")]
public class EasyEventManagerTests
{
    public EasyEventManagerTests() => StaticReset.ResetAll();

    [Fact]
    public void Emit_calls_every_listener_of_the_name_in_order_with_the_values()
    {
        var calls = new List<string>();
        EasyEventManagerController.StartListing(EasyEventManagerConst.HIT_DAMAGE_ENEMY, v => calls.Add($"a{v[0]}"));
        EasyEventManagerController.StartListing(EasyEventManagerConst.HIT_DAMAGE_ENEMY, v => calls.Add($"b{v[1]}"));
        EasyEventManagerController.StartListing(EasyEventManagerConst.HIT_DAMAGE_PLAYER, _ => calls.Add("player"));

        // The literal must equal the HIT_DAMAGE_ENEMY constant. Both listeners get the same value
        // array, so v[0] gives "a7" and v[1] gives "bx".
        EasyEventManagerController.Emit("HitDamageEnemy", 7, "x");

        Assert.Equal(new[] { "a7", "bx" }, calls);
    }

    [Fact]
    public void A_name_emptied_by_StopListing_stays_and_emits_nothing()
    {
        var calls = 0;
        // Kept in a variable because StopListing has to be given an equal delegate; a second
        // lambda would not match.
        Action<object[]> listener = _ => calls++;
        EasyEventManagerController.StartListing("e", listener);
        EasyEventManagerController.StopListing("e", listener);
        // Removing from an unknown name must neither throw nor create the name.
        EasyEventManagerController.StopListing("missing", listener);

        EasyEventManagerController.Emit("e");
        EasyEventManagerController.Emit("never-registered", 1);

        Assert.Equal(0, calls);
        Assert.True(EasyEventManagerController.listListener.ContainsKey("e"));
        Assert.False(EasyEventManagerController.listListener.ContainsKey("missing"));
    }

    [Fact]
    public void DeleteListing_removes_the_name_and_its_listeners()
    {
        var calls = 0;
        EasyEventManagerController.StartListing("e", _ => calls++);
        EasyEventManagerController.DeleteListing("e");
        EasyEventManagerController.Emit("e");
        Assert.Equal(0, calls);
        Assert.False(EasyEventManagerController.listListener.ContainsKey("e"));
    }
}
