namespace Korvex.Game.Core.Boot;

/// <summary>
/// The profile's services on their owners in the game: chapter progress from the campaign, the game controller
/// as routine host and pause event. The language stays local until its owner exists.
/// </summary>
public sealed class GameProfile : LocalProfile
{
    public override int MaxChapterCanPlay => ChapterDataController.instance.chapterProgess?.maxChapterCanPlay ?? 0;

    public override void BattlePassAddPoint(int amount) => BattlePassController.instance.AddMileagePoint(amount);

    public override void BattlePassMinusPoint(int amount) => BattlePassController.instance.MinusMileagePoint(amount);

    public override int BattlePassPoint => BattlePassController.instance.Point;

    public override Behaviour? RoutineHost => GameController.HasInstance ? GameController.Instance : null;

    public override void SubscribeApplicationPause(Action<bool> handler) => GameController.Instance.onGamePause += handler;
}
