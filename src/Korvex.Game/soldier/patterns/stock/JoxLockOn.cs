namespace Korvex.Game.Soldier.Patterns.Stock;

/// <summary>
/// The aim shared by the lock-on kinds and the homing stream. A kind aims at its start (also when the plain
/// kind then refuses to start), and with <c>m_aiming</c> again every frame while it shoots; its target is
/// looked up by tag when it has none and, when it was found that way, dropped at the sequence's end, so the
/// next sequence looks again. Each lock-on kind only names the field its aim overwrites.
/// </summary>
public static class JoxLockOn
{
    /// <summary>Looks the target up when there is none; true with the angle to it when there is one.</summary>
    public static bool TryAim(JoxBaseShot shot, ref Transform? target, bool setTargetFromTag, string? tagName, bool random, bool nearest, out float angle)
    {
        if (target == null && setTargetFromTag) target = JoxUtil.GetTransformFromTagName(tagName, random, nearest, shot.transform);
        angle = 0f;
        if (target == null) return false;
        var ctrl = shot.shotCtrl ?? throw new InvalidOperationException($"Lock-on pattern \"{shot.name}\" has no controller to take its axis from");
        angle = JoxUtil.GetAngleFromTwoPosition(shot.transform, target, ctrl.m_axisMove);
        return true;
    }

    /// <summary>The angle to the target, or <paramref name="kept"/> when there is none.</summary>
    public static float Aim(JoxBaseShot shot, ref Transform? target, bool setTargetFromTag, string? tagName, bool random, bool nearest, float kept) =>
        TryAim(shot, ref target, setTargetFromTag, tagName, random, nearest, out var angle) ? angle : kept;

    /// <summary>At a sequence's end: a target found by tag is let go, one given by hand is kept.</summary>
    public static void Release(ref Transform? target, bool setTargetFromTag)
    {
        if (setTargetFromTag) target = null;
    }
}
