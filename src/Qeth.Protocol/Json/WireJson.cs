using System.Collections;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Qeth.Protocol;

/// <summary>The JSON that client and server speak: field names as keys, enumerations as numbers, nulls written.</summary>
public static class WireJson
{
    public static JsonSerializerOptions Options { get; } = CreateOptions();

    /// <summary>Writes the value's own type, whatever base type it is held by.</summary>
    public static string Serialize(object? value) =>
        value is null ? "null" : JsonSerializer.Serialize(value, Options.GetTypeInfo(value.GetType()));

    [ThreadStatic]
    static Action<string>? heedUnknown;

    /// <summary>Tells the reader of the document being read of something in it that was passed over.</summary>
    internal static void Heed(string what) => heedUnknown?.Invoke(what);

    /// <summary>An empty text reads as null, like the text "null".</summary>
    /// <param name="text">The document.</param>
    /// <param name="onUnknown">
    /// Told of each enumeration value that this version doesn't know, which reads as absent (a newer peer sends them),
    /// and of each null row of a table or element of a list of records, which is left out.
    /// </param>
    /// <exception cref="JsonException">The text is malformed or lacks a required key.</exception>
    public static T? Deserialize<T>(string text, Action<string>? onUnknown = null)
    {
        if (string.IsNullOrWhiteSpace(text))
            return default;
        var outer = heedUnknown;
        heedUnknown = onUnknown;
        try
        {
            return JsonSerializer.Deserialize(text, Document<T>());
        }
        finally
        {
            heedUnknown = outer;
        }
    }

    /// <summary>How a document of this type reads and writes; a type that the wire doesn't carry fails as unsupported.</summary>
    public static JsonTypeInfo<T> Document<T>() => (JsonTypeInfo<T>)Options.GetTypeInfo(typeof(T));

    static JsonSerializerOptions CreateOptions()
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            // The documents are never embedded in a web page, so texts may stay readable.
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            Converters = { new UtcDateTimeConverter() },
            TypeInfoResolver = WireDocuments.Default.WithAddedModifier(ApplyWireRules),
        };
        options.MakeReadOnly();
        return options;
    }

    static void ApplyWireRules(JsonTypeInfo record)
    {
        if (record.Kind == JsonTypeInfoKind.Enumerable && IsRecord(record.ElementType))
            LeaveOutNullElements(record);
        bool omitsNulls = record.Type.IsDefined(typeof(OmitNullsAttribute), inherit: false);
        foreach (var field in record.Properties)
        {
            if (omitsNulls)
                field.ShouldSerialize = (_, value) => value is not null;
            if (!field.IsSetNullable && !field.PropertyType.IsValueType)
                ReadNullAsMissing(field);
            if (EnumerationOf(field.PropertyType) is { } enumeration)
                ReadUnknownAsMissing(record.Type, field, enumeration);
        }
    }

    static bool IsRecord(Type? type) => type is { IsValueType: false } && type != typeof(string);

    // Left out here, a null element cannot stop an import or a screen half-way; a sloppy server may write one for a row
    // it dropped, as it does in a table.
    static void LeaveOutNullElements(JsonTypeInfo list)
    {
        var element = list.ElementType!.Name;
        var earlier = list.OnDeserialized;
        list.OnDeserialized = read =>
        {
            if (read is IList { IsFixedSize: false } elements)
                for (var index = elements.Count - 1; index >= 0; index--)
                {
                    if (elements[index] is not null)
                        continue;
                    elements.RemoveAt(index);
                    Heed($"A {element} of a list is null, and left out");
                }
            earlier?.Invoke(read);
        };
    }

    static Type? EnumerationOf(Type type) =>
        (Nullable.GetUnderlyingType(type) ?? type) is { IsEnum: true } enumeration ? enumeration : null;

    static void ReadUnknownAsMissing(Type record, JsonPropertyInfo field, Type enumeration)
    {
        // A value handed to the constructor passes no setter, so nothing could hold an unknown number back.
        if (field.AssociatedParameter is not null)
            throw new NotSupportedException(
                $"{record.Name}.{field.Name} takes an enumeration through its constructor; give the record fields."
            );
        if (field.Set is not { } set)
            return;
        var isKept = field.AttributeProvider?.IsDefined(typeof(KeepsUnknownAttribute), inherit: false) == true;
        var isFlags = enumeration.IsDefined(typeof(FlagsAttribute), inherit: false);
        var known = Enum.GetValuesAsUnderlyingType(enumeration)
            .Cast<object>()
            .Aggregate(0L, (all, value) => all | Convert.ToInt64(value));
        field.Set = (owner, value) =>
        {
            if (value is not null && !IsKnown(value))
            {
                heedUnknown?.Invoke(
                    $"{record.Name}.{field.Name} holds {Convert.ToInt64(value)}, unknown to this version"
                );
                if (!isKept)
                    return;
            }
            set(owner, value);
        };

        bool IsKnown(object value) =>
            isFlags ? (Convert.ToInt64(value) & ~known) == 0 : Enum.IsDefined(enumeration, value);
    }

    static void ReadNullAsMissing(JsonPropertyInfo field)
    {
        if (field.Set is not { } set)
            return;
        // A sloppy peer writes null for an empty list or table, so only a required single value has to be there.
        var mayBeEmpty = field.PropertyType != typeof(string) && field.PropertyType.IsAssignableTo(typeof(IEnumerable));
        field.Set = (record, value) =>
        {
            if (value is not null)
                set(record, value);
            else if (field.IsRequired && !mayBeEmpty)
                throw new JsonException($"The required key '{field.Name}' is null.");
        };
    }
}

/// <summary>
/// An enumeration value that this version doesn't know is kept as it came, not read as absent, because the record's
/// reader has a rule of its own for it.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class KeepsUnknownAttribute : Attribute;

/// <summary>The record's absent values are left out of the document instead of being written as null.</summary>
[AttributeUsage(AttributeTargets.Class)]
sealed class OmitNullsAttribute : Attribute;
