/*
 * Keeps a reward's status and type as plain ints and casts them to their enums on request, without
 * checking that the number is defined.
 */
namespace Korvex.Dev.Tools;

public enum LevelRewardStatus { Lock = 0, CanClaim = 1, Claimed = 2 }

public enum LevelRewardType { Chest = 0, BoostDamage = 1, BoostFirerate = 2, BoostHealth = 3 }

/// <summary>A reward spot of a generated map.</summary>
[Serializable]
public sealed class LevelReward
{
    public int status;
    public int type;

    public LevelRewardStatus GetStatusEnum() => (LevelRewardStatus)status;

    public LevelRewardType GetTypeEnum() => (LevelRewardType)type;
}
