/*
 * Lays out the calendar dialog with two empty containers, a three-column grid and a full-width
 * column, which OnInit fills.
 */
namespace Qeth.Game.Map;

partial class UICalendarPopup
{
    Node daysTransform = null!;
    Node lastDayTransform = null!;

    protected override Node Build() =>
        Dialog(
            Heading("calendar_title"),
            Paragraph("calendar_description").AtSize(36),
            daysTransform = Grid(columns: 3),
            lastDayTransform = Column().FillWidth()
        );
}
