namespace Qeth.Game.UI;

// Each takes an optional localization key, and then follows the language. Colours are for cream; see OnDark.
public static partial class Ui
{
    public static Label Heading(string? key = null) =>
        Text(key, new TextStyle(Theme.HeadingFont, Theme.HeadingSize, Theme.Plum));

    /// <summary>Running text, wrapped to its parent's width.</summary>
    public static Label Paragraph(string? key = null) =>
        Text(key, new TextStyle(Theme.BodyFont, Theme.BodySize, Theme.Plum)).FillWidth();

    public static Label Caption(string? key = null) =>
        Text(key, new TextStyle(Theme.StrongFont, Theme.CaptionSize, Theme.Muted));

    /// <summary>An amount, a price or a countdown.</summary>
    public static Label Number(float size = Theme.BodySize) =>
        new Label("", new TextStyle(Theme.HeadingFont, size, Theme.Plum)).OneLine();

    extension(Label label)
    {
        /// <summary>The light colour that takes the place of this label's on a plum surface.</summary>
        public Label OnDark() => label.Tinted(label.Color == Theme.Muted ? Theme.Lilac : Color.White);

        /// <summary>White with a dark edge, to be read over a picture.</summary>
        public Label OverArt() => label.Tinted(Color.White).With(l => l.Outline = (l.FontSize / 9, Theme.Night));

        /// <summary>Shows the text of a key from now on, in whatever language is current.</summary>
        public Label Localized(string key, LocalizedTextType type = LocalizedTextType.None)
        {
            var text = label.Get<LocalizedText>() ?? label.Attach(new LocalizedText());
            text.Type = type;
            text.SetLocalizationKey(key);
            return label;
        }
    }

    static Label Text(string? key, TextStyle style)
    {
        var label = new Label("", style);
        return key is null ? label : label.Localized(key);
    }
}
