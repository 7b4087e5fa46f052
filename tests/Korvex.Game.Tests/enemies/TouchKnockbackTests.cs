/*
 * Places a soldier template half a unit from a Gunner template, lets engine steps bring about the
 * touch, then reads the speed and distance it gives him. One test covers the direction and size of
 * the push; the other shows that post-damage immunity stops both damage and push. Enemy switches
 * the AI object off, so the contact comes from where the two were placed.
 */
namespace Korvex.Game.Tests.Enemies;

/// <summary>The soldier template touching an enemy template's body: the hit pushes him away by the enemy's knock-back force.</summary>
[Collection("Engine")]
public sealed class TouchKnockbackTests : IDisposable
{
    public TouchKnockbackTests() => BulletScene.Build();

    public void Dispose() => StaticReset.ResetAll();

    private static (PlayerHealth soldier, PlatformerBody body) Soldier()
    {
        var go = Templates.Instantiate("soldiers/Soldier", new Vector3(0f, -0.6f, 0f));
        var health = go.GetComponent<PlayerHealth>()!;
        health.InitDefensiveStat(new DefensiveStat(100000, 0f, 0f));
        return (health, go.GetComponent<PlatformerBody>()!);
    }

    private static DamageOnTouch Enemy(float x, bool jumpOnHit = false)
    {
        var go = Templates.Instantiate("enemies/Gunner", new Vector3(x, 0f, 0f));
        var logic = go.GetComponent<BaseEnemyLogic>()!;
        logic.isJumpOnHit = jumpOnHit;
        go.GetComponentInChildren<AIBrainController>()!.gameObject.SetActive(false); // it only stands there
        return go.GetComponent<DamageOnTouch>()!;
    }

    [Theory]
    [InlineData(-0.5f, false, 12f, 3f)]  // the push-back force, away from an enemy on the left
    [InlineData(0.5f, false, -12f, 3f)]  // and from one on the right
    [InlineData(-0.5f, true, 2f, 10f)]   // a jump-on-hit enemy throws him up instead
    public void A_touch_pushes_the_soldier_away_by_the_enemys_knockback_force(float enemyX, bool jumpOnHit, float vx, float vy)
    {
        var (soldier, body) = Soldier();
        var touch = Enemy(enemyX, jumpOnHit);
        var startX = body.transform.position.X;
        // Stops on the step that first costs health, so the speed is read before later steps can
        // change it.
        for (var i = 0; i < 10 && soldier.CurrentHealth == soldier.MaximumHealth; i++) HeadlessHost.Step();
        Assert.True(soldier.CurrentHealth < soldier.MaximumHealth, "the touch never hit");
        // The force's x is held without a side: 12 pushes at 12 from an enemy at -0.5 and at -12
        // from one at 0.5.
        Assert.Equal(new Vector2(MathF.Abs(vx), vy), touch.DamageCausedKnockbackForce);
        Assert.Equal(vx, body.Speed.X, 0.01f);
        // With the enemy switched off, no second touch can add to the drift measured below.
        touch.gameObject.SetActive(false);
        for (var i = 0; i < 20; i++) HeadlessHost.Step();
        var moved = body.transform.position.X - startX;
        Assert.True(MathF.Sign(moved) == MathF.Sign(vx) && MathF.Abs(moved) > MathF.Abs(vx) * 0.05f, $"moved {moved}");
    }

    [Fact]
    public void A_soldier_immune_after_a_hit_is_not_pushed_again()
    {
        var (soldier, body) = Soldier();
        // Immunity must be on before the steps begin, or the first touch could already hurt him.
        soldier.EnablePostDamageImmune();
        Enemy(-0.5f);
        for (var i = 0; i < 10; i++) HeadlessHost.Step();
        Assert.Equal(soldier.MaximumHealth, soldier.CurrentHealth);
        Assert.True(MathF.Abs(body.Speed.X) < 0.01f, $"pushed to {body.Speed.X}");
    }
}
