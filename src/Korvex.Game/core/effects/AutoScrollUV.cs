namespace Korvex.Game.Core.Effects;

/// <summary>Scrolls a renderer's texture each physics step; each offset goes back to 0 when it reaches 1.</summary>
public class AutoScrollUV : Behaviour
{
    public float speedX;
    public float speedY;
    public Renderer? quadRenderer;
    public Vector2 offset;

    protected override void Awake() => quadRenderer ??= GetComponent<Renderer>();

    protected override void FixedUpdate()
    {
        offset = new Vector2(Advance(offset.X, speedX), Advance(offset.Y, speedY));
        quadRenderer?.SetTextureOffset(offset);
    }

    private static float Advance(float value, float speed)
    {
        var step = Time.fixedDeltaTime * speed;
        value += step - MathF.Floor(step);
        return value >= 1f ? 0f : value;
    }
}
