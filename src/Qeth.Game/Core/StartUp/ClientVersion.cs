namespace Qeth.Game.Core;

static class ClientVersion
{
    // Major, minor, patch.
    const int ComparedParts = 3;

    /// <summary>Compares part by part, as numbers, and reads no further than the part that decides.</summary>
    public static VersionCheck Check(string client, string actual)
    {
        var (ours, theirs) = (client.Split('.'), actual.Split('.'));
        for (var part = 0; part < ComparedParts; part++)
        {
            if (part >= ours.Length || part >= theirs.Length)
                return VersionCheck.Unreadable;
            var order = ours[part].TryToInt().CompareTo(theirs[part].TryToInt());
            if (order != 0)
                return order > 0 ? VersionCheck.Passed : VersionCheck.TooOld;
        }
        return VersionCheck.Passed;
    }
}

public enum VersionCheck
{
    Passed,
    TooOld,
    Unreadable,
}
