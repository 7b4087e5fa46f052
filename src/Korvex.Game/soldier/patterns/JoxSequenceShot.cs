namespace Korvex.Game.Soldier.Patterns;

/// <summary>
/// Bullets one after another, <see cref="m_betweenDelay"/> seconds apart, at <see cref="m_angle"/>; a zero gap
/// fires the rest of the sequence in the same frame. The kind says only how one bullet is fired.
/// </summary>
public abstract class JoxSequenceShot : JoxStepShot
{
    public float m_angle = 180f;
    public float m_betweenDelay = 0.1f;

    public override void Shot()
    {
        if (m_bulletNum <= 0 || m_bulletSpeed <= 0f || m_shooting) return;
        BeginSequence();
    }

    public override float GetTimeToCompleteShotSequence() => MathF.Max(0f, m_betweenDelay * (m_bulletNum - 1));

    protected abstract void Fire(JoxBullet bullet);

    protected override bool RunStep()
    {
        var bullet = GetBullet(transform.position);
        if (bullet == null)
        {
            FinishedShot();
            return false;
        }
        Fire(bullet);
        return NextAfterFired(m_betweenDelay);
    }
}
