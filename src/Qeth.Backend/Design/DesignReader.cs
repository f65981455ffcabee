using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Qeth.Backend.Design;

/// <summary>Reads the design files strictly: a misspelt key or item name is an error that names its file.</summary>
sealed class DesignReader
{
    readonly string folder;
    readonly Dictionary<string, ItemDesign> itemsByName = [];

    // Set on the thread that reads items.json, which goes on without waiting for the readers that it releases.
    readonly TaskCompletionSource itemsKnown = new(TaskCreationOptions.RunContinuationsAsynchronously);
    readonly JsonSerializerOptions options;

    DesignReader(string folder)
    {
        this.folder = folder;
        options = new JsonSerializerOptions
        {
            PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
            ReadCommentHandling = JsonCommentHandling.Skip,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            AllowDuplicateProperties = false,
            RespectRequiredConstructorParameters = true,
            RespectNullableAnnotations = true,
            Converters = { new ItemNameConverter(this), new PrizesConverter(this) },
            TypeInfoResolver = DesignJson.Default,
        };
    }

    public static GameDesign Load(string designFolder) => new DesignReader(designFolder).Load();

    GameDesign Load()
    {
        // Every start waits for the design, and most of that time goes to the JSON reader meeting each kind of record
        // for the first time. Only items are looked up by name, so the other files are read side by side as soon as
        // items.json has been, and their records are learnt while it is read.
        var characters = Task.Run(() =>
            Directory
                .GetDirectories(Path.Combine(folder, "characters"))
                .Select(character => ReadSoon<GirlDesign>(Path.Combine(character, "character.json")))
                .ToList()
        );
        var (balance, match, zones, photos) = (
            ReadSoon<BalanceDesign>("balance.json"),
            ReadSoon<MatchDesign>("match.json"),
            ReadSoon<List<ZoneDesign>>("zones.json"),
            ReadSoon<List<PhotoDesign>>("photos.json")
        );
        var (quests, rewards, shop, events) = (
            ReadSoon<QuestsDesign>("quests.json"),
            ReadSoon<RewardsDesign>("rewards.json"),
            ReadSoon<ShopDesign>("shop.json"),
            ReadSoon<EventsDesign>("events.json")
        );
        var items = ReadItems();

        // Awaited in the order in which they used to be read, so that a broken file is reported as before.
        var girls = Finish(characters).Select(Finish).OrderBy(girl => girl.Id).ToList();
        return new GameDesign(
            Finish(balance),
            Finish(match),
            [.. items, .. girls.SelectMany(girl => girl.Items())],
            Finish(zones),
            girls,
            [.. girls.SelectMany(girl => girl.Photos()), .. Finish(photos)],
            Finish(quests),
            Finish(rewards),
            Finish(shop).WithPromoCopies(),
            Finish(events)
        );
    }

    List<ItemDesign> ReadItems()
    {
        try
        {
            var items = Read<List<ItemDesign>>("items.json");
            foreach (var item in items.Where(item => !itemsByName.TryAdd(item.Name, item)))
                throw Unreadable("items.json", new JsonException($"The name '{item.Name}' is used twice."));
            itemsKnown.SetResult();
            return items;
        }
        catch
        {
            itemsKnown.SetCanceled();
            throw;
        }
    }

    async Task<T> ReadSoon<T>(string file)
    {
        await Task.Run(() => JsonMetadata.Prepare(options, typeof(T)));
        await itemsKnown.Task;
        return Read<T>(file);
    }

    static T Finish<T>(Task<T> reading) => reading.GetAwaiter().GetResult();

    T Read<T>(string file)
    {
        try
        {
            var path = Path.Combine(folder, file);
            return JsonSerializer.Deserialize(File.ReadAllBytes(path), (JsonTypeInfo<T>)options.GetTypeInfo(typeof(T)))
                ?? throw new JsonException("Empty.");
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            throw Unreadable(file, error);
        }
    }

    BackendException Unreadable(string file, Exception error) =>
        new($"Can't read the design file {Path.Combine(folder, file)}: {error.Message}", error);

    ItemDesign ItemNamed(string? name) =>
        itemsByName.GetValueOrDefault(name ?? "") ?? throw new JsonException($"There is no item '{name}'.");

    Prize PrizeOf(string name, int number) =>
        name switch
        {
            "girl" => new Prize(RewardType.Girl, number),
            "photo" => new Prize(RewardType.Photo, number),
            "outfit" => new Prize(RewardType.Item, GirlDesign.SecondOutfitOf(number)),
            _ => Prize.Of(ItemNamed(name), number),
        };

    abstract class ReadingConverter<T> : JsonConverter<T>
    {
        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Design files are written by hand.");
    }

    sealed class ItemNameConverter(DesignReader design) : ReadingConverter<ItemRef>
    {
        public override ItemRef Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            new(design.ItemNamed(reader.GetString()).Id);
    }

    sealed class PrizesConverter(DesignReader design) : ReadingConverter<Prizes>
    {
        public override Prizes Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            new(
                JsonElement
                    .ParseValue(ref reader)
                    .EnumerateObject()
                    .Select(entry => design.PrizeOf(entry.Name, entry.Value.GetInt32()))
            );
    }
}
