/*
 * Resolves the profile's promotion id to one that is still running, asks for its game resource,
 * and shows the icon only when that answer arrives. The promotion last asked for is kept in a
 * field, against which late answers are checked. A tap reports the opening and shows the game
 * popup, whose completion callback hides the icon and unloads the game's bundle.
 */
namespace Qeth.Game.Events;

/// <summary>The map's icon for the current cross-promotion. It appears once the mini-game has been downloaded.</summary>
public sealed class UICrosspromoIcon() : RailIcon("crosspromo"), IRailItem
{
    CrosspromoData? offered;

    public void Refresh() => Initialize(StaticData.Data.Profile.CurrentCrosspromoId);

    public void Initialize(int? crosspromoId)
    {
        var promo = FindRunning(crosspromoId);
        // An icon that is already right is left alone, so that a refresh doesn't take it from under the pointer.
        if (promo is null || promo != offered)
            Active = false;
        offered = promo;
        if (promo is not null && !Active)
            ResourceManager.Instance.GetResourceAsync<DragItemsTemplate>(
                promo.GameResourceId,
                game => OnLoaded(promo, game)
            );
    }

    static CrosspromoData? FindRunning(int? id)
    {
        if (id is null)
            return null;
        var promo = StaticData.Data.Crosspromo.Find(promo => promo.ID == id);
        if (promo is null)
            MainLogger.LogFormat(LogErrorType.NotCriticalError, "There is no crosspromo with id {0}", id);
        // With a null promo the comparison is false, so an unknown id gives null just as an ended
        // promotion does; one that ends exactly now has ended too.
        return promo?.EndTime > StaticData.Data.Profile.UtcNow ? promo : null;
    }

    void OnLoaded(CrosspromoData promo, DragItemsTemplate? game)
    {
        // The answer may come after the icon is destroyed or another promotion has taken its
        // place.
        if (IsDestroyed || game is null || promo != offered)
            return;
        Emblem.Sized(80).Sprite = Art.Sprite(promo.IconResourceId);
        PlateText.Localized("crosspromo_play");
        MainButton.Clicked.Set(() => Open(promo));
        Active = true;
    }

    void Open(CrosspromoData promo)
    {
        UICrosspromoGamePopup.Report(promo, AnalyticCrosspromoEvent.ActionType.OPENED);
        UIPopupManager.Instance.ShowPopup(
            UIpopupType.CrosspromoGamePopup,
            new CrosspromoGamePopupInfo(promo, () => OnPromoComplete(promo))
        );
    }

    void OnPromoComplete(CrosspromoData promo)
    {
        // Hides the icon and forgets the promotion before the bundle goes, so an answer still on
        // its way is dropped.
        Initialize(null);
        if (
            ResourceManager.Instance.GetBaseResource<BaseResourceData>(promo.GameResourceId) is
            { Bundle.Length: > 0 } game
        )
            AssetBundleManager.Instance.UnloadBundle(game.Bundle, removeCache: true);
    }
}
