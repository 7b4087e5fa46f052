namespace Korvex.Game.Net.Sdk;

/// <summary>
/// The publisher SDK's start. Until the SDK is built it has nothing to set up, so initialisation
/// succeeds at once; the start-up code waits on <see cref="InitComplete"/> all the same.
/// </summary>
public static class VoranMain
{
    private enum InitState { NotStarted, Running, Done, Failed }

    private static InitState _state;

    static VoranMain() => Korvex.Engine.Core.StaticReset.Register(() => _state = InitState.NotStarted);

    public static bool InitComplete => _state == InitState.Done;

    /// <summary>Starts initialisation when it has not started or has failed; otherwise nothing.</summary>
    public static void Init()
    {
        if (_state is InitState.Running or InitState.Done) return;
        // nothing to set up yet: the start succeeds at once
        _state = InitState.Done;
    }
}
