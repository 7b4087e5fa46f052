/*
 * Measures how far a Gunner travels in 30 steps at full speed, under a slow of half, and after the
 * slow is removed. Walk feeds the movement input itself, with the AI object switched off so that
 * it does not compete.
 */
namespace Korvex.Game.Tests.Enemies;

/// <summary>A paralysing slow on a walking enemy template: its body moves at the slowed rate and is back to full speed after.</summary>
[Collection("Engine")]
public sealed class ParalysisMovementTests : IDisposable
{
    public ParalysisMovementTests() => BulletScene.Build();

    public void Dispose() => StaticReset.ResetAll();

    /// <summary>
    /// The input is given again before every step, and the result is the signed distance along x.
    /// </summary>
    private static float Walk(GameObject enemy, int frames)
    {
        var walk = enemy.GetComponent<EnemyHorizontalMovement>()!;
        var start = enemy.transform.position.X;
        for (var i = 0; i < frames; i++)
        {
            walk.SetHorizontalMove(1f);
            HeadlessHost.Step();
        }
        return enemy.transform.position.X - start;
    }

    [Fact]
    public void A_slow_of_half_halves_the_walk_and_its_end_restores_it()
    {
        var enemy = Templates.Instantiate("enemies/Gunner", new Vector3(0f, 50f, 0f));
        enemy.GetComponentInChildren<AIBrainController>()!.gameObject.SetActive(false);
        // Short unmeasured walks here and after each change keep the speed's settling out of the
        // compared distances.
        Walk(enemy, 5);
        var full = Walk(enemy, 30);
        Assert.True(full > 0.5f, $"walked {full}");

        var slow = enemy.GetComponent<BaseEnemyLogic>()!.enemyTimeScaleControl;
        slow.AddEffect(EnemyTimeScaleType.HitEffectHunterParalyzingBullet, new GameObject("Gun"), 10f, 0.5f, 0f);
        Walk(enemy, 2);
        Assert.Equal(full * 0.5f, Walk(enemy, 30), 2);

        slow.RemoveAllEffect();
        Walk(enemy, 2);
        Assert.Equal(full, Walk(enemy, 30), 2);
    }
}
