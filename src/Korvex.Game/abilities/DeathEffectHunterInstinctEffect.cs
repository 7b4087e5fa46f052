using Korvex.Engine.Animation;
using Korvex.Engine.Core;
namespace Korvex.Game.Abilities;

/// <summary>The hunter's instinct mark over an enemy; closing plays its stop animation and lets it go.</summary>
public class DeathEffectHunterInstinctEffect : Behaviour
{
    public const string AnimStop = "Bullseye_Stop";

    public bool IsClosing { get; private set; }

    protected override void OnEnable() => IsClosing = false;

    public void DeSPawn()
    {
        IsClosing = true;
        var anim = GetComponentInChildren<SkeletonAnimation>();
        if (anim?.AnimationState is { } state && state.Data.FindAnimation(AnimStop) is not null)
        {
            var entry = state.SetAnimation(0, AnimStop, false);
            entry.Complete += _ => PerkItemContainer.Instance?.DeSpawn(transform);
            return;
        }
        PerkItemContainer.Instance?.DeSpawn(transform);
    }
}
