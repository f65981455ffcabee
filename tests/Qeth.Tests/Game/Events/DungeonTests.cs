/*
 * Checks two things about the dungeon event: when its announcement is reported to the server, and
 * that a part of a level is paid for once. Both tests boot a profile with the event running and
 * open it from its button. They then judge by the requests and actions that the player recorded.
 */
using Qeth.Dev;
using Qeth.Game.Events;
using Qeth.Game.UI;
using Qeth.Protocol;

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

        // With weight 0 this popup queues behind the announcement, which never leaves the front,
        // so the count stays at one.
        popups.ShowPopup(UIpopupType.VexPopup, weight: 0);
        player.WaitForServer();
        Assert.Equal(1, Reports());

        // With weight 9 it goes in front. Closing it brings the announcement forward again, which
        // makes the second report.
        popups.ShowPopup(UIpopupType.VexPopup, weight: 9);
        player.Tap("UIVexPopup/close");
        player.WaitForServer();
        Assert.IsType<UIDungeonEventPopup>(popups.CurrentPopup);
        Assert.Equal(2, Reports());

        int Reports() => player.Requests.Count(request => request.Body?.Contains("open_dungeon_popup_event") == true);
    }

    [Fact]
    public void A_part_is_paid_for_once_while_its_payment_is_on_its_way()
    {
        using var player = Player.Boot(new() { Profile = Preset.MidGame.WithDungeonEvent() });
        player.Tap("dungeon_event");
        player.Tap("UIDungeonEventPopup/confirm");
        player.Tap("level_1");
        // Either kind of button will do, since both hand in a part.
        var pay = player
            .FindAll<PillButton>()
            .First(button =>
                button.IsActiveInScene && (button.Name.StartsWith("buy_item_") || button.Name.StartsWith("give_item_"))
            );
        // Only the payment is slowed, so the second tap lands before its answer.
        player.Network.AnswerDelay = request =>
            TimeSpan.FromSeconds(request.Url.Contains(ActionNames.UnlockDungeonLevelPart) ? 2 : 0);

        player.Tap(pay);
        player.Tap(pay);
        player.WaitForServer();

        Assert.Single(player.Actions, ActionNames.UnlockDungeonLevelPart);
    }
}
