/*
 * Puts a few stored settings back to their starting values, either when ConnectEventHandler
 * accepts a login or when progress is reset. Both ways end in ResetAndSave, which writes the
 * settings they share and saves everything together.
 */
namespace Qeth.Game.Server;

/// <summary>Stored settings that a login or a reset of progress puts back.</summary>
public static class StoredMarkers
{
    public const string CurrentMatchId = "CurrentMatchId";
    public const string DungeonEventPopupShowed = "DungeonEventPopupShowed";
    public const string BorrowGirlEventPopupShowed = "BorrowGirlEventPopupShowed";
    public const string LastPlace = "last_place";
    public const string LastRating = "last_rating";

    internal static void ResetAtLogin(bool isNewUser)
    {
        Prefs.SetInt("ShowPromoPopup", 1);
        Prefs.SetInt(DungeonEventPopupShowed, 0);
        Prefs.SetInt(BorrowGirlEventPopupShowed, 0);
        // A returning player gets 1 for both calendar settings, a new one 0.
        ResetAndSave(showCalendar: !isNewUser);
    }

    internal static void ResetWithProgress()
    {
        // A login leaves these two alone; only a reset of progress removes them.
        Prefs.DeleteKey(LastPlace);
        Prefs.DeleteKey(LastRating);
        ResetAndSave(showCalendar: false);
    }

    static void ResetAndSave(bool showCalendar)
    {
        Prefs.SetString(CurrentMatchId, "");
        Prefs.SetInt("ShowCalendarPopup", showCalendar ? 1 : 0);
        Prefs.SetInt("ShowCalendarIcon", showCalendar ? 1 : 0);
        // This also saves what the callers changed, so their own writes must come before the call.
        Prefs.Save();
    }
}
