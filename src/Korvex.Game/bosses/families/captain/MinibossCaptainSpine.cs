namespace Korvex.Game.Bosses.Families.Captain;

/// <summary>The captain's companion: per stance an idle, a throw (grenades) and the two weapon switches, on their own track.</summary>
public class MinibossCaptainSpine : EnemyBaseSpine
{
    public const int TrackStance = 4;

    public string animEnemyStandIdle = "StandIdle";
    public string animEnemyAppear = "Appear";
    /// <summary>0 stance idle, 1 throw, 2 and 3 switches to the other stances.</summary>
    public string[] animEnemyBombPhase = ["GrenadeIdle", "GrenadeThrow", "GrenadeToPistol", "GrenadeToSniper"];
    public string[] animEnemyPistolPhase = ["PistolIdle", "PistolShoot", "PistolToGrenade", "PistolToSniper"];
    public string[] animEnemyShotgunPhase = ["SniperIdle", "SniperShoot", "SniperToGrenade", "SniperToPistol"];

    public string IdleOf(MinibossCaptainLogic.Stance stance) => stance switch
    {
        MinibossCaptainLogic.Stance.Pistol => animEnemyPistolPhase[0],
        MinibossCaptainLogic.Stance.Grenade => animEnemyBombPhase[0],
        _ => animEnemyShotgunPhase[0],
    };
}
