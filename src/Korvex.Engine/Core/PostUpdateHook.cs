namespace Korvex.Engine.Core;

/// <summary>
/// The engine steps that run after Update and the routines, before LateUpdate. Each subsystem hooks its
/// step in on use; they run in the order <see cref="Hosting.GameHost.PostUpdateOrder"/> declares, not
/// in this one.
/// </summary>
public enum PostUpdateHook
{
    Scenes,
    Tweens,
    UIEvents,
    Audio,
    Preferences,
    Skeletons,
    AssetLoads,
}
