/*
 * Drives the hit blink and the flicker frame by frame on a headless host and reads the fill phase
 * they write to a sprite's renderer properties. Character builds a soldier with a fake health
 * component, Record steps the host and notes the phase after each frame, and Shows counts the
 * flashes in that list. The tests raise hits through the fake and compare the recorded phases.
 */
namespace Korvex.Game.Tests.Core.Effects;

[Collection("Engine")]
public class BlinkTests
{
    public BlinkTests() => StaticReset.ResetAll();

    /// <summary>
    /// Stands in for the character's life: tests set IsDead freely and raise either hit event by
    /// hand.
    /// </summary>
    private sealed class Health : Behaviour, IHitNotifier, ICharacterLife
    {
        public event Action<ICharacterLife>? OnPlayerHit;
        public event Action? OnHit;
        public bool IsDead { get; set; }
        public void PlayerHit() => OnPlayerHit?.Invoke(this);
        public void Hit() => OnHit?.Invoke();
    }

    /// <summary>
    /// A renderer with no stored properties counts as phase 0, meaning not filled.
    /// </summary>
    private static float Phase(SpriteRenderer r) => RendererPropertiesStore.PropertiesOf(r)?.GetFloat(RendererProperties.FillPhase) ?? 0f;

    private static (Health health, SpriteRenderer sprite, RendererBlink blink) Character()
    {
        var go = new GameObject("Soldier");
        var health = go.AddComponent<Health>();
        var body = new GameObject("Body");
        body.transform.SetParent(go.transform, false);
        var sprite = body.AddComponent<SpriteRenderer>();
        var blinkGo = new GameObject("Blink");
        // Inactive while it is put together, so that the blink is first enabled with its renderer
        // list already filled.
        blinkGo.SetActive(false);
        blinkGo.transform.SetParent(go.transform, false);
        var blink = blinkGo.AddComponent<RendererBlink>();
        blink.renderAvatars = [sprite];
        blinkGo.SetActive(true);
        return (health, sprite, blink);
    }

    /// <summary>Fill phase each frame for the given number of frames.</summary>
    private static List<float> Record(SpriteRenderer sprite, int frames)
    {
        var phases = new List<float>();
        for (var i = 0; i < frames; i++)
        {
            HeadlessHost.Step();
            phases.Add(Phase(sprite));
        }
        return phases;
    }

    /// <summary>
    /// Counts the changes from zero to above zero: 0, 0.8, 0.8, 0, 0.8 gives 2. A list that starts
    /// above zero counts its first entry.
    /// </summary>
    private static int Shows(List<float> phases) => phases.Where((p, i) => p > 0 && (i == 0 || phases[i - 1] == 0)).Count();

    [Fact]
    public void Hit_on_a_living_character_shows_the_fill_twice_within_the_blink_and_ends_cleared()
    {
        var (health, sprite, blink) = Character();
        HeadlessHost.Step();
        health.PlayerHit();

        var phases = Record(sprite, 30);

        Assert.Equal(2, Shows(phases));
        Assert.Equal(0.8f, phases.Max(), 3);
        Assert.Equal(0f, phases[^1]);
        Assert.False(blink.startBlinking);
        // Adding 1 turns the index into a number of frames: index 5 is the sixth frame, 6 / 60 =
        // 0.1 s. The range below admits frames 6 and 7.
        var firstShow = phases.FindIndex(p => p > 0) + 1;
        Assert.InRange(firstShow / 60f, 0.09f, 0.12f);
        Assert.Equal(Color.white, RendererPropertiesStore.PropertiesOf(sprite)!.GetColor(RendererProperties.FillColor, Color.black));
    }

    [Fact]
    public void Hit_on_a_dead_character_does_not_blink_and_plain_hits_blink_only_when_asked()
    {
        var (health, sprite, blink) = Character();
        HeadlessHost.Step();
        health.IsDead = true;
        health.PlayerHit();
        health.Hit();
        Assert.All(Record(sprite, 30), p => Assert.Equal(0f, p));

        // The flag is changed while the component is off, so that enabling it again picks it up.
        // The character is still dead here, so a plain hit starts a blink regardless of IsDead.
        blink.enabled = false;
        blink.isActiveByHit = true;
        blink.enabled = true;
        health.Hit();
        Assert.True(blink.startBlinking);
    }

    [Fact]
    public void A_following_blink_carries_on_the_toggle_from_where_the_last_stopped()
    {
        var (health, sprite, blink) = Character();
        HeadlessHost.Step();
        health.PlayerHit();
        Record(sprite, 30);
        // The cached phase stays at 0.8 although the sprite itself ends cleared, and the next
        // blink toggles from it.
        Assert.Equal(0.8f, blink.cacheFillPhase, 3);

        health.PlayerHit();
        var phases = Record(sprite, 30);
        // the first toggle of the second blink clears instead of showing
        Assert.Equal(1, Shows(phases));
    }

    [Fact]
    public void Flicker_keeps_toggling_until_disabled_whatever_it_was_told()
    {
        var go = new GameObject("Flicker");
        var sprite = go.AddComponent<SpriteRenderer>();
        var flicker = go.AddComponent<RendererFlicker>();
        flicker.renderAvatars = [sprite];
        flicker.ActiveBlinkRenderer(false, 1);

        // 180 frames are three seconds at 60 a second; skipping 150 looks for a flash in the last
        // half second.
        var phases = Record(sprite, 180);
        Assert.True(Shows(phases) >= 6);
        Assert.Contains(phases.Skip(150), p => p > 0);

        flicker.enabled = false;
        // No frame is stepped in between, so disabling must clear the fill itself.
        Assert.Equal(0f, Phase(sprite));
    }
}
