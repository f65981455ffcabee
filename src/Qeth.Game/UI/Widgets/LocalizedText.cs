/*
 * Remembers a key and looks it up again whenever the label is enabled or the language changes,
 * both through ApplyKey. SetText writes to the label without touching the key, so a text set that
 * way lasts only until the next lookup if a key is stored.
 */
namespace Qeth.Game.UI;

public enum LocalizedTextType
{
    None,
    UpperCase,
    LowerCase,
}

/// <summary>Keeps its label showing the text of a key, also when the language changes.</summary>
public sealed class LocalizedText : Component
{
    string localizationKey = "";

    /// <summary>
    /// Read only when a text is set, so changing it alone leaves the label as it is.
    /// </summary>
    public LocalizedTextType Type { get; set; }
    public bool DisableBestFit { get; init; }
    public bool CheckJapan { get; init; } = true;

    Label Label => (Label)Node;

    public void SetLocalizationKey(string key)
    {
        // Stored before the lookup, so a key without text in one language is tried again after a
        // switch.
        localizationKey = key;
        var text = Locale.Get(key);
        if (string.IsNullOrEmpty(text))
            Log.Error("Null resultText in LocalizedText SetLocalizationKey");
        else
            SetText(text);
    }

    public void SetText(string text) =>
        Label.Text = Type switch
        {
            LocalizedTextType.UpperCase => text.ToUpperInvariant(),
            LocalizedTextType.LowerCase => text.ToLowerInvariant(),
            _ => text,
        };

    protected override void OnCreate() =>
        LocalizationManager.Instance.OnLocalizationLanguageChanged.Subscribe(this, ApplyKey);

    protected override void OnEnable()
    {
        if (CheckJapan)
            LocalizationManager.Instance.HieroglyphCheck(Label);
        if (DisableBestFit)
            LocalizationManager.Instance.DisableBestFit(Label);
        ApplyKey();
    }

    void ApplyKey()
    {
        if (localizationKey.Length > 0)
            SetLocalizationKey(localizationKey);
    }
}
