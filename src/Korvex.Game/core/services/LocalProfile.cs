namespace Korvex.Game.Core.Services;

/// <summary>
/// The profile's services before their owners exist: chapter 1, the language held in memory, no routine host,
/// no pause event, and a battle pass that says so where points would be lost.
/// </summary>
public class LocalProfile : IProfileServices
{
    public virtual int MaxChapterCanPlay => 1;

    public string LanguageCode { get; set; } = "en-US";

    public virtual Behaviour? RoutineHost => null;

    public virtual void SubscribeApplicationPause(Action<bool> handler) { }

    public virtual void BattlePassAddPoint(int amount) => Missing("battle pass", $"add {amount} points");
    public virtual void BattlePassMinusPoint(int amount) => Missing("battle pass", $"subtract {amount} points");
    public virtual int BattlePassPoint => 0;

    private static void Missing(string service, string what) =>
        Debug.LogWarning($"{service} not available yet: could not {what}");
}
