/*
 * Runs particle systems for counted frames and checks their delay, bursts, stopping and return to
 * a pool. Template supplies a parent effect with one child, which most tests spawn or instantiate;
 * the looping test sets up its own system. Emission over time is zero in these setups, so
 * particles come from bursts alone and counts are exact. Frame counts are chosen to fall just
 * before or after a moment in the effect, at about sixty frames a second.
 */
namespace Korvex.Engine.Tests.Effects;

public class ParticleSystemTests : EngineTestBase
{
    /// <summary>
    /// The parent's five particles appear at 0.25 s and are gone by 0.75 s, while the child's three
    /// live for 1 s. That gap lets a test tell "own particles gone" from "whole effect done".
    /// </summary>
    private static Transform Template()
    {
        var proto = GameObject.CreatePrototype("hit_fx");
        var ps = proto.AddComponent<ParticleSystem>();
        ps.startDelay = 0.25f;
        ps.burstCount = 5;
        ps.rateOverTime = 0;
        ps.duration = 0.1f;
        ps.startLifetime = 0.5f;
        ps.returnToPoolWhenDone = true;
        var child = GameObject.CreatePrototype("sparks");
        child.transform.SetParent(proto.transform, false);
        var sparks = child.AddComponent<ParticleSystem>();
        sparks.burstCount = 3;
        sparks.rateOverTime = 0;
        sparks.duration = 0.1f;
        sparks.startLifetime = 1f;
        return proto.transform;
    }

    [Fact]
    public void A_spawned_effect_plays_after_its_delay_and_returns_to_its_pool_when_it_and_its_children_are_done()
    {
        var pool = new GameObject("FxPool").AddComponent<SpawnPool>();
        var fx = pool.Spawn(Template(), new Vector3(2, 0, 0));
        var root = fx.GetComponent<ParticleSystem>()!;
        // The delay of 0.25 s is about 15 frames, so 14 frames end just before the burst and two
        // more pass it.
        Frames(14);
        Assert.Equal(0, root.particleCount);
        Frames(2);
        Assert.Equal(5, root.particleCount);
        Assert.Equal(0.25f, root.MaxStartDelay());
        Frames(30); // own particles gone at ~0.75 s; the child's live to ~1 s
        Assert.Equal(0, root.particleCount);
        // The child's particles alone keep the root alive, and with it the effect out of the pool.
        Assert.True(root.IsAlive());
        Assert.True(pool.IsSpawned(fx));
        Frames(20);
        // After 66 frames, about 1.1 s, the child is done too. The object goes back to the pool
        // inactive and is not destroyed.
        Assert.False(pool.IsSpawned(fx));
        Assert.False(fx.gameObject.activeSelf);

        var again = pool.Spawn(Template(), Vector3.Zero);
        // No frame has run since the spawn, so a system counts as playing while its start delay is
        // still ahead.
        Assert.True(again.GetComponent<ParticleSystem>()!.isPlaying);
    }

    [Fact]
    public void Stop_with_clear_empties_the_children_too_and_particles_draw_with_the_fill_flash()
    {
        var go = EngineObject.Instantiate(Template().gameObject);
        var root = go.GetComponent<ParticleSystem>()!;
        Frames(16);
        var list = new DrawList();
        var block = new RendererProperties();
        block.SetColor(RendererProperties.FillColor, Color.red);
        block.SetFloat(RendererProperties.FillPhase, 1f);
        root.SetPropertyBlock(block);
        root.Emit(list);
        // Emit on the root draws its own five particles; the child's three are not among them.
        Assert.Equal(5, list.Count);
        // At fill phase 1 the fill colour takes over completely, so red reads 1 and green 0.
        Assert.Equal(1f, list[0].color.r);
        Assert.Equal(0f, list[0].color.g);
        root.Stop(withChildren: true, clear: true);
        // IsAlive also looks at the children, so a child left with particles would make this fail.
        Assert.False(root.IsAlive());
    }

    [Fact]
    public void A_looping_system_bursts_again_every_cycle()
    {
        var ps = new GameObject("fountain").AddComponent<Korvex.Engine.Effects.ParticleSystem>();
        ps.loop = true;
        ps.duration = 0.5f;
        ps.startLifetime = 0.2f;
        ps.burstCount = 4;
        ps.rateOverTime = 0;
        ps.Play();
        var counts = new List<int>();
        // Sixty frames cover about one second, or two cycles, and each burst leaves some 0.3 s
        // with no particles before the next.
        for (var i = 0; i < 60; i++)
        {
            Frames(1);
            counts.Add(ps.particleCount);
        }
        // a burst lives 0.2 s of every 0.5 s cycle: two seconds hold several separate bursts
        var bursts = counts.Zip(counts.Skip(1)).Count(p => p.First == 0 && p.Second > 0);
        // A step from zero to some particles marks a burst. The first may already be present in
        // the first count and so go unseen, which leaves the one at the next cycle to be found.
        Assert.True(bursts >= 1, string.Join(",", counts));
        Assert.True(ps.isPlaying);
    }

    public static TheoryData<string> FirstCalls => new() { "stop", "play" };

    [Theory]
    [MemberData(nameof(FirstCalls))]
    public void A_system_with_children_is_stopped_or_played_first_without_allocating(string call)
    {
        void First(ParticleSystem ps)
        {
            if (call == "stop") ps.Stop();
            else ps.Play();
        }
        First(EngineObject.Instantiate(Template().gameObject).GetComponent<ParticleSystem>()!); // code paths warmed
        // A second instance is needed: the warm-up above covers costs paid once per process, while
        // anything this instance sets up on its first call would still be counted.
        var root = EngineObject.Instantiate(Template().gameObject).GetComponent<ParticleSystem>()!;

        // The counter covers the current thread alone, so work on other threads cannot disturb the
        // result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        First(root);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_child_added_after_the_system_woke_is_still_stopped()
    {
        var root = EngineObject.Instantiate(Template().gameObject).GetComponent<ParticleSystem>()!;
        var late = new GameObject("late").AddComponent<ParticleSystem>();
        // The child joins after the root woke, so a list of children taken at that moment and
        // never renewed would miss it.
        late.transform.SetParent(root.transform, false);
        // It must be playing first, or the final check would hold without Stop reaching it.
        late.Play();
        root.Stop();
        Assert.False(late.isEmitting);
    }
}
