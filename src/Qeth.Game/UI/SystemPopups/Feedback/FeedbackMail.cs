using System.Text.RegularExpressions;

namespace Qeth.Game.UI;

/// <summary>What the feedback form and the rating popup share about the mail they send.</summary>
public static partial class FeedbackMail
{
    const int MostWordsIgnored = 2;

    static readonly string[] TriggerWords = ["nude", "hard"];

    /// <summary>The lines that tell support which build, machine and account a mail is about.</summary>
    public static string Signature
    {
        get
        {
            var device = Scene.Current.Get<IDevice>();
            return $"ver. {BuildSettings.Current.Version}\n\n{device.Model} (RAM {device.MemoryMegabytes}), user_id: {DynamicData.Current.ServerData.Id}";
        }
    }

    public static string WithSingleSpaces(string text) => Spaces().Replace(text, " ");

    /// <summary>A word or two is dropped, unless it is a known complaint or in a language written without spaces.</summary>
    public static bool IsWorthSending(string text, LocalizationLanguage language)
    {
        var words = WithSingleSpaces(text).Split(' ').Where(word => word.Length != 1).ToList();
        return words.Count > MostWordsIgnored
            || language is LocalizationLanguage.Chinese or LocalizationLanguage.Japanese
            || words.Exists(word => TriggerWords.Any(word.ToLowerInvariant().Contains));
    }

    [GeneratedRegex(" {2,}")]
    private static partial Regex Spaces();
}
