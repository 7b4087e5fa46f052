using System.Numerics;
using Korvex.Engine.Core;
using Korvex.Engine.Rendering;
namespace Korvex.Game.Soldier;

/// <summary>
/// The soldier's platformer body: the ray-cast drop body steered by the controls, walking at
/// <see cref="moveSpeed"/> and jumping from the ground, kept inside the level's bounds sideways.
/// </summary>
public class SoldierController : DropableObject
{
    public float moveSpeed = 6f;
    public float jumpSpeed = 13f;

    private bool _dead;
    private SpriteRenderer? _body;

    public bool IsDead => _dead;
    public bool IsGrounded => State.IsCollidingBelow;
    public bool FacingRight { get; private set; } = true;

    public override void Initialization()
    {
        base.Initialization();
        _body = GetComponentInChildren<SpriteRenderer>();
    }

    public override void EveryFrame()
    {
        if (Time.timeScale == 0f) return;
        var x = _dead ? 0f : SoldierInput.Horizontal() * moveSpeed;
        var y = Speed.Y;
        if (!_dead && SoldierInput.JumpPressed() && State.IsCollidingBelow) y = jumpSpeed;
        SetForce(new Vector2(x, y));
        if (x != 0f) Face(x > 0f);
        base.EveryFrame();
        KeepInsideLevel();
    }

    public void Face(bool right)
    {
        FacingRight = right;
        if (_body is not null) _body.flipX = !right;
    }

    private void KeepInsideLevel()
    {
        if (!KorvexLevelManager.HasInstance) return;
        var bounds = KorvexLevelManager.Instance.LevelBounds;
        var p = transform.position;
        var clamped = Math.Clamp(p.X, bounds.min.X + 0.4f, Math.Max(bounds.min.X + 0.4f, bounds.max.X - 0.4f));
        if (clamped != p.X) transform.position = new Vector3(clamped, p.Y, p.Z);
    }

    public void OnDeath()
    {
        _dead = true;
        SetForce(Vector2.Zero);
    }

    /// <summary>Back to life where it stands, facing right.</summary>
    public void RespawnAt(Transform point, bool facingRight)
    {
        _dead = false;
        transform.position = point.position;
        SetForce(Vector2.Zero);
        Face(facingRight);
    }
}
