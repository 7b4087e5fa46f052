namespace Korvex.Game.Soldier.Patterns;

/// <summary>Angles, tags and constants of the pattern package. Headings: 0 is up, counter-clockwise positive.</summary>
public static class JoxUtil
{
    public enum AXIS { X_AND_Y = 0, X_AND_Z = 1 }

    public enum TIME { DELTA_TIME = 0, UNSCALED_DELTA_TIME = 1, FIXED_DELTA_TIME = 2 }

    public static readonly Vector3 VECTOR3_ZERO = Vector3.Zero;
    public static readonly Vector3 VECTOR3_ONE = Vector3.One;
    public static readonly Vector3 VECTOR3_HALF = new(0.5f);
    public static readonly Vector2 VECTOR2_ZERO = Vector2.Zero;
    public static readonly Vector2 VECTOR2_ONE = Vector2.One;
    public static readonly Vector2 VECTOR2_HALF = new(0.5f);
    public static readonly Quaternion QUATERNION_IDENTITY = Quaternion.Identity;

    public static float GetAngleFromTwoPosition(Transform? fromTrans, Transform? toTrans, AXIS axisMove) =>
        axisMove == AXIS.X_AND_Z ? GetYangleFromTwoPosition(fromTrans, toTrans) : GetZangleFromTwoPosition(fromTrans, toTrans);

    public static float GetZangleFromTwoPosition(Transform? fromTrans, Transform? toTrans)
    {
        if (fromTrans == null || toTrans == null) return 0f;
        var d = toTrans.position - fromTrans.position;
        return Wrap(MathF.Atan2(d.Y, d.X) * (180f / MathF.PI) - 90f);
    }

    public static float GetYangleFromTwoPosition(Transform? fromTrans, Transform? toTrans)
    {
        if (fromTrans == null || toTrans == null) return 0f;
        var d = toTrans.position - fromTrans.position;
        return Wrap(MathF.Atan2(d.Z, d.X) * (180f / MathF.PI) - 90f);
    }

    private static float Wrap(float angle) => angle < 0f ? angle + 360f : angle > 360f ? angle - 360f : angle;

    /// <summary>
    /// A transform carrying the tag: "Player" is the soldier's core without a search; otherwise the first
    /// found, a random one, or the one nearest to <paramref name="selfTrans"/>.
    /// </summary>
    public static Transform? GetTransformFromTagName(string? tagName, bool randomSelect, bool nearestSelect, Transform? selfTrans)
    {
        if (string.IsNullOrEmpty(tagName)) return null;
        if (tagName == "Player") return PlayerLocator.CurrentPlayerCore;
        var all = Tagged(tagName);
        if (all.Count == 0) return null;
        if (!randomSelect && !nearestSelect) return all[0];
        if (randomSelect) return all[RandomWrapper.Range(all.Count)];
        if (selfTrans == null) return all[^1];
        Transform? best = null;
        var bestD = float.MaxValue;
        for (var i = all.Count - 1; i >= 0; i--)
        {
            var d = Vector3.DistanceSquared(all[i].position, selfTrans.position);
            if (d > bestD) continue;
            bestD = d;
            best = all[i];
        }
        return best;
    }

    // a loop, not a filter lambda: the lambda's capture of the tag would be made on every call, the soldier's too
    private static List<Transform> Tagged(string tagName)
    {
        var all = EngineObject.FindObjectsByType<Transform>();
        var kept = 0;
        for (var i = 0; i < all.Count; i++)
            if (all[i].gameObject.CompareTag(tagName) && all[i].gameObject.activeInHierarchy) all[kept++] = all[i];
        all.RemoveRange(kept, all.Count - kept);
        return all;
    }

    /// <summary>Place <paramref name="wayIndex"/> of a fan alternating about the base angle: base, +b, −b, +2b, −2b…</summary>
    public static float GetShiftedAngle(int wayIndex, float baseAngle, float betweenAngle) =>
        wayIndex % 2 == 0
            ? baseAngle - betweenAngle * wayIndex / 2f
            : baseAngle + betweenAngle * MathF.Ceiling(wayIndex / 2f);

    public static float GetNormalizedAngle(float angle)
    {
        while (angle < 0f) angle += 360f;
        while (angle > 360f) angle -= 360f;
        return angle;
    }

    public static bool IsMobilePlatform() => true;
}
