namespace Korvex.Game.Menus.Screens;

/// <summary>Moves its rectangle under <see cref="rectParent"/> when it starts, filling it.</summary>
public sealed class UIBaseSetParent : Behaviour
{
    public UIRect? rectParent;

    protected override void Start()
    {
        if (rectParent is null || !rectParent) return;
        transform.SetParent(rectParent.transform, true);
        var rect = UIRect.Of(gameObject);
        rect.offsetMin = System.Numerics.Vector2.Zero;
        rect.offsetMax = System.Numerics.Vector2.Zero;
        transform.localScale = System.Numerics.Vector3.One;
    }
}
