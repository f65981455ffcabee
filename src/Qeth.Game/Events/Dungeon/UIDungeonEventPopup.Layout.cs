/*
 * Builds the announcement's node tree and keeps the nodes that OnInit, in the other half of the
 * class, fills and wires. Title, description and picture start without content, while the row of
 * four chests is the same for every event.
 */
namespace Qeth.Game.Events;

partial class UIDungeonEventPopup
{
    Label title = null!;
    Label description = null!;
    Image image = null!;
    EventTimer timer = null!;
    PillButton confirmButton = null!;

    protected override Node Build() =>
        DarkDialog(
            title = Heading(),
            Vignette(image = Picture(), 500).Holding(timer = new EventTimer().Pin(Anchor.TopLeft, 20, -20)),
            Row(
                Icon("de_bronze_chest", 140),
                Icon("de_silver_chest", 140),
                Icon("de_gold_chest", 140),
                Icon("de_epic_chest", 140)
            ),
            description = Paragraph().OnDark(),
            confirmButton = PrimaryButton("de_enter").Named("confirm").Wide(520)
        );
}
