/*
 * Lists the pictures of a date's match game, from the offer through the board to its result.
 * OfferDate opens the start popup, StartDate goes on from it to a board that is ready, and
 * DuringDate adds one action on top of that. Results and leave popups are called up directly, so
 * no match has to be played to its end. StartDate and OfferDate are public, for use outside this
 * set too.
 */
namespace Qeth.Dev;

sealed class MatchShots : ShotSet
{
    /// <summary>
    /// Sets the count of the wink item to 0 for the shots that bring no setup of their own.
    /// </summary>
    public override PlayerSetup Setup => new() { Profile = Preset.MidGame.With(game => game.SetItem("wink", 0)) };

    public override IEnumerable<Shot> Shots =>
        [
            Shot.Of<UIStartMatchPopup>(player =>
            {
                OfferDate(girlId: 2, MatchGameMode.Game);
                player.Tap("power_up_RainbowGem");
            }),
            Shot.Of<UIStartMatchPopup>(_ => OfferDate(girlId: 1, MatchGameMode.SuperGame), "super-date") with
            {
                Setup = new() { Profile = Preset.AfterTutorial },
            },
            Shot.Of<UIMatch3Window>(player =>
            {
                StartDate(player, girlId: 1, PowerUpType.Compliment | PowerUpType.RainbowGem);
                PlayMoves(player, 3);
                player.Wait(2);
                // Picks the chain that ChainSearch.Promise rates highest and does not let go, so
                // the picture shows it still being drawn. A board without any chain would give
                // null here.
                player.DragChain(
                    ChainSearch.Chains(player.ReachableGems()).MaxBy(ChainSearch.Promise)!,
                    release: false
                );
            }),
            Shot.Of<UIGemRewardText>(player =>
            {
                StartDate(player, girlId: 3);
                // No wait for the board follows, unlike in PlayMoves: the reward text belongs to
                // the move itself and is pictured 0.4 seconds after it appears.
                player.PlayMove();
            }) with
            {
                SettleSeconds = 0.4f,
            },
            Shot.Of<UIGirlImageBubble>(player =>
            {
                StartDate(player, girlId: 5, PowerUpType.PowerUp250Points | PowerUpType.PowerUp750Points);
                PlayMoves(player, 1);
                Match3GameplayManager.Instance.TurnEnded(12);
            }) with
            {
                SettleSeconds = 3,
            },
            Shot.Of<UIExtraMovesPopup>(player => DuringDate(player, ExtraMoves.Offer)),
            Shot.Of<UIMatch3ResultPopup>(player => DuringDate(player, () => End(isWin: true))),
            Shot.Of<UIMatch3ResultPopup>(player => DuringDate(player, () => End(isWin: false)), "lost"),
            Shot.Of<UIQethCompleteMatchPopup>(player =>
            {
                // Must come before the results are shown, as it decides which class opens for the
                // result type. Without it the wait for this class would not be met.
                UIPopupManager.Instance.Bind<UIQethCompleteMatchPopup>(UIpopupType.Match3ResultPopup);
                DuringDate(player, () => End(isWin: true));
            }),
            Shot.Of<UIExtraTutorialPopup>(_ => Open(UIpopupType.ExtraTutorialPopup)),
            Shot.Of<UILeaveMatchPopup>(player => DuringDate(player, () => Open(UIpopupType.LeaveMatchPopup))),
            Shot.Of<UILeaveDungeonEventMatchPopup>(player =>
                DuringDate(player, () => Open(UIpopupType.DungeonEventLeaveMatchPopup))
            ),
        ];

    /// <summary>Goes straight onto a full board, for pictures and tests.</summary>
    public static void StartDate(Player player, int girlId, PowerUpType powerUps = PowerUpType.None)
    {
        OfferDate(girlId, MatchGameMode.Game);
        // Set after the popup is open and before start_date is tapped, so the choice is in place
        // when the date begins. Values can be combined with a bar, and the default of None clears
        // an earlier choice.
        Maindata.Current.SelectedPowerUp = powerUps;
        player.Tap("start_date");
        player.WaitForBoard();
    }

    /// <summary>
    /// Uses the girl's default zone, and expects the id to exist: an unknown one fails when its
    /// zone is read.
    /// </summary>
    public static void OfferDate(int girlId, MatchGameMode mode)
    {
        var girl = StaticData.Data.FindGirl(girlId)!;
        UIStartMatchPopup.StartMatch(girl, DynamicData.Current.ZonesData[girl.DefaultZone], mode);
    }

    static void DuringDate(Player player, Action act)
    {
        StartDate(player, girlId: 2);
        act();
    }

    /// <summary>
    /// Waits for the board after each move, the last included, so the next chain is looked for on a
    /// board that is ready. With 0 moves it does nothing.
    /// </summary>
    static void PlayMoves(Player player, int moves)
    {
        for (; moves > 0; moves--)
        {
            player.PlayMove();
            player.WaitForBoard();
        }
    }

    static void End(bool isWin) => Match3GameplayManager.Instance.ShowGameResults(isWin);

    static void Open(UIpopupType type) => UIPopupManager.Instance.ShowPopup(type);
}
