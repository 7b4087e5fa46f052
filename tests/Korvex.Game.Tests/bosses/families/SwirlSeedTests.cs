/*
 * Covers SwirlSeed's parts one at a time: the touch that dizzies the soldier, the body animations,
 * the string drawn between two bullets and the raycast beam. `Boss`, `Pair`, `Beam` and `Wall`
 * build just what a test needs in the scene made by the constructor, and `Dispose` resets the
 * static state they share. Time passes only when a test steps the engine, so several tests step a
 * frame or two before they look.
 */
using Korvex.Game.Bosses.Families.SwirlSeed;
namespace Korvex.Game.Tests.Bosses.Families;

/// <summary>SwirlSeed's dizzying touch and closing body, its string-bullet pairs, and the raycast beam.</summary>
[Collection("Engine")]
public sealed class SwirlSeedTests : IDisposable
{
    public SwirlSeedTests() => BulletScene.Build();

    /// <summary>
    /// The test framework makes a new instance for each test, so this runs after every one and
    /// keeps pools and other statics from reaching the next.
    /// </summary>
    public void Dispose() => StaticReset.ResetAll();

    private static BossSwirlSeedLogic Boss() =>
        Korvex.Engine.Assets.Templates.Instantiate("enemies/SwirlSeed", new Vector3(5f, 3f, 0f)).GetComponent<BossSwirlSeedLogic>()!;

    [Fact]
    public void A_second_touch_while_dizzy_changes_nothing_for_the_soldier_but_plays_the_hit_sound_again()
    {
        var boss = Boss();
        var audio = RecordingAudioBackend.Install(boss._sound_hitPlayer);
        SoldierBodyFixture.Floor(0f);
        var s = new SoldierBodyFixture(new Vector2(0, 0.02f));
        var debuffs = s.Go.AddComponent<CharacterDebuffController>();
        s.Step(2);
        var body = s.Go.GetComponent<BoxCollider2D>()!;

        boss.OnTriggerEnter2D(body);
        s.Step(60);
        boss.OnTriggerEnter2D(body);
        // Dizziness halves the speed from 6 to 3. A second one stacked on top would show as 1.5.
        Assert.Equal(3f, s.Walk.MovementSpeed, 3);
        Assert.Equal(2, audio.Played.Count(c => c == boss._sound_hitPlayer));

        // the first dizziness's 3 s end it: the second touch started none of its own
        s.Step(125);
        // 60 + 125 = 185 steps have passed since the first touch, just over 3 s. Had the second
        // touch restarted the time, the soldier would stay dizzy until step 240.
        Assert.False(debuffs.CharacterDizzy.GotDebuffed);
        Assert.Equal(6f, s.Walk.MovementSpeed, 3);
    }

    [Fact]
    public void A_touch_by_anything_but_the_soldier_does_nothing()
    {
        var boss = Boss();
        var audio = RecordingAudioBackend.Install(boss._sound_hitPlayer);
        var other = new GameObject("Crate") { layer = LayerMask.NameToLayer("Enemies") };
        // The crate carries a debuff controller of its own, so it stays undizzied because it is
        // not the soldier and not for want of the component.
        var debuffs = other.AddComponent<CharacterDebuffController>();
        boss.OnTriggerEnter2D(other.AddComponent<BoxCollider2D>());
        Assert.Empty(audio.Played);
        Assert.False(debuffs.CharacterDizzy.GotDebuffed);
    }

    [Theory]
    [InlineData("Run", true)]
    [InlineData("Idle", false)]
    [InlineData("RunStop", false)]
    public void Death_closes_a_running_body_and_keeps_an_idle_or_closing_one(string playing, bool closes)
    {
        var boss = Boss();
        var spine = boss._bossSpine!;
        var state = spine.Skeleton!.AnimationState!;
        // The animation is set by hand on the body track, so each case starts from a known one.
        state.SetAnimation(EnemyBaseSpine.TrackBody, playing, true);
        spine.CloseBodyForDeath();
        var current = state.GetCurrent(EnemyBaseSpine.TrackBody)!;
        Assert.Equal(closes ? "RunStop" : playing, current.Animation!.Name);
        // The closing is not left as the last pose: `Idle` is queued behind `RunStop`.
        if (closes) Assert.Equal("Idle", current.Next!.Animation!.Name);
        // The flag is set in all three cases, also when the animation is left as it was.
        Assert.True(spine.IsRunningSpecificAnim);
    }

    [Fact]
    public void Opening_the_body_shows_its_effect_when_the_run_stop_ends()
    {
        var boss = Boss();
        // The effect is hidden first, so its later appearance can only come from the opening.
        boss.ToggleFx(false);
        // the first opening comes mid-fight: it allocates nothing either
        var first = GC.GetAllocatedBytesForCurrentThread();
        boss.PlayAnimOpenBody();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - first);
        HeadlessHost.Step();
        Assert.False(boss._fxObj!.activeSelf);
        // With the step above this makes 31 frames, about half a second, by which time `RunStop`
        // has given way to `Idle`.
        for (var i = 0; i < 30; i++) HeadlessHost.Step();
        Assert.True(boss._fxObj.activeSelf);
        Assert.Equal("Idle", boss._bossSpine!.Skeleton!.AnimationState!.GetCurrent(EnemyBaseSpine.TrackBody)!.Animation!.Name);

        // every later opening (one a visit of its state) shows the effect again and allocates nothing
        boss.ToggleFx(false);
        var before = GC.GetAllocatedBytesForCurrentThread();
        boss.PlayAnimOpenBody();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        for (var i = 0; i < 31; i++) HeadlessHost.Step();
        Assert.True(boss._fxObj.activeSelf);
    }

    private static (GameObject pair, BulletStringLineBossSwirlSeed line, LineRenderer renderer) Pair()
    {
        var pair = Korvex.Engine.Assets.Templates.Instantiate("enemies/bullets/StringBulletPair", new Vector3(2f, 2f, 0f));
        var line = pair.GetComponent<BulletStringLineBossSwirlSeed>()!;
        return (pair, line, line._lineRenderer!);
    }

    [Fact]
    public void A_string_follows_its_two_bullets()
    {
        var (_, line, renderer) = Pair();
        HeadlessHost.Step();
        HeadlessHost.Step();
        Assert.True(renderer.enabled);
        // Only the end bullet moves, which shows that point 1 follows it while point 0 stays with
        // the start.
        line._endLine!.localPosition = new Vector3(1.5f, 0.4f, 0f);
        HeadlessHost.Step();
        Assert.Equal(line._startLine!.localPosition, renderer.GetPosition(0));
        Assert.Equal(new Vector3(1.5f, 0.4f, 0f), renderer.GetPosition(1));
    }

    [Fact]
    public void A_strings_collider_lies_along_the_line_in_the_pairs_own_space()
    {
        var (pair, line, _) = Pair();
        // The pair is moved well away from the origin, so a collider built from world positions
        // would miss the local ones compared.
        pair.transform.position = new Vector3(9f, -3f, 0f);
        HeadlessHost.Step();
        HeadlessHost.Step();
        AssertColliderOnBullets(line);
        // a pair back from the pool, its line folded by the last reset, builds its collider on the bullets again
        line._endLine!.gameObject.SetActive(false);
        // This step lets the string notice its missing bullet and fold. Without it the pair would
        // come back with its line still stretched and the rebuild would go untested.
        HeadlessHost.Step();
        pair.SetActive(false);
        pair.SetActive(true);
        HeadlessHost.Step();
        HeadlessHost.Step();
        AssertColliderOnBullets(line);
    }

    private static void AssertColliderOnBullets(BulletStringLineBossSwirlSeed line)
    {
        var points = line._colliderFollowLine!.ColliderPoints!;
        Assert.Equal(new Vector2(line._startLine!.localPosition.X, line._startLine.localPosition.Y), points[0]);
        Assert.Equal(new Vector2(line._endLine!.localPosition.X, line._endLine.localPosition.Y), points[1]);
        // A folded line has both ends on the first bullet, so equal points would mean the collider
        // was built before the line was stretched again.
        Assert.NotEqual(points[0], points[1]);
    }

    [Fact]
    public void A_string_whose_second_bullet_is_released_vanishes_the_next_frame_until_it_is_enabled_again()
    {
        var (pair, line, renderer) = Pair();
        HeadlessHost.Step();
        HeadlessHost.Step();
        line._endLine!.gameObject.SetActive(false);
        HeadlessHost.Step();
        Assert.False(renderer.enabled);
        // The end is folded onto the start, so the line has no length even apart from its renderer
        // being off.
        Assert.Equal(line._startLine!.localPosition, renderer.GetPosition(1));

        // Bringing the bullet back is not enough, even after three frames; only switching the
        // whole pair off and on restores the string.
        line._endLine.gameObject.SetActive(true);
        for (var i = 0; i < 3; i++) HeadlessHost.Step();
        Assert.False(renderer.enabled);

        pair.SetActive(false);
        pair.SetActive(true);
        HeadlessHost.Step();
        HeadlessHost.Step();
        Assert.True(renderer.enabled);
    }

    private static LaserRaycast Beam()
    {
        var emitter = new GameObject("Emitter");
        var sprite = new GameObject("Beam");
        sprite.transform.SetParent(emitter.transform, false);
        // The width of 0.4 differs from 1 so that a test can see the beam change its y scale and
        // leave x alone.
        sprite.transform.localScale = new Vector3(0.4f, 1f, 1f);
        var laser = emitter.AddComponent<LaserRaycast>();
        laser._laser = sprite.transform;
        return laser;
    }

    private static GameObject Wall(float y)
    {
        var go = new GameObject("Wall") { layer = LayerMask.NameToLayer("Platforms") };
        // The box is 1 high and centred half a unit up, so its lower face lies exactly at `y`:
        // `Wall(10f)` spans 10 to 11.
        go.transform.position = new Vector3(0f, y + 0.5f, 0f);
        go.AddComponent<BoxCollider2D>().size = new Vector2(4f, 1f);
        return go;
    }

    [Fact]
    public void A_hit_10_units_away_gives_the_beam_a_y_scale_of_5_and_reports_the_point()
    {
        var laser = Beam();
        Wall(10f);
        Vector3? hit = null;
        laser._OnHit.AddListener(p => hit = p);
        HeadlessHost.Step();
        laser.StartShoot();
        // The y scale is half the distance: 10 / 2 = 5.
        Assert.Equal(new Vector3(0.4f, 5f, 1f), laser._laser!.localScale);
        Assert.Equal(new Vector3(0f, 10f, 0f), hit);
    }

    [Fact]
    public void The_beam_follows_the_emitters_turn()
    {
        var laser = Beam();
        var wall = new GameObject("Side") { layer = LayerMask.NameToLayer("Platforms") };
        wall.transform.position = new Vector3(-6.5f, 0f, 0f);
        wall.AddComponent<BoxCollider2D>().size = new Vector2(1f, 4f);
        // A quarter turn points the beam from up to left. The wall's near face is at -6.5 + 0.5 =
        // -6, so the distance of 6 gives a scale of 3.
        laser.transform.localEulerAngles = new Vector3(0f, 0f, 90f);
        HeadlessHost.Step();
        laser.StartShoot();
        Assert.Equal(3f, laser._laser!.localScale.Y, 3);
    }

    [Fact]
    public void A_beam_with_nothing_in_reach_keeps_its_last_length()
    {
        var laser = Beam();
        var wall = Wall(10f);
        HeadlessHost.Step();
        laser.StartShoot();
        wall.transform.position = new Vector3(0f, 40f, 0f);
        HeadlessHost.Step();
        var hits = 0;
        // The listener is added after the first shot, so it counts only what the next length
        // update reports.
        laser._OnHit.AddListener(_ => hits++);
        // With the wall at 40 the ray finds nothing: the scale stays 5 from the hit at 10 and no
        // point is reported.
        laser.SetLaserLength();
        Assert.Equal(5f, laser._laser!.localScale.Y);
        Assert.Equal(0, hits);
        laser.StopShoot();
        Assert.False(laser._laser.gameObject.activeSelf);
    }
}
