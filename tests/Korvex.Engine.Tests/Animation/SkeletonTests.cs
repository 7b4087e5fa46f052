/*
 * Checks Skeleton posing, skins and drawing, the reset of SkeletonAnimation, and the loading of
 * rig data. Most tests use the small timing rig, whose hand hangs from an arm turned 90°, so
 * positions can be worked out by hand. Two tests compare a rig that was already drawn or posed
 * with one that was not, because a result kept from an earlier pose must not leak into the next.
 * The last tests cover the rig shipped as content and the errors for damaged JSON.
 */
namespace Korvex.Engine.Tests.Animation;

public class SkeletonTests : EngineTestBase
{
    [Fact]
    public void Bone_world_positions_follow_the_parent_chain_and_the_mirror()
    {
        // The hand's position is read straight away, so the constructor must already have worked
        // out the world transforms.
        var skeleton = new Skeleton(TestRigs.Timing());
        var hand = skeleton.FindBone("hand")!;
        Assert.Equal(1f, hand.worldX, 4); // arm at x 1 turned 90°: the hand's 2 along x points up
        Assert.Equal(2f, hand.worldY, 4);
        skeleton.scaleX = -1;
        // The test changes the mirror first and then updates, since world positions are computed
        // by this call.
        skeleton.UpdateWorldTransform();
        Assert.Equal(-1f, hand.worldX, 4);
        Assert.Null(skeleton.FindBone("tail"));
    }

    /// <summary>
    /// Blue covers hat and arm, red only the hat. Combined in that order, red takes the hat and
    /// blue keeps the arm. The default skin has no hat, which is why that slot starts empty.
    /// </summary>
    [Fact]
    public void Skins_combined_at_run_time_let_later_skins_win_and_fall_back_to_the_default()
    {
        var skeleton = new Skeleton(TestRigs.Timing());
        Assert.Null(skeleton.FindSlot("hat")!.Attachment);
        skeleton.SetCombinedSkin("mix1", "blue", "red");
        Assert.Equal("hat_red", skeleton.FindSlot("hat")!.Attachment!.Sprite);
        Assert.Equal("arm_blue", skeleton.FindSlot("arm")!.Attachment!.Sprite);
        // An unknown skin name is reported by the return value and not by an exception.
        Assert.False(skeleton.SetSkin("green"));
        // The cast picks the overload that takes a Skin. With no skin set, the arm falls back to
        // the default skin's sprite.
        skeleton.SetSkin((Skin?)null);
        Assert.Equal("arm", skeleton.FindSlot("arm")!.Attachment!.Sprite);
    }

    /// <summary>
    /// Halfway through the clip the rotation key stands at 45°, which is added to the arm's setup
    /// angle of 90° to give 135°. Updating only advances time; Apply is what writes the pose to the
    /// bones.
    /// </summary>
    [Fact]
    public void Applying_an_animation_poses_bones_and_the_setup_pose_puts_them_back()
    {
        var data = TestRigs.Timing();
        var skeleton = new Skeleton(data);
        var state = new AnimationState(data);
        state.SetAnimation(0, "OneSecond", false);
        state.Update(0.5f);
        state.Apply(skeleton);
        Assert.Equal(135f, skeleton.FindBone("arm")!.rotation, 3);
        skeleton.SetToSetupPose();
        Assert.Equal(90f, skeleton.FindBone("arm")!.rotation);
    }

    /// <summary>
    /// Moves every setting checked below away from its starting value, then initialises with the
    /// same data object. The skeleton and state must remain the same instances, since callers may
    /// hold them, yet behave like new ones.
    /// </summary>
    [Fact]
    public void Initialising_again_with_the_same_rig_starts_over_as_new_but_keeps_its_skeleton_and_state()
    {
        var anim = new GameObject("enemy").AddComponent<SkeletonAnimation>();
        // Set before Initialize, which applies it. The second Initialize must return to this skin
        // and not to the later "blue".
        anim.initialSkinName = "red";
        anim.Initialize(TestRigs.Timing());
        var (skeleton, state) = (anim.skeleton!, anim.AnimationState!);
        var ended = 0;
        var events = 0;
        state.End += _ => ended++;
        state.Event += (_, _) => events++;
        state.TimeScale = 2f;
        state.DefaultMix = 0.3f;
        state.SetAnimation(0, "OneSecond", true);
        state.SetAnimation(3, "Half", true);
        state.Update(0.2f); // 0.4 s in: short of the event
        state.Apply(skeleton);
        skeleton.SetSkin("blue");
        skeleton.FindSlot("hat")!.SetAttachment(null);
        skeleton.color = Color.red;
        skeleton.scaleX = -1;

        // Passes the very data object the skeleton was built from, which is what makes this the
        // same rig.
        anim.Initialize(skeleton.Data);
        Assert.Same(skeleton, anim.skeleton);
        Assert.Same(state, anim.AnimationState);
        // Two entries were playing, on tracks 0 and 3, so End is heard twice before the listeners
        // are dropped.
        Assert.Equal(2, ended); // what played ends, heard by the old listeners
        Assert.Equal(0, state.TrackCount);
        Assert.Null(state.GetCurrent(0));
        Assert.Equal((1f, 0f), (state.TimeScale, state.DefaultMix));
        Assert.Equal("red", skeleton.Skin!.Name);
        Assert.Equal("hat_red", skeleton.FindSlot("hat")!.Attachment!.Sprite);
        Assert.Equal("arm", skeleton.FindSlot("arm")!.Attachment!.Sprite);
        Assert.Equal((Color.white, 1f), (skeleton.color, skeleton.scaleX));
        // A newly built skeleton gives the expected hand position, so the reset must also undo the
        // applied pose and the mirror.
        var fresh = new Skeleton(skeleton.Data);
        Assert.Equal(fresh.FindBone("hand")!.WorldPosition, skeleton.FindBone("hand")!.WorldPosition);
        Assert.Equal(90f, skeleton.FindBone("arm")!.rotation);
        // the old listeners belong to the old life
        state.SetAnimation(0, "OneSecond", false);
        // This update passes the event at 0.5 s, so an old Event listener still attached would
        // raise the second count above 0.
        state.Update(1f);
        Assert.Equal((2, 0), (ended, events));

        // another rig is built afresh
        anim.Initialize(TestRigs.Timing());
        // TestRigs.Timing parses anew on each call. An equal rig in a different data object
        // therefore counts as another rig.
        Assert.NotSame(skeleton, anim.skeleton);
        Assert.NotSame(state, anim.AnimationState);
    }

    /// <summary>
    /// The object stands at x 10 and the arm sits 1 further along, at (11, 0). After 30 frames,
    /// half the clip, the arm is at 135°, and the follower must be at the hand in world space.
    /// </summary>
    [Fact]
    public void A_skeleton_animation_draws_its_slots_with_sorting_order_and_fill_flash_and_bone_followers_track_bones()
    {
        var go = new GameObject("soldier");
        go.transform.position = new Vector3(10, 0, 0);
        var anim = go.AddComponent<SkeletonAnimation>();
        anim.Initialize(TestRigs.Timing());
        anim.sortingOrder = 5;
        anim.AnimationState!.SetAnimation(0, "OneSecond", false);
        var follower = new GameObject("fx").AddComponent<BoneFollower>();
        follower.skeletonAnimation = anim;
        follower.boneName = "hand";
        Frames(30);
        // arm at 135°: the hand sits 2 units along that direction from (11, 0)
        Assert.Equal(11f - MathF.Sqrt(2), follower.transform.position.X, 3);
        Assert.Equal(MathF.Sqrt(2), follower.transform.position.Y, 3);

        var block = new RendererProperties();
        block.SetColor(RendererProperties.FillColor, Color.red);
        block.SetFloat(RendererProperties.FillPhase, 1f);
        anim.SetPropertyBlock(block);
        var list = new DrawList();
        anim.Emit(list);
        // Only one command is expected: the hat slot draws nothing under the default skin. With
        // the fill phase at 1 the command carries the fill colour.
        var cmd = Assert.Single(list.Items.ToArray());
        Assert.Equal("arm", cmd.text);
        Assert.Equal(anim.SortKey, cmd.sortKey);
        Assert.Equal(Color.red, cmd.color);
    }

    /// <summary>
    /// Each case changes one thing that affects how the arm is drawn, either on the arm, on its
    /// parent or on the whole skeleton.
    /// </summary>
    [Theory]
    [InlineData("turned")]
    [InlineData("stretched across")]
    [InlineData("stretched along")]
    [InlineData("parent turned")]
    [InlineData("parent stretched")]
    [InlineData("mirrored")]
    [InlineData("flattened")]
    public void A_rig_drawn_again_after_a_bone_moves_draws_the_new_pose(string change)
    {
        // Applied alike to both rigs, so the only difference left between them is whether they
        // were drawn before the change.
        static void Pose(Skeleton s, string change)
        {
            var arm = s.FindBone("arm")!;
            switch (change)
            {
                case "turned": arm.rotation = 30; break;
                case "stretched across": arm.scaleX = 2; break;
                case "stretched along": arm.scaleY = 3; break;
                case "parent turned": s.RootBone.rotation = 45; break;
                case "parent stretched": s.RootBone.scaleY = 0.5f; break;
                case "mirrored": s.scaleX = -1; break;
                case "flattened": arm.scaleY = 0; break; // a degenerate matrix, drawn as it is
            }
            s.UpdateWorldTransform();
        }
        var anim = new GameObject("drawn before").AddComponent<SkeletonAnimation>();
        anim.Initialize(TestRigs.Timing());
        var fresh = new GameObject("drawn once").AddComponent<SkeletonAnimation>();
        fresh.Initialize(TestRigs.Timing());
        var before = new DrawList();
        // Draws one rig in its setup pose first, giving it the chance to keep results that the
        // change must then replace. The other is drawn for the first time after the change.
        anim.Emit(before);
        Pose(anim.skeleton!, change);
        Pose(fresh.skeleton!, change);

        var moved = new DrawList();
        anim.Emit(moved);
        var expected = new DrawList();
        fresh.Emit(expected);
        var (got, want) = (Assert.Single(moved.Items.ToArray()), Assert.Single(expected.Items.ToArray()));
        // Confirms that the change alters the drawing at all. Without this, a change with no
        // effect would let the comparison below pass for nothing.
        Assert.NotEqual((before[0].rotation, before[0].size), (want.rotation, want.size));
        Assert.Equal((want.rotation, want.size, want.flipX), (got.rotation, got.size, got.flipX));
    }

    // a chain of three bones whose setup turns are given, so a rig can be posed by hand or built in that pose
    private static SkeletonData Chain(float root, float arm, float hand) => SkeletonDataLoader.Parse("chain", string.Create(CultureInfo.InvariantCulture, $$"""
        { "bones": [ { "name": "root", "rotation": {{root:R}} }, { "name": "arm", "parent": "root", "x": 1, "rotation": {{arm:R}} },
                     { "name": "hand", "parent": "arm", "x": 2, "scaleY": 1.5, "rotation": {{hand:R}} } ] }
        """));

    /// <summary>
    /// Compares against a skeleton whose setup already holds the final angles, so there is no
    /// earlier pose it could have kept. The match must be exact, with no tolerance.
    /// </summary>
    [Theory]
    [InlineData("arm", 30f)]
    [InlineData("arm", 90f)] // back to where it stood before the last pose
    [InlineData("root", -0f)] // equal to the setup's 0, not the same bits
    [InlineData("root", 200f)]
    [InlineData("hand", -45f)]
    public void A_rig_posed_again_after_a_bone_turns_lands_bit_for_bit_where_a_rig_built_in_that_pose_does(string boneName, float angle)
    {
        var posed = new Skeleton(Chain(0f, 90f, 0f));
        // Two earlier poses, 10° and then 90°, leave the arm back at its setup angle before the
        // pose under test is applied.
        posed.FindBone("arm")!.rotation = 10f;
        posed.UpdateWorldTransform();
        posed.FindBone("arm")!.rotation = 90f;
        posed.UpdateWorldTransform();
        posed.FindBone(boneName)!.rotation = angle;
        posed.UpdateWorldTransform();
        // The bone under test takes the given angle and the others keep the setup of 0, 90 and 0.
        // For "root" at 200 that is Chain(200, 90, 0).
        var built = new Skeleton(Chain(boneName == "root" ? angle : 0f, boneName == "arm" ? angle : 90f, boneName == "hand" ? angle : 0f));

        // Comparing raw bits tells 0 from -0, which compare equal as floats.
        static int[] Bits(Skeleton s) => s.Bones.SelectMany(b => new[] { b.a, b.b, b.c, b.d, b.worldX, b.worldY }).Select(BitConverter.SingleToInt32Bits).ToArray();
        Assert.Equal(Bits(built), Bits(posed));
    }

    /// <summary>
    /// Goes through the cache and the content folder, unlike the tests that parse inline JSON, so
    /// it depends on the shipped rig keeping these names and this duration.
    /// </summary>
    [Fact]
    public void The_sample_rig_loads_from_content()
    {
        var data = SkeletonDataCache.Get("sample_soldier");
        Assert.True(data.HasAnimation("Run"));
        Assert.Equal(0.8f, data.DurationOf("Die"));
        Assert.NotNull(data.FindEvent("Shoot"));
        Assert.Throws<ArgumentException>(() => SkeletonDataCache.Get("../secrets"));
    }

    /// <summary>
    /// Each rig has a single fault, in the bones, slots, events or the JSON syntax itself. All of
    /// them must surface as InvalidDataException, with the rig's name and the offending detail in
    /// the message.
    /// </summary>
    [Theory]
    [InlineData("""{ "bones": [] }""", "no bones")]
    [InlineData("""{ "bones": [ { "name": "a", "parent": "b" } ] }""", "parent \"b\"")]
    [InlineData("""{ "bones": [ { "name": "a" } ], "slots": [ { "name": "s", "bone": "x" } ] }""", "unknown bone \"x\"")]
    [InlineData("""{ "bones": [ { "name": "a" } ], "animations": { "Run": { "events": [ { "time": 1, "name": "Boom" } ] } } }""", "undeclared event \"Boom\"")]
    [InlineData("""{ "bones": [ { "name": "a" } ] ,, }""", "not valid JSON")]
    public void A_damaged_rig_is_reported_with_what_is_wrong(string json, string expected)
    {
        var e = Assert.Throws<InvalidDataException>(() => SkeletonDataLoader.Parse("broken", json));
        Assert.Contains("broken", e.Message);
        Assert.Contains(expected, e.Message);
    }
}
