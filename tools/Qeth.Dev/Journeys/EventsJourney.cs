/*
 * Visits the live events one after another in a single game, from the map and back to it. Each
 * method taps its way through one event and compares stock, crystals or texts with what it read
 * beforehand. UnlockDungeonLevel and RollGacha have to stay before ReadRating, which expects the
 * player to have reached a league already. The gacha and the puzzle event have parts of the class
 * to themselves.
 */
namespace Qeth.Dev;

/// <summary>The gacha and every live event, on a day when all of them are on.</summary>
sealed partial class EventsJourney : Journey
{
    public override PlayerSetup Setup =>
        new() { Profile = Preset.MidGame.WithDungeonEvent().With(game => game.SetItem("glowstone", 0)) };

    static StaticData Store => StaticData.Data;

    /// <summary>
    /// Read from the profile at each use, so a value from before a purchase has to be kept in a
    /// local.
    /// </summary>
    static int Crystals => Store.Profile.HardCurrency;

    public override void Play(Player player)
    {
        OpenSeasonalEvent(player);
        OpenGuestEvent(player);
        UnlockDungeonLevel(player);
        WinMiniGame(player);
        RollGacha(player);
        ReadRating(player);
        HearOfNewLeague(player);
        TakeChest(player);
    }

    /// <summary>
    /// Confirming leads to the quest page, so the map is opened again for the next event.
    /// </summary>
    static void OpenSeasonalEvent(Player player)
    {
        player.Tap("event_1");
        player.Shot("seasonal");
        player.Tap("UIEventPopup/confirm");
        player.ExpectPage(UIMainMenuButtonType.Quest);
        player.OpenPage(UIMainMenuButtonType.Map);
    }

    static void OpenGuestEvent(Player player)
    {
        player.Tap("guest_event");
        var timeLeft = player.TextOf("UIBorrowGirlEventPopup/EventTimer");
        player.Wait(2);
        // The texts are compared character by character: 12:05 sorts below 12:07, so a later
        // reading must be the lower one.
        player.Expect(
            string.CompareOrdinal(player.TextOf("UIBorrowGirlEventPopup/EventTimer"), timeLeft) < 0,
            "her visit counts down"
        );
        player.Shot("guest");
        player.Tap("UIBorrowGirlEventPopup/close");
    }

    static void UnlockDungeonLevel(Player player)
    {
        var level = SpecialEvents.RunningDungeon!.Levels[1];
        // Exactly one part may be covered by what the player holds, and exactly one other may
        // remain. A profile that covers both or neither makes Single throw, so the setup and the
        // level's conditions must fit together.
        var owned = level.UnlockConditions.Values.Single(part => Store.FindItem(part.Parameter)!.Count >= part.Count);
        var missing = level.UnlockConditions.Values.Single(part => part != owned);
        var (items, crystals) = (Store.FindItem(owned.Parameter)!.Count, Crystals);
        player.Tap("dungeon_event");
        player.Tap("UIDungeonEventPopup/confirm");
        player.Tap("level_1");

        player.Tap($"give_item_{owned.Parameter}");
        player.WaitForServer();
        player.ExpectEqual(items - owned.Count, Store.FindItem(owned.Parameter)!.Count);
        // Giving the first part must not be enough: the start button stays disabled until the
        // second is bought.
        player.Expect(player.WaitFor("start_match") is Button { Interactable: false }, "one part is still to be paid");

        player.Tap($"buy_item_{missing.Parameter}");
        player.WaitForServer();
        // Each missing unit costs 3 crystals, so 4 units would cost 12.
        player.ExpectEqual(crystals - 3 * missing.Count, Crystals);
        player.ExpectEqual(DungeonLevelState.Unlocked, level.State);
        player.Shot("dungeon");
        player.Tap("start_match");
        // Even the unlocked level does not start a match; the tap is answered with this message.
        player.WaitUntil(() => player.Reads(Locale.Get("de_level_not_playable")));
    }

    /// <summary>
    /// Four pieces are packed, and the photo must still be closed because one of them is wrong. The
    /// fifth completes the set and opens the photo popup.
    /// </summary>
    static void WinMiniGame(Player player)
    {
        // Single also demands that just one such game is on offer, as its entry is expected to
        // vanish from the map at the end.
        var photoId = Store.Crosspromo.Single().PhotoId;
        player.Tap("crosspromo");
        foreach (var piece in new[] { "crosspromo_1_books", "item_anchor", "item_ticket", "item_croissant" })
            player.Pack(piece);
        player.Wait(2);
        player.Expect(!Store.FindPhoto(photoId)!.IsOpen, "a wrong piece does not count");
        player.Shot("mini-game");
        player.Pack("gift_1_3");
        player.Tap("photo_crosspromo_play");
        player.Expect(player.OpenedPages.Count == 1, "the photo's button to open the advertised game's page");
        player.Tap("UIPhotoPopup/close");
        player.WaitForServer();
        // The photo counts as open only after the server has answered, and the entry on the map
        // goes with it.
        player.Expect(Store.FindPhoto(photoId)!.IsOpen);
        player.Expect(!player.Sees("crosspromo"));
    }
}
