namespace Korvex.Game.LiveOps;

/// <summary>What the player has already seen of the three ad supplies (saved as "ad_supply_noti").</summary>
public sealed class AdsSupplyNoti
{
    public long timeResetAdReward;
    public long timeResetAdEmergency;
    public long timeResetLuckyWheel;
    public bool isNotiAdReward;
    public bool isNotiAdEmergency;
    public bool isNotiAdLuckyWheel;

    public bool HaveNoti() => isNotiAdReward || isNotiAdEmergency || isNotiAdLuckyWheel;
}
