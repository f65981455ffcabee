/*
 * Switches between a countdown and a coin for one zone, and claims the revenue when the coin is
 * tapped. Initialize must supply the zone before Refresh has any effect. A tap runs Collect, which
 * raises the coin, claims and refreshes; isCollecting keeps Refresh from resetting the coin
 * meanwhile. IsRevenueClaimed covers the later wait, from the request until the server answers or
 * the request fails.
 */
namespace Qeth.Game.Map;

/// <summary>A zone's revenue: the time left, then a coin that collects it. The coin is named "zone_N_coin".</summary>
public sealed class Profit : View
{
    const float RiseSeconds = 1;
    const float RiseHeight = 100;

    Node profitTransform = null!;
    Node timerTransform = null!;
    Label timerText = null!;
    Button coin = null!;
    Label rewardValue = null!;
    ZoneData? zone;
    bool isCollecting;
    bool hasFocus = true;

    /// <summary>Whole days are not shown.</summary>
    public static string TimeLeft(float seconds) => TimeSpan.FromSeconds(seconds).ToString(@"hh\:mm\:ss");

    public void Initialize(ZoneData zone)
    {
        ArgumentNullException.ThrowIfNull(zone);
        this.zone = zone;
        coin.Named($"zone_{(int)zone.ZoneInfo.Id}_coin").Clicked.Set(() => StartRoutine(Collect()));
    }

    public void Refresh()
    {
        // The zone's timer is still at zero while the coin rises; showing that would offer the coin twice.
        if (zone is null || isCollecting)
            return;
        if (SecondsLeft() > 0)
            ShowCoin(false);
        // Rounding up keeps the last fraction of a second from counting as zero: 0.4 s left is
        // still 1.
        Countdown.Run(
            timerText,
            () => (int)MathF.Ceiling(SecondsLeft()),
            () => ShowCoin(true),
            _ => TimeLeft(SecondsLeft())
        );

        // While a claim awaits its answer the full time is returned, whatever TimeToProfit holds.
        float SecondsLeft() => zone.IsRevenueClaimed ? zone.ZoneInfo.TimeToProfitMax : zone.TimeToProfit;
    }

    protected override void OnCreate() => Scene.FocusChanged.Subscribe(this, focused => hasFocus = focused);

    protected override void OnDestroy()
    {
        // If the view goes while the coin is rising, the claim is made at once so that the tap is
        // not lost. It is skipped when the whole scene is being torn down.
        if (isCollecting && !Scene.Root.IsDestroyed)
            ClaimRevenue();
    }

    protected override Node Build() =>
        new Node(
            timerTransform = Amount(
                    Icon(StaticConsts.SOFT_CURRENCY_RES_ID, 40),
                    timerText = Number(26).OnDark().Wide(120)
                )
                .Padded(new Insets(2, 2, 12, 2))
                .On(Pill())
                .Hidden(),
            profitTransform = Layers(
                    coin = Tappable(
                            Glow(210),
                            Icon(StaticConsts.SOFT_CURRENCY_RES_ID, 92),
                            rewardValue = Number(44).OverArt().Tinted(Theme.Gold).At(0, 76).Hidden()
                        )
                        .Silent()
                        .With(button => button.DisabledAlpha = 1)
                        .Sized(104)
                )
                .Hidden()
        ).Sized(180, 104);

    /// <summary>
    /// Resets the coin as well, undoing the height, the disabled state and the visible reward that
    /// Collect leaves behind.
    /// </summary>
    void ShowCoin(bool isReady)
    {
        (profitTransform.Active, timerTransform.Active) = (isReady, !isReady);
        (coin.Y, coin.Interactable, rewardValue.Active) = (0, true, false);
    }

    IEnumerator Collect()
    {
        (isCollecting, coin.Interactable) = (true, false);
        rewardValue.Showing(zone!.ZoneInfo.Revenue.ToString()).Active = true;
        SoundManager.Instance.PlaySound("skill_up");
        // Without focus the loop keeps yielding but adds no time, so the coin waits in place.
        for (var risen = 0f; risen < RiseSeconds; risen += hasFocus ? Time.Delta : 0)
        {
            // The rise slows towards the top: after 0.5 s the coin is already at 75 of 100.
            coin.Y = RiseHeight * Ease.OutQuad.At(risen / RiseSeconds);
            yield return null;
        }
        // The claim must precede Refresh, since it clears isCollecting and restarts the timer;
        // otherwise Refresh would return early and leave the coin raised.
        ClaimRevenue();
        Refresh();
    }

    // The money comes with the server's answer.
    void ClaimRevenue()
    {
        isCollecting = false;
        zone!.TimeToProfit = zone.ZoneInfo.TimeToProfitMax;
        zone.IsRevenueClaimed = true;
        // Success and failure both end in Answered, so the flag does not outlast the request.
        NewServerManager.Instance.GetZoneRevenue((int)zone.ZoneInfo.Id, Answered).OnFailure(_ => Answered());

        void Answered() => zone.IsRevenueClaimed = false;
    }
}
