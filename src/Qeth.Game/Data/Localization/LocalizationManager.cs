namespace Qeth.Game.Data;

/// <summary>Every text that the player reads, in the language that the player chose.</summary>
public class LocalizationManager : Singleton<LocalizationManager>
{
    public const string PREFS_KEY = "currentLocale";

    const string OverlayId = "localization";

    readonly LocalizationTable localization = new(BuiltInResources.BaseLocalization);
    bool isInited;

    public LocalizationLanguage CurrentLanguage { get; private set; }
    public Signal OnLocalizationLanguageChanged { get; } = new();

    /// <summary>Chooses the language: the stored one, or at the first start the device's.</summary>
    public void Init()
    {
        if (isInited)
            return;
        isInited = true;
        var stored = (LocalizationLanguage)Prefs.GetInt(PREFS_KEY, -1);
        ChangeLocalizationLanguage(Enum.IsDefined(stored) ? stored : LanguageFor(Scene.TryGet<IDevice>()?.Language));
    }

    public void ChangeLocalizationLanguage(LocalizationLanguage language)
    {
        CurrentLanguage = language;
        Scene.Fonts.PreferChinese = language == LocalizationLanguage.Chinese;
        Prefs.SetInt(PREFS_KEY, (int)language);
        Prefs.Save();
        OnLocalizationLanguageChanged.Raise();
    }

    /// <summary>The text in the current language, else in English, else the key itself. No key has no text.</summary>
    public string GetLocalizedText(string? key)
    {
        if (string.IsNullOrEmpty(key))
            return "";
        if (localization.Find(CurrentLanguage, key) is { } text)
            return text;
        MainLogger.LogFormat(LogErrorType.Warning, "Can't find localization for key {0}", key);
        return key;
    }

    public bool HasText(string key) => localization.Find(CurrentLanguage, key) is not null;

    /// <summary>
    /// Lays the downloaded texts over the built-in ones, once their bundle is there, however late it comes. Texts
    /// already on screen stay as they are.
    /// </summary>
    public IEnumerator UpdateLocalization()
    {
        string? overlay;
        while (
            (overlay = ResourceManager.Instance.GetResource<string>(OverlayId, ignoreNotFoundResource: true)) is null
        )
            yield return null;
        localization.Overlay(overlay);
    }

    public bool HieroglyphCheck() => CurrentLanguage is LocalizationLanguage.Japanese or LocalizationLanguage.Chinese;

    /// <summary>Shrinking a text to fit makes Japanese and Chinese unreadable, so they keep their size.</summary>
    public void HieroglyphCheck(Label textObj) => textObj.BestFit = !HieroglyphCheck();

    public void DisableBestFit(Label textObj)
    {
        if (CurrentLanguage == LocalizationLanguage.English)
            textObj.BestFit = false;
    }

    static LocalizationLanguage LanguageFor(string? code) =>
        code switch
        {
            "ru" or "uk" or "be" => LocalizationLanguage.Russian,
            "ja" => LocalizationLanguage.Japanese,
            "zh" => LocalizationLanguage.Chinese,
            _ => LocalizationLanguage.English,
        };
}
