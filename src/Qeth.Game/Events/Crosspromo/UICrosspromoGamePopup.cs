/*
 * Loads the mini-game template that a cross-promotion names, puts the game in the popup's panel
 * and hands it Complete as its win callback. Build has to assign the panel before OnInit adds the
 * game to it. A win reports the event, clears the current promotion, tells the server, runs the
 * opener's callback, and only then swaps this popup for the photo.
 */
namespace Qeth.Game.Events;

public sealed record CrosspromoGamePopupInfo(CrosspromoData crossPromoData, Action? OnPromoComplete);

/// <summary>Runs the mini-game of a cross-promotion, and pays its photo.</summary>
[Popup(UIpopupType.CrosspromoGamePopup)]
public sealed class UICrosspromoGamePopup : UIBasePopup
{
    Node gameTransform = null!;

    public static void Report(CrosspromoData promo, AnalyticCrosspromoEvent.ActionType action) =>
        NewServerManager.Instance.SendEvent(
            new AnalyticCrosspromoEvent { project = promo.ProjectType.ToString(), action = action }
        );

    protected override void OnInit()
    {
        var info = DataAs<CrosspromoGamePopupInfo>();
        var promo = info.crossPromoData;
        // When the template can't be had, the popup stays open with an empty panel and only the
        // log tells of it.
        if (ResourceManager.Instance.GetResource<DragItemsTemplate>(promo.GameResourceId) is { } template)
            gameTransform.Add(new DragItemsCrosspromoGame(template)).Run(() => Complete(info));
        else
            MainLogger.LogFormat(LogErrorType.CriticalError, "Can't load minigame for project {0}", promo.ProjectType);
    }

    protected override Node Build() =>
        DarkDialog(Heading("crosspromo_title"), gameTransform = Layers().Tall(1400).Masked(Theme.CornerRadius));

    void Complete(CrosspromoGamePopupInfo info)
    {
        var promo = info.crossPromoData;
        Report(promo, AnalyticCrosspromoEvent.ActionType.COMPLETED);
        // The id is cleared here at once, without waiting for the server's answer.
        StaticData.Data.Profile.CurrentCrosspromoId = null;
        NewServerManager.Instance.CompleteCrosspromo(promo.ProjectType);
        TooltipManager.Instance.ShowFloatingTooltip(Locale.Get("new_photo"));
        info.OnPromoComplete?.Invoke();
        OnCancel();
        UIPopupManager.Instance.ShowPopup(
            UIpopupType.PhotoPopup,
            new NewPhotoPopupData
            {
                type = NewPhotoPopupType.newPhoto,
                photoData = StaticData.Data.FindPhoto(promo.PhotoId),
            }
        );
    }
}
