namespace Korvex.Game.Menus.Loading;

/// <summary>Press-and-hold settings of a previewed soldier; nothing reads them.</summary>
public sealed class UICharacterInteraction : Behaviour
{
    public SkeletonAnimation? skeAnimation;
    public float maxTimePress = 3f;
}
