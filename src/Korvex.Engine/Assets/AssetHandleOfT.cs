namespace Korvex.Engine.Assets;

/// <summary>A typed load: <see cref="Result"/> is the asset as T, or default when it failed or is of another type.</summary>
public sealed class AssetHandle<T> : AssetHandle
{
    internal AssetHandle(string key, bool isInstance) : base(key, isInstance)
    {
    }

    public new T? Result => base.Result is T t ? t : default;

    public new T? WaitForCompletion()
    {
        base.WaitForCompletion();
        return Result;
    }
}
