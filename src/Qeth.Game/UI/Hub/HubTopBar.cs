namespace Qeth.Game.UI;

/// <summary>The player's energy, coins and crystals, over the page's title or, on the map, the day and its hour.</summary>
public sealed partial class HubTopBar : View
{
    const int EnergyPeriodSeconds = 300;

    static ProfileStaticData Profile => StaticData.Data.Profile;

    static int MaxEnergy => StaticData.Data.Consts.MaxEnergyCount;

    /// <summary>
    /// The wait for the next point of energy, as minutes and seconds without leading zeros ("4:7"). The server sends
    /// none while a whole period is left.
    /// </summary>
    public static string EnergyWait(int seconds)
    {
        var wait = TimeSpan.FromSeconds(seconds == 0 ? EnergyPeriodSeconds : seconds);
        return $"{wait.Minutes}:{wait.Seconds}";
    }

    public void Init(Action<MenuButtonType> openShop)
    {
        addDollarsButton.Clicked.Set(() => openShop(MenuButtonType.Cash));
        addCrystalsButton.Clicked.Set(() => openShop(MenuButtonType.Crystals));
        addEnergyButton.Clicked.Set(() =>
            UIBuyEnergyPopup.TryBuyEnergy(descriptionKey: "buy_energy_short_description")
        );
        nextEnergyButton.Clicked.Set(ShowEnergyTooltip);
    }

    public void Refresh()
    {
        dollarsValue.Text = Profile.SoftCurrency.ToString();
        crystallValue.Text = Profile.HardCurrency.ToString();
        energyProgressBar.SetText($"{Profile.CurrentEnergy}/{MaxEnergy}");
        energyProgressBar.SetProgress((float)Profile.CurrentEnergy / MaxEnergy);
        addEnergyButton.Active = Profile.CurrentEnergy < MaxEnergy;

        var hour = "daytime_" + Profile.TimeOfDay.ToString().ToLowerInvariant();
        dayTimeImage.Sprite = Art.Sprite(hour);
        dayTimeText.Text = Locale.Format("hub_day_and_hour", Profile.Day, Locale.Get("hub_" + hour));
    }

    public void ShowPage(UIMainMenuButtonType page)
    {
        dayTime.Active = page == UIMainMenuButtonType.Map;
        pageHeader.Active = !dayTime.Active;
        pageTitle.Localized(page.TitleKey());
    }

    static void ShowEnergyTooltip() =>
        TooltipManager.Instance.ShowFloatingTooltip(
            Profile.CurrentEnergy == MaxEnergy
                ? Locale.Get("max_energy")
                : $"{Locale.Get("next_energy")} {EnergyWait(Profile.EnergyUpdateNextTime)}"
        );
}
