/*
 * Carries the outcome of a played match to its result popup and holds the logic that the result
 * layouts share. A subclass composes the popup in Build from the protected row helpers, which also
 * store the nodes that OnInit then sets up. OnInit subscribes to data changes, which rebuild the
 * reward cells, and to video results. A watched video doubles the money or refunds energy and then
 * confirms the popup; one that fails leaves it open with its button still usable.
 */
namespace Qeth.Game.Match3;

/// <param name="Mode">Of the match.</param>
/// <param name="IsWin">As the server was told.</param>
/// <param name="Girl">With her levels after the match.</param>
/// <param name="ZoneRewards">The money first, then the items.</param>
/// <param name="NewPhoto">The photo won, if any.</param>
public sealed record Match3ResultPopupInfo(
    MatchGameMode Mode,
    bool IsWin,
    GirlStaticData Girl,
    List<ZoneReward> ZoneRewards,
    PhotoStaticData? NewPhoto
)
{
    /// <summary>
    /// Tells money from items in a reward list: an entry with this id is the money, and one with
    /// another id counts as an item.
    /// </summary>
    public const int SoftItemId = 1;

    /// <summary>
    /// Null when the match paid no money; DoubleSoftReward then does nothing.
    /// </summary>
    public ZoneReward? SoftReward => ZoneRewards.Find(reward => reward.ItemId == SoftItemId);
    /// <summary>
    /// Gives only the first item, even when the list holds several.
    /// </summary>
    public ZoneReward? ItemReward => ZoneRewards.Find(reward => reward.ItemId != SoftItemId);
}

/// <summary>
/// What both layouts of a match's result do: list the rewards and offer one video, which doubles the money of a win
/// or gives back the energy of a loss. Every way out confirms.
/// </summary>
public abstract class MatchResultPopup : UIBasePopup
{
    Label title = null!;
    RowGroup rewardTransform = null!;
    PillButton adsButton = null!;
    Image onAdButtonEnergyImage = null!;

    /// <summary>A win with a girl who has no further level is followed by a talk about her.</summary>
    public virtual bool LeadsToFact => Info.IsWin && Info.Mode.WasFarmWith(Info.Girl);

    protected Match3ResultPopupInfo Info => DataAs<Match3ResultPopupInfo>();

    /// <summary>
    /// Decides both the colour of a loss's button and what a tap on it does. At zero the grey
    /// button still takes taps, but answers with a tooltip about the limit instead of a video.
    /// </summary>
    static bool HasLoseRefill => StaticData.Data.Profile.LoseRefillEnergyCount > 0;

    public override void OnCancel() => OnConfirm();

    public override void Refresh()
    {
        adsButton.Tone = Info.IsWin || HasLoseRefill ? ButtonTone.Teal : ButtonTone.Grey;
        SetUpRewardsData();
    }

    protected virtual void SetUpRewardsData()
    {
        // Refresh comes here on each data change, so the old cells must go first or the rewards
        // would pile up.
        rewardTransform.DestroyChildren();
        foreach (var reward in Info.ZoneRewards)
            AddRewardCell().Init(reward);
    }

    protected override void OnInit()
    {
        title.Localized(Info.IsWin ? "result_win" : "result_lost", LocalizedTextType.UpperCase);
        adsButton.Active = StaticData.Data.Consts.IsShowAds;
        var (amount, reward) = Info.IsWin
            ? ("X2", Locale.Get("gold"))
            : ($"{StaticConsts.MATCH_ENERGY_COST}", Locale.Get("back"));
        adsButton.Label.Text = $"{amount} {reward.ToUpperInvariant()}";
        onAdButtonEnergyImage.Active = !Info.IsWin;
        // Without videos the player gets what one would have given.
        if (!adsButton.Active)
            DoubleSoftReward();
        // Follows the doubling above, so that the first cells drawn already show the doubled
        // money.
        Refresh();
        Maindata.Current.OnMainDataChanged.Subscribe(this, Refresh);
        AdsManager.Instance.onAdsShowed.Subscribe(this, OnAdsShowen);
    }

    /// <summary>
    /// A cell lasts only until the next SetUpRewardsData, so a subclass adds its own in an override
    /// of that method, after the base call.
    /// </summary>
    protected RewardElement AddRewardCell() => rewardTransform.Add(new RewardElement(156));

    protected static Node PhotoCard(Image photo) =>
        new Node(SmallCard(), Layers(photo).Fill(16).Masked(18)).Sized(340, 442);

    /// <summary>
    /// Like RewardsRow and ButtonsRow, it makes a node and also stores it. A subclass's Build must
    /// call all three, or OnInit meets a null field.
    /// </summary>
    protected Label Title() => title = Heading();

    protected Node RewardsRow() => rewardTransform = Row().Spaced(Theme.SmallGap);

    protected Node ButtonsRow() =>
        Row(
            adsButton = VideoButton()
                .Named("result_video")
                .Wide(430)
                .OnClick(OnAdsButtonHandler)
                .Holding(
                    onAdButtonEnergyImage = Icon(StaticConsts.ENERGY_RES_ID, 72).CentredOn(Anchor.TopRight, -22, -6)
                ),
            PrimaryButton("result_continue").Wide(380).OnClick(OnConfirm)
        );

    void OnAdsButtonHandler()
    {
        if (Info.IsWin)
            AdsManager.Instance.ShowRewardedVideo(AdsManager.AdsRewardType.additionalCurrency);
        else if (HasLoseRefill)
            AdsManager.Instance.ShowRewardedVideo(AdsManager.AdsRewardType.loseRefillEnergy);
        else
            TooltipManager.Instance.ShowFloatingTooltip(Locale.Get("ads_lose_refill_extra_limit"));
    }

    /// <summary>
    /// The type that OnAdsButtonHandler asked for comes back here and picks the reward.
    /// </summary>
    void OnAdsShowen(bool success, AdsManager.AdsRewardType type)
    {
        if (!success)
            return;
        // Locked before the reward is given, so that a further tap cannot ask for a second one.
        adsButton.Interactable = false;
        if (type == AdsManager.AdsRewardType.additionalCurrency)
            DoubleSoftReward();
        else if (type == AdsManager.AdsRewardType.loseRefillEnergy)
            NewServerManager.Instance.AddEnergy(StaticConsts.MATCH_ENERGY_COST, OnEnergyRefunded);
        else
        {
            Log.Info("Not correct AdsManager.AdsRewardType");
            return;
        }
        OnConfirm();
    }

    /// <summary>
    /// Asks the server for the same amount again, then doubles the local count: a reward of 50
    /// sends 50 and becomes 100. The count is read before the doubling, since reading it afterwards
    /// would send 100.
    /// </summary>
    void DoubleSoftReward()
    {
        if (Info.SoftReward is not { Count: var count } soft)
            return;
        NewServerManager.Instance.AddAdditionalCurrencyForWinAndAds(
            count,
            () => Log.Info($"After win ads. Send API to server: AddAdditionalCurrencyForWinAndAds({count})")
        );
        soft.Count *= 2;
    }

    /// <summary>
    /// Handed to AddEnergy as its callback. It is static and touches no popup state, because
    /// OnAdsShowen confirms the popup without waiting for it.
    /// </summary>
    static void OnEnergyRefunded()
    {
        Maindata.Current.InvokeDataChanged();
        AdsManager.Instance.GetLoseRefillTimeData().increase();
        Log.Info($"After lose ads. Send API to server: AddEnergy({StaticConsts.MATCH_ENERGY_COST})");
        NewServerManager.Instance.SendEvent(
            new AnalyticGetAdsRewardData { g_energy = StaticConsts.MATCH_ENERGY_COST, ads_reward_type = "energy" }
        );
    }
}
