namespace Korvex.Game.Soldier;

/// <summary>
/// The soldier's platformer controller: the ray-cast body moved by the soldier's abilities (walk,
/// jump, cling, jetpack, push), kept inside the level's bounds sideways. A dead soldier's abilities
/// stop until it is brought back.
/// </summary>
public class SoldierController : PlatformerBody
{
    private bool _dead;

    public bool IsDead => _dead;
    public bool IsGrounded => State.IsCollidingBelow;
    public bool FacingRight => PlatformerCharacter?.IsFacingRight ?? true;

    public override void EveryFrame()
    {
        if (Time.timeScale == 0f) return;
        if (_dead)
        {
            // a dead soldier still falls to the ground
            SetHorizontalForce(0f);
            DropOnlyFrame();
        }
        else base.EveryFrame();
        KeepInsideLevel();
    }

    private void KeepInsideLevel()
    {
        if (!KorvexLevelManager.HasInstance) return;
        var bounds = KorvexLevelManager.Instance.LevelBounds;
        var p = transform.position;
        var clamped = Math.Clamp(p.X, bounds.min.X + 0.4f, Math.Max(bounds.min.X + 0.4f, bounds.max.X - 0.4f));
        if (clamped != p.X) transform.position = new Vector3(clamped, p.Y, p.Z);
    }

    /// <summary>The health's death: the character is dead at once, so the body stops steering its animation.</summary>
    public void OnDeath()
    {
        _dead = true;
        SetForce(Vector2.Zero);
        PlatformerCharacter?.ConditionState.ChangeState(CharacterConditions.Dead);
    }

    /// <summary>Back to life where it stands, facing right, with its abilities ready.</summary>
    public void RespawnAt(Transform point, bool facingRight)
    {
        _dead = false;
        transform.position = point.position;
        SetForce(Vector2.Zero);
        var character = PlatformerCharacter;
        if (character is null) return;
        character.ConditionState.ChangeState(CharacterConditions.Normal);
        character.Reset();
        GetComponent<CharacterSpine>()?.TurnCharacterFacingRight(facingRight);
    }
}
