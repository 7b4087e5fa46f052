namespace Korvex.Game.Menus.Loading;

/// <summary>Content of an additively loaded UI scene: moves itself under the root that asked for it, filling it.</summary>
public sealed class UILoadContentToRootBase : Behaviour
{
    protected override void Awake()
    {
        if (UILoadContentFromSceneAdditive._rootBase is not { } root || !root) return;
        transform.SetParent(root, true);
        var rect = UIRect.Of(gameObject);
        rect.offsetMin = System.Numerics.Vector2.Zero;
        rect.offsetMax = System.Numerics.Vector2.Zero;
        transform.localScale = System.Numerics.Vector3.One;
    }
}
