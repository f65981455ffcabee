/*
 * Sends purchases, energy refills, video rewards and upgrades of the gallery and of user skills.
 * Most of it is the usual chain of steps after an accepted answer, ending in the callback, but not
 * each chain imports what the answer brings. RefillGirlEnergy picks the changes out of the answer
 * itself, and UpdateGallerySize holds the interface locked while it waits.
 */
namespace Qeth.Game.Server;

partial class NewServerManager
{
    public ServerAction PurchaseItem(int itemId, int count, Action? callback = null) =>
        Send(ActionNames.PurchaseItem, new ServerPurchaseItemRequestData(itemId, count))
            .Log($"Purchase {count} item {itemId}")
            .Import()
            .Then(callback);

    /// <summary>Has a pack delivered. Safe to send again with the same receipt. The caller reads the profile afterwards.</summary>
    public ServerAction PurchasePack(int packId, string receipt, Action? callback = null) =>
        Send(ActionNames.PurchasePack, new ServerPurchasePackRequestData(packId, receipt))
            .Log($"Purchase pack {packId}")
            .Then(callback);

    /// <summary>
    /// Has no request data and no Import step, so the callback must not count on the chain for the
    /// new energy value.
    /// </summary>
    public ServerAction RefillEnergy(Action? callback = null) =>
        Send(ActionNames.RefillEnergy, null).Log("Refill full energy").Then(callback);

    public ServerAction AddEnergy(int value, Action? callback = null) =>
        Send(ActionNames.AddEnergy, new ServerAddEnergyRequestData(value))
            .Log($"Refill {value} energy")
            .Import()
            .Then(callback);

    public ServerAction RefillGirlEnergy(int girlId, bool isAds, Action? callback = null) =>
        Send(ActionNames.RefillGirlEnergy, new ServerRefillGirlEnergyRequestData(girlId, isAds))
            .Log($"Refill girl {girlId} energy. Using ads is {isAds}")
            .Then(answer => ImportDiff(answer.First()?.diff))
            .Then(callback);

    /// <summary>
    /// The callback gets a new response object with just the status code and the items of the
    /// answer, after the import.
    /// </summary>
    public ServerAction GetVideoReward(VideoRewardGroup group, Action<ServerGetVideoRewardResponse>? callback = null) =>
        Ask<SRIGetVideoReward>(
                ActionNames.TakeVideoReward,
                new ServerGetVideoRewardRequestData { reward_group = group }
            )
            .Log($"Get video reward for group {group}")
            .Import()
            .Then(answer => callback?.Invoke(new() { status_code = answer.status_code, items = answer.items }));

    /// <summary>Locks the interface until the action has ended, however it ends.</summary>
    public ServerAction UpdateGallerySize(BuyGalleryData buyGalleryData, Action? callback = null)
    {
        // Locked before sending, so no input comes between. The unlock is the first step, which
        // lets the callback work with a free interface, and OnFailure covers a refused answer.
        // OnFailure runs its handler at once if the action has already failed, so the lock is
        // released in that case too.
        UIManager.Instance.LockUI(true);
        return Send(ActionNames.UpdateGallerySize, new ServerUpdateGallerySizeRequestData(buyGalleryData.size))
            .Then(() => UIManager.Instance.LockUI(false))
            .Log($"Upgrade gallery size by {buyGalleryData.size}")
            .Then(callback)
            .OnFailure(_ => UIManager.Instance.LockUI(false));
    }

    public ServerAction UpgradeUserSkill(int skillId, Action? callback = null) =>
        Send(ActionNames.UpgradeUserSkill, new ServerUpgradeUserSkillRequestData(skillId))
            .Log($"Upgrade user skill with id {skillId}")
            .Then(callback);
}
