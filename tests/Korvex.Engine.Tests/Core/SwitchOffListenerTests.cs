/*
 * Builds a root, child and grandchild chain, places a Recorder where the theory's text says, then
 * switches the root off and on again. The local recorder doubles as the expected answer: it stays
 * null in the cases that should leave nothing switched on below, even where one was added for a
 * while. Both Recorder.Log and the root's behavioursOnBelow are checked against it.
 */
namespace Korvex.Engine.Tests.Core;

/// <summary>
/// A switch-off walks an object's components and children only when a behaviour switched on sits at or
/// under it: the count of those follows turning on and off, reparenting and destruction, so each
/// behaviour still hears its switch-off once wherever it sits, and one with none below is passed over.
/// </summary>
public class SwitchOffListenerTests : EngineTestBase
{
    public SwitchOffListenerTests() => Recorder.Log.Clear();

    /// <summary>
    /// A component that is no Behaviour. One sits on the root and one on the grandchild, so the
    /// "none" cases also show that such components do not raise the count.
    /// </summary>
    private sealed class Plain : Component { }

    [Theory]
    [InlineData("on the object")]
    [InlineData("on a grandchild")]
    [InlineData("moved in from another root")]
    [InlineData("enabled again after being disabled")]
    [InlineData("none")]
    [InlineData("none: the one there moved out")]
    [InlineData("none: the one there was destroyed")]
    [InlineData("none: the one there is disabled")]
    public void Every_behaviour_on_under_a_switched_off_object_hears_it_once(string where)
    {
        var root = new GameObject("root");
        root.AddComponent<Plain>();
        var child = new GameObject("child");
        child.transform.SetParent(root.transform, false);
        var grandchild = new GameObject("grandchild");
        grandchild.transform.SetParent(child.transform, false);
        grandchild.AddComponent<Plain>();
        var other = new GameObject("other");
        Recorder? recorder = null;
        switch (where)
        {
            case "on the object": recorder = root.AddComponent<Recorder>(); break;
            case "on a grandchild": recorder = grandchild.AddComponent<Recorder>(); break;
            case "moved in from another root":
                recorder = other.AddComponent<Recorder>();
                // The recorder is already on when its object moves, so the reparenting itself has
                // to carry the count up to the root.
                other.transform.SetParent(grandchild.transform, false);
                break;
            case "enabled again after being disabled":
                recorder = grandchild.AddComponent<Recorder>();
                recorder.enabled = false;
                recorder.enabled = true;
                break;
            case "none: the one there moved out":
                var moved = new GameObject("moved");
                moved.transform.SetParent(child.transform, false);
                moved.AddComponent<Recorder>();
                // Detaching has to take back the one that the root gained when the recorder was
                // added beneath it.
                moved.transform.SetParent(null);
                break;
            case "none: the one there was destroyed":
                EngineObject.Destroy(grandchild.AddComponent<Recorder>());
                break;
            case "none: the one there is disabled":
                grandchild.AddComponent<Recorder>().enabled = false;
                break;
        }
        // The frame lets the queued destruction finish, and the clear after it drops what the
        // setup logged, so only the switch-off can fill the log.
        Frames(1);
        Recorder.Log.Clear();
        Assert.Equal(recorder is null ? 0 : 1, root.transform.behavioursOnBelow);

        root.SetActive(false);

        Assert.Equal(recorder is null ? [] : [$"{recorder.gameObject.name}.OnDisable"], Recorder.Log);
        // The recorder's own enabled flag is still true here; the count drops because its object
        // is no longer active.
        Assert.Equal(0, root.transform.behavioursOnBelow);
        if (recorder is not null) Assert.False(recorder.isActiveAndEnabled);
        root.SetActive(true);
        Assert.Equal(recorder is null ? 0 : 1, root.transform.behavioursOnBelow);
        if (recorder is not null) Assert.True(recorder.isActiveAndEnabled);
    }
}
