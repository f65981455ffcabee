namespace Qeth.Game.Data;

/// <summary>What the dungeon event and the borrow-girl event have in common.</summary>
public abstract class SpecialEventInfo
{
    public int Id;

    /// <summary>A text key, as <see cref="Description"/> is.</summary>
    public string Title = "";
    public string Description = "";
    public SpecialEventStatus Status;

    /// <summary>The seconds that were left when the profile was read.</summary>
    public float EndTime;

    /// <summary>Unix seconds on the device's clock.</summary>
    public int UTCEndTime;

    public void SetProgress(SpecialEventStatus status, double secondsLeft)
    {
        Status = status;
        EndTime = (float)secondsLeft;
        // Added as whole numbers: a float holds a Unix time only to the nearest two minutes.
        UTCEndTime = DateDimeUtil.UnixIn(Math.Truncate(secondsLeft));
    }
}
