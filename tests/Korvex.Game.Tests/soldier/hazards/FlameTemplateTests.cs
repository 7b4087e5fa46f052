namespace Korvex.Game.Tests.Soldier.Hazards;

/// <summary>The soldier's body has no physics body, so a fire only meets him when the fire carries one.</summary>
[Collection("Engine")]
public sealed class FlameTemplateTests : IDisposable
{
    public FlameTemplateTests()
    {
        StaticReset.ResetAll();
        Debug.ConsoleEnabled = false;
        new GameObject(InGameConst.POOL_OTHERS).AddComponent<SpawnPool>().poolName = InGameConst.POOL_OTHERS;
        new GameObject("Level").AddComponent<Level>().state = Level.State.Fighting;
    }

    public void Dispose() => StaticReset.ResetAll();

    private static (GameObject go, PlayerHealth health) Soldier()
    {
        var go = new GameObject("Soldier") { layer = LayerContainer.layerPlayer.layerInt };
        var box = go.AddComponent<BoxCollider2D>();
        box.size = new Vector2(0.6f, 1.3f);
        box.offset = new Vector2(0, 0.65f);
        var h = go.AddComponent<PlayerHealth>();
        h.InitDefensiveStat(new DefensiveStat(1000, 0f, 0f));
        return (go, h);
    }

    [Theory]
    [InlineData("hazards/Flame")]
    [InlineData("hazards/FlameBurn")]
    [InlineData("hazards/GrenadeFire")]
    public void A_fire_laid_on_the_soldier_burns_him(string template)
    {
        var (_, health) = Soldier();
        EngineObject.Instantiate(Templates.Get(template), Vector3.Zero);
        for (var i = 0; i < 6; i++) HeadlessHost.Step();
        Assert.True(health.CurrentHealth < 1000, $"{template} dealt nothing");
    }

    [Fact]
    public void A_burn_volume_sets_the_soldier_standing_in_it_alight()
    {
        var (soldier, _) = Soldier();
        EngineObject.Instantiate(Templates.Get("hazards/FlameVolume"), Vector3.Zero);
        for (var i = 0; i < 6; i++) HeadlessHost.Step();
        var burn = soldier.GetComponentInChildren<FlameBurnPlayer>();
        Assert.NotNull(burn);
        Assert.True(burn!.IsBurning);
        Assert.Equal(4f, burn.Damage!.damage);
    }

    // the volume switches itself off as it lights its carpets: its contact with the soldier ends there, and
    // a soldier who walks away burns out instead of being lit again every period for the rest of the wave
    [Fact]
    public void A_soldier_who_left_a_burn_volume_burns_out()
    {
        var (soldier, health) = Soldier();
        EngineObject.Instantiate(Templates.Get("hazards/FlameVolume"), Vector3.Zero);
        for (var i = 0; i < 6; i++) HeadlessHost.Step();
        Assert.True(soldier.GetComponentInChildren<FlameBurnPlayer>()?.IsBurning);
        soldier.transform.position = new Vector3(40f, 0f, 0f);
        for (var i = 0; i < 5 * 60; i++) HeadlessHost.Step();
        var after = health.CurrentHealth;
        for (var i = 0; i < 5 * 60; i++) HeadlessHost.Step();
        Assert.Equal(after, health.CurrentHealth);
        Assert.False(soldier.GetComponentInChildren<FlameBurnPlayer>() is { IsBurning: true });
    }
}
