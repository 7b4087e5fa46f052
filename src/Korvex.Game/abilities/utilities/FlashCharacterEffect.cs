/*
 * Awake caches the renderer, a property block and the wait; Flash then reads the renderer's
 * current block and starts a coroutine that switches the fill phase between 1 and 0. Runs that
 * overlap share the one block.
 */
namespace Korvex.Game.Abilities.Utilities;

/// <summary>Flashes its object's renderer in one colour a few times (the Gunslinger trap).</summary>
public class FlashCharacterEffect : Behaviour
{
    public int flashCount = 3;
    public Color flashColor = Color.white;
    public float interval = 0.1f;

    private RendererProperties? _block;
    private Renderer? _meshRenderer;
    private string _fillPhase = "";
    private string _fillColor = "";
    private WaitForSeconds? _wait;

    protected override void Awake()
    {
        _block = new RendererProperties();
        _meshRenderer = GetComponent<Renderer>();
        _fillPhase = RendererProperties.FillPhase;
        _fillColor = RendererProperties.FillColor;
        // Built once from the interval at Awake, so a later change to interval does not alter the
        // timing.
        _wait = new WaitForSeconds(interval);
    }

    public void Flash()
    {
        if (_block is null || _meshRenderer is null || flashCount < 0) return;
        // Reads the overrides already on the renderer, so writing the block back keeps them beside
        // the fill values.
        _meshRenderer.GetPropertyBlock(_block);
        StartCoroutine(FlashRoutine());
    }

    private IEnumerator FlashRoutine()
    {
        yield return null;
        // With the defaults, 3 passes of 0.1 s on and 0.1 s off take about 0.6 s.
        for (var i = 0; i < flashCount; i++)
        {
            _block!.SetColor(_fillColor, flashColor);
            _block.SetFloat(_fillPhase, 1f);
            var renderer = _meshRenderer!;
            renderer.SetPropertyBlock(_block);
            yield return _wait;
            _block.SetFloat(_fillPhase, 0f);
            renderer.SetPropertyBlock(_block);
            yield return _wait;
        }
    }
}
