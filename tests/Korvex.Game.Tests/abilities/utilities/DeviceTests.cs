/*
 * Checks the drones' places and animation and the trap's flash by stepping frames and reading the
 * resulting state. The drones come from templates, while the flash runs on a bare object with only
 * a sprite renderer. Nothing is picked as a perk here; the scene supplies the soldier and the
 * clock.
 */
namespace Korvex.Game.Tests.Abilities.Utilities;

/// <summary>The SWAT drones on their mount and the trap's flash.</summary>
[Collection("Engine")]
public sealed class DeviceTests : IDisposable
{
    private readonly UtilityScene _scene = new();

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void Two_drones_take_opposite_places_of_the_mount_and_swap_them_when_the_soldier_turns()
    {
        var mount = Templates.Instantiate("perks/DroneTarget").GetComponent<DroneTarget>()!;
        // The mount is hung on the soldier before the first step, after which it must have found
        // his character by itself.
        mount.transform.SetParent(_scene.soldier.transform, false);
        var left = Templates.Instantiate("perks/DroneFollow").GetComponent<DroneFollow>()!;
        var right = Templates.Instantiate("perks/DroneFollow").GetComponent<DroneFollow>()!;
        left.SetDroneTarget(mount);
        right.SetDroneTarget(mount);
        // Only one drone is marked; the other takes the right side by default.
        left.isFollowLeft = true;
        HeadlessHost.Step();
        Assert.Same(_scene.character, mount.character);
        Assert.Same(mount.targetLeft, left.target);
        Assert.Same(mount.targetRight, right.target);
        // The drones need time to fly to their places, so they are compared by distance with a
        // small tolerance.
        UtilityScene.Seconds(2f);
        Assert.True(System.Numerics.Vector3.Distance(mount.targetLeft!.position, left.transform.position) < 0.05f);
        Assert.True(System.Numerics.Vector3.Distance(mount.targetRight!.position, right.transform.position) < 0.05f);
        // facing left (his aim turns him back on the next frame)
        _scene.character.IsFacingRight = false;
        // Read without stepping a frame: the target follows the facing at once.
        Assert.Same(mount.targetRight, left.target);
        Assert.Same(mount.targetLeft, right.target);
    }

    [Fact]
    public void A_drone_plays_its_appear_animation_when_shown_then_idles()
    {
        var drone = Templates.Instantiate("perks/DroneFollow").GetComponent<DroneFollow>()!;
        HeadlessHost.Step();
        var state = drone._skeletonAnimation!.AnimationState!;
        Assert.Equal(DroneFollow.ANIM_APPEAR, state.GetCurrent(0)!.Animation.Name);
        // By 0.6 s the appear animation has played out and idle has taken over on the same track.
        UtilityScene.Seconds(0.6f);
        Assert.Equal(DroneFollow.ANIM_Idle, state.GetCurrent(0)!.Animation.Name);
    }

    [Fact]
    public void A_flash_fills_the_renderer_with_its_colour_three_times_a_tenth_of_a_second_each()
    {
        var go = new GameObject("Trap");
        var renderer = go.AddComponent<SpriteRenderer>();
        var flash = go.AddComponent<FlashCharacterEffect>();
        flash.Flash();
        var phases = new List<float>();
        var block = new RendererProperties();
        for (var i = 0; i < 40; i++)
        {
            HeadlessHost.Step();
            // The fill is read back from the renderer's property block after each frame, giving a
            // record of the flash over time.
            renderer.GetPropertyBlock(block);
            phases.Add(block.GetFloat(RendererProperties.FillPhase));
        }
        // on, off, on, off, on, off: three rises to 1
        var rises = phases.Zip(phases.Skip(1)).Count(p => p.First == 0f && p.Second == 1f) + (phases[0] == 1f ? 1 : 0);
        Assert.Equal(3, rises);
        Assert.Equal(0f, phases[^1]);
        // Black is the fallback, so a colour that was never set would fail the check.
        Assert.Equal(Color.white, block.GetColor(RendererProperties.FillColor, Color.black));
    }
}
