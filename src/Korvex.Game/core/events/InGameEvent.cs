using System.Numerics;
using Korvex.Engine.Core;
namespace Korvex.Game.Core.Events;

/// <summary>
/// The in-level event hub. A component adds its handlers when it is created or enabled and removes
/// the same handlers when it is destroyed or disabled. Each event is a multicast delegate: handlers
/// run in the order added, and a raise runs on the delegate it read, so handlers added or removed by a
/// handler during a raise do not change that raise. Raise with <c>?.Invoke(...)</c>: an event without
/// handlers is null and does nothing. Removing a handler that was never added does nothing.
/// The fields are plain (not <c>event</c>) so the test player set-up can replace a whole list.
/// </summary>
public static class InGameEvent
{
    // Soldier selection and revive
    public static Action<List<CharacterInf>>? OnCharacterOpennedPopupSelect;
    public static Action? OnCharacterShowPopupRevive;
    public static Action? OnCharacterRevivedByGem;
    public static Action? OnCharacterRevivedByWatchAds;
    public static Action? OnCharacterRevivedClosed;

    // Perks and supply boxes
    public static Action<PerkDistributionDetail>? OnSelectPerkDistributionDetail;
    public static Action<PerkType>? OnActivePerk;
    public static Action<List<PerkType>>? OnSupplySetupPerksInPopup;
    public static Action<List<PerkType>>? OnSupplyOpenPopupSelectPerks;
    public static Action<PerkType>? OnSupplySelectedPerk;
    public static Action? OnSupplyClosedPopupSelectPerk;
    public static Action<List<PerkType>>? OnSupplyOpenPopupSelectPerksReward;
    public static Action<List<PerkType>>? OnSupplyOpenPopupSelectPerksRewardAds;
    public static Action<PerkType>? OnSupplySelectedPerkReward;
    public static Action<PerkType>? OnSupplySelectedPerkRewardAds;
    public static Action? OnSupplyClosedPopupSelectPerkRewardAds;
    public static Action<Vector3>? OnSupplyBoxOpened;

    // Floating hit numbers
    public static Action<Transform, long, JumpNumberHitManager.Color, float>? OnHitTextPlayerHealing;
    public static Action<Transform, long, JumpNumberHitManager.Color, float>? OnHitTextPlayerHit;
    public static Action<Transform, long, JumpNumberHitManager.Color, float>? OnHitTextEnemyHit;

    // Fades, wave navigation, start and end of the run
    public static Action? StartFadeEndWave;
    public static Action? StartFadeStartWave;
    public static Action? DoneFadeEndWave;
    public static Action? DoneFadeStartWave;
    public static Action? OnClearNotify;
    public static Action? OnLevelLoadPreviousWave;
    public static Action? OnLevelLoadNextWave;
    public static Action? OnStartGame;
    public static Action? OnEndGame;
    public static Action? OnLevelVictory;
    public static Action? OnLevelDefeated;
    public static Action? OnLevelPaused;
    public static Action? OnLevelResumed;
    public static Action? OnStartLevelBoss;
    public static Action<List<ResourceValueSimple>>? onCompleteNode;

    // Wave loading and fighting
    public static Action<GameObject>? OnWaveStartedLoad;
    public static Action<GameObject>? OnWaveEndedLoad;
    public static Action? OnWaveDoneCalculatedLevelBound;
    public static Action? OnWaveSetPlayerReady;
    public static Action? OnWaveEnemiesCleared;
    public static Action<GameObject>? OnWaveDestroyed;

    // Soldier
    public static Action? OnCharacterDie;
    public static Action<CharacterInf>? OnCharacterInstantiated;
    public static Action? OnCharacterCheckToRevive;
    public static Action? OnCharacterRevived;
    public static Action<long, long>? OnCharacterUpdateArmor;

    // Supply boxes, enemies and gates
    public static Action<PerkDistributionDetail>? OnSupplyBoxSpawned;
    public static Action<GameObject>? OnEnemyCreated;
    public static Action<Enemy>? OnEnemyDead;
    public static Action<GameObject>? OnGateInstantiated;
    public static Action<List<PerkDistributionDetail>>? OnGateSetupPerkDistributionDetail;
    public static Action? OnGateSetupSupplyReward;
    public static Action? OnGateSetupGateBoss;
    public static Action? OnGateWaitToOpen;
    public static Action? OnGateStopToOpen;
    public static Action? OnGateOpen;
    public static Action? OnGateOpened;
    public static Action<PerkDistributionDetail>? OnGateSelectedPerkDistributionDetail;
    public static Action? OnGateEntered;

    // Skill
    public static Action? OnActiveSkill;
    public static Action<float>? OnSkillChangedEnergy;
    public static Action<float>? OnIncreaseSkillEnergyByDecreaseHp;
    public static Action<float>? OnIncreaseSkillEnergyByKillEnemy;
    public static Action<float>? OnIncreaseSkillEnergyByDecreaseHpBoss;
    public static Action<float>? OnSkillStartFillDuration;
    public static Action? OnProgressMaxRatioSkill;
    public static Action<bool>? OnSetSkillActive;

    // Tutorial
    public static Action? OnShowFirstTutorial;
    public static Action? OnHideFirstTutorial;
    public static Action<string, float>? OnTutorialShowText;
    public static Action? OnTutorialHideText;
    public static Action<string, float>? OnTutorialShowAnimationDemo;
    public static Action? OnTutorialHideAnimationDemo;

    // Interface
    public static Action<int, int>? OnUpdateUIWave;
    public static Action? OnTUtorialDeactiveAllButtons;
    public static Action? OnTutorialDeactiveJoystick;
    public static Action? OnTutorialDeactiveJump;
    public static Action? OnTutorialDeactiveSkill;
    public static Action? OnTutorialActiveJoystick;
    public static Action? OnTutorialActiveJump;
    public static Action? OnTutorialActiveSkill;
    public static Action<List<ResourceValueSimple>>? onGetResourceAdReward;

    static InGameEvent() => StaticReset.Register(ClearEverything);

    /// <summary>
    /// Empties the handler lists of a finished run. Perk activation, start and end of game, the skill
    /// switch and the tutorial button events are left to their owners, who remove their own handlers.
    /// </summary>
    public static void ClearAllEvent()
    {
        OnCharacterOpennedPopupSelect = null;
        OnCharacterShowPopupRevive = null;
        OnCharacterRevivedByGem = null;
        OnCharacterRevivedByWatchAds = null;
        OnCharacterRevivedClosed = null;
        OnSupplySetupPerksInPopup = null;
        OnSupplyOpenPopupSelectPerks = null;
        OnSupplySelectedPerk = null;
        OnSupplyClosedPopupSelectPerk = null;
        OnSupplyOpenPopupSelectPerksReward = null;
        OnSupplyOpenPopupSelectPerksRewardAds = null;
        OnSupplySelectedPerkReward = null;
        OnSupplySelectedPerkRewardAds = null;
        OnSupplyClosedPopupSelectPerkRewardAds = null;
        OnSupplyBoxOpened = null;
        OnHitTextPlayerHealing = null;
        OnHitTextPlayerHit = null;
        OnHitTextEnemyHit = null;
        StartFadeEndWave = null;
        StartFadeStartWave = null;
        DoneFadeEndWave = null;
        DoneFadeStartWave = null;
        OnClearNotify = null;
        OnLevelLoadPreviousWave = null;
        OnLevelLoadNextWave = null;
        OnLevelVictory = null;
        OnLevelDefeated = null;
        OnLevelPaused = null;
        OnLevelResumed = null;
        OnStartLevelBoss = null;
        onCompleteNode = null;
        OnWaveStartedLoad = null;
        OnWaveEndedLoad = null;
        OnWaveDoneCalculatedLevelBound = null;
        OnWaveSetPlayerReady = null;
        OnWaveEnemiesCleared = null;
        OnWaveDestroyed = null;
        OnCharacterDie = null;
        OnCharacterInstantiated = null;
        OnCharacterCheckToRevive = null;
        OnCharacterRevived = null;
        OnCharacterUpdateArmor = null;
        OnSupplyBoxSpawned = null;
        OnEnemyCreated = null;
        OnEnemyDead = null;
        OnGateInstantiated = null;
        OnGateSetupPerkDistributionDetail = null;
        OnGateSetupSupplyReward = null;
        OnGateSetupGateBoss = null;
        OnGateWaitToOpen = null;
        OnGateStopToOpen = null;
        OnGateOpen = null;
        OnGateOpened = null;
        OnGateSelectedPerkDistributionDetail = null;
        OnGateEntered = null;
        OnActiveSkill = null;
        OnSkillChangedEnergy = null;
        OnIncreaseSkillEnergyByDecreaseHp = null;
        OnIncreaseSkillEnergyByKillEnemy = null;
        OnIncreaseSkillEnergyByDecreaseHpBoss = null;
        OnSkillStartFillDuration = null;
        OnProgressMaxRatioSkill = null;
        OnShowFirstTutorial = null;
        OnHideFirstTutorial = null;
        OnTutorialShowText = null;
        OnTutorialHideText = null;
        OnTutorialShowAnimationDemo = null;
        OnTutorialHideAnimationDemo = null;
        OnUpdateUIWave = null;
        onGetResourceAdReward = null;
    }

    // Tests and a fresh start drop every handler, the twelve kept ones too.
    private static void ClearEverything()
    {
        ClearAllEvent();
        OnSelectPerkDistributionDetail = null;
        OnActivePerk = null;
        OnStartGame = null;
        OnEndGame = null;
        OnSetSkillActive = null;
        OnTUtorialDeactiveAllButtons = null;
        OnTutorialDeactiveJoystick = null;
        OnTutorialDeactiveJump = null;
        OnTutorialDeactiveSkill = null;
        OnTutorialActiveJoystick = null;
        OnTutorialActiveJump = null;
        OnTutorialActiveSkill = null;
    }
}
