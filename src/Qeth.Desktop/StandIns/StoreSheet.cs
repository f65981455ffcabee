/*
 * Asks the player to confirm a purchase on a sheet that slides up from the bottom edge. Build lays
 * out the goods and buttons, OnCreate moves the sheet in, and each way out goes through End, which
 * passes the answer to onEnded. The cancel button and a tap on the shadow around the sheet both
 * count as a refusal.
 */
using Qeth.Engine;
using Qeth.Game.Services;
using Qeth.Game.UI;
using static Qeth.Game.UI.Ui;

namespace Qeth.Desktop.StandIns;

/// <summary>What <see cref="LocalStore"/> shows. It ends with true when the player confirms.</summary>
sealed class StoreSheet(StoreListing listing, StoreProduct product, Action<bool> onEnded) : View
{
    /// <summary>
    /// Assigned inside Build and kept so that OnCreate can move the sheet alone, without the
    /// shadow.
    /// </summary>
    Node sheet = null!;

    protected override Node Build() =>
        Layers(
            TapArea("shadow").On(new Box(Theme.Scrim)).OnClick(() => End(false)),
            sheet = Column(
                    Heading("store_sheet_title").FillWidth(),
                    Goods(),
                    Paragraph("store_sheet_no_charge"),
                    Row(
                        SecondaryButton("cancel").OnClick(() => End(false)),
                        PrimaryButton("store_sheet_confirm").Named("confirm").OnClick(() => End(true))
                    )
                )
                .Spaced(36)
                .Padded(Theme.DialogPadding, 56)
                .Wide(1000)
                .Pin(Anchor.Bottom, 0, 40)
                .On(Card())
                .Blocking()
        );

    protected override void OnCreate()
    {
        SortingOrder = SortingOrders.Platform;
        // The layout's own position is remembered first, then the sheet is put 400 units lower and
        // slides back up to it in 0.2 seconds.
        var restingY = sheet.Y;
        sheet.Y -= 400;
        sheet.MoveYTo(restingY, 0.2f).Eased(Ease.OutQuad).Unscaled();
    }

    /// <summary>
    /// The real price is shown struck through, next to a tag that says what is charged here.
    /// </summary>
    RowGroup Goods() =>
        Row(
                Icon(listing.ImageId, 200),
                Column(
                        Heading().Showing(listing.Title()).FillWidth(),
                        Row(
                            Number().Showing($"{product}").Tinted(Theme.Muted).With(price => price.Struck = true),
                            GoldTag(Heading("store_sheet_free").AtSize(36))
                        )
                    )
                    .FillWidth()
            )
            .Padded(Theme.Gap, Theme.SmallGap)
            .FillWidth()
            .On(Tile());

    void End(bool isConfirmed)
    {
        // The sheet is taken down before the callback, so whatever the callback opens doesn't meet
        // it.
        Destroy();
        onEnded(isConfirmed);
    }
}
