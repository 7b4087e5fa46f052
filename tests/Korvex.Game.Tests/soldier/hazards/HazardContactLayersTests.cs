namespace Korvex.Game.Tests.Soldier.Hazards;

/// <summary>
/// The hazards and pickups say which layers their reports read, so the world keeps only the contacts
/// one of them acts on: a burning wave's flames stand in each other and in the fires around them by the
/// thousand. Each row pairs a moving trigger with something at its place, as the level's objects are
/// made (their fields set after the handler joins the object).
/// </summary>
[Collection("Engine")]
public sealed class HazardContactLayersTests : IDisposable
{
    public HazardContactLayersTests()
    {
        StaticReset.ResetAll();
        Debug.ConsoleEnabled = false;
    }

    public void Dispose() => StaticReset.ResetAll();

    private static int Layer(string name) => LayerMask.NameToLayer(name);

    // a trigger of the kind at the origin, with what its template gives it
    private static Collider2D Make(string kind, bool moving)
    {
        var layer = kind switch
        {
            "burning flame" or "blast" => "PlayerProjectiles",
            "fire patch" or "flame volume" or "carpet lighter" => "Triggers",
            "pickup" or "snack" => "Pickups",
            "soldier" => "Player",
            "enemy" => "Enemies",
            "platform" => "Platforms",
            _ => "OneWayPlatforms",
        };
        var go = new GameObject(kind) { layer = Layer(layer) };
        var c = go.AddComponent<BoxCollider2D>();
        c.isTrigger = kind is not ("soldier" or "enemy" or "platform" or "one-way platform");
        if (moving) go.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var enemies = LayerMask.GetMask("Enemies");
        switch (kind)
        {
            case "burning flame":
                go.AddComponent<DamageOnStay>()._targetLayerMask = enemies;
                go.AddComponent<BurningBulletFlame>();
                break;
            case "fire patch": go.AddComponent<DamageOverTime>()._targetLayerMask = enemies; break;
            case "blast": go.AddComponent<DynamtiteDeath>()._targetLayerMask = enemies; break;
            case "flame volume": go.AddComponent<FlameTrigger>(); break;
            case "carpet lighter": go.AddComponent<FlameMovingTrigger>()._layerMask = enemies; break;
            case "pickup": go.AddComponent<ResourceItem>(); break;
            case "snack": go.AddComponent<SnackHeal>()._layerTarget = LayerMask.GetMask("Player"); break;
        }
        return c;
    }

    [Theory]
    [InlineData("burning flame", "enemy", true)]
    [InlineData("burning flame", "burning flame", false)]
    [InlineData("burning flame", "fire patch", false)]
    [InlineData("burning flame", "pickup", false)]
    [InlineData("fire patch", "enemy", true)]
    [InlineData("fire patch", "fire patch", false)]
    [InlineData("fire patch", "snack", false)]
    [InlineData("blast", "enemy", true)]
    [InlineData("blast", "fire patch", false)]
    [InlineData("flame volume", "soldier", true)]
    [InlineData("flame volume", "enemy", false)]
    [InlineData("carpet lighter", "enemy", true)]
    [InlineData("carpet lighter", "soldier", true)]
    [InlineData("carpet lighter", "platform", false)]
    [InlineData("pickup", "soldier", true)]
    [InlineData("pickup", "platform", true)] // leaving it sets a thrown item falling
    [InlineData("pickup", "one-way platform", false)]
    [InlineData("pickup", "enemy", false)]
    [InlineData("pickup", "pickup", false)]
    [InlineData("snack", "soldier", true)]
    [InlineData("snack", "enemy", false)]
    public void A_contact_is_kept_only_when_one_side_acts_on_the_other(string mover, string partner, bool kept)
    {
        var m = Make(mover, moving: true);
        var p = Make(partner, moving: false);

        for (var i = 0; i < 3; i++) HeadlessHost.Step();

        Assert.Equal(kept, m.IsTouching(p));
    }
}
