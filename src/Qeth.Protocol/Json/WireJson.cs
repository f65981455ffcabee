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

    /// <summary>An empty text reads as null, like the text "null".</summary>
    /// <exception cref="JsonException">The text is malformed or lacks a required key.</exception>
    public static T? Deserialize<T>(string text) =>
        string.IsNullOrWhiteSpace(text) ? default : JsonSerializer.Deserialize(text, Document<T>());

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
        bool omitsNulls = record.Type.IsDefined(typeof(OmitNullsAttribute), inherit: false);
        foreach (var field in record.Properties)
        {
            if (omitsNulls)
                field.ShouldSerialize = (_, value) => value is not null;
            if (!field.IsSetNullable && !field.PropertyType.IsValueType)
                ReadNullAsMissing(field);
        }
    }

    static void ReadNullAsMissing(JsonPropertyInfo field)
    {
        if (field.Set is not { } set)
            return;
        field.Set = (record, value) =>
        {
            if (value is not null)
                set(record, value);
            else if (field.IsRequired)
                throw new JsonException($"The required key '{field.Name}' is null.");
        };
    }
}

/// <summary>The record's absent values are left out of the document instead of being written as null.</summary>
[AttributeUsage(AttributeTargets.Class)]
sealed class OmitNullsAttribute : Attribute;
