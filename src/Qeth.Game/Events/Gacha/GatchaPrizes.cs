/*
 * Resolves a prize's type and Parameter to the girl, outfit, photo or item that it stands for.
 * Parameter is an id whose meaning depends on the type, so each property chooses its lookup by
 * type first. Nothing is cached: every read searches the static data again and follows its current
 * state. When a record isn't found, icon and description are null and the prize counts as not
 * gained.
 */
namespace Qeth.Game.Events;

/// <summary>What a prize of the gacha stands for in the store.</summary>
public static class GatchaPrizes
{
    static StaticData Store => StaticData.Data;

    /// <summary>
    /// Rounded up so that zero is reached only when the time has come: 0.2 seconds left still count
    /// as 1, while 0.2 seconds past give 0. Later it goes negative, hence the comparison with &lt;=
    /// below.
    /// </summary>
    public static int SecondsToFreeRoll => (int)Math.Ceiling((Store.Profile.NextFreeRollAt - Time.UtcNow).TotalSeconds);

    public static bool IsFreeRollDue => SecondsToFreeRoll <= 0;

    /// <summary>The prizes of one kind that the player is told about.</summary>
    public static List<GatchaRewardInfo> Listed(GatchaRewardType type) =>
        Store.GatchaRewards.FindAll(prize => prize.Type == type && !prize.IsTest);

    /// <summary>
    /// Kinds that aren't named, items among them, share the last title.
    /// </summary>
    public static string GroupTitleKey(GatchaRewardType type) =>
        type switch
        {
            GatchaRewardType.Girl => "gatcha_reward_group_girl",
            GatchaRewardType.Photo => "gatcha_reward_group_photo",
            GatchaRewardType.Outfit => "gatcha_reward_group_outfit",
            GatchaRewardType.Animation => "gatcha_reward_group_animated_photo",
            _ => "gatcha_reward_group_item",
        };

    extension(GatchaRewardInfo prize)
    {
        // Both kinds keep a photo id in Parameter, so one lookup serves the two.
        public bool IsPhoto => prize.Type is GatchaRewardType.Photo or GatchaRewardType.Animation;

        // An outfit prize carries only the outfit's id, so its girl is found by searching the
        // outfits of each one.
        public GirlStaticData? OutfitOwner =>
            Store.Girls.Find(girl => girl.Outfits.Exists(outfit => outfit.Id == prize.Parameter));

        // Searches by the same id as OutfitOwner, so an outfit is found exactly when an owner is.
        public GirlOutfitInfo? Outfit => prize.OutfitOwner?.Outfits.Find(outfit => outfit.Id == prize.Parameter);

        /// <summary>Items never count: they can be won again and again.</summary>
        public bool IsGained =>
            prize.Type switch
            {
                GatchaRewardType.Girl => Store.FindGirl(prize.Parameter) is { State: not GirlState.Locked },
                GatchaRewardType.Outfit => prize.Outfit is { IsAvailable: true },
                _ => prize.IsPhoto && Store.FindPhoto(prize.Parameter) is { IsOpen: true },
            };

        // An outfit borrows the phone icon of its owner, so a girl and her outfits show the same
        // picture.
        public string? IconId =>
            prize.Type switch
            {
                GatchaRewardType.Item => Store.FindItem(prize.Parameter)?.IconResourceId,
                GatchaRewardType.Girl => Store.FindGirl(prize.Parameter)?.PhoneIconResourceId,
                GatchaRewardType.Outfit => prize.OutfitOwner?.PhoneIconResourceId,
                _ => prize.IsPhoto ? Store.FindPhoto(prize.Parameter)?.IconPhotoResId : null,
            };

        // The when guards send a prize whose record isn't found on to the last arm, which gives
        // null.
        public string? Description =>
            prize.Type switch
            {
                GatchaRewardType.Item when Store.FindItem(prize.Parameter) is { } item => Locale.Get(item.TitleKey),
                GatchaRewardType.Girl when Store.FindGirl(prize.Parameter) is { } girl => Locale.Get(girl.Name),
                GatchaRewardType.Outfit when prize.OutfitOwner is { } owner => Locale.Format(
                    "outfit_for",
                    Locale.Get(owner.Name)
                ),
                GatchaRewardType.Photo => DescribePhoto(prize.Parameter, "photo_for", "photo"),
                GatchaRewardType.Animation => DescribePhoto(prize.Parameter, "animated_photo_for", "animated_photo"),
                _ => null,
            };
    }

    /// <summary>The girl of the first message that carries the photo.</summary>
    public static GirlStaticData? SenderOf(int photoId) => Store.FindGirl(MessageOf(photoId)?.GirlId);

    static MessageStaticData? MessageOf(int photoId) => Store.Messages.Find(message => message.PhotoId == photoId);

    // A photo that no message carries has nobody to be from, and no tooltip.
    static string? DescribePhoto(int photoId, string namedKey, string plainKey) =>
        MessageOf(photoId) is not { } message ? null
        : Store.FindGirl(message.GirlId) is { } girl ? Locale.Format(namedKey, Locale.Get(girl.Name))
        : Locale.Get(plainKey);
}
