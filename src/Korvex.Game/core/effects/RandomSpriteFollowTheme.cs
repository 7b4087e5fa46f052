namespace Korvex.Game.Core.Effects;

/// <summary>Shows the sprite of the current wave's small-theme variant; keeps its own when it has none for it.</summary>
public class RandomSpriteFollowTheme : Behaviour
{
    public SpriteRenderer? _spriteRenderer;
    public string[]? _sprites;

    protected override void Awake() => _spriteRenderer ??= GetComponent<SpriteRenderer>();

    protected override void OnEnable()
    {
        if (_spriteRenderer is null || _sprites is null) return;
        var index = ThemeManager.RandomNumTheme;
        if (index >= 0 && index < _sprites.Length) _spriteRenderer.sprite = _sprites[index];
    }
}
