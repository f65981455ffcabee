/*
 * Runs one power-up slot: Init ties it to the match's mode, and Refresh redraws it whenever the
 * main data changes. A tap goes through OnBuyItemButtonClick, which explains a misfit, toggles an
 * owned item, or starts a purchase by currency or video. Both kinds of purchase end in Acquire,
 * which adds the item and selects it. The choice itself lives in the shared SelectedPowerUp flags,
 * not in the slot.
 */
namespace Qeth.Game.Match3;

/// <summary>A power-up's slot before a date: choose one that is owned, or buy one first.</summary>
public sealed partial class UIPowerUpElement(PowerUpType powerUpType) : View
{
    /// <summary>
    /// Charged in soft currency for the video power-up when videos are switched off.
    /// </summary>
    const int PriceWithoutAds = 50;
    const int ShopWeight = 2;
    const float IncomeSeconds = 1.5f;

    MatchGameMode mode;

    static StaticData Store => StaticData.Data;

    // An import may replace the item's record, so it is looked up each time.
    ItemStaticData? Info => Store.Items.Find(item => item.PowerUpType == powerUpType);
    bool IsChosen => Maindata.Current.SelectedPowerUp.HasFlag(powerUpType);

    /// <summary>
    /// A usage of All fits each mode. Otherwise both sides must agree on being a super date:
    /// SuperDate usage in a Game match compares true with false and doesn't fit.
    /// </summary>
    public static bool Fits(PowerUpUsageType usage, MatchGameMode mode) =>
        usage == PowerUpUsageType.All || (usage == PowerUpUsageType.SuperDate) == (mode == MatchGameMode.SuperGame);

    /// <summary>What the tooltip says a points gem is worth. A Flirt modifier of 1 stands for no upgrade.</summary>
    public static float TooltipPoints(string titleKey, float flirtModifier)
    {
        // An unknown title counts as 0 points, which the modifier leaves at 0.
        var points = titleKey switch
        {
            "power_up_0" => StaticConsts.POWER_UP_0_POINTS,
            "power_up_1" => StaticConsts.POWER_UP_1_POINTS,
            "power_up_2" => StaticConsts.POWER_UP_2_POINTS,
            "ads_power_up" => StaticConsts.ADS_POWER_UP_POINTS,
            _ => 0,
        };
        // The modifier is a percentage: 200 points with 10 give 200 + 20 = 220. A modifier of 1 is
        // caught first, as the formula would turn 200 into 202.
        return flirtModifier == 1 ? points : points + points * flirtModifier / 100;
    }

    public void Init(MatchGameMode mode)
    {
        this.mode = mode;
        Active = Info is not null;
        if (Info is not { } info)
            return;
        // Must come before the button is set up, which reads the cost and currency from the
        // record.
        if (powerUpType == PowerUpType.AdsPowerUp && !Store.Consts.IsShowAds)
            (info.CostCurrencyType, info.Cost) = (CurrencyType.Soft, PriceWithoutAds);

        buyItemButton.Init(new MultyStateButtonInfo(info.Cost, info.CostCurrencyType, OnBuyItemButtonClick));
        if (info.CostCurrencyType == CurrencyType.Ads)
            buyItemButton.MainButton.WithIcon("icon_video").With(button => button.Tone = ButtonTone.Teal).Label.Text =
                "+1";
        icon.Sprite = Art.Sprite(info.IconResourceId);
        // Without the skill the modifier falls back to 1, which leaves the points as they are.
        var flirt = Store.SkillLevel(UserSkillType.Flirt)?.ExtraModifier ?? 1;
        // An item without a title has no text to tell of it.
        var tooltip = info.TitleKey is "" ? "" : info.TitleKey + "_tooltip_mod";
        tooltipButton.SetTooltipId(tooltip, TooltipPoints(info.TitleKey, flirt));
        // Set before the first Refresh, which reads the lock.
        lockSprite.Active = !Fits(info.PowerUpUsage, mode);
        Maindata.Current.OnMainDataChanged.Subscribe(this, Refresh);
        Refresh();
    }

    void Refresh()
    {
        var owned = Info?.Count ?? 0;
        (countTag.Active, count.Text) = (owned > 0, owned.ToString());
        (usedSprite.Active, icon.Alpha) = (IsChosen, IsChosen || lockSprite.Active ? 0.5f : 1);
        (useButton.Active, buyItemButton.Active) = (owned > 0, owned <= 0);
        useButton.Label.Localized(IsChosen ? "power_up_chosen" : "power_up_choose");
        // The tutorial points at this slot only while a Compliment is owned and not yet chosen, so
        // choosing it ends the hint.
        tutorialHook.Enabled = powerUpType == PowerUpType.Compliment && owned > 0 && !IsChosen;
        useButton.Tone = IsChosen ? ButtonTone.Teal : ButtonTone.Plum;
        // Comes last, so that grey wins over the tones set above. The buttons still take taps,
        // which then explain why the item can't be used.
        if (lockSprite.Active)
            useButton.Tone = buyItemButton.MainButton.Tone = ButtonTone.Grey;
    }

    /// <summary>
    /// Serves both buttons. Fit is checked first, so a misfit can be neither chosen nor bought; an
    /// owned item is toggled before any price is considered.
    /// </summary>
    void OnBuyItemButtonClick()
    {
        if (Info is not { } info)
            return;
        if (!Fits(info.PowerUpUsage, mode))
            TooltipManager.Instance.ShowFloatingTooltip(Locale.Get("avaliable_not_in_super_date"));
        else if (info.Count > 0)
            OnPowerUpActivateButtonClick();
        else if (info.CostCurrencyType == CurrencyType.Ads)
            BuyAds();
        else
            Buy(info, info.CostCurrencyType);
    }

    /// <summary>
    /// Flips this slot's flag alone: with A and B chosen, a tap on A leaves B, and another brings A
    /// back.
    /// </summary>
    void OnPowerUpActivateButtonClick() => Maindata.Current.SelectedPowerUp ^= powerUpType;

    // Counted at once: a date started before the server has answered must not go without it.
    void Acquire(ItemStaticData info)
    {
        NewServerManager.Instance.PurchaseItem(info.Id, 1);
        Store.ChangeItemCount(info.Id, 1);
        // Sets the flag rather than flipping it, so a new item ends up chosen whatever the flag
        // was before.
        Maindata.Current.SelectedPowerUp |= powerUpType;
    }

    void Buy(ItemStaticData info, CurrencyType currency)
    {
        // Fixed once, so that the payment, the tooltip, the deduction and the quest progress all
        // use the same figure.
        var price = UIMultyStateButton.PriceNow(currency, info.Cost);
        Shortfall.Pay(currency, price, Purchase, weight: ShopWeight);

        // Passed to Shortfall.Pay instead of being called here, so nothing is granted or deducted
        // until that runs it.
        void Purchase()
        {
            var isSoft = currency == CurrencyType.Soft;
            SoundManager.Instance.PlaySound("buy");
            TooltipManager.Instance.ShowIncomeTooltip($"-{price}", Art.Sprite(currency.IconId()), IncomeSeconds);
            Acquire(info);
            if (isSoft)
                Store.ChangeSoft(-price);
            else
                Store.ChangeHard(-price);
            QuestManager.Instance.UpdateQuestProgress(
                isSoft ? QuestGoalType.SpendSoftCurrency : QuestGoalType.SpendHardCurrency,
                price
            );
        }
    }

    void BuyAds()
    {
        if (powerUpType != PowerUpType.AdsPowerUp)
            return;
        // Subscribed before the video is asked for, so that its result can't be missed.
        AdsManager.Instance.onAdsShowed.Subscribe(this, OnAdsShowen);
        SoundManager.Instance.PlaySound("buy");
        AdsManager.Instance.ShowRewardedVideo(AdsManager.AdsRewardType.powerUp);
    }

    void OnAdsShowen(bool success, AdsManager.AdsRewardType type)
    {
        // Results of other kinds of video are ignored and the slot keeps listening for its own.
        if (type != AdsManager.AdsRewardType.powerUp)
            return;
        // Dropped after a failed video too, since each tap subscribes anew and a leftover
        // subscription could grant the item twice.
        AdsManager.Instance.onAdsShowed.Unsubscribe(OnAdsShowen);
        if (success && Info is { } info)
            Acquire(info);
    }
}
