namespace Korvex.Game.Core.Utils;

public static class TransformExtensionMethods
{
    /// <summary>Parents <paramref name="current"/> to <paramref name="target"/> with zero position and angles and unit scale.</summary>
    public static void SetDefaultCenter(this Transform current, Transform target)
    {
        current.SetParent(target);
        current.localPosition = Vector3.Zero;
        current.localEulerAngles = Vector3.Zero;
        current.localScale = Vector3.One;
    }

    /// <summary>Destroys every child, last first; they go at the end of the frame.</summary>
    public static void DestroyAllChilds(this Transform current)
    {
        for (var i = current.childCount - 1; i >= 0; i--) EngineObject.Destroy(current.GetChild(i).gameObject);
    }
}
