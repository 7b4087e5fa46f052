using Korvex.Engine.Core;

namespace Korvex.Game.Soldier.Patterns.Stock;

/// <summary>The aim shared by the lock-on kinds and the homing stream: a tagged target, found once per sequence.</summary>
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
}
