namespace Korvex.Game.Soldier.Patterns.Stock;

/// <summary>
/// The aim shared by the lock-on kinds and the homing stream. A kind aims at its start (also when the plain
/// kind then refuses to start), and with its own <c>m_aiming</c> again every frame while it shoots; its target
/// is looked up by tag when it has none and, when it was found that way, dropped at the sequence's end, so the
/// next sequence looks again. Each lock-on kind only names the field its aim overwrites.
/// </summary>
[Serializable]
public sealed class JoxLockOn
{
    public bool m_setTargetFromTag = true;
    public string m_targetTagName = "Player";
    public bool m_randomSelectTagTarget;
    public bool m_nearestSelectTagTarget;
    public Transform? m_targetTransform;

    /// <summary>Looks the target up when there is none; true with the angle to it when there is one.</summary>
    public bool TryAim(JoxBaseShot shot, out float angle)
    {
        if (m_targetTransform == null && m_setTargetFromTag)
            m_targetTransform = JoxUtil.GetTransformFromTagName(m_targetTagName, m_randomSelectTagTarget, m_nearestSelectTagTarget, shot.transform);
        angle = 0f;
        if (m_targetTransform == null) return false;
        var ctrl = shot.shotCtrl ?? throw new InvalidOperationException($"Lock-on pattern \"{shot.name}\" has no controller to take its axis from");
        angle = JoxUtil.GetAngleFromTwoPosition(shot.transform, m_targetTransform, ctrl.m_axisMove);
        return true;
    }

    /// <summary>The angle to the target, or <paramref name="kept"/> when there is none.</summary>
    public float Aim(JoxBaseShot shot, float kept) => TryAim(shot, out var angle) ? angle : kept;

    /// <summary>At a sequence's end: a target found by tag is let go, one given by hand is kept.</summary>
    public void Release()
    {
        if (m_setTargetFromTag) m_targetTransform = null;
    }
}
