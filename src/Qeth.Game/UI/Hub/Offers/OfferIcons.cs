/*
 * Splits the active promotions into a column of single icons and a grid of girl packs, and lists
 * the active events between the two. Build makes the containers, Init wires the buttons, and
 * Refresh refills everything from StaticData. Init has to come before Refresh, because filling the
 * cells takes the click handlers from the controller. The grid's panel hangs on the group's icon
 * and closes on a second tap, a tap outside, a disable or when no girl pack is left.
 */
namespace Qeth.Game.UI;

/// <summary>The icons of the running promotions and events. The girl packs wait in a panel behind one button.</summary>
public sealed class OfferIcons : View, IRailItem
{
    const int PROMO_IN_LINE = 4;

    CellList<int, UIPromoElement> promoElements = null!;
    CellList<int, UIPromoElement> girlPackElements = null!;
    CellList<int, UIEventElement> eventElements = null!;
    GridGroup girlPacks = null!;
    RailIcon girlPromoGroup = null!;
    Node girlPromoPanel = null!;
    Button invisibleBack = null!;
    UIMainMenuController controller = null!;
    bool isRequested;

    public void Init(UIMainMenuController controller)
    {
        this.controller = controller;
        // The panel's own Active is the open state, so there is no separate flag to keep in step.
        girlPromoGroup.MainButton.Clicked.Set(() => ShowGirlPacks(!girlPromoPanel.Active));
        invisibleBack.Clicked.Set(() => ShowGirlPacks(false));
    }

    public void Refresh()
    {
        // The lookup is filled at once and gives an empty sequence for a missing key, so
        // promos[true] can be read even when no girl pack is running.
        var promos = StaticData
            .Data.Promo.Where(promo => promo.IsActive)
            .ToLookup(promo => promo.Type == PromoType.GirlPack);
        promoElements.Show(promos[false], promo => promo.Id, InitPromo);
        girlPackElements.Show(promos[true], promo => promo.Id, InitPromo);
        eventElements.Show(
            StaticData.Data.Events.Where(info => info.IsActive),
            info => info.Id,
            (icon, info) => icon.Init(info, controller.OnEventClick)
        );
        // As many columns as packs, within 1 to 4: no packs give 1, three give 3, and seven give 4
        // and a second row.
        girlPacks.Columns = Math.Clamp(promos[true].Count(), 1, PROMO_IN_LINE);
        ShowGroup(promos[true].FirstOrDefault());
    }

    /// <summary>
    /// Without this the panel would still be open when the hub is shown again.
    /// </summary>
    protected override void OnDisable() => ShowGirlPacks(false);

    protected override Node Build()
    {
        var promos = Column().Spaced(Theme.SmallGap);
        var events = Column().Spaced(Theme.SmallGap);
        girlPacks = Grid(PROMO_IN_LINE).Spaced(Theme.SmallGap).Packed(Anchor.TopLeft);
        promoElements = new(promos, id => new UIPromoElement(id));
        eventElements = new(events, id => new UIEventElement(id));
        girlPackElements = new(girlPacks, id => new UIPromoElement(id));
        // Comes before the panel's content so that it lies beneath it. It is twice the screen each
        // way because it is placed from the panel, which sits off in a corner.
        invisibleBack = TapArea("close_girl_packs").Sized(2 * Screen.Width, 2 * Screen.Height).Floating();
        girlPromoPanel = Column(
                invisibleBack,
                Column(Caption("hub_girl_packs").OnDark(), girlPacks)
                    .Spaced(Theme.SmallGap)
                    .Padded(Theme.Gap)
                    .On(Panel())
                    .Blocking()
            )
            .Pin(Anchor.TopLeft, RailIcon.Side + Theme.Gap, Theme.Gap)
            .Layered(1)
            .Hidden();
        girlPromoGroup = new RailIcon("girl_packs", "icon_gift").Holding(girlPromoPanel);
        return Column(promos, events, girlPromoGroup).Spaced(Theme.SmallGap);
    }

    void InitPromo(UIPromoElement icon, PromoInfo promo) => icon.Init(promo, controller.OnPromoClick);

    /// <summary>
    /// The first pack in the list's order stands for the group: its remaining time is the one
    /// counted down, even if another pack ends sooner. Null means that no pack is active, and the
    /// group's icon goes.
    /// </summary>
    void ShowGroup(PromoInfo? firstPack)
    {
        girlPromoGroup.Active = firstPack is not null;
        if (firstPack is null)
            ShowGirlPacks(false);
        else
            Countdown.Run(girlPromoGroup.PlateText, () => firstPack.TimeToEnd, () => RequestUpdate(firstPack));
    }

    // The group asks once for as long as the hub's window lives, whatever its packs' own icons ask.
    void RequestUpdate(PromoInfo firstPack)
    {
        if (!isRequested)
            NewServerManager.Instance.UpdatePromo(firstPack.Id, hide: false);
        isRequested = true;
    }

    void ShowGirlPacks(bool isShown) => girlPromoPanel.Active = isShown;
}
