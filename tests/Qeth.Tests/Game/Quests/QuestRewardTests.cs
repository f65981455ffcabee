/*
 * Takes and skips quests in a booted game and checks what is paid, which popups follow and whether
 * the server agrees with the client. Each test that plays boots a profile, reads the balance it
 * cares about, then acts through QuestManager, a tapped button or the skip popup. Checks that
 * depend on the server wait for it first. ExpectNoSnapBack then makes sure that its answer did not
 * overturn what the client had already shown.
 */
using Qeth.Backend.Design;
using Qeth.Backend.Rules;
using Qeth.Dev;
using Qeth.Engine;
using Qeth.Game.Data;
using Qeth.Game.Events;
using Qeth.Game.Girls;
using Qeth.Game.Map;
using Qeth.Game.Quests;
using Qeth.Game.Shop;
using Qeth.Game.UI;
using Qeth.Protocol;

namespace Qeth.Tests.Quests;

public sealed class QuestRewardTests
{
    /// <summary>
    /// A property and not a field, so each read goes to the data as it is at that moment, after the
    /// boot and any later answer.
    /// </summary>
    static StaticData Store => StaticData.Data;
    static QuestManager Manager => QuestManager.Instance;

    [Fact]
    public void A_story_reward_is_paid_once_and_the_next_quest_opens_with_what_is_already_done()
    {
        using var player = Boot(game => game.WinDates(girlId: 5, dates: 2));
        var money = Maindata.Current.SoftCurrency;
        // Brings quest 13 to its goal, so that its reward can be taken at all.
        Manager.UpdateQuestProgress(QuestGoalType.SpendEnergy, 8);
        Manager.TakeQuestReward(13, isForce: false);
        // Repeated on purpose before the server can answer: the money may rise by 200 only once.
        Manager.TakeQuestReward(13, isForce: false);
        Assert.Equal(money + 200, Maindata.Current.SoftCurrency);
        Manager.TakeQuestReward(15, isForce: false);
        player.WaitForServer();

        Assert.Equal((14, 0), (Progress(35), Progress(60)));
        // Taking 15 opens 17, which starts at 1 and not at 0 because earlier play counts.
        Assert.Equal((QuestCompleteState.InProgress, 1), (Store.FindQuest(17)!.CompleteState, Progress(17)));
        player.ExpectNoSnapBack();
    }

    [Fact]
    public void The_badge_counts_a_quest_that_opens_already_finished()
    {
        using var player = Player.Boot(
            new() { Profile = Preset.AfterTutorial.With(game => game.WinDates(2, dates: 2)) }
        );
        Manager.TakeQuestReward(1, isForce: false);
        player.WaitForServer();

        // Quest 4 opens when quest 1 is paid, and the two dates won at boot already fulfil it. It
        // never changes from open to finished during play, so the badge must include it from the
        // start.
        Assert.Equal(QuestCompleteState.Complete, Store.FindQuest(4)!.CompleteState);
        Assert.Equal(3, NewActivityManager.Instance.GetActivityCount(ActivityType.NewNormalQuest));
    }

    [Fact]
    public void A_girl_is_introduced_only_after_the_answer_and_nothing_is_paid_ahead_of_it_though_her_row_goes_at_once()
    {
        using var player = Boot();
        var money = Maindata.Current.SoftCurrency;
        // Added before the page is opened, so the row is built with a girl among its rewards.
        Store.FindQuest(15)!.Rewards.Add(new() { Type = QuestRewardType.Girl, IntParameter = 4 });

        // The two seconds hold the answer back long enough to look at the state in between. After
        // a single step the row is gone, but the money is unchanged and the girl has not been
        // shown.
        player.Network.AnswerDelay = _ => TimeSpan.FromSeconds(2);
        player.OpenPage(UIMainMenuButtonType.Quest);

        player.Tap("quest_15/take");
        player.Step();
        Assert.Equal(
            (money, false, false),
            (Maindata.Current.SoftCurrency, player.Sees<UINewGirlPopup>(), player.Sees("quest_15"))
        );
        player.WaitFor<UINewGirlPopup>();
    }

    [Fact]
    public void A_photo_for_a_full_gallery_is_shown_once_room_has_been_bought()
    {
        // Makes the gallery exactly full, so the photo from quest 70 has no room until a larger
        // size is bought.
        using var player = Boot(game => game.Player.GallerySize = game.Player.Photos.Count);
        QuestSkip.Offer(Store.FindQuest(70)!);
        player.Tap("UISkipQuestPopup/buy");

        player.WaitFor<UIBuyGalleryPopup>();
        player.Tap<UIBuyGalleryElement>();
        player.WaitFor<UINewPhotoPopup>();
        // The photo must be counted as new once, although it had to wait for the purchase.
        Assert.Equal(1, NewActivityManager.Instance.GetActivityCount(ActivityType.NewPhoto));
        Assert.Equal((12, 0), (Progress(35), Progress(60)));
        player.WaitForServer();
        player.ExpectNoSnapBack();
    }

    [Fact]
    public void A_photo_reward_comes_from_the_girl_of_the_first_message_that_carries_the_photo()
    {
        using var player = Boot();
        var photoId = Store.FindQuest(70)!.Rewards.Single(reward => reward.Type == QuestRewardType.Photo).IntParameter;
        var sender = Store.Messages.First(message => message.PhotoId == photoId).GirlId;
        var forwarder = Store.Girls.First(girl => girl.Id != sender).Id;
        // Appended behind the original message, so a search that took the last match would show
        // the forwarder. The figure in the popup must still be built from the sender's parts.
        Store.Messages.Add(
            new()
            {
                Type = MessageType.GirlPhoto,
                GirlId = forwarder,
                PhotoId = photoId,
            }
        );
        QuestSkip.Offer(Store.FindQuest(70)!);
        player.Tap("UISkipQuestPopup/buy");

        var figure = player.WaitFor<UINewPhotoPopup>().FindAll<SkeletonGraphic>().Single();
        Assert.Equal($"girl_{sender}_parts", figure.Skeleton.Figure.Data.Parts);
    }

    [Fact]
    public void An_outfit_is_announced_shown_and_kept()
    {
        var outfit = new Prize(RewardType.Item, GirlDesign.SecondOutfitOf(2));
        // The outfit is put into the design at boot and not into the client's store, so that the
        // server pays the same reward and does not undo it.
        using var player = Player.Boot(new() { Profile = Preset.MidGame.WithDesign(RewardWithTheOutfit) });
        player.OpenPage(UIMainMenuButtonType.Quest);

        player.Tap("quest_15/take");
        player.WaitFor<UINewPhotoPopup>();
        Assert.True(player.Reads(Locale.Get("new_outfit_gained")));
        player.Tap("UINewPhotoPopup/view_photo");
        player.Tap("UIPhotoPopup/close");

        player.ExpectNoSnapBack();
        Assert.Equal(1, Store.FindItem(outfit.Id)!.Count);

        GameDesign RewardWithTheOutfit(GameDesign design)
        {
            // Replaces the whole reward of quest 15 and passes the other quests on as they are.
            // The with expressions make copies and leave the given design unchanged.
            var story = design.Quests.Story.Select(quest =>
                quest.Id == 15 ? quest with { Reward = new([outfit]) } : quest
            );
            return design with { Quests = design.Quests with { Story = [.. story] } };
        }
    }

    [Fact]
    public void The_last_story_quest_is_paid_and_ends_on_the_partner_game()
    {
        // Pays the first 34 story quests, which leaves 35 as the last one to take.
        using var player = Boot(game => game.PayStoryQuests(34));
        var crystals = Maindata.Current.HardCurrency;
        player.OpenPage(UIMainMenuButtonType.Quest);

        player.Tap("quest_35/take");
        player.WaitFor<UIVexPopup>();
        // The income tooltip must not appear while the popup is open, although the 100 crystals
        // are paid.
        Assert.False(player.Sees<UICashIncomeTooltip>());
        player.Tap("UIVexPopup/close");

        player.ExpectNoSnapBack();
        Assert.Equal(crystals + 100, Maindata.Current.HardCurrency);
        Assert.True(player.Reads(Locale.Get("quests_all_done")));
    }

    [Fact]
    public void A_skip_takes_nothing_once_its_event_is_over()
    {
        using var player = Boot();
        QuestSkip.Offer(Store.FindQuest(71)!);
        // The popup is opened before the clock moves, so its button outlives the event. The wait
        // then makes sure that the quest has really closed before the button is tapped.
        player.MoveClock(TimeSpan.FromDays(5));
        player.WaitUntil(() => Store.FindQuest(71)!.CompleteState == QuestCompleteState.None, seconds: 60);
        // Read after the five days have passed, so that only the tap can make a difference.
        var crystals = Maindata.Current.HardCurrency;

        player.Tap("UISkipQuestPopup/buy");
        player.WaitForServer();

        Assert.Equal(crystals, Maindata.Current.HardCurrency);
        Assert.DoesNotContain(ActionNames.TakeQuestReward, player.Actions);
    }

    [Fact]
    public void A_skip_that_cannot_be_afforded_opens_the_shop_and_takes_nothing()
    {
        using var player = Boot(game => game.Player.Crystals = 7);
        Manager.UpdateQuestProgress(QuestGoalType.CollectItem, 1);
        QuestSkip.Offer(Store.FindQuest(71)!);
        // The price of 8 is one crystal more than the player has.
        Assert.Contains("8", player.TextOf("UISkipQuestPopup/buy"));
        player.Tap("UISkipQuestPopup/buy");

        Assert.True(UIPopupManager.Instance.IsCurrentPopup(UIpopupType.CrystallShopPopup));
        Assert.Equal(
            (7, QuestCompleteState.InProgress),
            (Maindata.Current.HardCurrency, Store.FindQuest(71)!.CompleteState)
        );
    }

    /// <summary>
    /// With 50 crystals the skip goes through at once and is logged. With 7 the shop opens first,
    /// and the skip completes after the pack is bought, but without a record. The reward is
    /// requested exactly once either way.
    /// </summary>
    [Theory]
    [InlineData(50, 1)]
    [InlineData(7, 0)]
    public void A_skip_is_recorded_for_the_analytics_only_when_no_visit_to_the_shop_was_needed(
        int crystals,
        int records
    )
    {
        using var player = Boot(game => game.Player.Crystals = crystals);
        Manager.UpdateQuestProgress(QuestGoalType.CollectItem, 1);
        QuestSkip.Offer(Store.FindQuest(71)!);
        player.Tap("UISkipQuestPopup/buy");
        if (player.Sees<UICrystallShopPopup>())
            player.BuyPack(ShopCatalogue.Packs(MenuButtonType.Crystals)[0]);
        player.WaitForServer();

        Assert.Single(player.Actions, ActionNames.TakeQuestReward);
        Assert.Equal(
            records,
            player.Requests.Count(request =>
                request.Url.Contains(ApiPaths.Log)
                && request.Body?.Contains(nameof(AnalyticEventType.skip_quest)) == true
            )
        );
    }

    /// <summary>
    /// Three missing steps at 2.5 cost 7.5, which goes up to 8. At the goal nothing is missing.
    /// Four steps beyond it would give 2 * -4 = -8, and the price is held at 0.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 4, 1, 8)]
    [InlineData(2f, 3, 3, 0)]
    [InlineData(2f, 3, 7, 0)]
    public void A_skip_costs_the_missing_progress_and_never_less_than_nothing(
        float skipCost,
        int goal,
        int progress,
        int price
    ) =>
        Assert.Equal(
            price,
            QuestSkip.Price(
                new QuestGoalInfo
                {
                    SkipCost = skipCost,
                    GoalValue = goal,
                    CurrentProgress = progress,
                }
            )
        );

    /// <summary>
    /// Quest 15, ready to be taken from the start, comes before 13 and 14. The event tab keeps its
    /// order of 70, 73, 72, 71, whatever the reported progress has finished.
    /// </summary>
    [Fact]
    public void Finished_quests_lead_their_tab_except_in_an_event()
    {
        using var player = Boot();
        Manager.UpdateQuestProgress(QuestGoalType.UsePowerUp, 2);

        Assert.Equal([15, 35, 13, 14], Listed(MenuButtonType.NormalQuests));
        Assert.Equal([70, 73, 72, 71], Listed(MenuButtonType.EventQuests));

        static IEnumerable<int> Listed(MenuButtonType tab) => UIQuestsWindow.QuestsOf(tab).Select(quest => quest.Id);
    }

    static Player Boot(Action<Playthrough>? edit = null) =>
        Player.Boot(new() { Profile = edit is null ? Preset.MidGame : Preset.MidGame.With(edit) });

    /// <summary>
    /// Looks at the first goal only, so the quest must exist and have at least one.
    /// </summary>
    static int Progress(int questId) => Store.FindQuest(questId)!.Goals[0].CurrentProgress;
}
