namespace Qeth.Engine;

/// <summary>How files with one ending become assets of one type.</summary>
public sealed record AssetKind(string Ending, Type Type, Func<AssetFile, object> Decode)
{
    public static AssetKind Of<T>(string ending, Func<AssetFile, T> decode)
        where T : class => new(ending, typeof(T), decode);
}
