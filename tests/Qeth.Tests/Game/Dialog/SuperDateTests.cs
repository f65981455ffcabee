/*
 * Plays through the super date popup of girl 1, from handing in or buying the required items to
 * the offer to start the match. Most tests use Boot, which sets the seashells and crystals and
 * opens the girl's page, then tap through the layout and wait for the server before checking what
 * was spent. The popup comes with a list of levels or as a single level, and a test that wants the
 * latter must bind it before opening the popup. Delayed answers and a balance that differs from
 * the server's cover repeated taps and refusals.
 */
using Qeth.Backend.Design;
using Qeth.Dev;
using Qeth.Game.Data;
using Qeth.Game.Dialog;
using Qeth.Game.Match3;
using Qeth.Game.UI;
using Qeth.Protocol;

namespace Qeth.Tests.Dialog;

// Marisol's first super date asks for three seashells and two croissants; the player has one and three.
public class SuperDateTests
{
    /// <summary>
    /// Each read goes through StaticData.Data, so it needs a booted player and sees the current
    /// count and unlock state.
    /// </summary>
    static ItemToUnlock Seashells => Price[0];
    static ItemToUnlock Croissants => Price[1];
    static List<ItemToUnlock> Price => StaticData.Data.FindGirl(1)!.SuperDateData[0].ItemsToUnlock;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_layout_unlocks_item_by_item_and_then_offers_the_date(bool isSingleLevel)
    {
        using var player = Boot(crystals: 10);
        // The binding has to be in place before the tap that opens the popup. This layout has no
        // level to choose, so the second tap is left out.
        if (isSingleLevel)
            UIPopupManager.Instance.Bind<UISuperGamePopupNew>(UIpopupType.SuperGamePopup);
        player.Tap("super_date");
        if (!isSingleLevel)
            player.Tap("super_date_level_1");

        player.Tap($"give_item_{Croissants.ItemsId}");
        player.WaitForServer();
        // A met requirement still counts what is left in the bag.
        Assert.Equal("1/2", player.TextOf($"item_{Croissants.ItemsId}"));
        player.Tap($"buy_item_{Seashells.ItemsId}");
        player.Tap("start_match");
        player.WaitForServer();

        Assert.True(player.Sees<UIStartMatchPopup>());
        // Two of the three seashells were missing and cost 3 crystals each, so 10 - 6 = 4 are
        // left. The one owned seashell is used up, and 3 - 2 = 1 croissant remains.
        Assert.Equal((4, 0, 1), (Maindata.Current.HardCurrency, Seashells.Item!.Count, Croissants.Item!.Count));
        player.ExpectNoSnapBack();
    }

    [Fact]
    public void Short_of_crystals_only_the_owned_items_are_handed_in()
    {
        // Five crystals are one short of the 6 that the two missing seashells cost. The croissants
        // need no crystals and still go through.
        using var player = Boot(crystals: 5);
        player.Tap("super_date");
        player.Tap("super_date_level_1");
        player.Tap("unlock_all");
        player.WaitForServer();

        Assert.True(UIPopupManager.Instance.IsCurrentPopup(UIpopupType.CrystallShopPopup));
        Assert.Equal((false, true), (Seashells.Unlocked, Croissants.Unlocked));
    }

    [Fact]
    public void A_part_that_the_server_refuses_is_offered_again()
    {
        using var player = Boot(crystals: 0);
        // Only the game's own balance is raised, to exactly the price, while the profile was
        // booted with none. The tap therefore gets as far as the server and is refused there.
        StaticData.Data.ChangeHard(6);
        player.AllowError(ActionNames.OpenGirlSuperGame);
        player.Tap("super_date");
        player.Tap("super_date_level_1");
        player.Tap($"buy_item_{Seashells.ItemsId}");
        player.WaitForServer();

        Assert.False(Seashells.Unlocked);
    }

    [Fact]
    public void The_single_level_layout_hands_a_part_in_once_however_often_it_is_tapped_before_the_answer()
    {
        using var player = Boot(crystals: 10);
        UIPopupManager.Instance.Bind<UISuperGamePopupNew>(UIpopupType.SuperGamePopup);
        player.Tap("super_date");
        // Set once the popup is open, so that both taps fall within the three seconds before the
        // hand-in is answered.
        player.Network.AnswerDelay = _ => TimeSpan.FromSeconds(3);

        player.Tap($"give_item_{Croissants.ItemsId}");
        player.Tap($"give_item_{Croissants.ItemsId}");
        player.WaitForServer();

        Assert.Single(player.Actions, ActionNames.OpenGirlSuperGame);
        Assert.Equal(1, Croissants.Item!.Count);
    }

    [Fact]
    public void Quests_hear_of_the_items_and_crystals_that_were_really_spent()
    {
        using var player = Boot(crystals: 10);
        // A goal of 99 is out of reach here, so the progress can be read without the quest being
        // completed.
        var items = new QuestGoalInfo { Type = QuestGoalType.SpendItems, GoalValue = 99 };
        var crystals = new QuestGoalInfo { Type = QuestGoalType.SpendHardCurrency, GoalValue = 99 };
        StaticData.Data.Quests.Add(
            new()
            {
                Id = -1,
                CompleteState = QuestCompleteState.InProgress,
                Goals = [items, crystals],
            }
        );
        // The quest was added to the game's data alone and not to the booted profile, so an error
        // in reporting its progress is accepted.
        player.AllowError(ActionNames.UpdateQuestGoal);
        player.Tap("super_date");
        player.Tap("super_date_level_1");
        player.Tap($"buy_item_{Seashells.ItemsId}");
        player.WaitForServer();

        // Only the one seashell from the bag counts as a spent item. The two that were bought
        // count through their 6 crystals.
        Assert.Equal((1, 6), (items.CurrentProgress, crystals.CurrentProgress));
    }

    [Fact]
    public void A_free_super_date_is_asked_for_once_and_offered_when_the_server_has_opened_it()
    {
        using var player = Player.Boot(new() { Profile = Preset.MidGame.WithDesign(MakeSuperDatesFree) });
        player.JumpToGirl(1);
        // Taken before the popup opens, to show at the end that neither crystals nor seashells
        // were spent.
        var before = (Maindata.Current.HardCurrency, Seashells.Item!.Count);
        player.Tap("super_date");
        player.Network.AnswerDelay = _ => TimeSpan.FromSeconds(3);

        player.Tap("super_date_level_1");
        player.Tap("super_date_level_1");
        // While the answer is on its way, the popup must show neither the button for paying nor
        // the match, as the date is not open yet.
        Assert.False(player.Sees("unlock_all") || player.Sees<UIStartMatchPopup>());
        player.WaitFor<UIStartMatchPopup>();
        player.WaitForServer();

        Assert.Single(player.Actions, ActionNames.OpenGirlSuperGameFree);
        Assert.True(StaticData.Data.FindGirl(1)!.SuperDateData[0].IsOpen);
        Assert.Equal(before, (Maindata.Current.HardCurrency, Seashells.Item!.Count));
    }

    /// <summary>
    /// The with expressions make changed copies, so the shipped design stays as it is for other
    /// tests.
    /// </summary>
    static GameDesign MakeSuperDatesFree(GameDesign shipped) =>
        shipped with
        {
            Balance = shipped.Balance with { FreeSuperDates = true },
        };

    static Player Boot(int crystals)
    {
        // Croissants are not set here: the three that the tests count on come from the preset.
        var profile = Preset.MidGame.With(game =>
        {
            game.SetItem("seashell", 1);
            game.Player.Crystals = crystals;
        });
        var player = Player.Boot(new() { Profile = profile });
        player.JumpToGirl(1);
        return player;
    }
}
