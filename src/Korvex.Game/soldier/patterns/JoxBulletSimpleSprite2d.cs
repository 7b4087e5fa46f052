namespace Korvex.Game.Soldier.Patterns;

/// <summary>
/// A pattern bullet that stays active while pooled and switches its parts instead: its body's
/// simulation, its colliders and its sprites.
/// </summary>
public class JoxBulletSimpleSprite2d : JoxBullet
{
    public Rigidbody2D? m_rigidbody2d;
    public Collider2D[] m_collider2ds = [];
    public SpriteRenderer[] m_spriteRenderers = [];
    [NonSerialized] protected bool m_isActive = true;

    public override bool isActive => m_isActive;

    public override void SetActive(bool active)
    {
        if (!gameObject.activeSelf) gameObject.SetActive(true);
        m_isActive = active;
        if (m_rigidbody2d != null) m_rigidbody2d.enabled = active;
        foreach (var c in m_collider2ds)
            if (c != null) c.enabled = active;
        foreach (var r in m_spriteRenderers)
            if (r != null) r.enabled = active;
    }
}
