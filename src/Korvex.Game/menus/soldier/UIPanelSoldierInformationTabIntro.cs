/*
 * Fills the story text and shows the portrait whose child index equals the soldier's id; an id
 * with no such child hides them all.
 */
namespace Korvex.Game.Menus.SoldierScreen;

/// <summary>The Intro tab: the soldier's story and portrait.</summary>
public sealed class UIPanelSoldierInformationTabIntro : Behaviour, IInformationTab<CharacterInf>
{
    public ScrollView? scrollDescription;
    public Text? txtDescription;
    public UIRect? rectSkinDefault;

    protected override void OnEnable()
    {
        // 1 is the top, so the story starts at its first line whenever the tab opens.
        if (scrollDescription is not null) scrollDescription.verticalNormalizedPosition = 1f;
    }

    public void UpdateUI(CharacterInf data)
    {
        if (txtDescription is not null) txtDescription.text = data.GetIntro();
        UIGroupInteraction_InforSoldierItem.Children(rectSkinDefault, i => i == data.id);
    }
}
