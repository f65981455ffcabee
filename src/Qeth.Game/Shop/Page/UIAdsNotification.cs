namespace Qeth.Game.Shop;

/// <summary>Counts down the time that is left without ad breaks, for a server that has them.</summary>
public sealed class UIAdsNotification : View
{
    Label descriptionText = null!;
    Label timeText = null!;

    static ProfileStaticData Profile => StaticData.Data.Profile;

    public void Initialize()
    {
        var consts = StaticData.Data.Consts;
        descriptionText.Localized(consts.IsGeneralGroup ? "sale_ads_notification_3" : "sale_ads_notification_3_b");
        Active = consts.InterstitialAds && !Profile.InterstitialIsDisabled;
        RunTimer(Active);
    }

    protected override Node Build() =>
        Row(
                Icon("icon_clock", 52),
                descriptionText = Caption().OnDark().OneLine().Aligned(TextAlign.Left).FillWidth(),
                timeText = Number(34).Tinted(Theme.Gold).Wide(220)
            )
            .Spaced(Theme.SmallGap)
            .Padded(Theme.Gap, Theme.SmallGap)
            .FillWidth()
            .On(Pill());

    protected override void OnCreate() =>
        Scene.FocusChanged.Subscribe(this, hasFocus => RunTimer(hasFocus && IsActiveInScene));

    static int SecondsLeft() =>
        (int)Math.Ceiling((Profile.AllowInterstitialAfterDatetime - Profile.UtcNow).TotalSeconds);

    void RunTimer(bool isRunning)
    {
        if (isRunning)
            Countdown.Run(timeText, SecondsLeft, () => timeText.Text = Locale.Get("sale_ads_notification_2"));
        else
            timeText.Get<Countdown>()?.Stop();
    }
}
