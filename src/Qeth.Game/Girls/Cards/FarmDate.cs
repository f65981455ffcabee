namespace Qeth.Game.Girls;

/// <summary>A date played again for its rewards.</summary>
static class FarmDate
{
    /// <summary>Never twice in a row with the same girl.</summary>
    public static bool IsOffered(GirlStaticData girl) =>
        girl is { AllowFarm: true, State: not GirlState.Tired } && StaticData.Data.Profile.LastFarmGirlId != girl.Id;

    /// <summary>Offers more energy first when a date would take more than the player has.</summary>
    public static void Start(GirlStaticData? girl)
    {
        if (Maindata.Current.HasEnergyForDate)
            StartMatch();
        else
            UIBuyEnergyPopup.TryBuyEnergy(StartMatch);

        void StartMatch()
        {
            if (girl is null)
                Log.Error("Can't start match. Data is invalid!");
            else
                UIStartMatchPopup.StartMatch(girl, MapGameplayManager.Instance.GetGirlZone(girl), MatchGameMode.Game);
        }
    }
}
