namespace Korvex.Engine.Physics;

/// <summary>
/// Implemented by behaviours that react to solid contacts. The <see cref="Collision2D"/> passed in is
/// reused for the next event: copy what you need, do not keep it.
/// </summary>
public interface ICollisionHandler2D
{
    void OnCollisionEnter2D(Collision2D collision) { }
    void OnCollisionStay2D(Collision2D collision) { }
    void OnCollisionExit2D(Collision2D collision) { }
}
