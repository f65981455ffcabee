namespace Qeth.Game.Data;

/// <summary>The short way to a text.</summary>
public static class Locale
{
    public static LocalizationLanguage Current => LocalizationManager.Instance.CurrentLanguage;

    public static string Get(string? key) => LocalizationManager.Instance.GetLocalizedText(key);

    /// <summary>The text with its places {0}, {1} and so on filled in.</summary>
    public static string Format(string key, params object?[] values) => string.Format(Get(key), values);
}
