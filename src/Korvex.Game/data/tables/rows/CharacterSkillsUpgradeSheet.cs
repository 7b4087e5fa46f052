/*
 * Lists the four grades of skill book each character skill level costs, in rows keyed by
 * skillLevel, not by the level used for CharacterLevelUpgradeSheet.
 */
namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 54 (<c>CharacterSkillsUpgrades</c>), keyed by <c>skillLevel</c>; read by CharacterDataController.</summary>
public sealed class CharacterSkillsUpgradeSheet : DesignSheet<CharacterSkillsUpgradeSheet, int>
{
    public int skillLevel;
    public EncryptedInt basicSkillBook = new(0);
    public EncryptedInt advancedSkillBook = new(0);
    public EncryptedInt exceptionalSkillBook = new(0);
    public EncryptedInt eliteSkillBook = new(0);
}
