/*
 * Checks where a world health bar stands, how much of it is filled, when it shows and what its
 * level label reads. Spawn makes a character from a content template, then a test changes its
 * health or transform and looks at the bar. Where no Frames or Seconds call lies between the
 * change and the check, the change itself must update the bar; elsewhere a frame may do it. The
 * first class works mostly with lone characters, the second with the soldier of a started
 * campaign.
 */
using WaveLevel = Korvex.Game.Core.Run.Level;
namespace Korvex.Game.Tests.Hud;

/// <summary>The world health bars the soldier, the enemies and the bosses carry over their heads.</summary>
public sealed class MMHealthBarCustomTests : RunFixture
{
    /// <summary>
    /// The null-forgiving marks check nothing at run time: a template without one of the components
    /// gives a null here, which the template test below relies on to report a missing bar.
    /// </summary>
    private static (CharacterHealth health, MMHealthBarCustom bar) Spawn(string template, Vector3 at = default)
    {
        var go = Korvex.Engine.Assets.Templates.Instantiate(template, at);
        return (go.GetComponent<CharacterHealth>()!, go.GetComponent<MMHealthBarCustom>()!);
    }

    private static SpriteRenderer Fill(MMHealthBarCustom bar) => bar._foregroundBar!;

    /// <summary>
    /// Takes the position as the sprite's middle and goes back half its width: a middle of 10 and a
    /// width of 2 give 9. Scale is not counted.
    /// </summary>
    private static float LeftEdge(SpriteRenderer r) => r.transform.position.X - r.size.X * 0.5f;

    /// <summary>
    /// Finds the cases by searching the template files for the quoted component names, so a new
    /// character template with health is tested without being listed here. The names come out as
    /// Spawn takes them, such as "enemies/Gunner".
    /// </summary>
    public static TheoryData<string> Templates_with_health()
    {
        var data = new TheoryData<string>();
        foreach (var dir in new[] { "enemies", "soldiers" })
            foreach (var file in Directory.GetFiles(Path.Combine(AppPaths.ContentDirectory, "templates", dir), "*.json"))
            {
                var text = File.ReadAllText(file);
                if (text.Contains("\"EnemyHealth\"") || text.Contains("\"PlayerHealth\"")) data.Add(dir + "/" + Path.GetFileNameWithoutExtension(file));
            }
        return data;
    }

    [Theory]
    [MemberData(nameof(Templates_with_health))]
    public void Every_character_template_carries_a_bar_above_its_head_drawn_from_the_atlas(string template)
    {
        var (health, bar) = Spawn(template);
        Assert.NotNull(health);
        Assert.True(bar is not null, $"{template} has no health bar");
        Assert.NotNull(bar!._progressBar);
        Assert.NotNull(bar._foregroundBar);
        Assert.True(bar._foregroundBar!.transform.IsChildOf(bar._progressBar!.transform), "the fill must hide with its bar");
        // The true argument takes in inactive children as well, since a bar may be hidden right
        // after its character is made.
        var sprites = bar._progressBar.GetComponentsInChildren<SpriteRenderer>(true).Select(r => r.sprite).ToArray();
        Assert.Contains("ui/bar_back", sprites);
        Assert.Contains("ui/bar_fill", sprites);
        var box = health.GetComponent<Korvex.Engine.Physics.BoxCollider2D>();
        // The body's top is the collider's centre plus half its height: an offset of 1 and a
        // height of 2 give 2. Without a collider the bar only has to be above 0.
        var top = box is null ? 0f : box.offset.Y + box.size.Y * 0.5f;
        Assert.True(bar.HealthBarOffset.Y > top, $"{template}'s bar at {bar.HealthBarOffset.Y} is not above its body (top {top})");
    }

    [Theory]
    [InlineData("enemies/Gunner")]
    [InlineData("enemies/Tank")]
    [InlineData("soldiers/Soldier")]
    public void The_fill_follows_damage_and_healing_and_empties_toward_its_left_end(string template)
    {
        var (health, bar) = Spawn(template, new Vector3(10f, 2f, 0f));
        // With 200 as the full health, a hit of 50 leaves 150, or 0.75, and healing 25 gives 175,
        // or 0.875.
        health.SetAllHealth(200);
        Frames(1);
        var fill = Fill(bar);
        var full = fill.size.X;
        // Kept from the full bar: as the fill narrows its middle has to shift left by half the
        // lost width, or this edge would move.
        var left = LeftEdge(fill);
        Assert.Equal(1f, bar.FillAmount);

        health.Damage(50L);
        Frames(1);
        Assert.Equal(0.75f, bar.FillAmount, 3);
        Assert.Equal(full * 0.75f, fill.size.X, 3);
        Assert.Equal(left, LeftEdge(fill), 3);

        // No frame runs after healing, so the heal itself has to resize the fill.
        health.HealByAmountHP(25);
        Assert.Equal(0.875f, bar.FillAmount, 3);
        Assert.Equal(full * 0.875f, fill.size.X, 3);

        // Healing far beyond the maximum must stop at the full width and not stretch the fill past
        // it.
        health.HealByAmountHP(1000);
        Assert.Equal(full, fill.size.X, 3);
    }

    [Fact]
    public void A_turned_enemy_keeps_its_bar_upright_emptying_toward_the_left()
    {
        var (health, bar) = Spawn("enemies/Gunner", new Vector3(10f, 2f, 0f));
        health.SetAllHealth(100);
        // A negative x scale mirrors the owner's children too, so the bar has to undo it to keep
        // emptying toward the left.
        health.transform.localScale = new Vector3(-1f, 1f, 1f);
        health.Damage(60L);
        Frames(1);
        var back = bar._progressBar!.transform.Find("Back")!.GetComponent<SpriteRenderer>()!;
        // The back's left end is half its width from the middle, so the fill must start within the
        // leftmost tenth. With 40 of 100 health left, a mirrored fill as wide as the back when
        // full would start right of the middle.
        Assert.True(LeftEdge(Fill(bar)) < back.transform.position.X - back.size.X * 0.4f, "the fill's left end left the bar's left end");
        Assert.Equal(health.transform.position + bar.HealthBarOffset, bar._progressBar.transform.position);
    }

    /// <summary>
    /// These words pick a case in the test's switch. "still" matches none, so nothing is changed
    /// and the bar is checked where it already stood.
    /// </summary>
    public static TheoryData<string> Owner_changes() => new() { "moves", "turns", "flips", "offset", "bar moved by hand", "still" };

    [Theory]
    [MemberData(nameof(Owner_changes))]
    public void A_shown_bar_follows_every_change_of_its_owner_upright_and_is_left_alone_while_nothing_moves(string change)
    {
        // a turret: a body that stands where it is put
        var (health, bar) = Spawn("enemies/Turret", new Vector3(10f, 2f, 0f));
        health.SetAllHealth(100);
        // Keeps the bar up without a hit, so the display time cannot hide it during the test.
        bar.AlwaysVisible = true;
        bar.ShowProgressBar(true);
        Frames(2);
        Assert.True(bar.IsShown);
        var owner = health.transform;
        var shown = bar._progressBar!.transform;
        switch (change)
        {
            case "moves": owner.position = new Vector3(-3f, 5f, 0f); break;
            case "turns": owner.eulerZ = 30f; break;
            case "flips": owner.localScale = new Vector3(-1f, 1f, 1f); break;
            case "offset": bar.HealthBarOffset = new Vector3(0.5f, 3f, 0f); break;
            case "bar moved by hand": shown.position = Vector3.Zero; break;
        }
        Frames(1);
        // Worked out after the change, so it uses the new position or offset. Moving the bar by
        // hand changes neither, and the bar must return to its old place.
        var want = bar.transform.position + bar.HealthBarOffset;
        Assert.True(Vector3.Distance(want, shown.position) < 1e-4f, $"the bar at {shown.position}, not {want}");
        Assert.Equal(0f, shown.eulerZ, 3);
        Assert.True(shown.lossyScale.X > 0, "the bar is mirrored with its owner");
        // Read once the bar has settled; any placement during the next frame would count as later
        // than this mark, even one that writes the same position.
        var clock = Transform.PlacementClock;
        Frames(1);
        Assert.False(shown.PlacedSince(clock), "the bar was placed again with nothing moved");
    }

    public static TheoryData<string> Hits_on_a_shown_bar() => new() { "turned", "still", "hidden and turned" };

    [Theory]
    [MemberData(nameof(Hits_on_a_shown_bar))]
    public void A_hit_places_the_bar_over_its_owner_at_once_and_a_still_shown_bar_is_left_alone(string before)
    {
        var (health, bar) = Spawn("enemies/Gunner", new Vector3(10f, 2f, 0f));
        health.SetAllHealth(100);
        Frames(1);
        // The first hit brings the bar up, so the second one meets a bar that is already shown,
        // unless the case hides it.
        health.Damage(10L);
        Frames(1);
        Assert.True(bar.IsShown);
        var owner = health.transform;
        var shown = bar._progressBar!.transform;
        // Hidden before the turn, so the bar is out of place when the next hit shows it, and that
        // hit must put it right.
        if (before == "hidden and turned") bar.ShowProgressBar(false);
        // the bar hangs under its owner: a turn carries it off its place above the owner
        if (before != "still") owner.eulerZ = 30f;
        // Taken just before the hit, so that in the "still" case only a placement made by the hit
        // itself can fail the check.
        var clock = Transform.PlacementClock;
        health.Damage(10L);
        Assert.True(bar.IsShown);
        // no frame between: the bar stands over the owner right after the hit
        Assert.True(Vector3.Distance(owner.position + bar.HealthBarOffset, shown.position) < 1e-4f, $"the bar at {shown.position}");
        Assert.Equal(0f, shown.eulerZ, 3);
        if (before == "still") Assert.False(shown.PlacedSince(clock), "a still bar was placed again by a hit");
    }

    [Fact]
    public void An_ordinary_enemys_bar_shows_after_a_hit_and_hides_again_and_at_death()
    {
        var (health, bar) = Spawn("enemies/Gunner");
        health.SetAllHealth(100);
        Frames(1);
        Assert.False(bar.IsShown);

        health.Damage(10L);
        Assert.True(bar.IsShown);
        // Taking the display time as 1, the hits come at 0 and 0.5. At 1.25 the first hit's time
        // is over but the second's lasts until 1.5, so the bar is still up; at 1.75 it is gone.
        Seconds(bar.DisplayDurationOnHit * 0.5f);
        health.Damage(10L); // a new hit keeps it up for the whole time again
        Seconds(bar.DisplayDurationOnHit * 0.75f);
        Assert.True(bar.IsShown);
        Seconds(bar.DisplayDurationOnHit * 0.5f);
        Assert.False(bar.IsShown);

        // Healing shows the bar for a while just as a hit does.
        health.HealByAmountHP(5);
        Assert.True(bar.IsShown);
        Seconds(bar.DisplayDurationOnHit + 0.1f);
        Assert.False(bar.IsShown);

        // More than the health left, so the enemy dies, and the bar must hide at once without
        // waiting for its display time.
        health.Damage(1000L);
        Assert.False(bar.IsShown);
    }

    [Theory]
    [InlineData("soldiers/Soldier")]
    [InlineData("enemies/Tank")]
    [InlineData("enemies/Rebel")]
    public void The_soldiers_and_a_bosss_bar_stay_on_screen(string template)
    {
        var (health, bar) = Spawn(template);
        health.Revive();
        Frames(1);
        Assert.True(bar.IsShown);
        health.Damage(1L);
        // Longer than the time after which an ordinary enemy's bar hides, so a bar still shown
        // here is not on that timer.
        Seconds(bar.DisplayDurationOnHit + 0.5f);
        Assert.True(bar.IsShown);

        // a boss turning immune clears the flag and hides the bar until it ends
        bar.AlwaysVisible = false;
        // The flag is cleared before hiding, and the frame after it shows that nothing brings the
        // bar back while the flag is off.
        bar.ShowProgressBar(false);
        Frames(1);
        Assert.False(bar.IsShown);
        bar.AlwaysVisible = true;
        bar.ShowProgressBar(true);
        Seconds(bar.DisplayDurationOnHit + 0.5f);
        Assert.True(bar.IsShown);
    }

    [Theory]
    [InlineData("enemies/Rebel")]
    [InlineData("soldiers/Soldier")]
    public void An_always_shown_bar_hidden_at_zero_comes_back_with_health(string template)
    {
        var (health, bar) = Spawn(template);
        // Sent straight to the bar, so it hides at zero although the character has not been hurt.
        bar.UpdateBar(0, 100, false);
        Assert.False(bar.IsShown);

        health.SetAllHealth(300);
        // The bar is told of the new health and then given a frame, after which it has to be
        // visible again with no hit or ShowProgressBar call.
        bar.UpdateBar(300, 300, false);
        Frames(1);
        Assert.True(bar.IsShown);
    }

    [Fact]
    public void A_pooled_enemy_comes_back_with_a_full_hidden_bar()
    {
        var (health, bar) = Spawn("enemies/Gunner");
        health.SetAllHealth(100);
        health.Damage(70L);
        // Switching the object off and on is how the test imitates a return from the pool. The 70
        // damage must leave no trace, and no frame is run before the check.
        health.gameObject.SetActive(false);
        health.gameObject.SetActive(true);
        Assert.False(bar.IsShown);
        Assert.Equal(1f, bar.FillAmount);
    }

    [Fact]
    public void The_enemy_bars_level_label_shows_the_campaigns_enemy_level_each_time_it_shows()
    {
        CampaignNode(30, LevelLengthType.Level15);
        var chap = Sequencer(Templates());
        chap.ForceWave(1, 0);
        var (health, bar) = Spawn("enemies/Gunner");
        health.SetAllHealth(100);
        var label = bar._progressBar!.GetComponent<HPBarEnemyLevel>()!;
        health.Damage(10L);
        Assert.Equal("16", label.txt!.text);

        // The bar has to hide first: the label is expected to take up the new wave's level when
        // the bar is next shown.
        Seconds(bar.DisplayDurationOnHit + 0.1f);
        chap.ForceWave(0, 0);
        health.Damage(10L);
        Assert.Equal("14", label.txt.text);
    }

    /// <summary>
    /// With no campaign node set up, the label must still be drawn and fall back to "1".
    /// </summary>
    [Fact]
    public void The_enemy_bars_level_label_reads_1_without_a_campaign()
    {
        var (health, bar) = Spawn("enemies/Gunner");
        health.SetAllHealth(100);
        health.Damage(10L);
        var label = bar._progressBar!.GetComponent<HPBarEnemyLevel>()!;
        Assert.Equal("1", label.txt!.text);
        Assert.True(label.txt.gameObject.activeInHierarchy);
    }

    [Fact]
    public void Enemy_bars_of_one_level_show_one_text_made_once()
    {
        // a pooled enemy's first bar comes mid-fight: its level's text is the one the others show
        var labels = new[] { Vector3.Zero, new Vector3(6, 0, 0) }.Select(at =>
        {
            var (health, bar) = Spawn("enemies/Gunner", at);
            health.SetAllHealth(100);
            health.Damage(10L);
            return bar._progressBar!.GetComponent<HPBarEnemyLevel>()!.txt!.text;
        }).ToArray();
        Assert.Equal("1", labels[0]);
        // Same compares references, so two equal strings built separately would fail; the bars
        // have to share a single string object.
        Assert.Same(labels[0], labels[1]);
    }
}

/// <summary>The soldier's bar in a running campaign.</summary>
[Collection("Engine")]
public sealed class MMHealthBarCustomInRunTests : IDisposable
{
    private readonly InGameFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    [Fact]
    public void The_soldier_stands_in_the_wave_with_his_bar_shown_and_full()
    {
        var player = InGameFixture.StartCampaignSoldier(gems: 0);
        // The perk offer is answered first so that the wave runs on during the second that
        // follows.
        InGameFixture.TakePerkOffer();
        InGameFixture.RunSeconds(1);
        var bar = player.GetComponent<MMHealthBarCustom>()!;
        Assert.True(bar.IsShown);
        Assert.True(player.CurrentHealth > 0);
        // Compared with the soldier's own health, so the check holds whatever his maximum is; the
        // cast makes the division a fractional one.
        Assert.Equal((float)player.CurrentHealth / player.MaximumHealth, bar.FillAmount, 3);
        Assert.Equal(player.transform.position + bar.HealthBarOffset, bar._progressBar!.transform.position);
        // the soldier's level beside the bar, drawn as world text with it
        var label = player.GetComponentInChildren<HPBarPlayerLevel>()!.txt!;
        // The label is compared with the level in the character data, formatted without regard to
        // the machine's language.
        Assert.Equal(CharacterDataController.instance.CurrentCharacter!.level.ToString(CultureInfo.InvariantCulture), label.text);
        Assert.True(label.gameObject.activeInHierarchy);
        Assert.True(label.transform.position.X < player.transform.position.X, "the level sits at the bar's left end");
    }
}
