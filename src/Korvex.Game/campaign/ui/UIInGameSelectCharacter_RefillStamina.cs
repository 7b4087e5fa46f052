namespace Korvex.Game.Campaign.UI;

/// <summary>
/// The refill offer on a spent soldier's pick card: shown only when the soldier's zone stamina can be
/// bought back; after the payment it presses the card, so the ordinary pick spends the fresh point.
/// </summary>
public sealed class UIInGameSelectCharacter_RefillStamina : Behaviour
{
    public GameObject? viewport;
    public Button? btnApply;
    public Text? txtPrice;
    public int c_idCharacter = -1;
    public Button? c_RefBtnSelectCharacter;

    public bool IsOffered => viewport is not null && viewport.activeSelf;

    public void UpdateUI(int idCharacter, Button refBtnSelectCharacter)
    {
        c_idCharacter = idCharacter;
        c_RefBtnSelectCharacter = refBtnSelectCharacter;
        var refill = ReFillStaminaController.instance;
        viewport?.SetActive(refill.CanReFill(idCharacter));
        if (btnApply is not null)
        {
            btnApply.onClick.RemoveAllListeners();
            btnApply.onClick.AddListener(() =>
            {
                // the other cards stop taking touches while the paid pick goes through
                var group = refBtnSelectCharacter.transform.parent?.gameObject is { } row ? row.GetComponent<CanvasGroup>() ?? row.AddComponent<CanvasGroup>() : null;
                if (group is not null) group.blocksRaycasts = false;
                refill.ReFillStamina(idCharacter);
            });
        }
        if (txtPrice is not null) txtPrice.text = string.Format(CultureInfo.InvariantCulture, "{0} <sprite=0>", refill.GetGemToReFill());
    }

    protected override void OnEnable() => ReFillStaminaController.instance.onReFill += OnReFill;

    protected override void OnDisable()
    {
        if (ReFillStaminaController.HasInstance) ReFillStaminaController.instance.onReFill -= OnReFill;
    }

    public void OnReFill(int id)
    {
        if (id == c_idCharacter) c_RefBtnSelectCharacter?.onClick.Invoke();
    }
}
