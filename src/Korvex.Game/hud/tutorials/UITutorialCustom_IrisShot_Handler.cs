/*
 * Feeds one step of the running feature phase to the inherited iris routine: the manager passes a
 * step index to UpdateUI, and NextStep hands control back to it.
 */
namespace Korvex.Game.Hud.Tutorials;

/// <summary>The feature tutorials' iris step: the hole over target <c>step</c> of the running phase.</summary>
public sealed class UITutorialCustom_IrisShot_Handler : IrisShotHandler
{
    public UITutorialCustom? manager;

    private int _step;
    private Button? _target;

    public void UpdateUI(int step)
    {
        _step = step;
        // Forgetting the last button matters: if still visible, it would be returned again.
        _target = null;
        gameObject.SetActive(true);
        StopAllCoroutines();
        StartCoroutine(Show());
    }

    protected override void NextStep() => manager?.Emit_NextStep();

    protected override Button? Target()
    {
        if (_target is not null && _target && _target.gameObject.activeInHierarchy) return _target;
        return _target = manager?.Target(_step);
    }
}
