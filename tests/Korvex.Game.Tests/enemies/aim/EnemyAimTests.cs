/*
 * Checks how EnemyAim moves its bone toward the soldier, holds it near the enemy, turns the enemy
 * and lets the bone go. The constructor registers a players service that returns _soldier, so a
 * test steers the aim by moving that transform. Aimer leaves the enemy and its bone at the origin,
 * which lets distances be read straight from the coordinates.
 */
namespace Korvex.Game.Tests.Enemies.Aim;

[Collection("Engine")]
public class EnemyAimTests
{
    private readonly Transform _soldier;

    public EnemyAimTests()
    {
        StaticReset.ResetAll();
        Debug.ConsoleEnabled = false;
        _soldier = new GameObject("Soldier").transform;
        GameServices.Players = new StandInPlayers(null, () => _soldier);
    }

    private static (EnemyAim aim, Transform bone, Character character) Aimer()
    {
        var root = new GameObject("Enemy");
        var character = root.AddComponent<Character>();
        root.AddComponent<BaseEnemyLogic>();
        var bone = new GameObject("AimBone").transform;
        bone.SetParent(root.transform, false);
        var aimGo = new GameObject("Aim");
        aimGo.transform.SetParent(root.transform, false);
        // The object sleeps while the component is added, so that the bone is already assigned
        // when it wakes.
        aimGo.SetActive(false);
        var aim = aimGo.AddComponent<EnemyAim>();
        aim.bone = bone;
        aimGo.SetActive(true);
        return (aim, bone, character);
    }

    /// <summary>
    /// A share of 0.25 leaves three quarters of the gap: 8 becomes 6, then 4.5, then 3.375. A share
    /// above 1 lands on the soldier without overshooting, and zero or less leaves the bone where it
    /// was.
    /// </summary>
    [Theory]
    [InlineData(0.5f, new[] { 4f, 2f, 1f, 0.5f })]
    [InlineData(0.25f, new[] { 6f, 4.5f, 3.375f })]
    [InlineData(1f, new[] { 0f, 0f })]
    [InlineData(3f, new[] { 0f })]
    [InlineData(0f, new[] { 8f, 8f })]
    [InlineData(-1f, new[] { 8f })]
    public void The_bone_covers_its_share_of_the_remaining_distance_each_frame(float speedAim, float[] distances)
    {
        var (aim, bone, _) = Aimer();
        _soldier.position = new Vector3(8, 0, 0);
        aim.speedAim = speedAim;
        aim.StartAim(false);

        // the first step runs as the aim starts, then one a frame
        var seen = new List<float> { Vector3.Distance(bone.position, _soldier.position) };
        for (var i = 1; i < distances.Length; i++)
        {
            HeadlessHost.Step();
            seen.Add(Vector3.Distance(bone.position, _soldier.position));
        }

        Assert.Equal(distances, seen.Select(d => MathF.Round(d, 3)));
        Assert.True(aim.isAiming);
    }

    [Fact]
    public void A_clamped_bone_stays_within_reach_of_the_core_and_the_enemy_turns_toward_the_soldier()
    {
        var (aim, bone, character) = Aimer();
        aim.isAimBoneClamped = true;
        _soldier.position = new Vector3(-10, 0, 0);
        aim.AimStep();
        // The soldier is 10 units away, so the bone stops at 1.5 on his side. At a distance of 1,
        // below, it reaches him in a single step, so a clamped bone is not eased as a free one is.
        Assert.Equal(new Vector3(-1.5f, 0, 0), bone.position);
        Assert.False(character.IsFacingRight);

        _soldier.position = new Vector3(0, 1, 0);
        aim.AimStep();
        Assert.Equal(new Vector3(0, 1, 0), bone.position);
        // The soldier is level with the enemy on x here, and that tie turns it to the right.
        Assert.True(character.IsFacingRight);
    }

    [Fact]
    public void StopAim_keeps_or_resets_the_bone()
    {
        var (aim, bone, _) = Aimer();
        _soldier.position = new Vector3(8, 0, 0);
        // One step at the default speed covers half of the 8 units, which puts the bone at 4.
        aim.AimStep();
        aim.StopAim(false);
        Assert.Equal(new Vector3(4, 0, 0), bone.position);
        // The aim has already stopped, yet a second stop with a reset must still bring the bone
        // home.
        aim.StopAim(true);
        Assert.Equal(Vector3.Zero, bone.localPosition);
        Assert.False(aim.isAiming);
    }
}
