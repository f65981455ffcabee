namespace Qeth.Engine;

/// <summary>
/// Integers and strings by key that outlive the process. The constructor makes a store that lives in memory only;
/// <see cref="Open"/> makes one that is kept in a folder. Game code uses it through <c>Prefs</c>.
/// </summary>
public sealed partial class StoredSettings
{
    readonly Dictionary<string, int> ints = [];
    readonly Dictionary<string, string> strings = [];
    bool hasUnsavedChanges;

    public bool HasKey(string key) => ints.ContainsKey(key) || strings.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => ints.GetValueOrDefault(key, fallback);

    public string GetString(string key, string fallback = "") => strings.GetValueOrDefault(key, fallback);

    public void SetInt(string key, int value) => Set(ints, key, value);

    public void SetString(string key, string value) => Set(strings, key, value);

    public void DeleteKey(string key)
    {
        hasUnsavedChanges |= ints.Remove(key) | strings.Remove(key);
        largeStringHashes.Remove(key);
    }

    void Set<T>(Dictionary<string, T> table, string key, T value)
        where T : IEquatable<T>
    {
        if (table.TryGetValue(key, out var old) && old.Equals(value))
            return;
        DeleteKey(key);
        table[key] = value;
        hasUnsavedChanges = true;
    }
}
