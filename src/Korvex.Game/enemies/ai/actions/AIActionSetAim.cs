/*
 * Turns the brain's state changes into start and stop calls on an EnemyAim, with None leaving the
 * aim as it was. Both transitions go through Apply, each with its own option and bone flag, and
 * Initialization must run first because it finds the aim.
 */
namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>Starts or stops aiming on entering and on leaving its state; a paused brain stops aiming.</summary>
public class AIActionSetAim : AIAction
{
    public enum AimOption { StartAim = 0, StopAim = 1, None = 2 }

    public EnemyAim? _enemyAim;
    public AimOption aimOptionStart = AimOption.StartAim;
    public AimOption aimOptionExit = AimOption.None;
    public bool _resetBonePosStart = true;
    public bool _resetBonePosExit = true;

    private AIBrain? _subscribed;

    public override void Initialization()
    {
        _enemyAim ??= GetComponent<EnemyAim>() ?? GetComponentInParent<Character>()?.GetComponentInChildren<EnemyAim>();
        // Remembering the brain already hooked keeps a repeated Initialization from adding a
        // second pause handler.
        if (_brain is not null && !ReferenceEquals(_subscribed, _brain))
        {
            _brain.OnPause += StopAndResetAim;
            _subscribed = _brain;
        }
    }

    /// <summary>
    /// A pause passes true whatever the two bone flags say.
    /// </summary>
    private void StopAndResetAim() => _enemyAim?.StopAim(true);

    public override void OnEnterState()
    {
        base.OnEnterState();
        Apply(aimOptionStart, _resetBonePosStart);
    }

    public override void OnExitState()
    {
        base.OnExitState();
        Apply(aimOptionExit, _resetBonePosExit);
    }

    private void Apply(AimOption option, bool resetBone)
    {
        if (option == AimOption.StartAim) _enemyAim?.StartAim(true);
        else if (option == AimOption.StopAim) _enemyAim?.StopAim(resetBone);
    }

    public override void PerformAction()
    {
    }
}
