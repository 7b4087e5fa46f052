using Korvex.Engine.Core;

namespace Korvex.Game.Abilities.Skills;

/// <summary>
/// The skill of a soldier whose own skill is not built yet: a press says so in the log and changes
/// nothing, so the energy stays full and the button usable.
/// </summary>
public sealed class SkillNotBuilt : Skill
{
    private readonly int _characterId;

    public SkillNotBuilt(int characterId) => _characterId = characterId;

    public int CharacterId => _characterId;

    public override void Active() =>
        Debug.Log($"Skill of soldier {_characterId} ({(CharacterEnum)_characterId}) is not built yet: the press does nothing");

    public override void Deactive()
    {
    }
}
