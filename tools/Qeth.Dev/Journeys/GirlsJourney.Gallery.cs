/*
 * Plays through the photo gallery: filtering it, paging in the viewer, reading a comic and buying
 * room for a photo beyond the limit. FillGallery prepares the profile before play and fixes the
 * order at the gallery's end, which the swipes in BrowseGallery count on. BrowseGallery calls
 * ReadComic while the viewer shows the comic, and UnlockLastPhoto last, since that raises the
 * limit which the swipes run into.
 */
using Qeth.Backend.Rules;

namespace Qeth.Dev;

partial class GirlsJourney
{
    const int AnimatedPhotoId = 73;
    const int ComicId = 74;
    const int PostcardId = 75;
    const int LockedPhotoId = 78;

    /// <summary>The gallery ends with a still, an animated photo, a comic and one photo too many.</summary>
    static void FillGallery(Playthrough game)
    {
        game.WinDates(girlId: 1, dates: 5, superDates: 3);
        // Taking the three out first keeps them from being held twice and puts them at the end in
        // a known order.
        game.Player.Photos.RemoveAll(id => id is AnimatedPhotoId or ComicId or LockedPhotoId);
        game.Player.Photos.AddRange(AnimatedPhotoId, ComicId, LockedPhotoId);
        // With 10 photos here the size becomes 9, so the last one added, the locked photo, is the
        // one too many.
        game.Player.GallerySize = game.Player.Photos.Count - 1;
        // It takes no place, so it must not bring the lock any nearer.
        game.Player.Photos.Insert(0, PostcardId);
    }

    static void BrowseGallery(Player player)
    {
        player.Tap("page_Photos");
        FilterGallery(player, Locale.Get("de_comics"));
        player.ExpectEqual(1, player.FindAll<UIPhotoElement>().Count());
        FilterGallery(player, Locale.Get(Marisol.Name).ToUpperInvariant());
        player.Expect(player.Sees("photo_1") && !player.Sees("photo_9"), "Marisol's photos alone");
        FilterGallery(player, Locale.Get("phone_all_photos"));

        player.Tap(player.ScrollTo($"photo_{AnimatedPhotoId}"));
        var viewer = player.WaitFor<UIPhotoPopup>();
        player.Expect(player.Sees<AnimatedPhoto>(), "the photo to move");
        // A drag of 80 must leave the same photo in view; one of 400 turns to the photo before,
        // and -400 to the next.
        SwipeViewer(player, 80);
        player.ExpectEqual(AnimatedPhotoId, viewer.CurrentPhoto!.Id);
        SwipeViewer(player, 400);
        player.ExpectEqual(PhotoType.Photo, viewer.CurrentPhoto!.Type);
        SwipeViewer(player, -400);
        SwipeViewer(player, -400);
        ReadComic(player);

        // Neither swipe may pass the comic, as the photo after it is locked.
        SwipeViewer(player, -400);
        SwipeViewer(player, -400);
        player.ExpectEqual(ComicId, viewer.CurrentPhoto!.Id);
        player.Swipe(new Vector2(0, 500), new Vector2(0, -900));
        player.Tap("UIBuyGalleryPopup/close");
        player.Expect(UIPopupManager.Instance.CurrentPopup is null, "one offer for two swipes");
        UnlockLastPhoto(player);
        player.Tap("page_Map");
    }

    static void ReadComic(Player player)
    {
        player.Expect(player.Sees("bubble_1"), "a swipe to leave the speech bubbles alone");
        player.Shot("comic");
        player.Tap("comic");
        player.Expect(!player.Sees("bubble_1") && player.Sees("panel_1"), "a tap to hide the speech bubbles");
    }

    static void UnlockLastPhoto(Player player)
    {
        player.Tap(player.ScrollTo($"photo_{LockedPhotoId}"));
        player.Tap($"gallery_{StaticData.Data.GallerySlots[0].size}");
        player.WaitForServer();
        player.Tap($"photo_{LockedPhotoId}");
        player.ExpectEqual(LockedPhotoId, player.WaitFor<UIPhotoPopup>().CurrentPhoto!.Id);
        player.Tap("UIPhotoPopup/close");
    }

    static void FilterGallery(Player player, string option)
    {
        player.Tap("photo_filter");
        var options = player.WaitFor<UIPhoneWindow>().Find<Dropdown>()!.Options.ToList();
        player.Expect(
            options.Contains(option),
            $"the gallery to offer \"{option}\" among {string.Join(", ", options)}"
        );
        // Options are tapped by position, so the text has to be found first: a missing one would
        // give index -1.
        player.Tap($"option_{options.IndexOf(option)}");
    }

    static void SwipeViewer(Player player, float distance)
    {
        player.Swipe(Vector2.Zero, new Vector2(distance, 0));
        player.Wait(0.3f);
    }
}
