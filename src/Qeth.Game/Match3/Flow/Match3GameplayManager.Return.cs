namespace Qeth.Game.Match3;

partial class Match3GameplayManager
{
    /// <summary>Opens the map, shows the photo that the last match won, then runs <paramref name="messagesToDisplay"/>.</summary>
    public void ReturnToMainMenu(Action? messagesToDisplay = null)
    {
        UIManager.Instance.ShowWindow<UIMainMenuController>(UIMainMenuButtonType.Map);
        Maindata.Current.SelectedPowerUp = PowerUpType.None;
        Match.IsMatch3Active = false;
        StoreMatchId("");
        if (newPhoto is null || dialogStageId is null)
            messagesToDisplay?.Invoke();
    }
}
