/*
 * Shows the owned photos that pass the chosen filter. Initialize builds the filters, and each
 * Refresh makes a new GalleryListing from the current photos and capacity and hands it to the
 * cells, the empty note and the fill bar. A click on a cell opens the viewer on that same listing,
 * or offers more space if the photo is locked. Refresh picks its filter by the dropdown's value,
 * so Initialize has to come first.
 */
namespace Qeth.Game.Girls;

/// <summary>The gallery: the player's photos, filtered by girl or kind. Those beyond its capacity are locked.</summary>
[HubPage(UIMainMenuButtonType.Photos)]
public sealed partial class UIPhoneWindow : SubWindow
{
    const int OfferWeight = 3;
    /// <summary>
    /// Has to stay above the offer's 3 and its shop's 4, or an offer made from the viewer would not
    /// wait for it to close.
    /// </summary>
    const int ViewerWeight = 5;

    /// <summary>
    /// In the order of the dropdown's options, since the chosen option's number is the index into
    /// this list.
    /// </summary>
    List<Filter> filters = [];
    CellList<int, UIPhotoElement> photos = null!;
    GalleryListing listing = null!;

    public override void Initialize()
    {
        base.Initialize();
        photos = new(photosContentTransform, _ => new UIPhotoElement());
        // Fixed from here on: a girl whose first photo opens later has no filter until Initialize
        // runs again.
        filters = [.. Filters()];
        ShowFilterNames();
        photoFilter.Changed.Subscribe(this, OnFilterChanged);
        updateGalleryButton.OnClick(UpdateGallerySize);
        LocalizationManager.Instance.OnLocalizationLanguageChanged.Subscribe(this, ShowFilterNames);
    }

    public override void Refresh()
    {
        base.Refresh();
        var capacity = Maindata.Current.PhotoMaxCount;
        listing = new GalleryListing(StaticData.Data.Photos, capacity, filters[photoFilter.Value].IsListed);
        // Cells are keyed by photo id, and each is filled again with its current lock state.
        photos.Show(
            listing.Entries,
            entry => entry.Photo.Id,
            (cell, entry) => cell.Init(entry.Photo, OnPhotoClick, entry.IsLocked)
        );
        emptyNote.Active = listing.Entries.Count == 0;
        scrollbar.UpdateScrollbar(listing.PlacesTaken, capacity);
    }

    /// <summary>The page has only one tab.</summary>
    public override void SetTab(MenuButtonType buttonType) { }

    static IEnumerable<Filter> Filters()
    {
        var owned = StaticData.Data.Photos.FindAll(photo => photo.IsOpen);
        yield return new("phone_all_photos", _ => true);
        yield return new("new_game", photo => photo.Type == PhotoType.Crossrpomo);

        Filter[] optional =
        [
            new("de_comics", photo => photo.Type == PhotoType.Comics),
            .. StaticData
                .Data.Girls.OrderBy(girl => girl.Id)
                .Select(girl => new Filter(girl.Name, photo => photo.IsOfGirl(girl.Id), IsGirl: true)),
        ];
        // The first two filters are offered even when they match nothing, these only if at least
        // one owned photo passes.
        foreach (var filter in optional.Where(filter => owned.Exists(filter.IsListed)))
            yield return filter;
    }

    static void UpdateGallerySize() => UIBuyGalleryPopup.OfferSpace(weight: OfferWeight, shopWeight: OfferWeight + 1);

    /// <summary>
    /// Titles are looked up on each call, so this serves both the first filling and a change of
    /// language. Passing the current value back keeps the player's choice.
    /// </summary>
    void ShowFilterNames() => photoFilter.SetOptions(filters.Select(filter => filter.Title), photoFilter.Value);

    void OnFilterChanged(int option)
    {
        Refresh();
        list.ScrollTo(0);
    }

    void OnPhotoClick(PhotoStaticData photo, bool isLocked)
    {
        if (isLocked)
        {
            UpdateGallerySize();
            return;
        }
        SoundManager.Instance.PlaySound("photo_open");
        // The viewer gets the locked photos too. With capacity 10, 12 places taken and 3 unlocked
        // entries listed, notShowedPhotoCount is 10 - 3 = 7, and 10 - 7 = 3 is the index of the
        // first locked one.
        var data = new NewPhotoPopupData
        {
            type = NewPhotoPopupType.newPhoto,
            photoData = photo,
            photosData = listing.Entries.ConvertAll(entry => entry.Photo),
            notShowedPhotoCount = listing.NotShowedPhotoCount,
            isLockedExist = listing.IsLockedExist,
            buySlotsAction = OfferOnce,
        };
        UIPopupManager.Instance.ShowPopup(UIpopupType.PhotoPopup, data, ViewerWeight);
    }

    // The offer waits behind the viewer, where every further swipe would queue another.
    static void OfferOnce()
    {
        TooltipManager.Instance.ShowFloatingTooltip(Locale.Get("photo_locked"));
        if (!UIPopupManager.Instance.IsOpen(UIpopupType.BuyGalleryPopup))
            UpdateGallerySize();
    }

    /// <summary>
    /// Holds a key instead of a finished text, so that Title follows the language in use whenever
    /// it is read.
    /// </summary>
    sealed record Filter(string TitleKey, Predicate<PhotoStaticData> IsListed, bool IsGirl = false)
    {
        // A girl's name stands out in capitals among the kinds of photo.
        public string Title => IsGirl ? Locale.Get(TitleKey).ToUpperInvariant() : Locale.Get(TitleKey);
    }
}
