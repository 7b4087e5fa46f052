/*
 * Spawns one circle in Setup, hides it and reuses it for each start. Active places it on the
 * target and grows it, Deactive shrinks it and then hides it. Both tweens share _tweenerScale, so
 * each stops the one before it.
 */
namespace Korvex.Game.Abilities.Skills;

/// <summary>Kizan: a circle of guns dropped on the aimed enemy, growing in and shrinking out over 0.5 s.</summary>
public sealed class SkillGunslingerKizan : Skill
{
    private PlayerJox? _playerJox;
    private CharacterSpine? _aim;
    private SkillGunslingerKizanCircle? _circle;
    private Tween? _tweenerScale;
    private readonly Vector3 _smallScale = new(0.1f, 0.1f, 0.1f);
    private readonly Vector3 _bigScale = new(2f, 2f, 2f);
    private readonly float _durationScale = 0.5f;

    public SkillGunslingerKizanCircle? Circle => _circle;

    public override void Setup()
    {
        base.Setup();
        _playerJox = _currentCharacter?.GetComponent<PlayerJox>();
        _aim = _currentCharacter?.GetComponent<CharacterSpine>();
        _circle = SkillContainer.Instance?.GetSkillGunslingerKizanCircle(Vector3.Zero);
        // Hidden at once, since an active circle would start its gun loop before the skill is
        // used.
        _circle?.gameObject.SetActive(false);
    }

    /// <summary>Without an aimed enemy only the base start runs: the energy is spent and no circle placed.</summary>
    public override void Active()
    {
        base.Active();
        if (_circle is null || !_circle || _aim?.AimTarget() is not { } target || !target.gameObject.activeInHierarchy) return;
        _circle.SetDPS(ValueSkill * SkillPlayerGun.DPS(_playerJox));
        _circle.transform.position = target.position;
        _circle.gameObject.SetActive(true);
        // Ends a shrink still running from the last stop; its completion would otherwise hide the
        // circle just placed.
        _tweenerScale?.Kill();
        _circle.transform.localScale = _smallScale;
        _tweenerScale = _circle.transform.ScaleTo(_bigScale, _durationScale).WithEase(Ease.Linear);
        SkillContainer.Instance?.GetSkillGunslingerKizanActive(target.position);
    }

    public override void Deactive()
    {
        base.Deactive();
        // The circle is inactive when the start found no target, so there is nothing to shrink.
        if (_circle is null || !_circle || !_circle.gameObject.activeSelf) return;
        _tweenerScale?.Kill();
        var circle = _circle;
        // Hiding waits for the end of the shrink, so the guns can fire for up to 0.5 s more. The
        // lambda tests the circle because it may be destroyed in that time.
        _tweenerScale = circle.transform.ScaleTo(_smallScale, _durationScale).WithEase(Ease.Linear)
            .WhenComplete(() => { if (circle) circle.gameObject.SetActive(false); });
    }
}
