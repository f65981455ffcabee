/*
 * Lists the pictures of the girls' menus, outfits, phone, photos, comics and gifts. Windows and
 * popups are opened through their managers, with data that small helpers build from the game's
 * static data. Views that normally sit inside a screen, such as rows and cards, go through
 * Exhibit, which gives them a page of their own, and List fills such a page with one row per girl.
 * Helpers read the static data when the shot runs, so the game must have started by then.
 */
namespace Qeth.Dev;

sealed class GirlsShots : ShotSet
{
    const int AnimatedPhotoId = 73;
    /// <summary>
    /// Must be a photo that has a comic, since PlayComic uses the result of GetComics without a
    /// check.
    /// </summary>
    const int ComicId = 74;

    public override PlayerSetup Setup =>
        new()
        {
            Profile = Preset.LateGame.With(game =>
            {
                game.Player.GallerySize = 50;
                // Red gets as many upgrades as the balance lists and green just one, so the two
                // differ on girl 1, whose skills are pictured. The length is read from the
                // balance, so the setup follows when levels are added.
                game.Player.Girls[1].Upgrades[GemType.Red] = game.Balance.Upgrades.Length;
                game.Player.Girls[1].Upgrades[GemType.Green] = 1;
                game.SetItem("orchid", 1);
            }),
        };

    public override IEnumerable<Shot> Shots =>
        [
            Shot.Popup<UIGirlMenuPopup>(() => Girl(1)),
            MenuTab(MenuButtonType.Gifts),
            MenuTab(MenuButtonType.Affection),
            Shot.Of<UIGirlMenuWindow>(_ => ShowSkills()),
            Shot.Of<UIOutfitWindow>(_ => UIManager.Instance.ShowWindow<UIOutfitController>(Girl(1))),
            Shot.Of<UIOutfitWindow>(TryOnLockedOutfit, "locked"),
            Shot.Of<UIPhoneWindow>(player => player.Tap("page_Photos")),
            Shot.Of<UIPhoneWindow>(ShowFullGallery, "full") with
            {
                Setup = new() { Profile = Preset.MidGame.With(game => game.Player.GallerySize = 7) },
            },
            Shot.Popup<UINewPhotoPopup>(() => Photo(3)),
            Shot.Popup<UINewPhotoPopup>(Outfit, "outfit"),
            Shot.Popup<UIPhotoPopup>(() => Photo(3)),
            Shot.Popup<UIPhotoPopup>(() => Photo(AnimatedPhotoId), "animated"),
            Shot.Popup<UIPhotoPopup>(() => Photo(ComicId), "comic"),
            Shot.Popup<UIPhotoPopup>(() => Photo(3, isLocked: true), "locked"),
            Shot.Popup<UIPhotoPopup>(() => Photo(Store.BorrowGirlEvent.Values.First().Photos[0]), "guest") with
            {
                Setup = new() { Profile = Preset.MidGame },
            },
            Shot.Popup<UIPhotoPopup>(Postcard, "postcard"),
            Shot.Popup<UIPhotoPopup>(Outfit, "outfit"),
            Shot.Of<UIComicsElement>(_ => PlayComic()) with
            {
                SettleSeconds = 2,
            },
            Shot.Of<PieceGenerator>(_ =>
                Exhibit(new PieceGenerator(widht: 240)).GeneratePuzzle(Store.FindPhoto(3)!.Icon!, 10, 2)
            ),
            Shot.Of<UIGirlProfile>(_ =>
                List<UIGirlProfile>(Store.Girls.Take(4), (card, girl) => card.Initialize(girl))
            ),
            Shot.Of<UIGirlElement>(_ => List<UIGirlElement>(Store.Girls.Take(7), ShowInSomeState)),
            Shot.Of<UIMessageElement>(_ =>
                List<UIMessageElement>(
                    Store.Girls.Take(6),
                    (row, girl) =>
                        row.Init(Store.Messages.First(message => message.GirlId == girl.Id), (_, _, _, _) => { }, false)
                )
            ),
            Shot.Of<UIGiftsController>(_ => ShowGiftShelf()),
        ];

    /// <summary>
    /// Read anew on each use, because another picture means another game with its own data.
    /// </summary>
    static StaticData Store => StaticData.Data;

    /// <summary>
    /// An unknown id is not caught here: the null is passed on and fails at the caller, or in the
    /// view that receives it.
    /// </summary>
    static GirlStaticData Girl(int id) => Store.FindGirl(id)!;

    /// <summary>
    /// The enum name is used twice: as it stands for the button, "tab_Gifts", and in lower case for
    /// the picture, "UIGirlMenuPopup-gifts". Renaming a member of the enum therefore changes both.
    /// </summary>
    static Shot MenuTab(MenuButtonType tab) =>
        Shot.Of<UIGirlMenuPopup>(
            player =>
            {
                UIPopupManager.Instance.ShowOnTop(UIpopupType.GirlMenuPopup, Girl(1));
                player.Tap($"tab_{tab}");
            },
            tab.ToString().ToLowerInvariant()
        );

    /// <summary>
    /// Finds the girl by way of the message that carries the photo, so it works only for photos
    /// that have one. An id without a photo or a message ends in a null reference.
    /// </summary>
    static NewPhotoPopupData Photo(int id, bool isLocked = false) =>
        new()
        {
            type = NewPhotoPopupType.newPhoto,
            girl = Girl(Store.FindPhoto(id)!.FindMessage()!.GirlId),
            photoData = Store.FindPhoto(id),
            lockPhoto = isLocked,
        };

    /// <summary>
    /// Leaves the girl out and sets only the photo, taken from the first crosspromo entry; that
    /// list must not be empty.
    /// </summary>
    static NewPhotoPopupData Postcard() =>
        new() { type = NewPhotoPopupType.newPhoto, photoData = Store.FindPhoto(Store.Crosspromo[0].PhotoId) };

    /// <summary>
    /// Takes the last outfit in the girl's list, so adding one at the end changes both outfit
    /// pictures. An empty list would throw.
    /// </summary>
    static NewPhotoPopupData Outfit() => new() { girl = Girl(7), outfitData = Girl(7).Outfits[^1] };

    static void ShowSkills()
    {
        // The window is given only the tab, so the girl has to be selected before it is shown.
        Maindata.Current.SelectedGirl = Girl(1);
        UIManager.Instance.ShowWindow<UIGirlMenuController>(MenuButtonType.Personality);
    }

    static void TryOnLockedOutfit(Player player)
    {
        UIManager.Instance.ShowWindow<UIOutfitController>(Girl(3));
        player.Tap("outfit_ADDITIONAL_1");
    }

    static void ShowFullGallery(Player player)
    {
        player.Tap("page_Photos");
        player.Tap("photo_filter");
    }

    static void PlayComic() => Exhibit(Store.FindPhoto(ComicId)!.GetComics()!).Init(null, ComicsGroup.SECOND);

    /// <summary>
    /// Overwrites the state of girls 2 and 4 in the shared static data so that one list shows
    /// several states; the others keep theirs. This must happen before Init is given the girl. The
    /// change is not undone, which does no harm as the game runs for this picture alone.
    /// </summary>
    static void ShowInSomeState(UIGirlElement row, GirlStaticData girl)
    {
        girl.State = girl.Id switch
        {
            2 => GirlState.NotAvaliable,
            4 => GirlState.Locked,
            _ => girl.State,
        };
        row.Init(girl, DynamicData.Current.ZonesData[girl.DefaultZone], null);
    }

    static void ShowGiftShelf()
    {
        var gifts = Girl(1).Gifts;
        gifts.ForEach(gift => gift.Owned = true);
        // Pairs each picture with its gift's id. The query is lazy, so the icons are made when
        // GirlGiftsData goes through it.
        var pictures = gifts.Select(gift => new GirlGiftsData.GirlGiftData(gift.Id, Ui.Icon(gift.IconResourceId, 220)));
        var shelf = Exhibit(new UIGiftsController(new GirlGiftsData(pictures)));
        shelf.Init(gifts);
        // The fade takes half a second and is over within the default settle time of one second.
        shelf.DOFade(1, 0.5f);
    }

    /// <summary>
    /// Adds each row to the column before filling it, so fill works on a row that is already on the
    /// page. Rows are created here, hence the demand for a constructor without parameters.
    /// </summary>
    static void List<TRow>(IEnumerable<GirlStaticData> girls, Action<TRow, GirlStaticData> fill)
        where TRow : Node, new()
    {
        var column = Exhibit(Ui.Column().FillWidth(Theme.ScreenMargin));
        foreach (var girl in girls)
            fill(column.Add(new TRow()), girl);
    }

    /// <summary>Shows a view that no screen holds, on a page of its own.</summary>
    static T Exhibit<T>(T view)
        where T : Node => Scene.Current.Root.Add(Ui.Layers(Ui.PageBackdrop()).Layered(SortingOrders.Popup)).Add(view);
}
