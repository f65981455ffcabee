namespace Qeth.Game.Data;

public class ProfileStaticData
{
    const int ToleratedClockDeviation = 60;

    public int UserId;
    public string Nickname = "";
    public int SoftCurrency;
    public int HardCurrency;
    public int CurrentEnergy;
    public int MaxEnergy;
    public int PhotoMaxCount;
    public int Day;
    public DayTimeType TimeOfDay;
    public bool IsFirstScenarioComplete = true;
    public bool FacebookRewardTaken;
    public bool AllowShowRateUs;
    public float TotalDonationAmount;

    public int CurrentDateCount;
    public int MatchWinCount;
    public int MatchWinWithoutFarmCount;
    public int FarmCount;

    /// <summary>She is not offered for a farm date twice in a row.</summary>
    public long LastFarmGirlId;

    // Seconds that were left when the server last told.
    public int EnergyUpdateNextTime;
    public int TimeToNextCalendarReward;
    public int GatchaRollNextTime;

    public bool IsCalendarAvaliable;

    /// <summary>When <see cref="TimeToNextCalendarReward"/> runs out, by the device's clock.</summary>
    public DateTime NextCalendarRewardAt;

    /// <summary>When <see cref="GatchaRollNextTime"/> runs out, by the device's clock.</summary>
    public DateTime NextFreeRollAt;
    public int? CurrentEventId;
    public int? CurrentCrosspromoId;
    public ProfilePuzzleEventData PuzzleEventData = new();
    public ProfileRewardsData RewardsData = new();

    public bool AllowShowVideoReward;

    // Refills by video that are still allowed.
    public long AdsRefillEnergyCount;
    public long LoseRefillEnergyCount;

    public bool InterstitialIsDisabled;
    public DateTime AllowInterstitialAfterDatetime;

    /// <summary>Server time minus device time, measured from the first profile and never again.</summary>
    public int? ServerTimeDeviationSeconds;

    /// <summary>The device's time, corrected only when the server runs well ahead of it.</summary>
    public DateTime UtcNow =>
        ServerTimeDeviationSeconds is > ToleratedClockDeviation and { } seconds
            ? Time.UtcNow.AddSeconds(seconds)
            : Time.UtcNow;

    public EventInfo? CurrentEvent => StaticData.Data.Events.Find(liveEvent => liveEvent.Id == CurrentEventId);
}
