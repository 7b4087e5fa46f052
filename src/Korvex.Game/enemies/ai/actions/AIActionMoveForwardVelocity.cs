namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>Moves its object along the heading its transform had at initialisation, <see cref="speed"/> units a second.</summary>
public class AIActionMoveForwardVelocity : AIAction
{
    public float speed;
    private Vector3 _forward = Vector3.UnitY;

    public override void Initialization()
    {
        base.Initialization();
        var a = transform.eulerZ * MathF.PI / 180f;
        _forward = new Vector3(-MathF.Sin(a), MathF.Cos(a), 0f);
    }

    public override void PerformAction() => transform.position += _forward * speed * Time.deltaTime;
}
