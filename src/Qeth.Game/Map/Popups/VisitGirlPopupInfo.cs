namespace Qeth.Game.Map;

public sealed record VisitGirlPopupInfo(VisitGirlPopupType Type, ZoneData ZoneData)
{
    /// <summary>The ids of the girls who can be visited.</summary>
    public IReadOnlyList<int> Girls { get; init; } = [];

    /// <summary>The girl shown first or, in a locked zone, the one who waits there.</summary>
    public GirlStaticData? SelectedGirl { get; init; }
}
