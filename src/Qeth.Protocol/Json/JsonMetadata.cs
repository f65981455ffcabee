using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Qeth.Protocol;

/// <summary>
/// The JSON reader learns each record the first time it meets it, reflecting on its members and compiling code for
/// them, and for a start that is most of the work of reading a document. A host can have it done beforehand, on a spare
/// core.
/// </summary>
public static class JsonMetadata
{
    /// <summary>
    /// Describes these types and every type they hold, as the first read or write of each would. The descriptions are
    /// kept by <paramref name="options"/>, so the documents themselves read and write exactly as before.
    /// </summary>
    public static void Prepare(JsonSerializerOptions options, params IEnumerable<Type> types)
    {
        HashSet<Type> described = [];
        foreach (var type in types)
        {
            try
            {
                Describe(options, type, described);
            }
            // The document itself fails in the same way when it is read, and says where.
            catch (Exception error) when (error is NotSupportedException or InvalidOperationException) { }
        }
    }

    /// <summary>
    /// A modifier for documents whose enumerations go as their numbers, which is the reader's default. The reader
    /// compiles the code of a member for each type that it holds, and for one enumeration that is some fifty methods
    /// and milliseconds of a frame. Here a member of an enumeration is read and written as its number, so that all
    /// enumerations share the code of a few number types. The document is the same. Members that a converter, a
    /// condition or a constructor governs stay as they are.
    /// </summary>
    public static void EnumerationsAsNumbers(JsonTypeInfo record)
    {
        for (var index = 0; index < record.Properties.Count; index++)
            if (AsNumber(record, record.Properties[index]) is { } number)
                record.Properties[index] = number;
    }

    static JsonPropertyInfo? AsNumber(JsonTypeInfo record, JsonPropertyInfo field)
    {
        var nullable = Nullable.GetUnderlyingType(field.PropertyType);
        var enumeration = nullable ?? field.PropertyType;
        (Func<object?, object?> Get, Action<object?, object?> Set)? member = field.AttributeProvider switch
        {
            FieldInfo held => (held.GetValue, held.SetValue),
            PropertyInfo held => (held.GetValue, held.SetValue),
            _ => null,
        };
        if (
            !enumeration.IsEnum
            || member is not var (get, set)
            || field.CustomConverter is not null
            || field.ShouldSerialize is not null
            || field.AssociatedParameter is not null
            || enumeration.IsDefined(typeof(JsonConverterAttribute), inherit: false)
            || record.Options.Converters.Any(converter => converter.CanConvert(enumeration))
        )
            return null;

        var digits = Enum.GetUnderlyingType(enumeration);
        var number = record.CreateJsonPropertyInfo(
            nullable is null ? digits : typeof(Nullable<>).MakeGenericType(digits),
            field.Name
        );
        number.AttributeProvider = field.AttributeProvider;
        number.Order = field.Order;
        number.IsRequired = field.IsRequired;
        number.NumberHandling = field.NumberHandling;
        if (field.Get is not null)
            number.Get = owner => get(owner) is { } value ? Convert.ChangeType(value, digits) : null;
        if (field.Set is not null)
            number.Set = (owner, value) => set(owner, value is null ? null : Enum.ToObject(enumeration, value));
        return number;
    }

    static void Describe(JsonSerializerOptions options, Type type, HashSet<Type> described)
    {
        if (!described.Add(type))
            return;
        var record = options.GetTypeInfo(type);
        foreach (var field in record.Properties)
            Describe(options, field.PropertyType, described);
        if (record.ElementType is { } element)
            Describe(options, element, described);
        if (record.KeyType is { } key)
            Describe(options, key, described);
    }
}
