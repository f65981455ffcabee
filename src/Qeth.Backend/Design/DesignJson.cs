using System.Text.Json.Serialization;

namespace Qeth.Backend.Design;

/// <summary>The records of the design files, described when the backend is compiled instead of at each start. Enumerations go
/// by name.</summary>
[JsonSourceGenerationOptions(UseStringEnumConverter = true)]
[JsonSerializable(typeof(List<ItemDesign>))]
[JsonSerializable(typeof(GirlDesign))]
[JsonSerializable(typeof(BalanceDesign))]
[JsonSerializable(typeof(MatchDesign))]
[JsonSerializable(typeof(List<ZoneDesign>))]
[JsonSerializable(typeof(List<PhotoDesign>))]
[JsonSerializable(typeof(QuestsDesign))]
[JsonSerializable(typeof(RewardsDesign))]
[JsonSerializable(typeof(ShopDesign))]
[JsonSerializable(typeof(EventsDesign))]
sealed partial class DesignJson : JsonSerializerContext;
