/*
 * Each use takes a hawk from the skill container at the soldier's core, gives it a damage figure,
 * sends it off and hands it a target marker. Active fills the hawk list and the marker field;
 * Deactive empties the list but only hides the marker, which the next use returns to the pool.
 * Setup must run first, or the hawk's damage comes out as zero.
 */
namespace Korvex.Game.Abilities.Skills;

/// <summary>Lucky: a hawk dives through one enemy after another of those alive at the start, marking each.</summary>
public sealed class SkillGunslingerLucky : Skill
{
    private PlayerJox? _playerJox;
    private readonly List<SkillGunslingerLuckyHawk> _hawks = new();
    private Transform? _animTarget;

    public IReadOnlyList<SkillGunslingerLuckyHawk> Hawks => _hawks;

    public override void Setup()
    {
        base.Setup();
        _playerJox = _currentCharacter?.GetComponent<PlayerJox>();
    }

    public override void Active()
    {
        base.Active();
        if (_currentCharacter is null || SkillContainer.Instance is not { } container) return;
        var core = SkillSoldierAnchors.Core(_currentCharacter).position;
        if (container.GetSkillGunslingerLuckyHawk(core) is not { } hawk) return;
        // The gun's damage per second is read once here, and is 0 when the soldier has no main
        // emitter or its shot list is empty.
        hawk.SetDPS(ValueSkill * SkillPlayerGun.DPS(_playerJox));
        hawk.SetupCurrentEnemies();
        hawk.FindEnemy();
        hawk.LaunchToEnemy();
        container.GetSkillGunslingerLuckyHawkSpawn(hawk.transform.position);
        _hawks.Add(hawk);
        // the former use's marker goes back to the pool first, so uses do not pile markers up
        if (_animTarget is not null && _animTarget) container.Despawn(_animTarget, true);
        _animTarget = container.GetSkillGunslingerLuckyHawkTarget(core);
        hawk.AnimTarget = _animTarget;
        _animTarget?.gameObject.SetActive(true);
    }

    public override void Deactive()
    {
        base.Deactive();
        var container = SkillContainer.Instance;
        for (var i = _hawks.Count - 1; i >= 0; i--)
        {
            var hawk = _hawks[i];
            if (hawk is null || !hawk) continue;
            PoolWrapper.Despawn(InGameConst.POOL_SKILL, hawk.transform, false);
            container?.GetSkillGunslingerLuckyHawkDespawn(hawk.transform.position);
        }
        // Without this the next end would despawn hawks already given back to the pool.
        _hawks.Clear();
        if (_animTarget is null || !_animTarget) return;
        _animTarget.gameObject.SetActive(false);
        if (_playerJox is not null) _animTarget.SetParent(_playerJox.transform, true);
    }
}
