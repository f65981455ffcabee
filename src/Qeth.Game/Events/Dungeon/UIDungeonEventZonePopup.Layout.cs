/*
 * Builds two panels in one dialog: the level list, and a hidden one with the picture, hint and
 * unlock parts of a locked level. The other half of the class fills them and switches from the
 * first to the second.
 */
namespace Qeth.Game.Events;

partial class UIDungeonEventZonePopup
{
    Label titleText = null!;
    Label hint = null!;
    Node mainPanel = null!;
    Node infoPanel = null!;
    Image photoImage = null!;
    Image lockImage = null!;
    PillButton startMatchButton = null!;
    CellList<int, UIItemToUnlockElementNew> itemsToUnlock = null!;

    protected override Node Build()
    {
        // Made before the tree because the cell list needs it as its parent; the same row is then
        // placed in the info panel.
        var parts = Row();
        itemsToUnlock = new(parts, _ => new UIItemToUnlockElementNew(onDark: true));
        return DarkDialog(
            titleText = Heading(),
            mainPanel = Column().FillWidth(),
            infoPanel = Column(
                    Vignette(photoImage = Picture(), 440).Holding(lockImage = Icon("icon_lock", 200)),
                    hint = Paragraph().OnDark(),
                    parts,
                    startMatchButton = PrimaryButton("start_match").Wide(520)
                )
                .FillWidth()
                .Hidden()
        );
    }
}
