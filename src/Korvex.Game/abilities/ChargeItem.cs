using System.Numerics;
using Korvex.Engine.Animation;
using Korvex.Engine.Core;
namespace Korvex.Game.Abilities;

/// <summary>The floating icon of a perk that charges up near the soldier.</summary>
public class ChargeItem : Behaviour
{
    public PerkType perkType;
    public SkeletonAnimation? _skeGraphic;

    public Transform? Target { get; set; }
    public Behaviour? AutoAim { get; set; }
    public PlatformerCharacter? CharFollow { get; set; }
    public SkeletonAnimation? SkeGraphic => _skeGraphic ??= GetComponentInChildren<SkeletonAnimation>();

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
