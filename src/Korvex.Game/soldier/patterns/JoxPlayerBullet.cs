namespace Korvex.Game.Soldier.Patterns;

/// <summary>The soldier's pattern bullet: a sprite bullet with a power grade.</summary>
public class JoxPlayerBullet : JoxBulletSimpleSprite2d
{
    public int m_power = 1;
}
