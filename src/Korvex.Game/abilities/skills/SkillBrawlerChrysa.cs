/*
 * Heals the soldier in small steps while she moves. Setup collects her components and binds the
 * foot effects, switched off. Active then runs two coroutines side by side: the base timer on
 * PlatformerCharacter, and the heal loop on PlayerHealth. Deactive stops both and hides the
 * effects.
 */
namespace Korvex.Game.Abilities.Skills;

/// <summary>
/// Chrysa: while she moves she heals a share of her maximum health every 0.2 s, the total value over the
/// whole duration; standing still neither heals nor advances the heal timer.
/// </summary>
public sealed class SkillBrawlerChrysa : Skill
{
    private const float MovingSpeed = 0.01f;
    /// <summary>
    /// Moving time since the last heal. Only a heal zeroes it, so time left over from one run
    /// counts towards the next.
    /// </summary>
    private float _timerIncreaseHp;
    private readonly float _timeIncreaseHp = 0.2f;
    private ParticleSystem? _fxHealed;
    private readonly ParticleSystem?[] _fxActives = new ParticleSystem?[2];
    private readonly ParticleSystem?[] _fxStays = new ParticleSystem?[2];
    private PlayerHealth? _playerHealth;
    private PlatformerBody? _controller;
    private CharacterSpine? _characterSpine;
    private Coroutine? _coroutineIncreaseHp;
    private readonly string[] _boneNames = ["L_Foot", "R_Foot"];

    public int Heals { get; private set; }

    public override void Setup()
    {
        // The base must run first: it finds the soldier whose components are read below.
        base.Setup();
        _playerHealth = _currentCharacter?.GetComponent<PlayerHealth>();
        _controller = _currentCharacter?.GetComponent<PlatformerBody>();
        _characterSpine = _currentCharacter?.GetComponent<CharacterSpine>();
        if (_currentCharacter is null || SkillContainer.Instance is not { } container) return;
        var at = _currentCharacter.transform.position;
        for (var i = 0; i < 2; i++) _fxStays[i] = Bound(container.GetSkillBrawlerChrysaStayFx(at), i);
        for (var i = 0; i < 2; i++) _fxActives[i] = Bound(container.GetSkillBrawlerChrysaActiveFx(at), i);
    }

    /// <summary>
    /// Gives null when there is no effect or soldier, and the loops over the effect arrays skip
    /// such slots. Index 0 is the left foot, 1 the right.
    /// </summary>
    private ParticleSystem? Bound(ParticleSystem? fx, int i)
    {
        if (fx is null || _currentCharacter is null) return null;
        fx.transform.SetParent(_currentCharacter.transform, true);
        SkillSoldierAnchors.BindToBone(fx.transform, _characterSpine, _boneNames[i]);
        fx.gameObject.SetActive(false);
        return fx;
    }

    public override void Active()
    {
        base.Active();
        // Without this, a second start would leave two loops healing at once.
        StopHeal();
        if (_playerHealth is not null && _playerHealth.isActiveAndEnabled) _coroutineIncreaseHp = _playerHealth.StartCoroutine(IncreaseHp());
        foreach (var fx in _fxStays) fx?.gameObject.SetActive(true);
    }

    private IEnumerator IncreaseHp()
    {
        while (_currentCharacter is not null && _currentCharacter.activeInHierarchy)
        {
            if (_controller is not null && MathF.Abs(_controller.Speed.X) > MovingSpeed)
            {
                // Tested before the frame's time is added: with 0.1 s frames the first heal falls
                // on the third moving frame, then on every second one, as the healing frame
                // already counts towards the next.
                if (_timerIncreaseHp >= _timeIncreaseHp)
                {
                    // Each heal is the total's share for 0.2 s: a total of 50 over 10 s gives 1
                    // per heal, and 50 such steps fit in the duration.
                    _playerHealth?.HealByPercentOfMaxHP(_timeIncreaseHp * TotalValueSkill / Duration);
                    Heals++;
                    _timerIncreaseHp = 0f;
                    if (_currentCharacter is not null && SkillContainer.Instance?.GetSkillBrawlerChrysaHealedFx(_currentCharacter.transform.position) is { } fx)
                    {
                        _fxHealed = fx;
                        // Parented with its world position kept, so the effect follows her as she
                        // runs on.
                        fx.transform.SetParent(_currentCharacter.transform, true);
                    }
                }
                _timerIncreaseHp += Time.deltaTime;
            }
            yield return null;
        }
    }

    public override void Deactive()
    {
        base.Deactive();
        StopHeal();
        foreach (var fx in _fxStays) fx?.gameObject.SetActive(false);
        foreach (var fx in _fxActives) fx?.gameObject.SetActive(false);
    }

    private void StopHeal()
    {
        if (_coroutineIncreaseHp is not null && _playerHealth is not null && _playerHealth) _playerHealth.StopCoroutine(_coroutineIncreaseHp);
        _coroutineIncreaseHp = null;
    }
}
