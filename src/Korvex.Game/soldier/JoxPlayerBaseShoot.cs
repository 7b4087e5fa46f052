namespace Korvex.Game.Soldier;

/// <summary>The player's shot pattern kind: one straight bullet per shot.</summary>
public class JoxPlayerBaseShoot : JoxBaseShot
{
}
