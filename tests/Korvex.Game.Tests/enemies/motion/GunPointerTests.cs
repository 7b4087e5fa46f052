/*
 * Checks that a GunPointer keeps its gun's world angle on its target, and leaves the gun alone
 * when nothing has moved. Build makes a body with a gun and an aim bone under it plus a separate
 * second target. The test settles the aim, makes one named change, steps a frame and compares with
 * Expected, then steps once more against the placement clock.
 */
namespace Korvex.Game.Tests.Enemies.Motion;

[Collection("Engine")]
public class GunPointerTests
{
    public GunPointerTests()
    {
        // Engine state is static and shared by the tests, so each one starts from a reset.
        StaticReset.ResetAll();
        Debug.ConsoleEnabled = false;
    }

    private sealed record Rig(Transform Body, Transform Gun, Transform Bone, Transform Other, GunPointer Pointer);

    // an enemy body with a gun and an aim bone under it, and a second bone elsewhere
    private static Rig Build()
    {
        var body = new GameObject("Body").transform;
        body.position = new Vector3(3f, 1f, 0f);
        var gun = new GameObject("Gun").transform;
        gun.SetParent(body, false);
        gun.localPosition = new Vector3(0.5f, 0.2f, 0f);
        var bone = new GameObject("AimBone").transform;
        bone.SetParent(body, false);
        bone.localPosition = new Vector3(-2f, 0.2f, 0f);
        var other = new GameObject("Other").transform;
        other.position = new Vector3(3.5f, 6f, 0f);
        var pointer = gun.gameObject.AddComponent<GunPointer>();
        pointer.target = bone;
        return new Rig(body, gun, bone, other, pointer);
    }

    /// <summary>
    /// Reads world positions at the time of the call, so it must come after the frame that follows
    /// a change.
    /// </summary>
    private static float Expected(Transform gun, Transform at) => AngleUtilities.Angle360Clockwise(gun.position, at.position);

    /// <summary>
    /// "still" matches no case in the switch below, so that run changes nothing.
    /// </summary>
    public static TheoryData<string> Changes() => new() { "bone moves", "body moves", "body turns", "body flips", "gun turned by hand", "target swapped", "still" };

    [Theory]
    [MemberData(nameof(Changes))]
    public void The_gun_points_at_its_bone_after_every_change_and_stays_put_when_nothing_moved(string change)
    {
        var rig = Build();
        HeadlessHost.Step();
        Assert.Equal(Expected(rig.Gun, rig.Bone), rig.Gun.eulerZ, 3);
        HeadlessHost.Step();
        var target = rig.Bone;
        switch (change)
        {
            case "bone moves": rig.Bone.localPosition = new Vector3(-1f, 3f, 0f); break;
            case "body moves": rig.Body.position = new Vector3(-4f, 2f, 0f); break;
            case "body turns": rig.Body.eulerZ = 40f; break;
            case "body flips": rig.Body.localScale = new Vector3(-1f, 1f, 1f); break;
            // Here neither end of the aim has moved; the gun's own rotation is the sole sign that
            // it must turn back.
            case "gun turned by hand": rig.Gun.eulerZ = 10f; break;
            case "target swapped": rig.Pointer.target = target = rig.Other; break;
        }
        HeadlessHost.Step();
        Assert.Equal(Expected(rig.Gun, target), rig.Gun.eulerZ, 3);
        // Taken once the aim is settled, so a placement in the next frame can only be a needless
        // turn.
        var clock = Transform.PlacementClock;
        HeadlessHost.Step();
        Assert.Equal(Expected(rig.Gun, target), rig.Gun.eulerZ, 3);
        // with nothing placed in between, the frame turned nothing
        Assert.False(rig.Gun.PlacedSince(clock), "the gun was turned again with nothing moved");
    }
}
