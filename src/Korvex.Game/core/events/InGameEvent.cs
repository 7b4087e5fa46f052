using System.Reflection;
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
    [KeptByOwner] public static Action<PerkDistributionDetail>? OnSelectPerkDistributionDetail;
    [KeptByOwner] public static Action<PerkType>? OnActivePerk;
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
    [KeptByOwner] public static Action? OnStartGame;
    [KeptByOwner] public static Action? OnEndGame;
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
    // every enemy's life end, counted or not, before it may go back to its pool: per-enemy records drop here
    public static Action<Enemy>? OnEnemyLeftList;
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
    [KeptByOwner] public static Action<bool>? OnSetSkillActive;

    // Tutorial
    public static Action? OnShowFirstTutorial;
    public static Action? OnHideFirstTutorial;
    public static Action<string, float>? OnTutorialShowText;
    public static Action? OnTutorialHideText;
    public static Action<string, float>? OnTutorialShowAnimationDemo;
    public static Action? OnTutorialHideAnimationDemo;

    // Interface
    public static Action<int, int>? OnUpdateUIWave;
    [KeptByOwner] public static Action? OnTUtorialDeactiveAllButtons;
    [KeptByOwner] public static Action? OnTutorialDeactiveJoystick;
    [KeptByOwner] public static Action? OnTutorialDeactiveJump;
    [KeptByOwner] public static Action? OnTutorialDeactiveSkill;
    [KeptByOwner] public static Action? OnTutorialActiveJoystick;
    [KeptByOwner] public static Action? OnTutorialActiveJump;
    [KeptByOwner] public static Action? OnTutorialActiveSkill;
    public static Action<List<ResourceValueSimple>>? onGetResourceAdReward;

    // the fields of each kind, read once from the declarations (a function of this type alone)
    private static readonly FieldInfo[] RunEvents = Events(kept: false);
    private static readonly FieldInfo[] OwnerEvents = Events(kept: true);

    static InGameEvent() => StaticReset.Register(ClearEverything);

    /// <summary>
    /// Empties the handler lists of a finished run: every event not marked <see cref="KeptByOwnerAttribute"/>.
    /// Perk activation, start and end of game, the skill switch and the tutorial button events are left to
    /// their owners, who remove their own handlers.
    /// </summary>
    public static void ClearAllEvent()
    {
        foreach (var field in RunEvents) field.SetValue(null, null);
    }

    // Tests and a fresh start drop every handler, the kept ones too.
    private static void ClearEverything()
    {
        ClearAllEvent();
        foreach (var field in OwnerEvents) field.SetValue(null, null);
    }

    private static FieldInfo[] Events(bool kept) =>
        typeof(InGameEvent).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => typeof(Delegate).IsAssignableFrom(f.FieldType) && f.IsDefined(typeof(KeptByOwnerAttribute)) == kept)
            .ToArray();
}
