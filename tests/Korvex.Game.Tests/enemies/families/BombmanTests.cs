/*
 * Runs one bombman through three lives by switching its object off and on, and checks in each that
 * the brain is paused on enabling, still paused 0.1 s before PauseOnEnable runs out, and awake 0.1
 * s after it. The loop reuses the one copy that Bombman() makes, so each pass starts from the
 * state the last one left.
 */
namespace Korvex.Game.Tests.Enemies.Families;

/// <summary>The bombman's brain rests half a second each time it comes on, a pooled life as the first.</summary>
public sealed class BombmanTests : RunFixture
{
    private static (BombmanLogic bombman, AIBrain brain) Bombman()
    {
        var go = GameObject.CreatePrototype("Bombman");
        go.AddComponent<Character>();
        go.AddComponent<EnemyHorizontalMovement>();
        go.AddComponent<BombmanLogic>();
        var brainGo = GameObject.CreatePrototype("Brain");
        brainGo.transform.SetParent(go.transform, false);
        brainGo.AddComponent<AIBrain>();
        var bombman = EngineObject.Instantiate(go).GetComponent<BombmanLogic>()!;
        return (bombman, bombman.GetComponentInChildren<AIBrain>()!);
    }

    [Fact]
    public void Each_life_rests_the_brain_half_a_second_and_a_pooled_life_makes_nothing()
    {
        AiFixtures.Soldier(new Vector3(-10f, 0f, 0f));
        var (bombman, brain) = Bombman();
        for (var life = 0; life < 3; life++)
        {
            Assert.True(brain.IsPaused, $"life {life}: the brain did not rest as it came on");
            Seconds(BombmanLogic.PauseOnEnable - 0.1f);
            Assert.True(brain.IsPaused, $"life {life}: the rest ended early");
            Seconds(0.2f);
            Assert.False(brain.IsPaused, $"life {life}: the brain never woke");
            // back from the pool: the next life rests its whole half second again
            bombman.gameObject.SetActive(false);
            var before = GC.GetAllocatedBytesForCurrentThread();
            bombman.gameObject.SetActive(true);
            var made = GC.GetAllocatedBytesForCurrentThread() - before;
            // The enabling at the end of life 0 is the first one after a switch-off and may
            // allocate; the ones after lives 1 and 2 must not.
            if (life > 0) Assert.Equal(0, made);
        }
    }
}
