namespace Korvex.Game.Core.Props;

/// <summary>A floor button: every contact by a target layer calls its pack; it shows an on and an off look.</summary>
public class InvisibleWallButton : Behaviour, ITriggerHandler2D
{
    public LayerMask _targetLayerMask;
    public GameObject? btnOn;
    public GameObject? btnOff;

    public Action? OnTrigger;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!LayerUtilities.CompareLayer(other.gameObject.layer, _targetLayerMask)) return;
        OnTrigger?.Invoke();
    }

    public void SetButtonOn()
    {
        btnOn?.SetActive(true);
        btnOff?.SetActive(false);
    }

    public void SetButtonOff()
    {
        btnOn?.SetActive(false);
        btnOff?.SetActive(true);
    }
}
