namespace Korvex.Game.Bosses.Families.GarmaKillma;

/// <summary>The fortress's companion: it plays only what the boss asks (closed idle, opening), never the walking set.</summary>
public class BossGarmaKillmaSpine : EnemyBaseSpine
{
    public string animBossCloseIdle = "CloseIdle";
    public string animBossOpen = "Open";

    protected override void Start()
    {
        IsRunningSpecificAnim = true;
        base.Start();
    }

    // the base clears the flag for every life; a pooled fortress keeps it
    protected override void OnEnable()
    {
        base.OnEnable();
        IsRunningSpecificAnim = true;
    }

    public override void UpdateAnimators()
    {
    }
}
