/*
 * Shows one part of a super date's price as a cell with an icon, an owned/needed count and at most
 * one visible button. Init binds the cell to its part and the two callbacks, then draws it; the
 * owning popup calls Refresh again whenever the main data changes. The cell pays nothing itself: a
 * tap passes Info to a callback, and the next Refresh reads the outcome back from Info.Unlocked
 * and Info.Missing.
 */
namespace Qeth.Game.Dialog;

/// <summary>One item that a level asks for, with a button to hand it in or to pay crystals for what is missing.</summary>
/// <param name="onDark">For a plum surface or a picture.</param>
public sealed class UIItemToUnlockElementNew(bool onDark = false) : View
{
    const float CellWidth = 230;

    Image itemIcon = null!;
    Image cellImage = null!;
    Image completeIcon = null!;
    Label itemCountText = null!;
    Button tooltipButton = null!;
    PillButton itemsButton = null!;
    PillButton crystalsButton = null!;
    Action<ItemToUnlock>? itemUnlockCallback;
    Action<ItemToUnlock>? crystallUnlockCallback;

    public ItemToUnlock Info { get; private set; } = null!;

    public void Init(
        ItemToUnlock info,
        Action<ItemToUnlock>? itemUnlockCallback,
        Action<ItemToUnlock>? crystallUnlockCallback
    )
    {
        (Info, this.itemUnlockCallback, this.crystallUnlockCallback) = (
            info,
            itemUnlockCallback,
            crystallUnlockCallback
        );
        tooltipButton.Named($"item_{info.ItemsId}").Clicked.Set(OnItemClick);
        itemsButton.Named($"give_item_{info.ItemsId}").Clicked.Set(OnItemsUnlockButtonClick);
        crystalsButton.Named($"buy_item_{info.ItemsId}").Clicked.Set(OnCrystalsUnlockButtonClick);
        Refresh();
    }

    public void Refresh()
    {
        // With no store record Missing is 0, which would look like a price fully covered.
        // Returning here leaves both buttons hidden, as Build made them.
        if (IsDestroyed || Info.Item is not { } item)
            return;
        itemIcon.Sprite = Art.Sprite(item.IconResourceId);
        // For a part that needs 5 when the player owns 2, this reads 2/5, Missing is 3 and the
        // crystal button asks three times the cost of one item.
        itemCountText.Text = $"{item.Count}/{Info.Count}";
        // Once the part is unlocked the frame keeps its last colour, since handing items in lowers
        // the owned count and Missing can rise again.
        if (!Info.Unlocked)
            cellImage.Color = Info.Missing == 0 ? Theme.Leaf : Color.White;
        completeIcon.Active = Info.Unlocked;
        itemsButton.Active = !Info.Unlocked && Info.Missing == 0;
        crystalsButton.Active = !Info.Unlocked && Info.Missing > 0;
        crystalsButton.Label.Text = Info.CrystalCost.ToString();
    }

    protected override Node Build() =>
        new Node(
            tooltipButton = Tappable(
                    onDark ? DarkTile() : Tile(),
                    cellImage = Frame(Color.White),
                    Column(
                            itemIcon = Icon(null, 120),
                            itemCountText = Number(38).Tinted(onDark ? Color.White : Theme.Plum).Wide(170)
                        )
                        .Spaced(0)
                )
                .Sized(200)
                .Pin(Anchor.Top),
            itemsButton = PrimaryButton("give_items").Small(CellWidth).Pin(Anchor.Bottom).Hidden(),
            crystalsButton = GoldButton()
                .WithIcon(StaticConsts.HARD_CURRENCY_RES_ID)
                .Small(CellWidth)
                .Pin(Anchor.Bottom)
                .Hidden(),
            completeIcon = Icon("checkmark_on", Theme.SmallButtonHeight).Pin(Anchor.Bottom).Hidden()
        ).Sized(CellWidth, 304);

    void OnItemsUnlockButtonClick()
    {
        itemUnlockCallback?.Invoke(Info);
        // The callback may have marked the part as unlocked already, or only sent a request. In
        // the second case this redraw changes nothing, and the cell follows with a later data
        // change.
        Refresh();
    }

    void OnCrystalsUnlockButtonClick()
    {
        crystallUnlockCallback?.Invoke(Info);
        Refresh();
    }

    void OnItemClick()
    {
        if (Info.Item is not { } item)
            return;
        var zones = StaticData.Data.FindSources(item.Id).ConvertAll(zone => zone.TitleKey);
        // An item without sources shows its title alone. With two source zones the tooltip has
        // four lines: the title, the item_tooltip text and the two zone names.
        string[] keys = zones.Count > 0 ? [item.TitleKey, "item_tooltip", .. zones] : [item.TitleKey];
        TooltipManager.Instance.ShowTooltip(string.Join('\n', keys.Select(Locale.Get)), tooltipButton);
    }
}
