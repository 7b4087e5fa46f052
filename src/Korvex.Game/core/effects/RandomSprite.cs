namespace Korvex.Game.Core.Effects;

/// <summary>Shows one of its sprites, drawn at random each time it is enabled.</summary>
public class RandomSprite : Behaviour
{
    public SpriteRenderer? _spriteRenderer;
    public string[]? _sprites;

    protected override void Awake() => _spriteRenderer ??= GetComponent<SpriteRenderer>();

    protected override void OnEnable()
    {
        if (_spriteRenderer is null || _sprites is null || _sprites.Length == 0) return;
        _spriteRenderer.sprite = _sprites[EngineRandom.PresentationRange(0, _sprites.Length)];
    }
}
