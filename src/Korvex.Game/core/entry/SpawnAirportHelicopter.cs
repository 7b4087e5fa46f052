/*
 * Turns the steps of SpawnAirport's landing into animations: default while descending, landing on
 * touch-down, then door open and door close. One-off animations are followed by their idle loop. A
 * missing skeleton or animation name is passed over, so the landing also works with a helicopter
 * made of still pictures, whose door is shown or hidden through its renderer instead.
 */
namespace Korvex.Game.Core.Entry;

/// <summary>The landing helicopter's view: body and door animations, the floor the soldier stands on, its spawn point.</summary>
public sealed class SpawnAirportHelicopter : Behaviour
{
    public SkeletonAnimation? skeletonAnimationHelicopter;
    public SkeletonAnimation? skeletonAnimationDoor;
    public Collider2D? colliderStandingHelicopter;
    public Transform? spawnPoint;
    public Transform? lowestPoint;
    public Renderer? _doorMeshRenderer;
    public int _doorDefaultLayer = 100;
    public int _doorCloseLayer = 6;
    public string bodyIdle = "idle";
    public string bodyLanding = "landing";
    public string doorCLose = "close";
    public string doorCLoseIdle = "close_idle";
    public string doorOpen = "open";
    public string doorOpenIdle = "open_idle";

    /// <summary>
    /// The door state last asked for, set even when there is no rig to play it. After opening it
    /// stays at doorOpen although the rig has moved on to doorOpenIdle.
    /// </summary>
    public string DoorAnimation { get; private set; } = "";

    /// <summary>
    /// If no renderer is assigned, the door's skeleton serves as the renderer, so sorting order
    /// works for it too.
    /// </summary>
    protected override void Awake() => _doorMeshRenderer ??= skeletonAnimationDoor;

    public void PlayAnimDefault()
    {
        Loop(skeletonAnimationHelicopter, bodyIdle);
        Loop(skeletonAnimationDoor, doorCLoseIdle);
        DoorAnimation = doorCLoseIdle;
        SetDoorOrder(_doorDefaultLayer);
    }

    public void PlayAnimLanding() => OnceThenLoop(skeletonAnimationHelicopter, bodyLanding, bodyIdle);

    public void PlayAnimOpenDoor()
    {
        OnceThenLoop(skeletonAnimationDoor, doorOpen, doorOpenIdle);
        DoorAnimation = doorOpen;
        // Only a door without a skeleton is hidden to look open; a rigged door shows it by its
        // animation. PlayAnimCloseDoor shows the picture again.
        if (_doorMeshRenderer is not null && skeletonAnimationDoor is null) _doorMeshRenderer.enabled = false;
    }

    public void PlayAnimCloseDoor()
    {
        OnceThenLoop(skeletonAnimationDoor, doorCLose, doorCLoseIdle);
        DoorAnimation = doorCLose;
        if (_doorMeshRenderer is not null && skeletonAnimationDoor is null) _doorMeshRenderer.enabled = true;
        // Closing moves the door from order 100 to 6 by default, behind whatever is sorted between
        // the two; PlayAnimDefault puts it back.
        SetDoorOrder(_doorCloseLayer);
    }

    private void SetDoorOrder(int order)
    {
        if (_doorMeshRenderer is not null) _doorMeshRenderer.sortingOrder = order;
    }

    // the placeholder helicopter has no rig; its pictures stand still
    private static void Loop(SkeletonAnimation? anim, string name)
    {
        if (anim?.AnimationState is not { } state || anim.SkeletonData?.FindAnimation(name) is null) return;
        state.SetAnimation(0, name, true);
    }

    private static void OnceThenLoop(SkeletonAnimation? anim, string once, string then)
    {
        if (anim?.AnimationState is not { } state || anim.SkeletonData is not { } data || data.FindAnimation(once) is null) return;
        state.SetAnimation(0, once, false);
        // Queued behind the one-off on the same track, so the loop starts when that animation ends
        // rather than cutting it off.
        if (data.FindAnimation(then) is not null) state.AddAnimation(0, then, true, 0f);
    }
}
