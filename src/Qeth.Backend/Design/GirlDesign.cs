namespace Qeth.Backend.Design;

/// <param name="Haunts">How often she is found in each zone, by zone id.</param>
/// <param name="SuperDates">The items that open each of her super dates.</param>
/// <param name="IsPrize">She is won somewhere, not met by unlocking her home zone.</param>
/// <param name="FirstPhoto">Where her eight photo ids begin, when those that follow from her own id are taken.</param>
sealed record GirlDesign(
    int Id,
    int Home,
    Dictionary<int, int> Haunts,
    GemType Likes,
    GemType Dislikes,
    float Difficulty,
    Dictionary<GemType, ItemRef> UpgradeItems,
    Prizes[] SuperDates,
    DayTimeType? Sleeps = null,
    bool IsPrize = false,
    int? FirstPhoto = null
)
{
    public const int DateCount = 5;
    public const int SuperDateCount = 3;
    public const int FactCount = 5;
    const int PhotoCount = DateCount + SuperDateCount;

    /// <summary>An outfit and the item that stands for it share one id.</summary>
    public int MainOutfit => 100 + Id;
    public int SecondOutfit => SecondOutfitOf(Id);

    public static int SecondOutfitOf(int girlId) => 200 + girlId;

    public int DatePhoto(int date) => (FirstPhoto - 1 ?? (Id - 1) * PhotoCount) + date;

    public int SuperDatePhoto(int level) => DatePhoto(DateCount + level);

    public int GiftId(int index) => Id * 10 + index + 1;

    public int AffectionId(AffectionType type) => Id * 10 + (int)type;

    public IEnumerable<PhotoDesign> Photos() =>
        Enumerable.Range(1, PhotoCount).Select(date => new PhotoDesign(DatePhoto(date), Id, Date: date));

    public IEnumerable<ItemDesign> Items() =>
        [
            Token(MainOutfit, ItemType.Outfit, "outfit_main", "outfit_main"),
            Token(SecondOutfit, ItemType.Outfit, "outfit_additional_1", "outfit_additional_1"),
            // Reward lists draw a girl through the item that carries her icon.
            Token(300 + Id, ItemType.Girl, "name", "icon"),
        ];

    ItemDesign Token(int itemId, ItemType type, string title, string icon) =>
        new(itemId, $"girl_{Id}_{icon}", type, Title: $"girl_{Id}_{title}", Icon: $"girl_{Id}_{icon}");
}
