/*
 * Reads the height afresh at every pass, so a body pushed away from _positionY flies back to it
 * for as long as the state lasts.
 */
namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>Flies straight up or down to a height and holds there.</summary>
public class AIActionFlyVerticalToPositionY : AIAction
{
    public float _positionY;
    public float _minimumDistance = 0.1f;
    public Character? _character;
    public CharacterFly? _characterFly;
    public Vector3 _direct;

    public override void Initialization()
    {
        _character = GetComponentInParent<Character>();
        _characterFly = _character?.GetComponent<CharacterFly>();
    }

    private float OwnY => (_character != null ? _character.transform : transform).position.Y;

    public override void OnEnterState()
    {
        base.OnEnterState();
        _direct = new Vector3(0f, _positionY - OwnY, 0f);
    }

    public override void PerformAction()
    {
        var dy = _positionY - OwnY;
        // Full input up or down, with a band that prevents jitter around the height: for height 5
        // and a distance of 0.1, y 3 gives 1, y 7 gives -1 and y 4.95 gives 0.
        _characterFly?.SetVerticalMove(MathF.Abs(dy) <= _minimumDistance ? 0f : dy > 0f ? 1f : -1f);
        _characterFly?.SetHorizontalMove(0f);
    }
}
