/*
 * Exercises the girl menu with its skill, gift and affection tabs, together with the outfit window
 * and the photo viewer. OpenSkills boots a player from an edited preset and stops on the skills
 * tab; the tests that need another screen boot their own. Taps go through the real interface, and
 * the results are read from the shared static data, the player's balance or the drawn figure.
 * Whoever boots the player disposes of it.
 */
using Qeth.Dev;
using Qeth.Engine;
using Qeth.Game.Data;
using Qeth.Game.Girls;
using Qeth.Game.Shop;
using Qeth.Game.UI;
using Qeth.Protocol;

namespace Qeth.Tests.Girls;

public sealed class GirlMenuTests
{
    const int HalfPriceDay = 5;

    /// <summary>
    /// Looked up at each use in the loaded data, so it can be read only after Player.Boot.
    /// </summary>
    static GirlStaticData Marisol => StaticData.Data.FindGirl(1)!;

    [Theory]
    [InlineData(2, 9)]
    [InlineData(HalfPriceDay, 4)]
    public void Three_missing_items_need_just_the_crystals_that_the_server_charges(int day, int crystals)
    {
        using var player = OpenSkills(
            Preset.MidGame.With(game =>
            {
                game.Player.Girls[1].Upgrades[GemType.Red] = 1;
                game.SetItem("seashell", 1);
                game.GoToDay(day);
                // The player holds exactly the price, so a balance of 0 proves it: a lower price
                // would leave crystals over and a higher one would stop the purchase. Half of 9 is
                // charged as 4, so the total is rounded down.
                game.Player.Crystals = crystals;
            })
        );

        player.Tap("buy_upgrade_Red");

        Assert.Equal(0, Maindata.Current.HardCurrency);
        player.ExpectNoSnapBack();
    }

    [Fact]
    public void An_outfit_taken_from_her_last_super_date_is_in_her_wardrobe_at_once()
    {
        using var player = Player.Boot(
            new() { Profile = Preset.MidGame.With(game => game.WinDates(1, dates: 5, superDates: 3)) }
        );
        // The same object is checked before and after the tap, so the reward has to change this
        // outfit in place.
        var outfit = Marisol.Outfits.First(outfit => outfit.Type != OutfitType.MAIN);
        Assert.False(outfit.IsAvailable);
        UIPopupManager.Instance.ShowPopup(UIpopupType.GirlMenuPopup, Marisol);
        player.Tap("tab_Affection");

        player.Tap("take_SuperDate");

        Assert.True(outfit.IsAvailable);
    }

    [Fact]
    public void A_mastered_skill_is_reported_once_however_often_it_is_drawn()
    {
        using var player = OpenSkills(Preset.MidGame.With(game => game.SetItem("seashell", 12)));
        // The goal of 99 is far out of reach, so a second report would show as 2 instead of being
        // hidden by a finished quest.
        var goal = new QuestGoalInfo { Type = QuestGoalType.FullUpgradeGirlSkill, GoalValue = 99 };
        StaticData.Data.Quests.Add(
            new()
            {
                Id = -1,
                CompleteState = QuestCompleteState.InProgress,
                Goals = [goal],
            }
        );
        // Answers are held back for a minute, so the progress counted below comes from the client
        // alone.
        player.Network.AnswerDelay = _ => TimeSpan.FromMinutes(1);

        player.Tap("upgrade_Red");
        player.Tap("upgrade_Red");
        Assert.Equal(0, goal.CurrentProgress);
        player.Tap("upgrade_Red");
        // Leaving the tab and returning draws the mastered skill again, which must not add to the
        // progress.
        player.Tap("tab_Gifts");
        player.Tap("tab_Personality");

        Assert.Equal(1, goal.CurrentProgress);
        Assert.False(player.Sees("upgrade_Red") || player.Sees("buy_upgrade_Red"));
    }

    [Fact]
    public void A_gift_that_the_player_cannot_afford_opens_the_shop_and_stays_unbought()
    {
        // One crystal is below the gift's price, and the same one crystal must still be there at
        // the end.
        using var player = OpenSkills(Preset.MidGame.With(game => game.Player.Crystals = 1));
        var gift = Marisol.Gifts[^1];

        player.Tap("tab_Gifts");
        player.Tap($"gift_{gift.Id}");

        Assert.True(UIPopupManager.Instance.IsCurrentPopup(UIpopupType.CrystallShopPopup));
        Assert.Equal((false, 1), (gift.Owned, Shortfall.Balance(CurrencyType.Hard)));
    }

    [Fact]
    public void A_gift_shows_the_full_price_that_it_costs_during_a_half_price_promotion()
    {
        using var player = OpenSkills(Preset.MidGame);
        // The promotion is set before the gifts tab is opened, so the price is drawn while it is
        // active.
        StaticData.Data.Promo = [new() { Type = PromoType.HardHalfSpending, IsActive = true }];
        var gift = Marisol.Gifts[^1];

        player.Tap("tab_Gifts");

        Assert.Equal(gift.CurrencyCostValue.ToString(), player.TextOf($"gift_{gift.Id}"));
    }

    [Fact]
    public void An_outfit_that_is_not_owned_is_only_a_faceless_silhouette_until_an_owned_one_is_chosen()
    {
        using var player = Player.Boot(new() { Profile = Preset.MidGame });
        UIManager.Instance.ShowWindow<UIOutfitController>(Marisol);
        var figure = player.WaitFor<SkeletonGraphic>();
        // Counted while she wears her own outfit, to prove at the end that the whole face comes
        // back.
        var dressed = figure.Skeleton.ShownParts().Count();

        player.Tap("outfit_ADDITIONAL_1");
        // Gives a wrongly sent SaveOutfit time to reach the list of actions before its absence is
        // checked.
        player.WaitForServer();
        Assert.Equal(Color.Black, figure.Color);
        // Her eyes, brows and mouth are gone from the shape.
        var unlocked = new Skeleton(figure.Skeleton.Figure, figure.Skeleton.Skin).ShownParts().Count();
        Assert.Equal(unlocked - 3, figure.Skeleton.ShownParts().Count());
        Assert.DoesNotContain(ActionNames.SaveOutfit, player.Actions);

        player.Tap("outfit_MAIN");
        Assert.Equal((Color.White, dressed), (figure.Color, figure.Skeleton.ShownParts().Count()));
    }

    [Fact]
    public void The_viewer_shows_a_won_outfit_although_she_wears_another()
    {
        using var player = Player.Boot(new() { Profile = Preset.MidGame });
        var prize = new NewPhotoPopupData { girl = Marisol, outfitData = Marisol.Outfits[^1] };
        var viewer = UIPopupManager.Instance.ShowOnTop(UIpopupType.PhotoPopup, prize)!;

        // The skin comes from the prize and not from CurrentOutfit, which stays MAIN.
        Assert.Equal("additional_1", viewer.Find<SkeletonGraphic>()!.Skeleton.Skin);
        Assert.Equal(OutfitType.MAIN, Marisol.CurrentOutfit!.Type);
    }

    static Player OpenSkills(Preset preset)
    {
        var player = Player.Boot(new() { Profile = preset });
        UIPopupManager.Instance.ShowOnTop(UIpopupType.GirlMenuPopup, Marisol);
        player.Tap("girl_skills");
        return player;
    }
}
