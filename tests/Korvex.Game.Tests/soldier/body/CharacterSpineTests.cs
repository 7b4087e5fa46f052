/*
 * Checks which body animation the soldier's spine component plays for idling, running, backing
 * away and dying, and when the end of the death animation leads to the revive check. Soldier sets
 * up a body on a floor with a real skeleton under it, and the tests drive it with held keys or
 * PlayDie while stepping the fixture. Expected times come from the skeleton's own data, not from
 * fixed numbers. Static state is reset before each test, which also drops handlers left on
 * InGameEvent.
 */
namespace Korvex.Game.Tests.Soldier.Body;

[Collection("Engine")]
public class CharacterSpineTests
{
    public CharacterSpineTests() => StaticReset.ResetAll();

    /// <summary>
    /// The model is initialised and set as CharacterModel before the spine component is added, and
    /// the animation names are set before the first step. A null aim target leaves the facing to
    /// the movement keys until a test supplies one.
    /// </summary>
    private static (SoldierBodyFixture s, CharacterSpine spine) Soldier()
    {
        SoldierBodyFixture.Floor(0f);
        var s = new SoldierBodyFixture(new Vector2(0, 0.02f));
        var model = new GameObject("Model");
        model.transform.SetParent(s.Go.transform, false);
        model.transform.localScale = new Vector3(-1, 1, 1);
        var anim = model.AddComponent<SkeletonAnimation>();
        anim.rig = "soldier_brawler";
        anim.Initialize(false);
        s.Character.CharacterModel = model;
        var spine = s.Go.AddComponent<CharacterSpine>();
        spine.animCharIdle = "Idle";
        spine.animCharRun = "Run";
        spine.animCharRunBack = "RunBack";
        spine.animCharDie = "Die";
        spine.animCharAim = "Aim";
        spine.aimTargetSource = () => null;
        return (s, spine);
    }

    [Fact]
    public void The_revive_check_comes_a_fifth_of_a_second_after_the_death_animation_ends()
    {
        var (s, spine) = Soldier();
        s.Step(5);
        // Game time does not go below zero, so -1 marks an event that has not come yet.
        var asked = -1f;
        InGameEvent.OnCharacterCheckToRevive += () => asked = Time.time;
        var ended = -1f;
        spine.OnComplete += e => { if (e.Animation.Name == "Die") ended = Time.time; };
        var start = Time.time;
        // the health's death marks the character dead first
        s.Character.ConditionState.ChangeState(CharacterConditions.Dead);
        spine.PlayDie();
        // Half a second in, the death animation must still be running, so an early check would
        // show here.
        s.Step(30);
        Assert.True(asked < 0f, "the revive check came before the death animation ended");
        s.StepUntil(() => asked >= 0f, 200);

        var duration = spine.SkeletonAnimation!.SkeletonData!.DurationOf("Die");
        // The end is noticed on a frame, so it can lag the exact duration slightly; one decimal
        // place allows for that.
        Assert.Equal(start + duration, ended, 1);
        Assert.Equal(ended + 0.2f, asked, 2);
        Assert.Equal(CharacterConditions.Dead, s.Character.ConditionState.CurrentState);
    }

    [Fact]
    public void A_second_death_while_the_death_animation_plays_still_ends_in_the_revive_check()
    {
        var (s, spine) = Soldier();
        s.Step(5);
        var asked = 0;
        InGameEvent.OnCharacterCheckToRevive += () => asked++;
        s.Character.ConditionState.ChangeState(CharacterConditions.Dead);
        spine.PlayDie();
        // A third of a second, shorter than the half second that the test above shows to be within
        // the animation.
        s.Step(20);
        // killed again half-way (a touch on a body some heal had raised): the tracks are cleared and the death plays anew
        spine.PlayDie();
        Assert.Equal("Die", spine.SkeletonAnimation!.AnimationState!.GetCurrent(CharacterSpine.TRACK_BODY)?.Animation?.Name);
        s.StepUntil(() => asked > 0, 300);
        // One more second gives a check left over from the first death time to arrive; it would
        // make the count 2.
        s.Step(60);
        Assert.Equal(1, asked);
    }

    [Fact]
    public void Walking_forward_runs_backward_runs_back_and_the_same_name_never_restarts()
    {
        var (s, spine) = Soldier();
        s.Step(3);
        Assert.Equal("Idle", spine.currentAnimation);
        var state = spine.SkeletonAnimation!.AnimationState!;
        // Playing an animation anew would put a new entry on the track, so seeing the same entry
        // proves that the second call changed nothing.
        var idleEntry = state.GetCurrent(0);
        spine.PlayAnimIdle();
        Assert.Same(idleEntry, state.GetCurrent(0));

        s.Keys.Hold(Korvex.Engine.Input.Key.Right);
        s.Step(5);
        Assert.True(s.Character.IsFacingRight);
        Assert.Equal("Run", spine.currentAnimation);

        // a target to the right keeps the soldier facing right while it walks left
        spine.aimTargetSource = () => s.Go.transform;
        // Right is released first so that only Left is held. The soldier then moves left while
        // still facing right, and that mismatch is what selects RunBack.
        s.Keys.Release(Korvex.Engine.Input.Key.Right);
        s.Keys.Hold(Korvex.Engine.Input.Key.Left);
        s.Step(5);
        Assert.True(s.Character.IsFacingRight);
        Assert.Equal("RunBack", spine.currentAnimation);
    }
}
