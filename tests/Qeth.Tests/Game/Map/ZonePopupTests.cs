/*
 * Checks the popup that opens from a zone on the map, in its visiting and its locked form, and the
 * popup that announces a new girl. Most tests build a VisitGirlPopupInfo, show it through Open and
 * then tap as a player would. The outcome is read from the confirm counter, the selected girl and
 * zone, and the texts on screen. Zones, girls and energy belong to the game booted for the single
 * test, so they can be changed freely.
 */
using Qeth.Dev;
using Qeth.Engine;
using Qeth.Game.Data;
using Qeth.Game.Dialog;
using Qeth.Game.Map;
using Qeth.Game.Shop;
using Qeth.Game.UI;
using Qeth.Protocol;

namespace Qeth.Tests.Map;

public sealed class ZonePopupTests : IDisposable
{
    /// <summary>
    /// The popup's name is part of the path because UINewGirlPopup has a visit button too.
    /// </summary>
    const string Visit = "UIVisitGirlPopup/visit";

    /// <summary>
    /// Three energy is too little for a date, so a first meeting leads to UIBuyEnergyPopup, while a
    /// visit to a girl already met still goes through.
    /// </summary>
    readonly Player player = Player.Boot(new() { Profile = Preset.MidGame.With(game => game.SetEnergy(3)) });
    /// <summary>
    /// Raised only by the confirm callback that Open passes on, so zero means that no visit was
    /// accepted.
    /// </summary>
    int confirms;

    static StaticData Store => StaticData.Data;

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_carousel_starts_with_the_tapped_girl_and_visits_the_one_shown()
    {
        Open(
            new(VisitGirlPopupType.VisitGirl, Zone(ZoneType.Zone1)) { Girls = [1, 2], SelectedGirl = Store.FindGirl(2) }
        );
        // Bea is second in the list, yet there is no way back and one way on: the carousel puts
        // the tapped girl first.
        Assert.Equal(("Bea", false, true, true), Shown());

        player.Tap("next_girl");
        Assert.Equal(("Marisol", true, false, false), Shown());

        // Must select girl 1, who is on show now, and not girl 2, with whom the popup was opened.
        player.Tap(Visit);
        Assert.Equal(
            (1, 1, ZoneType.Zone1),
            (confirms, Maindata.Current.SelectedGirl?.Id, Maindata.Current.SelectedZone?.ZoneInfo.Id)
        );

        (string, bool Back, bool Next, bool Hearts) Shown() =>
            (
                player.Reads("Bea") ? "Bea" : "Marisol",
                player.Sees("previous_girl"),
                player.Sees("next_girl"),
                player.Sees("hearts")
            );
    }

    [Fact]
    public void A_sleeping_girl_is_not_visited_and_a_first_meeting_needs_the_energy_for_a_date()
    {
        var girl = Store.FindGirl(2)!;
        Open(new(VisitGirlPopupType.VisitGirl, Zone(ZoneType.Zone1)) { Girls = [2] });

        // Asleep, she answers the tap with a message and the popup does not confirm.
        girl.State = GirlState.NotAvaliable;
        player.Tap(Visit);
        player.WaitUntil(() => player.Reads("Bea is asleep"));

        (girl.State, girl.IsFirstDialogFinished) = (GirlState.Avaliable, false);
        // She is awake now, but her first dialog is still to come, so the tap asks for more
        // energy. The zero below covers both taps.
        player.Tap(Visit);
        player.WaitFor<UIBuyEnergyPopup>();
        Assert.Equal(0, confirms);
    }

    [Fact]
    public void A_zone_can_be_unlocked_only_while_every_condition_is_met()
    {
        // The Items case names a subject that cannot be parsed. The error it logs is expected and
        // must not fail the test.
        player.AllowError("Exception when try to parse item open zone condition for zone = Zone4");
        // The date cases are set relative to this count: three more leaves 3 to go, the same
        // number leaves none.
        var dates = Store.Profile.CurrentDateCount;
        (ZoneOpenConditionType Type, string Subject, int Count, bool IsMet, string? Text)[] cases =
        [
            (ZoneOpenConditionType.DateGirl, "2", 3, true, null),
            (ZoneOpenConditionType.DateGirl, "2", 4, false, null),
            (ZoneOpenConditionType.DateGirl, "404", 0, false, null),
            (ZoneOpenConditionType.SuperDate, "1", 1, false, null),
            (ZoneOpenConditionType.Items, "orchid", 0, false, null),
            (ZoneOpenConditionType.ReachDay, "", Store.Profile.Day, true, null),
            (ZoneOpenConditionType.DateCount, "", dates + 3, false, "Dates still to go on: 3"),
            (ZoneOpenConditionType.DateCount, "", dates, true, "enough dates"),
        ];
        // Subjects that are not found stay unmet even with a count of 0, as girl 404 and the
        // orchid show: nothing to count is not the same as enough.
        foreach (var (type, subject, count, isMet, text) in cases)
        {
            // Each case works on a ZoneData built for it, whose conditions are replaced by the
            // single one under test.
            var zone = new ZoneData(Zone(ZoneType.Zone4).ZoneInfo);
            zone.Conditions.Clear();
            zone.Conditions.Add(
                new()
                {
                    Type = type,
                    Parameter = subject,
                    Count = count,
                    LocalizationKey = "zone_2_condition_1",
                }
            );
            Open(new(VisitGirlPopupType.Locked, zone));

            // Type and count stand on both sides only so that a failure names its case. The visit
            // button works exactly when the condition is met, and the conditions button exactly
            // when it is not.
            Assert.Equal(
                (type, count, isMet, !isMet),
                (type, count, ((Button)player.WaitFor(Visit)).Interactable, player.CanTap("conditions"))
            );
            Assert.True(text is null || player.Reads(text), text);
            // Closed before the next round, or the lookups there could find this popup instead of
            // the new one.
            player.Tap("UIVisitGirlPopup/close");
        }
    }

    [Fact]
    public void The_conditions_tooltip_counts_what_is_missing_with_each_condition_on_a_line_of_its_own()
    {
        var dates = Store.Profile.CurrentDateCount;
        var zone = new ZoneData(Zone(ZoneType.Zone4).ZoneInfo);
        zone.Conditions.Clear();
        // Both conditions share one text, so only the missing numbers, 3 and 5, tell the two lines
        // apart.
        foreach (var missing in new[] { 3, 5 })
        {
            zone.Conditions.Add(
                new()
                {
                    Type = ZoneOpenConditionType.DateCount,
                    Count = dates + missing,
                    LocalizationKey = "zone_2_condition_1",
                }
            );
        }
        Open(new(VisitGirlPopupType.Locked, zone));

        player.Tap("conditions");

        Assert.True(
            player.Reads($"{Locale.Format("zone_2_condition_1", 3)}\n{Locale.Format("zone_2_condition_1", 5)}")
        );
    }

    [Fact]
    public void A_zone_with_nobody_to_visit_says_so_and_its_button_only_closes_it()
    {
        // Neither Girls nor SelectedGirl is set, which is what makes the zone empty for the popup.
        Open(new(VisitGirlPopupType.VisitGirl, Zone(ZoneType.Zone1)));
        Assert.True(player.Reads(Locale.Get("no_girls_in_zone")));

        player.Tap(Visit);

        // No confirm and no popup left: the button closed it without starting a visit.
        Assert.Equal((0, null), (confirms, UIPopupManager.Instance.CurrentPopup));
    }

    [Fact]
    public void Buying_energy_in_the_new_girl_popup_goes_straight_on_to_her()
    {
        UINewGirlPopup.Announce(Store.FindGirl(5));
        player.Tap("UINewGirlPopup/visit");
        // The purchase must carry the visit on by itself, for nothing taps the visit button again.
        player.Tap("UIBuyEnergyPopup/buy");

        player.WaitFor<UIDialogWindow>();
        player.WaitForServer();
        Assert.Equal(5, Maindata.Current.SelectedGirl?.Id);
        Assert.Single(player.Actions, ActionNames.RefillEnergy);
        Assert.Null(UIPopupManager.Instance.CurrentPopup);
    }

    [Fact]
    public void A_new_girl_is_met_even_where_the_map_does_not_show_her()
    {
        var girl = Store.FindGirl(6)!;
        // A precondition: with no place for her on the map, the zone has to come from her own
        // DefaultZone.
        Assert.Null(MapGameplayManager.Instance.FindGirlInZone(girl.Id));
        UINewGirlPopup.Announce(girl);
        player.Tap("UINewGirlPopup/visit");
        player.Tap("UIBuyEnergyPopup/buy");

        player.WaitFor<UIDialogWindow>();
        Assert.Equal(girl.DefaultZone, Maindata.Current.SelectedZone?.ZoneInfo.Id);
    }

    /// <summary>
    /// Two listed girls give two figures, both dark whatever the chosen one's state. With one
    /// listed, the single figure is the chosen girl, dark while she is Locked and in colour once
    /// Avaliable. The last row lists nobody, so the name comes from the single UnlockedGirl.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 4 }, null, 3, GirlState.Avaliable, "3, 4", new[] { true, true })]
    [InlineData(new[] { 4 }, null, 2, GirlState.Avaliable, "4", new[] { false })]
    [InlineData(new[] { 4 }, null, 4, GirlState.Locked, "4", new[] { true })]
    [InlineData(new int[0], 4, 4, GirlState.Locked, "4", new[] { true })]
    public void A_locked_zone_names_whom_it_opens_and_shows_the_chosen_girl_grey_only_until_she_is_met(
        int[] listed,
        int? single,
        int chosen,
        GirlState state,
        string names,
        bool[] dark
    )
    {
        var zone = Zone(ZoneType.Zone4);
        (zone.ZoneInfo.UnlockedGirls, zone.ZoneInfo.UnlockedGirl) = ([.. listed], single);
        Store.FindGirl(chosen)!.State = state;
        Open(new(VisitGirlPopupType.Locked, zone) { SelectedGirl = Store.FindGirl(chosen) });

        // Turns the ids of the row, such as "3, 4", into the localized names that the text must
        // contain, in the same order.
        var named = string.Join(", ", names.Split(", ").Select(id => Locale.Get(Store.FindGirl(int.Parse(id))!.Name)));
        Assert.True(player.Reads(Locale.Format("location_and_girl_unlock", Locale.Get(zone.ZoneInfo.TitleKey), named)));
        var figures = player.FindAll<UIVisitGirlPopup>().Single().FindAll<SkeletonGraphic>();
        // Compares figure by figure, so the number of figures is checked along with their colour.
        Assert.Equal(dark, figures.Select(figure => figure.Color == Color.Black));
    }

    static ZoneData Zone(ZoneType type) => DynamicData.Current.ZonesData[type];

    /// <summary>
    /// Passes no cancel callback, so closing a popup leaves the counter alone. The short wait lets
    /// the popup come up before the test looks at it.
    /// </summary>
    void Open(VisitGirlPopupInfo info)
    {
        UIPopupManager.Instance.ShowPopup(UIpopupType.VisitGirlPopup, info, confirm: _ => confirms++);
        player.Wait(0.3f);
    }
}
