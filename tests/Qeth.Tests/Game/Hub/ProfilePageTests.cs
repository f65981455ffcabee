/*
 * Covers the profile page: buying skills, the lesson about them, resetting progress and the
 * inventory shelf. The page is opened by a tap, by the game or by the lessons, and rows are found
 * by names built from the skill's number. Prices and levels are arranged in the preset before the
 * boot, while the shelf is filled directly. The reset test makes its request fail, to see that the
 * page is freed again.
 */
using Qeth.Dev;
using Qeth.Engine;
using Qeth.Game.Data;
using Qeth.Game.Tutorials;
using Qeth.Game.UI;
using Qeth.Protocol;

namespace Qeth.Tests.Hub;

public sealed class ProfilePageTests : HubTest
{
    [Fact]
    public void A_half_price_skill_needs_and_takes_only_half()
    {
        using var player = OnTheMap(game =>
        {
            game.GoToDay(3);
            // The first level costs 125 at half price. The 200 would not cover the full 250, so
            // the purchase works only if the check is halved as well as the charge.
            game.Player.Money = 200;
        });
        player.OpenPage(UIMainMenuButtonType.Profile);
        var buy = $"skill_{(int)UserSkillType.Red}_buy";

        player.Tap(buy);
        player.ExpectNoSnapBack();
        Assert.Equal(75, Maindata.Current.SoftCurrency);

        // The remaining 75 are too few, so this tap sends no second upgrade; it gives the message
        // and opens the shop.
        player.Tap(buy);
        Assert.Equal(1, Sent(player, ActionNames.UpgradeUserSkill));
        Assert.True(player.Reads(Locale.Format("not_enough_cash_description", 175)));
        Assert.True(UIPopupManager.Instance.IsCurrentPopup(UIpopupType.CrystallShopPopup));
    }

    [Fact]
    public void The_skill_lesson_finds_its_row_on_a_page_first_opened_during_the_lessons()
    {
        using var player = Player.Boot(new() { Profile = Preset.New });
        var lessons = TutorialManager.Instance;

        // Plays the lessons from a new profile up to this stage, so the profile page has not been
        // opened by the test beforehand.
        new Pupil(player).PlayUntil(() => lessons.CurrentStageType == TutorialStageType.UserSkill0);

        // The stage begins before its overlay is shown, and the button can be judged only once the
        // overlay is there.
        player.WaitUntil(() => lessons.Overlay is not null);
        Assert.True(lessons.IsTutorialActive);
        Assert.True(player.CanTap($"skill_{(int)UserSkillType.Red}_buy"));
    }

    [Fact]
    public void The_last_level_of_a_skill_ends_its_sale_and_says_Max_in_every_language()
    {
        using var player = Player.Boot(
            new()
            {
                Profile = Preset.MidGame.With(game => game.Player.SkillLevels[(int)UserSkillType.Red] = 4),
                Language = LocalizationLanguage.Chinese,
            }
        );
        player.OpenPage(UIMainMenuButtonType.Profile);

        player.Tap("skill_1_buy");
        player.Tap("skill_1_info");

        Assert.False(player.Sees("skill_1_buy"));
        var row = player.WaitFor("skill_1_max").FindAbove<UIUserSkillElement>()!;
        // Only labels that read exactly "Max" are kept, so this demands two of them in the row,
        // untranslated although the game runs in Chinese.
        Assert.Equal(["Max", "Max"], row.FindAll<Label>().Select(label => label.Text).Where(text => text == "Max"));
        Assert.True(player.Reads("最高等级：+50%"));
    }

    [Fact]
    public void A_refused_reset_lifts_the_shade_from_the_page_at_once()
    {
        using var player = OnTheMap();
        UIMainMenuController.ShowPage(UIMainMenuButtonType.Profile, MenuButtonType.Settings);
        player.AllowError("");
        player.Intercept = (request, _) =>
            request.RequestUri!.Query.Contains(ActionNames.ResetProgress)
                ? throw new HttpRequestException("The line is dead.")
                : null;

        player.Tap("reset_progress");
        // Outlasts the five seconds of countdown, during which confirming has no effect.
        player.Wait(5.5f);
        player.Tap("UIResetPopup/confirm");
        // The shade lies over the page while the request is out; checked first, so that its
        // absence below means that it was lifted.
        Assert.True(player.Sees("locked_shadow"));
        player.WaitForServer();
        player.Wait(1);

        Assert.False(player.Sees("locked_shadow"));
    }

    [Fact]
    public void Empty_cells_fill_the_last_row_of_a_shelf()
    {
        using var player = OnTheMap();
        UIMainMenuController.ShowPage(UIMainMenuButtonType.Profile, MenuButtonType.Inventory);
        var shelf = player.WaitFor<UIInventoryGroup>();

        // Cells come in rows of four: 5 items need two rows, which leaves 3 cells empty, and no
        // items need no row. The same shelf is filled again each time, so cells of the previous
        // round must not remain.
        foreach (var (items, cells) in new[] { (5, 8), (8, 8), (1, 4), (0, 0) })
        {
            shelf.Init([.. StaticData.Data.Items.Where(item => item.Count > 0).Take(items)]);
            Assert.Equal(
                (items, cells),
                (shelf.FindAll<RewardElement>().Count(), shelf.FindAll<UIInventoryElement>().Count())
            );
        }
    }
}
