namespace Korvex.Game.Data.Roster;

// Paid level, skill and rank upgrades, the free ones, and levels bought with experience.
public sealed partial class CharacterDataController
{
    public const int TUTORIAL_LEVEL = 20;

    public ResourceCharacter resourceCharacter => ResourceController.instance.resourceCharacter;
    public Currency currency => ResourceController.instance.currency;

    public bool IsMaxLevel(CharacterInf characterInf) => characterInf.level >= GameDataConst.MAX_CHARACTER_LEVEL;
    public bool IsMaxRank(CharacterInf characterInf) => characterInf.rank > KXObj.MAX_RANK - 1;
    public bool IsMaxSkillLevel(CharacterInf characterInf) =>
        characterInf.GetTotalLevelSkills() >= GameDataConst.MAX_LEVEL_EACH_SKILL * characterInf.GetNumSkillUnLocked();

    public void UpgradeLevel(CharacterInf characterInf, int levelIncrease)
    {
        if (IsMaxLevel(characterInf)) return;
        var n = levelIncrease;
        var cost = GetResourceToUpgradeLevel(characterInf.level, ref n);
        if (!CanUpgrade(cost))
        {
            RaiseFail(GetResourceMissing(cost));
            return;
        }
        MinusResource(cost);
        characterInf.SetLevel(characterInf.level + n);
        onUpgradeLevel?.Invoke(n, cost.gold);
        OnUpgrade(characterInf);
    }

    public void UpgradeSkill(CharacterInf characterInf)
    {
        if (IsMaxSkillLevel(characterInf)) return;
        var cost = GetResourceToUpgradeSkill(characterInf)!;
        if (!CanUpgrade(cost))
        {
            RaiseFail(GetResourceMissing(cost));
            return;
        }
        if (!characterInf.UpgradeRandomSkill()) return;
        MinusResource(cost);
        OnUpgrade(characterInf);
    }

    public void UpgradeRank(CharacterInf characterInf)
    {
        if (IsMaxRank(characterInf)) return;
        var cost = GetResourceToUpgradeRank(characterInf)!;
        if (!CanUpgrade(cost))
        {
            RaiseFail(GetResourceMissing(cost));
            return;
        }
        MinusResource(cost);
        characterInf.rank++;
        OnUpgrade(characterInf);
    }

    public void UpgradeRankFree(CharacterInf characterInf)
    {
        if (IsMaxRank(characterInf)) return;
        characterInf.rank++;
        OnUpgrade(characterInf);
    }

    /// <summary>The tutorial's free training to level 20; a soldier already there or above keeps its level.</summary>
    public void TutorialUpgradeLevel(CharacterInf characterInf)
    {
        if (characterInf.level >= TUTORIAL_LEVEL) return;
        characterInf.SetLevel(TUTORIAL_LEVEL);
        OnUpgrade(characterInf);
    }

    /// <summary>
    /// Experience from a node: levels up for free while the banked total covers the next level's cost
    /// (the level row's gold cell), never onto a multiple of 10, which only a paid upgrade reaches.
    /// Whatever is left, including an award that reaches no level, stays banked.
    /// </summary>
    public void UpgradeLevelByExp(int charId, int expCharacter)
    {
        var c = GetCharacter(charId);
        // A locked soldier has no save entry; writing one would unlock it at the next start.
        if (c is not { state: KXObjState.UnLock } || expCharacter <= 0) return;
        var level = c.level;
        long total = (long)c.exp + expCharacter;
        var gained = 0;
        while (total > 0 && !StopsExpAt(level + gained + 1))
        {
            var need = CharacterLevelUpgradeSheet.Get(level + gained + 1).gold;
            if (need > total) break;
            total -= need;
            gained++;
        }
        c.exp = (int)Math.Min(total, int.MaxValue);
        if (gained > 0) c.SetLevel(level + gained);
        Save(c);
        UpdateCharacterServer(c);
    }

    private static bool StopsExpAt(int nextLevel) => nextLevel % 10 == 0 || nextLevel > GameDataConst.MAX_CHARACTER_LEVEL;

    private void RaiseFail(List<RESOURCE_TYPE> missing) => onUpgradeFail?.Invoke(missing);

    /// <summary>Menu badge: the soldier or any of its items can be upgraded now.</summary>
    public bool CanUpgrade(CharacterInf characterInf)
    {
        if (CanUpgradeLevel(characterInf) || CanUpgradeRank(characterInf) || CanUpgradeSkill(characterInf)) return true;
        var eq = EquipmentController.instance;
        foreach (var item in GetListEquipment(characterInf))
            if (eq.CanUpgrade(item)) return true;
        return false;
    }
}
