namespace Korvex.Game.Core.Singletons;

/// <summary>
/// A store of templates reached from anywhere: the live one of the scene, else the first one found there,
/// else one made from its template at <c>address</c>; null in a scene that has neither.
/// </summary>
public static class SceneOrTemplate
{
    public static T? Find<T>(ref T? cache, string address) where T : Component
    {
        if (cache) return cache;
        cache = EngineObject.FindFirstObjectByType<T>();
        if (cache is null && Templates.Exists(address)) cache = Templates.Instantiate(address).GetComponent<T>();
        return cache;
    }
}
