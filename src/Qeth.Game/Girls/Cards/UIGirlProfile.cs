/*
 * Shows a girl's picture, name, date button and profit. Initialize has to come before Refresh and
 * before a click on the date button, as both use the girl that it stores. Later changes need just
 * Refresh, which updates the button's tone and the profit.
 */
namespace Qeth.Game.Girls;

/// <summary>A girl's card: the way to her menu, her zone's revenue, and another date with her.</summary>
public sealed class UIGirlProfile : View
{
    Button profileButton = null!;
    Image girlIcon = null!;
    Label girlNameLabel = null!;
    PillButton replayButton = null!;
    Profit profit = null!;
    GirlStaticData girl = null!;

    public void Initialize(GirlStaticData girl)
    {
        this.girl = girl;
        girlNameLabel.Localized(girl.Name);
        girlIcon.Sprite = girl.Icon;
        replayButton.Named($"replay_{girl.Id}").Clicked.Set(OnFarmClick);
        profileButton
            .Named($"profile_{girl.Id}")
            .Clicked.Set(() => UIPopupManager.Instance.ShowPopup(UIpopupType.GirlMenuPopup, girl));
        // Comes before Refresh, which also refreshes the profit, so that it has its zone by then.
        profit.Initialize(MapGameplayManager.Instance.GetGirlZone(girl));
        Refresh();
    }

    public void Refresh()
    {
        // Grey is just a tone: the button still takes clicks, so that OnFarmClick can explain why
        // there is no date.
        replayButton.Tone = FarmDate.IsOffered(girl) ? ButtonTone.Gold : ButtonTone.Grey;
        profit.Refresh();
    }

    protected override Node Build() =>
        Row(
                profileButton = Tappable(girlIcon = Icon(null, 220)).Sized(220),
                Column(
                        girlNameLabel = Heading().AtSize(Theme.TitleSize),
                        replayButton = GoldButton("date_again").WithIcon("icon_date").Small(420)
                    )
                    .Packed(Anchor.Left)
                    .FillWidth(),
                profit = new Profit()
            )
            .Padded(36, Theme.Gap)
            .FillWidth()
            .On(SmallCard());

    void OnFarmClick()
    {
        // Checked again at the click, as the offer may have changed since the last Refresh. A girl
        // who allows farming but is tired, or was the last one farmed, gets flirt_tired; one who
        // doesn't allow it gets the unlock condition.
        if (FarmDate.IsOffered(girl))
            FarmDate.Start(girl);
        else
            TooltipManager.Instance.ShowFloatingTooltip(
                Locale.Get(girl.AllowFarm ? "flirt_tired" : "flirt_unlock_condition")
            );
    }
}
