using Korvex.Engine.Core;
namespace Korvex.Game.Tests.Core.Services;

/// <summary>Test stand-ins for the game's services, each a function or two.</summary>
public sealed class StandInAds(Action<Action<bool>, int, string> show) : IAdsService
{
    public void ShowRewardedAds(Action<bool> callback, int adType, string placement) => show(callback, adType, placement);
}

public sealed class StandInTexts(Func<string, string> translate) : ITextService
{
    public string Translate(string term) => translate(term);
}

public sealed class StandInPlayers(Func<GameObject?>? player, Func<Transform?>? core) : IPlayerLookup
{
    public GameObject? CurrentPlayer => player?.Invoke();
    public Transform? CurrentPlayerCore => core?.Invoke();
}
