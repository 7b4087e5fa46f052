/*
 * Picks the looping idle from the boss's stored phase while nothing else is playing, and holds the
 * clip names and opening length that the boss reads to time its landing and phase change.
 */
namespace Korvex.Game.Bosses.Families.DroneFighter;

/// <summary>The red drone's companion: its landing and opening, and the phase-2 idle once the boss is in phase 2.</summary>
public class MiniBossDroneFighter2Spine : EnemyBaseSpine
{
    public string animCloseIdle = "CloseIdle", animLanding = "Landing", animTurnLeftP1 = "TurnLeft", animTurnRightP1 = "TurnRight";
    public string animP2Open = "P2Open", animP2Idle = "P2Idle", animP2Invi = "P2Invi", animP2Appear = "P2Appear", animP2Die = "P2Die";

    private BossDroneFighter? _bossLogic;

    protected override void Awake()
    {
        base.Awake();
        _bossLogic = GetComponent<BossDroneFighter>();
    }

    public override void UpdateAnimators()
    {
        if (IsRunningSpecificAnim || _character is null || (_bossLogic is not null && _bossLogic.isDying)) return;
        if (_character.MovementState.CurrentState != CharacterStates.MovementStates.Flying) return;
        SetAnimationMovement(_bossLogic?.GetCurrentPhase() == BossPhase.Phase2 ? animP2Idle : "Idle", true);
    }

    /// <summary>
    /// The phase-2 idle is queued here because the boss stores phase 2 only after GetTimeSpineP2
    /// has elapsed; until then UpdateAnimators would still choose the phase-1 idle.
    /// </summary>
    public void ChangeSpineP2()
    {
        SetAnimationMovement(animP2Open, false);
        AddAnimationMovement(animP2Idle, true, 0f);
    }

    public float GetTimeSpineP2() => GetAnimDurationFromBaseSpine(animP2Open);
}
