using Qeth.Dev;
using Qeth.Game.Data;
using Qeth.Game.Girls;
using Qeth.Game.UI;

namespace Qeth.Tests.Girls;

public sealed class GirlCardTests
{
    [Theory]
    [InlineData(1, 4, false, UIpopupType.StartMatchPopup, null)]
    [InlineData(1, 3, false, UIpopupType.BuyEnergyPopup, null)]
    [InlineData(1, 4, true, null, "flirt_tired")]
    [InlineData(2, 4, false, null, "flirt_unlock_condition")]
    public void Replay_starts_a_date_or_says_what_stands_in_its_way(
        int girlId,
        int energy,
        bool wasLastDate,
        UIpopupType? popup,
        string? message
    )
    {
        using var player = Player.Boot(new() { Profile = Preset.MidGame.With(game => game.SetEnergy(energy)) });
        StaticData.Data.Profile.LastFarmGirlId = wasLastDate ? girlId : 0;
        player.Scene.Root.Add(new UIGirlProfile()).Initialize(StaticData.Data.FindGirl(girlId)!);

        player.Tap($"replay_{girlId}");

        Assert.Equal(popup, UIPopupManager.Instance.CurrentPopup?.PopupType);
        Assert.True(message is null || player.Reads(Locale.Get(message)));
    }
}
