namespace Korvex.Game.Menus.Loading;

/// <summary>Pulls the content of a separate UI scene under this object when it starts.</summary>
public sealed class UILoadContentFromSceneAdditive : Behaviour
{
    public static Transform? _rootBase;
    public string scene = "";

    static UILoadContentFromSceneAdditive() => StaticReset.Register(() => _rootBase = null);

    protected override void Start()
    {
        _rootBase = transform;
        var loader = new GameObject("UI Load Content " + scene).AddComponent<UILoadContentProgressObject>();
        loader.StartLoadUIBase(scene);
    }
}
