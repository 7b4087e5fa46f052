namespace Korvex.Game.Abilities.Skills;

public sealed partial class ButtonSkill
{
    /// <summary>A soldier's skill icon on the button.</summary>
    [Serializable]
    public sealed class IconSkill
    {
        public CharacterEnum characterId;
        public string? sprite;
    }
}
