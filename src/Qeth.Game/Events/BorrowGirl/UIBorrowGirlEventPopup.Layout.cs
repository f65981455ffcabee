/*
 * Builds the guest popup: a stage for her figure with a timer on it, two rows of progress marks, a
 * description and a button. The full marks are made hidden, each on top of an empty icon, and
 * ShowGuest later activates as many as she has earned. The timer is hidden as well until OnInit
 * finds a running visit.
 */
namespace Qeth.Game.Events;

partial class UIBorrowGirlEventPopup
{
    const float FigureHeight = 1080;
    const float MarkSize = 76;

    /// <summary>
    /// These arrays exist before Build runs, which places them in the rows; their lengths set how
    /// many empty icons are drawn.
    /// </summary>
    readonly Image[] hearts = Marks("full_heart", StaticConsts.MAX_DATE_LEVEL);
    readonly Image[] stars = Marks("icon_star", StaticConsts.MAX_SUPER_DATE_LEVEL);
    Label title = null!;
    Label description = null!;
    Node stage = null!;
    EventTimer timer = null!;
    PillButton okButton = null!;

    protected override Node Build() =>
        Dialog(
            title = Heading(),
            Vignette(stage = Picture("event_guest"), 680)
                .Holding(timer = new EventTimer().Pin(Anchor.TopLeft, 20, -20).Hidden()),
            Row(
                    Progress("guest_dates", hearts, "empty_heart").FillWidth(),
                    Progress("guest_super_dates", stars, "icon_star_empty").Wide(320)
                )
                .FillWidth(),
            description = Paragraph(),
            okButton = PrimaryButton("ok")
        );

    static Image[] Marks(string iconId, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => Icon(iconId, MarkSize).Hidden())];

    /// <summary>
    /// Each empty icon holds its full mark as a child, so activating the mark covers the empty one
    /// without moving the row.
    /// </summary>
    static ColumnGroup Progress(string captionKey, Image[] marks, string emptyId) =>
        Column(
                Caption(captionKey).OneLine().FillWidth(),
                Row(marks.Select(mark => Icon(emptyId, MarkSize).Holding(mark))).Spaced(8)
            )
            .Spaced(6)
            .Padded(20, 18)
            .On(Tile());
}
