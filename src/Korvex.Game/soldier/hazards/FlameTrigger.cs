using System.Collections;
using Korvex.Engine.Core;
using Korvex.Engine.Physics;
using Korvex.Engine.Routines;
namespace Korvex.Game.Soldier.Hazards;

/// <summary>
/// A burn volume: a living soldier inside is set alight on entry and again every
/// <see cref="_timeToReactive"/> seconds of physics time; the burn deals this volume's damage per tick.
/// </summary>
public class FlameTrigger : Behaviour, ITriggerHandler2D
{
    public DamageOverTime? _dmgOverTime;
    public FlameBurnPlayer? _flameBurnPlayer;
    public float _timeToReactive = 2f;
    public float _duration = 2f;

    protected readonly List<CharacterHealth> _listCharacter = new();
    private readonly WaitForFixedUpdate _waitFixed = new();

    public virtual void OnTriggerEnter2D(Collider2D other)
    {
        if (!FlameLevel.IsFighting) return;
        TryBurn(other);
    }

    public void OnTriggerExit2D(Collider2D other)
    {
        if (other.gameObject.layer != LayerContainer.layerPlayer.layerInt) return;
        if (HazardHealth.Of(other) is { } health) _listCharacter.Remove(health);
    }

    protected void TryBurn(Collider2D other)
    {
        if (other.gameObject.layer != LayerContainer.layerPlayer.layerInt) return;
        if (HazardHealth.Of(other) is not { } health || !HazardHealth.IsLiving(health)) return;
        StartCoroutine(BurnLoop(health, other.gameObject));
    }

    private IEnumerator BurnLoop(CharacterHealth health, GameObject victim)
    {
        if (!_listCharacter.Contains(health)) _listCharacter.Add(health);
        var timer = 0f;
        while (_listCharacter.Contains(health))
        {
            if (timer == 0f || HazardTick.Reached(timer, _timeToReactive))
            {
                timer = 0f;
                FlameIgnite.Ignite(victim, _flameBurnPlayer, _duration, _timeToReactive, _dmgOverTime?.damage ?? 0f);
            }
            yield return _waitFixed;
            timer += Time.fixedDeltaTime;
        }
    }
}
