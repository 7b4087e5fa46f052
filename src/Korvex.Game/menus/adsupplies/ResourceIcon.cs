namespace Korvex.Game.Menus.AdSupplies;

/// <summary>An image that shows a resource's icon from the menu's catalogue, loaded when it first shows.</summary>
public sealed class ResourceIcon : Behaviour
{
    public int type;

    protected override void OnEnable()
    {
        if (gameObject.GetComponent<Image>() is { sprite: null } image) image.sprite = AdSuppliesTexts.ResourceSprite(type);
    }

    public static Image Add(Image image, RESOURCE_TYPE type)
    {
        image.gameObject.AddComponent<ResourceIcon>().type = (int)type;
        image.raycastTarget = false;
        image.preserveAspect = true;
        return image;
    }
}
