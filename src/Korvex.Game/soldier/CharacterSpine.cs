using System.Collections;
using Korvex.Engine.Core;
using Korvex.Engine.Rendering;
using Korvex.Engine.Routines;
namespace Korvex.Game.Soldier;

/// <summary>
/// The soldier's animation driver. With the placeholder body it tints the sprite for the pose; after
/// the death pose it waits its after-death wait and asks the run whether a revive is offered.
/// </summary>
public class CharacterSpine : Behaviour
{
    public Transform? core;
    public float timeWaitAfterDeath = 1f;

    private SpriteRenderer? _body;
    private Color _bodyColor = Color.white;

    public string CurrentAnimation { get; private set; } = "idle";

    protected override void Awake()
    {
        _body = GetComponentInChildren<SpriteRenderer>();
        if (_body is not null) _bodyColor = _body.color;
    }

    public Transform PlayerCore() => core ?? transform;

    public void PlayAim() => CurrentAnimation = "aim";

    public void PlayAnimIdle()
    {
        CurrentAnimation = "idle";
        if (_body is not null) _body.color = _bodyColor;
    }

    public void PlayDeath()
    {
        CurrentAnimation = "death";
        if (_body is not null) _body.color = new Color(0.4f, 0.4f, 0.4f);
        StartCoroutine(CoroutineAfterDeath());
    }

    private IEnumerator CoroutineAfterDeath()
    {
        yield return new WaitForSeconds(timeWaitAfterDeath);
        InGameEvent.OnCharacterCheckToRevive?.Invoke();
    }
}
