namespace Korvex.Game.Core.Assets;

/// <summary>Releases its object as an instance made by address when the object is destroyed.</summary>
public sealed class ReleaseOnDetroy : Behaviour
{
    protected override void OnDestroy() => Korvex.Engine.Assets.Addressables.ReleaseInstance(gameObject);
}
