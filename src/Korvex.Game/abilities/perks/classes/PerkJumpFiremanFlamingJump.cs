namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>Flaming Jump: up to c flames of a times the gun's damage per second, each burning b seconds.</summary>
public sealed class PerkJumpFiremanFlamingJump : UtilityPerk<JumpFiremanFlamingJump>
{
    public static Vector2 flamingScale = new(2f, 2f);
    public static Vector2 flamingScaleUpgrade = new(2f, 2f);

    protected override PerkType Type => PerkType.JumpEngineerFlamingJump;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var v = Values;
        var jump = Add(currentPlayer);
        jump.DPSRatio = v.a;
        jump.TimeActiveFlame = v.b;
        jump.MaxFlame = (int)v.c;
        jump.FlameScale = flamingScale;
    }

    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var jump = Find(currentPlayer);
        jump.DPSRatio = UpgradeValues.a1;
        jump.FlameScale = flamingScaleUpgrade;
    }
}
