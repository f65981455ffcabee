/*
 * Reveal runs as a coroutine: it swaps the machine for the prize panel, adds a cell for each drawn
 * prize with a short pause between them, and then releases the interface lock it was given. A
 * single roll also goes through CheckGatchaReward, which may open a popup on top. HideRewards
 * brings the machine back and empties the grid; without it, the next reveal would add its cells to
 * the old ones.
 */
namespace Qeth.Game.Events;

// The reveal of what was drawn, and the popups that present a girl, an outfit or a photo.
partial class UIGatchaPopup
{
    const float REWARD_APPEARANCE_TIME = 0.2f;
    const string LightingEffect = "gatcha_lighting";
    /// <summary>
    /// The popup manager shows the heaviest popup, so the photo viewer goes before the gallery
    /// offer, and that before the prize's own popup.
    /// </summary>
    const int PrizeWeight = 2;
    const int GalleryWeight = 3;
    const int ViewerWeight = 5;
    const int PrizeOrder = 260;

    static VisualEffect? SpawnEffect(string id, float unitsUp) =>
        VisualEffectManager.Instance.SpawnFX(
            id,
            new Vector2(0, unitsUp * Camera.Main.UnitSize),
            new Color(1, 0.922f, 0.016f)
        );

    IEnumerator Reveal(List<SRIRollGatchaReward> prizes, bool isSingle, InterfaceLock interfaceLock)
    {
        ShowRewards();
        foreach (var drawn in prizes)
        {
            // An unknown id is skipped without a cell or a pause. It must not end the routine,
            // since the lock is released only after the loop.
            if (StaticData.Data.GatchaRewards.Find(prize => prize.Id == drawn.reward_id) is not { } prize)
                continue;
            var cell = rewardsTransform.Add(new UIGatchaRewardItem(isSingle ? SinglePrizeSize : PrizeSize));
            // Passed as false whatever the player has, so a drawn prize isn't marked as owned the
            // way the group tooltip marks it.
            cell.Init(prize, isGained: false);
            cell.Show(0.5f);
            yield return Wait.Seconds(REWARD_APPEARANCE_TIME);
            if (isSingle)
                CheckGatchaReward(prize, drawn.photo_id);
        }
        interfaceLock.Destroy();
    }

    void ShowRewards()
    {
        (rewardsMainTransform.Active, machine.Active) = (true, false);
        // Inside the panel, the light shines behind the prizes and hides with the popup.
        if (SpawnEffect(LightingEffect, unitsUp: 3.5f) is { } light)
            rewardsMainTransform.Insert(0, light.At(0, rewardsTransform.Y)).SortingOrder = null;
    }

    void HideRewards()
    {
        (rewardsMainTransform.Active, machine.Active) = (false, true);
        rewardsTransform.DestroyChildren();
        // No field holds the effect, so it is removed by its id.
        VisualEffectManager.Instance.RemoveEffectByResId(LightingEffect);
    }

    /// <summary>
    /// The photo to present is the one named by the drawn reward, not by the prize's Parameter.
    /// Items match no branch and open nothing.
    /// </summary>
    static void CheckGatchaReward(GatchaRewardInfo prize, int photoId)
    {
        if (prize.Type == GatchaRewardType.Girl && StaticData.Data.FindGirl(prize.Parameter) is { } girl)
            UIPopupManager.Instance.ShowPopup(UIpopupType.NewGirlPopup, girl, PrizeWeight, order: PrizeOrder);
        else if (prize.Type == GatchaRewardType.Outfit)
            Present(
                new()
                {
                    type = NewPhotoPopupType.outfit,
                    girl = prize.OutfitOwner,
                    outfitData = prize.Outfit,
                }
            );
        else if (prize.IsPhoto && StaticData.Data.FindPhoto(photoId) is { } photo)
            Present(
                new()
                {
                    type = NewPhotoPopupType.newPhoto,
                    girl = GatchaPrizes.SenderOf(photoId),
                    photoData = photo,
                    buySlotsAction = UpdateGallerySize,
                }
            );
    }

    static void UpdateGallerySize() =>
        UIBuyGalleryPopup.OfferSpace(weight: GalleryWeight, shopWeight: ShopWeight, shopOrder: ShopOrder);

    static void Present(NewPhotoPopupData data)
    {
        // A photo that no message carries has no girl, so it gets no popup, and neither does a
        // girl whose bundles aren't fully loaded. The cell in the panel is shown all the same.
        if (data.girl is null || !AssetBundleManager.Instance.IsGirlFullLoaded(data.girl.Id))
            return;
        var popups = UIPopupManager.Instance;
        // Confirming the prize's popup opens the viewer with the same data.
        popups.ShowPopup(
            UIpopupType.NewPhotoPopup,
            data,
            PrizeWeight,
            _ => popups.ShowPopup(UIpopupType.PhotoPopup, data, ViewerWeight, order: PrizeOrder),
            order: PrizeOrder
        );
    }
}
