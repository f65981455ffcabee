/*
 * Opens a girl's card on a booted mid-game player, taps its replay button and checks what follows.
 * The outcome is either a popup, for starting the date or buying energy, or a localized message
 * and no popup. Local data is changed after the boot and before Initialize, so the card is built
 * from the changed state.
 */
using Qeth.Dev;
using Qeth.Game.Data;
using Qeth.Game.Girls;
using Qeth.Game.UI;
using Qeth.Protocol;

namespace Qeth.Tests.Girls;

public sealed class GirlCardTests
{
    [Theory]
    [InlineData(1, 4, false, false, UIpopupType.StartMatchPopup, null)]
    [InlineData(1, 3, false, false, UIpopupType.BuyEnergyPopup, null)]
    [InlineData(1, 4, true, false, null, "flirt_tired")]
    [InlineData(1, 4, false, true, null, "flirt_tired")]
    [InlineData(2, 4, false, false, null, "flirt_unlock_condition")]
    public void Replay_starts_a_date_or_says_what_stands_in_its_way(
        int girlId,
        int energy,
        bool wasLastDate,
        bool isTired,
        UIpopupType? popup,
        string? message
    )
    {
        // Four energy is enough for a date and three is not; the rows that expect a message have
        // four, so energy cannot be what stops them.
        using var player = Player.Boot(new() { Profile = Preset.MidGame.With(game => game.SetEnergy(energy)) });
        StaticData.Data.Profile.LastFarmGirlId = wasLastDate ? girlId : 0;
        var girl = StaticData.Data.FindGirl(girlId)!;
        // A server may still allow her farm dates while she is too tired for one, which it then refuses.
        if (isTired)
            girl.State = GirlState.Tired;
        player.Scene.Root.Add(new UIGirlProfile()).Initialize(girl);

        player.Tap($"replay_{girlId}");

        // A null popup in the row is a check too: nothing may have opened beside the message.
        Assert.Equal(popup, UIPopupManager.Instance.CurrentPopup?.PopupType);
        Assert.True(message is null || player.Reads(Locale.Get(message)));
    }

    [Fact]
    public void A_girl_who_is_in_no_zone_has_her_card_and_her_replay_at_home()
    {
        using var player = Player.Boot(new() { Profile = Preset.MidGame });
        var girl = StaticData.Data.FindGirl(1)!;
        girl.CurrentZone = ZoneType.None;
        player.Scene.Root.Add(new UIGirlProfile()).Initialize(girl);

        player.Tap("replay_1");

        Assert.Equal(UIpopupType.StartMatchPopup, UIPopupManager.Instance.CurrentPopup?.PopupType);
        // The replay also moves her from None to her default zone, beyond opening the popup.
        Assert.Equal(girl.DefaultZone, girl.CurrentZone);
    }
}
