using System.Numerics;
using Korvex.Engine.Core;
using Korvex.Engine.Physics;

namespace Korvex.Game.Core;

/// <summary>Run state of the current level; so far the level bounds the tile colliders work out.</summary>
public sealed class KorvexLevelManager : SceneSingleton<KorvexLevelManager>
{
    public Bounds LevelBounds = new(Vector3.Zero, new Vector3(10, 10, 10));
}
