using Korvex.Engine.Core;

namespace Korvex.Game.Hud;

/// <summary>Shows the floating damage and healing numbers of a run.</summary>
public class JumpNumberHitManager : Behaviour
{
    /// <summary>Colour of a floating number.</summary>
    public enum Color
    {
        White = 0,
        Red = 1,
        Green = 2,
    }
}
