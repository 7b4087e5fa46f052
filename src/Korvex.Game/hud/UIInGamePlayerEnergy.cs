/*
 * Draws stamina as a row of slots, each update starting from HideAll and then showing only the
 * slots in use. UpdateUITurn shows a plain count, while UpdateUITurnFade takes the count before a
 * point is spent and animates the loss.
 */
namespace Korvex.Game.Hud;

/// <summary>Stamina pips: slot k has a lit and an unlit image under one parent; a spent point fades and rises away.</summary>
public sealed class UIInGamePlayerEnergy : Behaviour
{
    public Image[] _imageTurnOns = [];
    /// <summary>
    /// Paired by index with _imageTurnOns, so it needs at least as many entries.
    /// </summary>
    public Image[] _imageTurnOffs = [];
    public float _durationFade = 0.5f;
    public float _localYFade = 80f;

    public int LitCount { get; private set; }

    public void UpdateUITurn(int current, int max)
    {
        HideAll();
        LitCount = 0;
        // Capped by the images present: with a max of 5 and three images, slots 2 to 0 are drawn.
        for (var k = Math.Min(max, _imageTurnOns.Length) - 1; k >= 0; k--)
        {
            ShowParent(k);
            Show(k, k < current);
        }
    }

    public void UpdateUITurnFade(int current, int max)
    {
        HideAll();
        LitCount = 0;
        for (var k = Math.Min(max, _imageTurnOns.Length) - 1; k >= 0; k--)
        {
            ShowParent(k);
            // With current at 3, slots 0 and 1 stay lit, slot 2 fades and the rest are unlit,
            // leaving LitCount at 2. With current at 0 no slot matches and nothing fades.
            if (k != current - 1)
            {
                Show(k, k < current - 1);
                continue;
            }
            // The unlit image is shown beneath the fade, so the slot reads as empty once the lit
            // one is gone.
            _imageTurnOffs[k].gameObject.SetActive(true);
            var lit = _imageTurnOns[k];
            lit.gameObject.SetActive(true);
            VisualTweens.Value(1f, 0f, _durationFade, a => lit.color = lit.color with { a = a }).WithEase(Ease.Linear).InRealTime();
            lit.transform.MoveYTo(lit.transform.position.Y - _localYFade, _durationFade).WithEase(Ease.Linear).InRealTime();
        }
    }

    private void HideAll()
    {
        for (var k = 0; k < _imageTurnOns.Length; k++)
        {
            _imageTurnOns[k].gameObject.SetActive(false);
            _imageTurnOffs[k].gameObject.SetActive(false);
            _imageTurnOns[k].transform.parent?.gameObject.SetActive(false);
        }
    }

    private void ShowParent(int k) => _imageTurnOns[k].transform.parent?.gameObject.SetActive(true);

    private void Show(int k, bool lit)
    {
        _imageTurnOns[k].gameObject.SetActive(lit);
        _imageTurnOffs[k].gameObject.SetActive(!lit);
        if (lit) LitCount++;
    }
}
