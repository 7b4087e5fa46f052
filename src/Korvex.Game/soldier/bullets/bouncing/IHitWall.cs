namespace Korvex.Game.Soldier.Bullets.Bouncing;

/// <summary>Answers a bullet's wall contact, given the bullet's heading and the wall.</summary>
public interface IHitWall
{
    void HitWall(Vector3 dir, GameObject wall);
}
