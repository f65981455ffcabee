/*
 * Lists the pictures of the map's events: the gacha, the dungeon, the guest, the crosspromo game
 * and the puzzle with its leagues. There are two ways in. OnMap clears the popups, lets the
 * start-up news pass and then taps buttons as a player would, while Shot.Popup opens a popup by
 * its class with data made on the spot. The shared setup prepares the profile for both ways, and
 * no shot here replaces it.
 */
namespace Qeth.Dev;

sealed class EventsShots : ShotSet
{
    /// <summary>
    /// WithDungeonEvent comes first and the changes are laid over its result, so a new picture can
    /// count on the dungeon event, the berries, the dates and the glowstone together.
    /// </summary>
    public override PlayerSetup Setup =>
        new()
        {
            Profile = Preset
                .MidGame.WithDungeonEvent()
                .With(game =>
                {
                    // The exclamation mark only quiets the compiler. A preset without a puzzle
                    // would fail here with a null reference, before any picture is taken.
                    game.Player.Puzzle!.Berries = 24;
                    game.Player.Girls[9].Dates = 3;
                    game.SetItem("glowstone", 1);
                }),
        };

    /// <summary>
    /// Settle times choose the moment that is pictured: the rating popup is taken after 2 seconds,
    /// and its "gold" state after 0.4. Two shots of one class need different states, or they would
    /// share a name.
    /// </summary>
    public override IEnumerable<Shot> Shots =>
        [
            OnMap<UIPuzzleEventRatingControl>(player => player.WaitFor("rating_panel")),
            OnMap<UIGatchaPopup>(player => player.Tap("gacha")),
            OnMap<UIGatchaPopup>(player => Roll(player, "roll_ten"), "ten") with
            {
                SettleSeconds = 4.5f,
            },
            OnMap<UIGatchaPopup>(player => Roll(player, "roll_video"), "one") with
            {
                SettleSeconds = 7,
            },
            OnMap<UIGatchaGroupTooltip>(player => Roll(player, "group_Item")),
            OnMap<UIGatchaGroupTooltip>(player => Roll(player, "group_Outfit"), "outfits"),
            OnMap<UIEventPopup>(player => player.Tap("event_1")),
            OnMap<UIBorrowGirlEventPopup>(player => player.Tap("guest_event")),
            OnMap<UIDungeonEventPopup>(player => player.Tap("dungeon_event")),
            OnMap<UIDungeonEventZonePopup>(EnterCave),
            OnMap<UIDungeonEventZonePopup>(OpenLockedLevel, "parts"),
            OnMap<UICrosspromoGamePopup>(player => player.Tap("crosspromo")),
            OnMap<DragItemsCrosspromoGame>(HalfPack),
            Shot.Popup<UIVexPopup>() with
            {
                SettleSeconds = 4,
            },
            Shot.Popup<UIEventPuzzlePopup>() with
            {
                SettleSeconds = 4,
            },
            Shot.Popup<UIPuzzleEventRatingPopup>() with
            {
                SettleSeconds = 2,
            },
            Shot.Popup<UIPuzzleEventRatingPopup>(state: "gold") with
            {
                SettleSeconds = 0.4f,
            },
            Shot.Popup<UIPuzzleEventLeagueChangedPopup>(() =>
                new LeagueChangedData(RatingType.Bronze, RatingType.Silver)
            ) with
            {
                SettleSeconds = 4,
            },
            Shot.Popup<UIPuzzleEventLeagueChangedPopup>(
                () => new LeagueChangedData(RatingType.Gold, RatingType.All),
                "down"
            ) with
            {
                SettleSeconds = 4,
            },
            Shot.Popup<UIPuzzleEventRewardListPopup>() with
            {
                SettleSeconds = 4,
            },
            Shot.Popup<UIPuzzleEventRewardPopup>(GoldChest) with
            {
                SettleSeconds = 4,
            },
        ];

    // The prepared berries make news of their own, which is let pass first.
    static Shot OnMap<T>(Action<Player> open, string? state = null)
        where T : class =>
        Shot.Of<T>(
            player =>
            {
                // Popups that came up at the start would otherwise lie over the map buttons that
                // the action is about to tap.
                UIPopupManager.Instance.HideAll();
                // The rating control skips the 4 seconds, and its action only waits for
                // rating_panel, so it is pictured while the news is still going on. The other
                // subjects are opened after it.
                if (typeof(T) != typeof(UIPuzzleEventRatingControl))
                    player.Wait(4);
                open(player);
            },
            state
        );

    /// <summary>
    /// The button need not be a roll: "group_Item" and "group_Outfit" go through here too and bring
    /// up a tooltip. What they share is that the gacha must be opened first.
    /// </summary>
    static void Roll(Player player, string button)
    {
        player.Tap("gacha");
        player.Tap(button);
    }

    static void EnterCave(Player player)
    {
        player.Tap("dungeon_event");
        // The path names the popup as well as the button, which ties the tap to the confirm button
        // of the dungeon popup that the line before has opened.
        player.Tap("UIDungeonEventPopup/confirm");
    }

    /// <summary>
    /// Goes on from EnterCave, because level_1 is tapped in the zone popup that opens there.
    /// </summary>
    static void OpenLockedLevel(Player player)
    {
        EnterCave(player);
        player.Tap("level_1");
    }

    /// <summary>
    /// The pieces are packed one by one in the listed order, and the game is left as it stands
    /// after the fourth for the picture.
    /// </summary>
    static void HalfPack(Player player)
    {
        player.Tap("crosspromo");
        foreach (var piece in new[] { "crosspromo_1_books", "item_anchor", "item_ticket", "item_croissant" })
            player.Pack(piece);
    }

    /// <summary>
    /// Passed to Shot.Popup as a function, so the league's rewards are read once the game has
    /// started. The sign of the item id picks the type: -3 becomes a Photo reward that keeps the id
    /// -3, while 0 and 12 become Item rewards.
    /// </summary>
    static ProfileRewardData GoldChest() =>
        new(
            1,
            RewardReason.PuzzleEventGoldChest,
            League.Gold.Rewards.ConvertAll(prize => new ProfileRewardItemData(
                prize.Item.Id,
                prize.Count,
                prize.Item.Id < 0 ? RewardType.Photo : RewardType.Item
            ))
        );
}
