namespace Qeth.Game.Data;

/// <summary>
/// The game's one store: the design tables and the player's progress, in the same records. The imports replace
/// whole lists, so look a record up each time instead of keeping it.
/// </summary>
public class StaticData
{
    public const string FILE_NAME = "StaticDatabase";

    public ConstsData Consts = new();
    public List<GallerySlotPricesStaticData> GallerySlots = [];
    public Match3StaticData Match3Data = new();
    public ProfileStaticData Profile = new();
    public List<PhotoStaticData> Photos = [];
    public List<GirlStaticData> Girls = [];

    /// <summary>Every message there is; those the player has received are in <see cref="DynamicData.Messages"/>.</summary>
    public List<MessageStaticData> Messages = [];
    public List<Gem> Gems = [];
    public List<ZoneStaticData> Zones = [];
    public List<ItemStaticData> Items = [];

    /// <summary>Stands for any photo among rewards: photos have no items, and their ids are not item ids.</summary>
    public ItemStaticData PhotoRewardItem = new();
    public List<UserSkillStaticData> UserSkills = [];
    public SettingsData SettingsData = new();
    public List<ShopPackInfo> ShopPacks = [];
    public List<QuestInfo> Quests = [];
    public List<PromoInfo> Promo = [];
    public List<EventInfo> Events = [];
    public List<DailyRewardInfo> DailyRewards = [];
    public List<GatchaRewardInfo> GatchaRewards = [];
    public List<CrosspromoData> Crosspromo = [];
    public PuzzleEventData PuzzleEventData = new();
    public Dictionary<int, DungeonEventInfo> DungeonEvents = [];
    public Dictionary<int, BorrowGirlEventInfo> BorrowGirlEvent = [];

    public static StaticData Data => Scene.Current.GetOrAdd(() => BuiltInResources.Require<StaticData>(FILE_NAME));

    // The first and the last whole second that a moment here can name, in Unix seconds: the years 1 to 9999.
    const double FirstUnixSecond = -62_135_596_800;
    const double LastUnixSecond = 253_402_300_799;

    /// <summary>
    /// A count of seconds too large for any moment is taken as milliseconds, as another server may send them: every
    /// millisecond count since 1978 is one, so no moment that reads as seconds reads otherwise. What is too large even
    /// for that is the last moment there is, or the first.
    /// </summary>
    public static DateTime UnixTimeStampToDateTime(double unixTimeStamp)
    {
        var seconds = Math.Abs(unixTimeStamp) > LastUnixSecond ? unixTimeStamp / 1000 : unixTimeStamp;
        return DateTime.UnixEpoch.AddSeconds(Math.Clamp(seconds, FirstUnixSecond, LastUnixSecond));
    }

    public GirlStaticData? FindGirl(int? id) => Girls.Find(girl => girl.Id == id);

    public ItemStaticData? FindItem(int? id) => Items.Find(item => item.Id == id);

    public PhotoStaticData? FindPhoto(int? id) => Photos.Find(photo => photo.Id == id);

    public MessageStaticData? FindMessage(int? id) => Messages.Find(message => message.Id == id);

    public ZoneStaticData? FindZone(ZoneType id) => Zones.Find(zone => zone.Id == id);

    /// <summary>The zones where a date can drop the item.</summary>
    public List<ZoneStaticData> FindSources(int itemId) =>
        Zones.FindAll(zone => zone.ZoneRewards.Exists(reward => reward.ItemId == itemId));

    public QuestInfo? FindQuest(int? id) => Quests.Find(quest => quest.Id == id);

    public ShopPackInfo? FindShopPack(int? id) => ShopPacks.Find(pack => pack.Id == id);

    /// <summary>The item that stands for a reward of an event.</summary>
    public ItemStaticData? FindRewardItem(RewardType type, int? parameter) =>
        type switch
        {
            // Nothing but its icon tells which girl such an item stands for.
            RewardType.Girl => Items.Find(item =>
                item.Type == ItemType.Girl && item.IconResourceId == $"girl_{parameter}_icon"
            ),
            RewardType.Photo => PhotoRewardItem,
            _ => FindItem(parameter),
        };

    public UserSkillStaticData? FindSkill(int id) => UserSkills.Find(skill => skill.Id == id);

    public UserSkillStaticData? GetUserSkill(UserSkillType type) => UserSkills.Find(skill => skill.Type == type);

    /// <summary>Rebuilds the design tables, with all progress at its start; the profile is imported next.</summary>
    /// <exception cref="InvalidDataException">The document cannot be imported. Nothing has changed.</exception>
    public void ParseServerStaticData(SRIStaticData? dataToParse)
    {
        if (dataToParse is not null)
            new ContentImport(this, dataToParse).Run();
        MapGameplayManager.Instance.PrepareZones();
    }

    /// <summary>Applies a whole profile or the changes in an action's answer: what it leaves out stays as it is.</summary>
    public void ParseServerProfileData(SRIProfile? profile)
    {
        if (profile is null)
            return;
        new ProfileImport(this, profile).Run();
        this.Update();
    }

    public void ParsePlayerSettings()
    {
        if (!Prefs.HasKey(SettingsData.SoundKey) || !Prefs.HasKey(SettingsData.ReplicasKey))
        {
            Prefs.SetInt(SettingsData.SoundKey, 1);
            Prefs.SetInt(SettingsData.ReplicasKey, 1);
            Prefs.Save();
        }
        SettingsData.IsReplicasOn = Prefs.GetInt(SettingsData.ReplicasKey) == 1;
        SettingsData.IsSoundOn = Prefs.GetInt(SettingsData.SoundKey) == 1;

        // Despite their names, both take true for "on".
        SoundManager.Instance.MuteReplicas(SettingsData.IsReplicasOn);
        SoundManager.Instance.MuteSounds(SettingsData.IsSoundOn);
    }
}
