using Qeth.Dev;
using Qeth.Game.Events;
using Qeth.Game.UI;

namespace Qeth.Tests.Events;

public sealed class DungeonTests
{
    [Fact]
    public void The_announcement_is_reported_each_time_it_comes_to_the_front_and_not_when_others_queue_behind_it()
    {
        using var player = Player.Boot(new() { Profile = Preset.MidGame.WithDungeonEvent() });
        var popups = UIPopupManager.Instance;
        player.Tap("dungeon_event");
        player.WaitFor<UIDungeonEventPopup>();

        popups.ShowPopup(UIpopupType.VexPopup, weight: 0);
        player.WaitForServer();
        Assert.Equal(1, Reports());

        popups.ShowPopup(UIpopupType.VexPopup, weight: 9);
        player.Tap("UIVexPopup/close");
        player.WaitForServer();
        Assert.IsType<UIDungeonEventPopup>(popups.CurrentPopup);
        Assert.Equal(2, Reports());

        int Reports() => player.Requests.Count(request => request.Body?.Contains("open_dungeon_popup_event") == true);
    }
}
