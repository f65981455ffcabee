/*
 * Plays one long session on the hub, where later steps rest on earlier ones. The page tour by
 * button ends on the last page, from which the swipes start. The steps on the profile page follow,
 * and TurnSoundOff leaves a setting that LinkAccount looks for after the reload. LinkAccount and
 * ResetProgress both make the game reload and share GoOnAfterReload to get past the splash screen.
 * ResetProgress comes last because it wipes the progress that the others work with.
 */
using Qeth.Desktop.StandIns;
using Qeth.Game.Services;

namespace Qeth.Dev;

/// <summary>A guest tours the hub's pages, then uses everything on the profile page, down to starting over.</summary>
sealed class HubJourney : Journey
{
    /// <summary>
    /// Sorted by enum value, which must match the order of the pages in the row, as the swipes take
    /// their neighbours from it.
    /// </summary>
    static readonly UIMainMenuButtonType[] Pages = [.. Enum.GetValues<UIMainMenuButtonType>().Order()];

    public override PlayerSetup Setup =>
        new()
        {
            Profile = Preset.MidGame,
            FailSignIn = true,
            WaitsForFirstScreen = false,
        };

    static ProfileStaticData Profile => StaticData.Data.Profile;

    public override void Play(Player player)
    {
        // The failed sign-in puts up a notice ahead of the first screen, which is why the setup
        // does not wait for that screen itself.
        player.Tap("UIInformPopup/close");
        player.WaitForFirstScreen();
        VisitPagesByButton(player);
        VisitPagesBySwipe(player);
        BuySkill(player);
        TurnSoundOff(player);
        ChangeLanguage(player);
        SendFeedback(player);
        LinkAccount(player);
        ResetProgress(player);
    }

    static void VisitPagesByButton(Player player)
    {
        foreach (var page in Pages)
        {
            player.OpenPage(page);
            player.Shot(page.ToString());
        }
    }

    /// <summary>
    /// With pages A, B and C it starts on C: swiping right must show B, A and A again, then swiping
    /// left B, C and C again.
    /// </summary>
    static void VisitPagesBySwipe(Player player)
    {
        // One swipe more than there are pages to come: the row has an end.
        foreach (var page in Pages.Reverse().Skip(1).Append(Pages[0]))
            Swipe(Direction.RIGHT, page);
        foreach (var page in Pages.Skip(1).Append(Pages[^1]))
            Swipe(Direction.LEFT, page);

        void Swipe(Direction direction, UIMainMenuButtonType page)
        {
            player.Swipe("UIMainMenuWindow", new Vector2((int)direction * 700, 0));
            player.ExpectPage(page);
        }
    }

    static void BuySkill(Player player)
    {
        player.OpenPage(UIMainMenuButtonType.Profile);
        var skill = StaticData.Data.GetUserSkill(UserSkillType.Green)!;
        // Worked out before the purchase, since Profile changes with it: 500 coins and a cost of
        // 120 must leave 380.
        var moneyAfter = Profile.SoftCurrency - skill.Upgrades[0].UpgradeCost;
        player.Tap($"skill_{skill.Id}_buy");
        player.ExpectNoSnapBack();
        // The level is asked of the backend and the coins are read off the screen, so both sides
        // are covered.
        player.ExpectEqual(1, player.Backend.WithPlayer(game => game.Player.SkillLevels[skill.Id]));
        player.ExpectEqual(moneyAfter.ToString(), player.TextOf("add_coins"));
        player.Shot("skill-bought");

        player.Tap("tab_Inventory");
        player.Tap("UIInventoryGroup/reward_item_seashell");
        player.WaitFor<UITooltip>();
        player.TapAt(Vector2.Zero);
        player.WaitUntilGone<UITooltip>();
    }

    static void TurnSoundOff(Player player)
    {
        player.Tap("tab_Settings");
        player.Tap("sound");
        player.Expect(StaticData.Data.SettingsData is { IsSoundOn: false, IsReplicasOn: true });
        // A key that was never written would give the default of 1, so 0 proves that the choice
        // was stored.
        player.ExpectEqual(0, Prefs.GetInt(SettingsData.SoundKey, 1));
    }

    static void ChangeLanguage(Player player)
    {
        var english = WordsOnEveryPage(player);
        Choose("language_russian");
        player.Shot("russian");
        player.ExpectEqual(
            "",
            string.Join(" | ", WordsOnEveryPage(player).Intersect(english)),
            "the texts left in English"
        );
        Choose("language_english");

        void Choose(string language)
        {
            player.Tap("language");
            player.Tap(language);
        }
    }

    // It starts and ends on the profile page, so that the texts in view at the change are read first.
    static List<string> WordsOnEveryPage(Player player)
    {
        List<string> texts = [];
        foreach (var page in Pages.Prepend(UIMainMenuButtonType.Profile).Append(UIMainMenuButtonType.Profile))
        {
            player.OpenPage(page);
            texts.AddRange(player.FindAll<Label>().Select(label => label.Text));
        }
        // Numbers, currency codes and the name of the player read the same in every language.
        return texts.FindAll(text => text.Count(char.IsAsciiLetterLower) > 1 && text != Profile.Nickname);
    }

    static void SendFeedback(Player player)
    {
        player.Tap("feedback");
        player.Tap("UIFeedbackPopup/message");
        player.Type("The  gulls are very loud");
        player.Tap("UIFeedbackPopup/confirm");
        player.Expect(player.Sees<UIFeedbackPopup>(), "the form to stay open without an address");
        player.Shot("feedback");

        player.Tap("UIFeedbackPopup/email");
        player.Type("visitor@example.org");
        player.Tap("UIFeedbackPopup/confirm");
        player.WaitUntilGone<UIFeedbackPopup>();
        player.WaitForServer();
        // The confirm without an address must not have sent anything, so two taps on it come to
        // one action.
        player.ExpectEqual(1, player.Actions.Count(action => action == ActionNames.SendEmail));
    }

    static void LinkAccount(Player player)
    {
        player.Tap("link_account");
        // The first attempt fails while the service is down; confirming this notice tries again.
        player.WaitFor<UIInformPopup>();
        // The games service, down since the start, is back.
        ((LocalGamesService)player.Scene.Get<IGamesService>()).FailsSignIn = false;
        player.Tap("UIInformPopup/confirm");

        var money = Profile.SoftCurrency;
        GoOnAfterReload(player);
        player.OpenPage(UIMainMenuButtonType.Profile);
        player.Tap("tab_Settings");
        player.Expect(player.Actions.Contains(ActionNames.LinkGooglePlay));
        player.ExpectEqual(Locale.Get("gp_connected"), player.TextOf("link_account"));
        player.ExpectEqual(money, Profile.SoftCurrency);
        player.Expect(player.WaitFor("sound") is Switch { IsOn: false }, "the sound to stay off");
    }

    static void ResetProgress(Player player)
    {
        player.Tap("reset_progress");
        player.Shot("reset");
        player.Tap("UIResetPopup/confirm");
        GoOnAfterReload(player);
        // A fresh profile starts in a dialog and not on the hub, so this is the first sign that
        // the old progress is gone.
        player.WaitFor<UIDialogWindow>();
        player.ExpectEqual(0, Profile.MatchWinCount);
        player.Expect(StaticData.Data.UserSkills.TrueForAll(skill => skill.CurrentUpgrade == 0));
    }

    // A device that has had a guest asks at every sign-in whether to go on with that progress.
    static void GoOnAfterReload(Player player)
    {
        player.WaitFor<UISplashScreenWindow>();
        player.Tap("UIInformPopup/confirm");
        player.WaitUntilGone<UISplashScreenWindow>();
    }
}
