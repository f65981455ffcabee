namespace Qeth.Game.Map;

/// <summary>The mode in which the popup of a zone opens.</summary>
public enum VisitGirlPopupType
{
    VisitGirl,
    Locked,
    DayTimeLocked,
    NoGirlsAvaliable,
    AvailableSoon,
}
