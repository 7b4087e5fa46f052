namespace Korvex.Game.Hud.Tutorials;

public sealed partial class TutorialController
{
    /// <summary>A perk class the tutorial's doors may offer, with the perks the following box offers for it.</summary>
    [Serializable]
    public sealed class PerkToSelect
    {
        public CharacterClass classPerk;
        public List<PerkType> perks = new();

        public PerkToSelect() { }

        public PerkToSelect(CharacterClass classPerk, params PerkType[] perks)
        {
            this.classPerk = classPerk;
            this.perks = perks.ToList();
        }
    }
}
