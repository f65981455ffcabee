using System.Reflection;
using System.Text.Json.Nodes;

namespace Qeth.Dev;

// Times that another server counts otherwise: in milliseconds, or so far ahead that they lie past the year 9999.
partial class OddServer
{
    // The last second of the year 9999, in Unix seconds.
    const double LastSecond = 253_402_300_799;

    static readonly TimeKeys Clock = TimeKeys.OfProtocol();

    static bool IsTime(Place place) =>
        Clock.All.Contains(place.Key) && place.Value is JsonValue value && value.TryGetValue(out double _);

    void Stretch(Place place)
    {
        var value = place.Value!.GetValue<double>();
        var stretched = random.Next(3) switch
        {
            0 => value * 1000,
            1 => LastSecond + 1 + random.Next(1_000_000),
            _ => LastSecond * 1000 * (2 + random.Next(1000)),
        };
        // A time held in an int can't lie past 2038 on any server: there it goes as far as an int holds.
        place.Parent[place.Key] = Clock.Whole.Contains(place.Key)
            ? JsonValue.Create((int)Math.Clamp(stretched, int.MinValue, int.MaxValue))
            : JsonValue.Create(stretched);
    }

    /// <summary>The keys of the protocol's records that hold a moment or a span of time as a number of seconds.</summary>
    sealed record TimeKeys(HashSet<string> All, HashSet<string> Whole)
    {
        public static TimeKeys OfProtocol()
        {
            var keys = new TimeKeys([], []);
            var members = typeof(SRIProfile)
                .Assembly.GetTypes()
                .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Instance))
                .Where(field => IsTime(field.Name))
                .Select(field => (field.Name, Type: Nullable.GetUnderlyingType(field.FieldType) ?? field.FieldType));
            foreach (var (name, type) in members)
            {
                var isWhole = type == typeof(int) || type == typeof(long);
                if (!isWhole && type != typeof(double) && type != typeof(float))
                    continue;
                keys.All.Add(name);
                if (isWhole)
                    keys.Whole.Add(name);
            }
            return keys;
        }

        static bool IsTime(string name) => name != "times" && (name.Contains("time") || name.EndsWith("_end"));
    }
}
