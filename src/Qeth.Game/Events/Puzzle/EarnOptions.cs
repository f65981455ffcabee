/*
 * Lists three shortcuts, each of which runs a static method that opens a popup. The gallery and
 * bank ones hand over directly, while the date one first has to find a girl who can be visited and
 * clears the open popups. Tint recolours the heading and the options to match a league, and relies
 * on Build having created them.
 */
namespace Qeth.Game.Events;

/// <summary>The three ways to earn berries, each with a button that leads straight to it.</summary>
public sealed class EarnOptions : View
{
    Label heading = null!;

    public void Tint(League league)
    {
        heading.Color = league.Color;
        foreach (var option in FindAll<UIPuzzleEventEarnMojoOption>())
            option.Tint(league);
    }

    protected override Node Build() =>
        Column(
                heading = Heading("puzzle_event_how_to").AtSize(40).OneLine().FillWidth(),
                new UIPuzzleEventEarnMojoOption("earn_date", "icon_date", "puzzle_event_how_to_dates", OpenRandomGirl),
                new UIPuzzleEventEarnMojoOption(
                    "earn_gallery",
                    "tab_photos",
                    "puzzle_event_expand_gallery",
                    OpenBuyGalleryPopup
                ),
                new UIPuzzleEventEarnMojoOption("earn_bank", "pack_crystals", "puzzle_event_bank_shopping", OpenBank)
            )
            .Spaced(Theme.SmallGap)
            .FillWidth();

    static void OpenRandomGirl()
    {
        // Energy of exactly 3 is not enough.
        var rested = StaticData.Data.Girls.FindAll(girl => girl is { State: GirlState.Avaliable, CurrentEnergy: > 3 });
        // Leaves before anything is hidden, so the player stays where they were, and Pick below
        // never gets an empty list.
        if (rested.Count == 0)
        {
            TooltipManager.Instance.ShowFloatingTooltip(Locale.Get("puzzle_event_nobody_free"));
            return;
        }
        var girl = Rng.Pick(rested);
        var zone = MapGameplayManager.Instance.GetGirlZone(girl);
        var popups = UIPopupManager.Instance;
        // Read before HideAll, because the weight depends on the popups that are open; the visit
        // popup then takes that weight.
        var weight = popups.WeightOnTop();
        popups.HideAll();
        // The popup lists all girls of the zone, with the picked one selected; its callback leads
        // on to the dialog screen.
        popups.ShowPopup(
            UIpopupType.VisitGirlPopup,
            new VisitGirlPopupInfo(VisitGirlPopupType.VisitGirl, zone)
            {
                Girls = MapGameplayManager.Instance.GetGirlsAtZone(zone.ZoneInfo.Id),
                SelectedGirl = girl,
            },
            weight,
            _ => DialogGameplayManager.Instance.ShowDialogScreen()
        );
    }

    static void OpenBuyGalleryPopup() => UIBuyGalleryPopup.OfferSpace();

    static void OpenBank() => UIPopupManager.Instance.ShowOnTop(UIpopupType.CrystallShopPopup, MenuButtonType.Crystals);
}
