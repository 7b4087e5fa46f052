namespace Korvex.Dev.Autoplay;

/// <summary>
/// How the driver walks the tutorial: by the target-seeking steps of the other runs, or as a player
/// who never aims, holding Right (or D) throughout, tapping it, or in seeded bursts of both. Every
/// pattern still jumps when the soldier stands stuck against a step and takes the panels' buttons.
/// </summary>
public sealed class TutorialMoves
{
    public enum Kind
    {
        Steps = 0,
        Held = 1,
        Taps = 2,
        Random = 3,
    }

    public readonly Kind kind;
    public readonly bool useD;
    private readonly int _tapFrames;
    private readonly int _gapFrames;
    private readonly Random _random;
    private int _frame;
    private int _phaseEnd;
    private bool _down;

    public TutorialMoves(Kind kind, int seed = 1, bool useD = false, int tapFrames = 6, int gapFrames = 4)
    {
        this.kind = kind;
        this.useD = useD;
        _tapFrames = Math.Max(1, tapFrames);
        _gapFrames = Math.Max(1, gapFrames);
        _random = new Random(seed);
    }

    public static TutorialMoves Parse(string name, int seed = 1) => name switch
    {
        "steps" => new TutorialMoves(Kind.Steps, seed),
        "held" => new TutorialMoves(Kind.Held, seed),
        "taps" => new TutorialMoves(Kind.Taps, seed),
        "random" => new TutorialMoves(Kind.Random, seed),
        _ => throw new ArgumentException($"--moves takes steps, held, taps or random, not \"{name}\""),
    };

    /// <summary>Whether the move key is down in the next frame of play.</summary>
    public bool NextFrameHeld()
    {
        _frame++;
        switch (kind)
        {
            case Kind.Held: return true;
            case Kind.Taps:
                return (_frame % (_tapFrames + _gapFrames)) < _tapFrames;
            case Kind.Random:
                if (_frame >= _phaseEnd)
                {
                    // mostly walking, sometimes a stop: bursts of 1 frame to 2 s
                    _down = _random.NextDouble() < 0.75;
                    _phaseEnd = _frame + (_down ? _random.Next(1, 120) : _random.Next(1, 40));
                }
                return _down;
            default: return false;
        }
    }
}
