namespace Qeth.Engine;

/// <summary>
/// The current scene's <see cref="StoredSettings"/>. The host also saves them when the game closes, and waits for
/// every save to be written.
/// </summary>
public static class Prefs
{
    static StoredSettings Store => Scene.Current.Get<StoredSettings>();

    public static bool HasKey(string key) => Store.HasKey(key);

    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    /// <summary>Saves what changed without waiting for the disk, so that the frame goes on at once.</summary>
    public static void Save() => Store.SaveSoon();

    /// <summary>
    /// Saves what changed and waits until it is on the disk, for what must outlive a game killed in the next moment,
    /// such as a purchase that has been paid for. The frame waits, a millisecond or two.
    /// </summary>
    public static void SaveNow() => Store.Save();
}
