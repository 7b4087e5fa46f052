/*
 * Numbers the scene states explicitly, with None as the default value.
 */
namespace Korvex.Game.Core.Scenes;

public enum SceneState
{
    None = 0,
    Menu = 1,
    Tutorial = 2,
    Campaign = 3,
    TryNow = 4,
    Operation = 5,
}
