namespace Korvex.Game.Soldier;

/// <summary>
/// The armour bar over the soldier's health bar: hidden while there is no armour, else filled with the
/// current share of the maximum, emptying toward its left end.
/// </summary>
public class ArmorBarPlayer : Behaviour
{
    public SpriteRenderer? _armorFill;
    public GameObject? _progressBar;

    private float _fullWidth = -1f;
    private float _fillX;
    private float _fill;

    public float FillAmount => _fill;

    protected override void Awake() => InGameEvent.OnCharacterUpdateArmor += UpdateArmor;

    protected override void Start()
    {
        Measure();
        _progressBar?.SetActive(false);
    }

    protected override void OnDestroy() => InGameEvent.OnCharacterUpdateArmor -= UpdateArmor;

    public void UpdateArmor(long currentArmor, long maxArmor)
    {
        if (currentArmor <= 0 || maxArmor <= 0)
        {
            _fill = 0f;
            _progressBar?.SetActive(false);
            return;
        }
        Measure();
        _fill = Math.Clamp((float)((double)currentArmor / maxArmor), 0f, 1f);
        _progressBar?.SetActive(true);
        if (_armorFill is null) return;
        var width = _fullWidth * _fill;
        _armorFill.size = new Vector2(width, _armorFill.size.Y);
        var t = _armorFill.transform;
        t.localPosition = t.localPosition with { X = _fillX - (_fullWidth - width) * 0.5f };
    }

    private void Measure()
    {
        if (_fullWidth >= 0f || _armorFill is null) return;
        _fullWidth = _armorFill.size.X;
        _fillX = _armorFill.transform.localPosition.X;
    }
}
