namespace Korvex.Game.Bosses.Framework;

/// <summary>
/// A wait of game time whose length is set anew each use, so a routine waiting a drawn duration on every
/// shot allocates nothing. One routine at a time may use an instance.
/// </summary>
public sealed class GameTimeWait : IYieldInstruction
{
    private float _end;

    public GameTimeWait For(float seconds)
    {
        _end = Time.time + seconds;
        return this;
    }

    public bool KeepWaiting => Time.time < _end;
}
