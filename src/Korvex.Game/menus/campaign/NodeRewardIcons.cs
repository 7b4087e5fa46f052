namespace Korvex.Game.Menus.Campaign;

/// <summary>A reward kind's icon from the menu's resource art, or none.</summary>
public static class NodeRewardIcons
{
    public static string? Sprite(int type) =>
        SOMenuController.HasInstance ? SOMenuController.Instance.sOGeneralResourceTraining?.GetSprite((RESOURCE_TYPE)type) : null;
}
