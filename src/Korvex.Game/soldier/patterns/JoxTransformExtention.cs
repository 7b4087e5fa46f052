namespace Korvex.Game.Soldier.Patterns;

/// <summary>Small transform helpers of the pattern package.</summary>
public static class JoxTransformExtention
{
    public static void SetLocalPosition(this Transform t, float x, float y, float z) => t.localPosition = new Vector3(x, y, z);

    public static void SetLocalScale(this Transform t, float x, float y, float z) => t.localScale = new Vector3(x, y, z);

    public static void SetLocalScaleX(this Transform t, float x)
    {
        var s = t.localScale;
        t.localScale = new Vector3(x, s.Y, s.Z);
    }

    /// <summary>Only the z rotation exists in this 2D engine; the other components are kept as they are.</summary>
    public static void SetEulerAnglesZ(this Transform t, float z) => t.eulerZ = z;

    /// <summary>First descendant of that name, depth first in child order (a child before its own children).</summary>
    public static Transform? FindInChildren(this Transform t, string name)
    {
        for (var i = 0; i < t.childCount; i++)
        {
            var child = t.GetChild(i);
            if (child.gameObject.name == name) return child;
            var found = child.FindInChildren(name);
            if (found != null) return found;
        }
        return null;
    }
}
