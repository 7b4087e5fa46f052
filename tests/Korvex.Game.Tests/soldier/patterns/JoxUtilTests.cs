namespace Korvex.Game.Tests.Soldier.Patterns;

[Collection("Engine")]
public class JoxUtilTests
{
    public JoxUtilTests() => PatternScene.Build();

    /// <summary>
    /// Degrees counter-clockwise from straight up, kept from 0 up to 360: a target to the right
    /// gives 270, not -90.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 270f)]
    [InlineData(0f, 1f, 0f)]
    [InlineData(-1f, 0f, 90f)]
    [InlineData(0f, -1f, 180f)]
    public void The_heading_between_two_points(float x, float y, float heading)
    {
        var from = new GameObject("From").transform;
        var to = new GameObject("To").transform;
        to.position = new Vector3(x, y, 0);
        Assert.Equal(heading, JoxUtil.GetZangleFromTwoPosition(from, to), 3);
    }

    /// <summary>
    /// Place 0 keeps the base angle, odd places turn up from it and even ones down, one step
    /// further for each pair. Place 3 is in the second pair, so 2 * 10 = 20, and place 4 is -20.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(1, 10f)]
    [InlineData(2, -10f)]
    [InlineData(3, 20f)]
    [InlineData(4, -20f)]
    public void Fan_places_alternate_about_the_base_angle(int place, float angle) =>
        Assert.Equal(angle, JoxUtil.GetShiftedAngle(place, 0f, 10f));

    [Fact]
    public void The_player_tag_is_the_soldier_core_without_a_search()
    {
        var core = new GameObject("Core").transform;
        GameServices.Players = new StandInPlayers(null, () => core);
        // The object has no "Player" tag, so it can only have come from the player service. No
        // shot transform is needed for that.
        Assert.Same(core, JoxUtil.GetTransformFromTagName("Player", false, false, null));
        Assert.Null(JoxUtil.GetTransformFromTagName("", false, false, null));
    }

    [Fact]
    public void The_soldier_found_by_tag_again_and_again_costs_no_allocation()
    {
        var core = new GameObject("Core").transform;
        GameServices.Players = new StandInPlayers(null, () => core);
        // Called once before measuring, so costs of the first call are not counted.
        JoxUtil.GetTransformFromTagName("Player", false, true, core);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++) JoxUtil.GetTransformFromTagName("Player", false, true, core);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData(false, false, "Near")] // the first found
    [InlineData(false, true, "Near")]  // the nearest to the shot
    public void A_tag_search_skips_other_tags_and_switched_off_objects(bool random, bool nearest, string expected)
    {
        var self = new GameObject("Self").transform;
        Transform Tagged(string name, string tag, float x, bool active = true)
        {
            var go = new GameObject(name) { tag = tag };
            go.transform.position = new Vector3(x, 0, 0);
            go.SetActive(active);
            return go.transform;
        }
        // The objects nearest to the shot are the wrong answers: one switched off at 0.5 and one
        // with another tag at 0.2. Of the two that match, Near is both made first and closer.
        Tagged("Off", "Target", 0.5f, active: false);
        Tagged("Other", "Untargeted", 0.2f);
        Tagged("Near", "Target", 1f);
        Tagged("Far", "Target", 9f);
        Assert.Equal(expected, JoxUtil.GetTransformFromTagName("Target", random, nearest, self)!.name);
        Assert.Null(JoxUtil.GetTransformFromTagName("Nobody", random, nearest, self));
    }

    [Fact]
    public void Thirty_frames_a_second_count_two_frames_each()
    {
        var timer = JoxTimer.instance!;
        // Frames are counted at 60 a second, so 1/30 s is (1/30) * 60 = 2.
        timer.UpdateTimes(1f / 30f, 1f / 30f);
        Assert.Equal(2f, timer.deltaFrameCount, 4);
        timer.Pause();
        Assert.Equal(0f, timer.deltaTime);
    }

    [Fact]
    public void Find_in_children_searches_depth_first_in_child_order()
    {
        var root = new GameObject("Root").transform;
        var a = new GameObject("A").transform;
        a.SetParent(root);
        var deep = new GameObject("X").transform;
        deep.SetParent(a);
        var b = new GameObject("X").transform;
        b.SetParent(root);
        // Two objects are called X. The deeper one wins because A, the first child, is searched to
        // its end before the root's second child is looked at; a search level by level would
        // return the other.
        Assert.Same(deep, root.FindInChildren("X"));
    }
}
