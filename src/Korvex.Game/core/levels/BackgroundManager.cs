/*
 * Instantiates one entry of its list as a child at the world origin when first enabled; _placed
 * keeps later enables from adding another.
 */
namespace Korvex.Game.Core.Levels;

/// <summary>Places one background once: a random one in a run, the first one anywhere else.</summary>
public sealed class BackgroundManager : Behaviour
{
    public List<BackgroundController?> backgrounds = new();
    private bool _placed;

    protected override void OnEnable()
    {
        if (_placed) return;
        _placed = true;
        InstantiateRandomBackground();
    }

    public void InstantiateRandomBackground()
    {
        if (backgrounds.Count == 0) return;
        var index = KorvexChapManager.Instance is not null ? RandomWrapper.Range(0, backgrounds.Count) : 0;
        // An empty slot in the list places nothing, and since _placed is already set, enabling the
        // object again does not draw anew.
        if (backgrounds[index] is { } template) InstantiateBackground(template);
    }

    public BackgroundController InstantiateBackground(BackgroundController template) =>
        Instantiate(template, Vector3.Zero, 0f, transform);
}
