namespace Qeth.Dev;

static class Discovery
{
    /// <summary>One instance of every concrete <typeparamref name="T"/> in this tool, ordered by class name.</summary>
    public static IEnumerable<T> All<T>() =>
        typeof(Discovery)
            .Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);
}
