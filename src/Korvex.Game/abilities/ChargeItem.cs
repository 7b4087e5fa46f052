namespace Korvex.Game.Abilities;

/// <summary>
/// The floating icon of a perk that charges up near the soldier: it trails above him, each further icon
/// more slowly, and its fill shows the charge still missing.
/// </summary>
public class ChargeItem : DroneFollowCharacter
{
    public PerkType perkType;
    [SerializeField] private int _index;
    public SkeletonAnimation? _skeGraphic;
    public Image? _imgFill;
    public ParticleSystem? _fxActive;
    public float _speedRatioDecrease = 0.8f;
    public Vector3 _localPosUp = new(0f, 1f, 0f);

    public int Index { get => _index; set => _index = value; }
    public SkeletonAnimation? SkeGraphic => _skeGraphic ??= GetComponentInChildren<SkeletonAnimation>();

    protected override void Update()
    {
        if (_target is null || !_target) return;
        var position = transform.position;
        var goal = _target.position + _localPosUp + SideOffset * (_index + 1);
        var factor = Math.Clamp(_lerpSpeed * MathF.Pow(_speedRatioDecrease, _index + 1) * Time.deltaTime, 0f, 1f);
        position += (goal - position) * factor;
        transform.position = position;
        _targetAim = FacingRight ? position + new Vector3(-1f, 0f, 0f) : position - new Vector3(-1f, 0f, 0f);
        if (SkeGraphic is { } graphic) FaceToward(graphic.transform, _targetAim);
    }

    /// <summary>The fill shows the share still to gather.</summary>
    public void UpdateUI(float ratio)
    {
        if (_imgFill is not null) _imgFill.fillAmount = MathF.Max(1f - ratio, 0f);
    }

    public void PlayFxActive() => _fxActive?.Play();

    /// <summary>Shows the rig <paramref name="dataAsset"/> playing <paramref name="animDefault"/> in a loop, placed and scaled.</summary>
    public void SetGraphic(string dataAsset, string animDefault, Vector3 localScale, Vector3 localPos)
    {
        if (SkeGraphic is not { } graphic) return;
        graphic.rig = dataAsset;
        graphic.Initialize(true);
        if (graphic.SkeletonData?.HasAnimation(animDefault) == true) graphic.AnimationState!.SetAnimation(0, animDefault, true);
        graphic.transform.localScale = localScale;
        graphic.transform.localPosition = localPos;
    }
}
