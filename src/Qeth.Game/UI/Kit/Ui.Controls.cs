namespace Qeth.Game.UI;

// A button with a key is named after it; name every other control with Named.
public static partial class Ui
{
    const string ClickSound = "button_click";

    /// <summary>The one main action of a screen.</summary>
    public static PillButton PrimaryButton(string? key = null) => TextButton(ButtonTone.Rose, key);

    public static PillButton SecondaryButton(string? key = null) => TextButton(ButtonTone.Plum, key);

    /// <summary>Buys something or takes a reward.</summary>
    public static PillButton GoldButton(string? key = null) => TextButton(ButtonTone.Gold, key);

    /// <summary>Plays a rewarded video.</summary>
    public static PillButton VideoButton(string? key = null) => TextButton(ButtonTone.Teal, key).WithIcon("icon_video");

    /// <summary>A round button with an icon.</summary>
    public static Button RoundButton(string iconId, ButtonTone tone = ButtonTone.Plum, float size = 104) =>
        Tappable(
                new Image(Art.Sprite(tone.SpriteId("kit_round"))).Fill(),
                Icon(iconId, size * 0.56f).At(0, size * 0.03f)
            )
            .Named(iconId)
            .Sized(size);

    public static Button CloseButton() => RoundButton("icon_close", size: 96).Named("close");

    /// <summary>Anything as a button: a cell, a portrait, an icon. Give it a size.</summary>
    public static Button Tappable(params IEnumerable<Node> children) =>
        new Button(children).Having(new UISoundButton(ClickSound));

    /// <summary>An invisible, silent button that fills its parent.</summary>
    public static Button TapArea(string name) => new Button().Named(name).Still().Fill();

    public static Switch Switch() => new Switch().Having(new UISoundButton(ClickSound));

    public static ThemedDropdown Dropdown() => new ThemedDropdown().Having(new UISoundButton(ClickSound));

    public static InputField TextField(string placeholderKey, bool multiline = false) =>
        new InputField(
            new TextStyle(Theme.BodyFont, Theme.BodySize, Theme.Plum),
            Paragraph(placeholderKey).Tinted(Theme.Muted.WithAlpha(0.7f)),
            new Insets(Theme.Gap, 18),
            multiline
        )
            .Tall(multiline ? 300 : 104)
            .FillWidth()
            .On(Surface("kit_field"));

    /// <summary>Without the click sound, for a button whose handler plays its own.</summary>
    public static T Silent<T>(this T button)
        where T : Button => button.With(b => b.Get<UISoundButton>()?.Destroy());

    static PillButton TextButton(ButtonTone tone, string? key)
    {
        var button = new PillButton(tone).Having(new UISoundButton(ClickSound));
        return key is null ? button : button.Named(key).With(b => b.Label.Localized(key));
    }
}
