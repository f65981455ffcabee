using System.Text.Json;

namespace Qeth.Protocol;

/// <summary>
/// The JSON reader sets up each record the first time it meets it, and loads or compiles the code of its members. For a
/// start that is most of the work of reading a document. A host can have it done beforehand, on a spare core.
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
