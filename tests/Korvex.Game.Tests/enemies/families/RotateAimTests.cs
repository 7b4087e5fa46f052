namespace Korvex.Game.Tests.Enemies.Families;

/// <summary>The aiming families' brain step: the aim bone follows the soldier while the state lasts and stands back where it was after.</summary>
[Collection("Engine")]
public sealed class RotateAimTests : IDisposable
{
    public RotateAimTests() => BulletScene.Build();

    public void Dispose() => StaticReset.ResetAll();

    [Theory]
    [InlineData("enemies/Fireman")]
    [InlineData("enemies/BazookaRolling")]
    public void The_aim_runs_while_the_state_lasts_and_its_bone_goes_back_after(string template)
    {
        AiFixtures.Soldier(new Vector3(-6f, 3f, 0));
        var enemy = Templates.Instantiate(template, Vector3.Zero).GetComponent<AimingEnemyLogic>()!;
        enemy.Spawn();
        // the brain stands still: the test enters and leaves the state
        foreach (var brain in enemy.GetComponentsInChildren<AIBrain>()) brain.BrainActive = false;
        var bone = enemy._aimBone!;
        var rest = bone.localPosition;
        var step = enemy.GetComponentInChildren<AIActionRotateAim>()!;

        step.OnEnterState();
        for (var i = 0; i < 30; i++) HeadlessHost.Step();
        Assert.NotNull(enemy._IErotateAim);
        Assert.NotEqual(rest, bone.localPosition);

        step.OnExitState();
        Assert.Null(enemy._IErotateAim);
        Assert.Equal(rest, bone.localPosition);
        for (var i = 0; i < 10; i++) HeadlessHost.Step();
        Assert.Equal(rest, bone.localPosition);

        // the brain starts the aim at every state change: once warm, starting and stopping it makes nothing
        var before = GC.GetAllocatedBytesForCurrentThread();
        step.OnEnterState();
        step.OnExitState();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // and the aim started again runs from its start as the first one did
        step.OnEnterState();
        for (var i = 0; i < 30; i++) HeadlessHost.Step();
        Assert.NotEqual(rest, bone.localPosition);
    }
}
