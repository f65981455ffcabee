namespace Qeth.Game.UI;

/// <summary>The colours, fonts and spacing of every screen: a harbour town at dusk.</summary>
public static class Theme
{
    public static readonly Color Plum = Color.FromHex("#3a2660");
    public static readonly Color Night = Color.FromHex("#1f1440");
    public static readonly Color Cream = Color.FromHex("#fffaf3");
    public static readonly Color Rose = Color.FromHex("#e83e7c");
    public static readonly Color Blush = Color.FromHex("#ff7fa8");
    public static readonly Color Gold = Color.FromHex("#ffe08a");
    public static readonly Color Amber = Color.FromHex("#f5a623");
    public static readonly Color Teal = Color.FromHex("#1f9c9a");

    /// <summary>Marks what the player has enough of.</summary>
    public static readonly Color Leaf = Color.FromHex("#3fcf6e");

    /// <summary>Quiet text on cream.</summary>
    public static readonly Color Muted = Color.FromHex("#75648f");

    /// <summary>Quiet text on plum.</summary>
    public static readonly Color Lilac = Color.FromHex("#cbb8f0");

    /// <summary>Text on gold.</summary>
    public static readonly Color Bronze = Color.FromHex("#5a3208");

    /// <summary>Lines and empty tracks on cream.</summary>
    public static readonly Color Hairline = Color.FromHex("#e2d2e8");

    /// <summary>Dims the screen behind a popup.</summary>
    public static readonly Color Scrim = Color.FromHex("#150b2bc8");

    public static readonly Font HeadingFont = new("Comfortaa", 700);
    public static readonly Font BodyFont = new("Open Sans");
    public static readonly Font StrongFont = new("Open Sans", 600);

    /// <summary>Small digits over a bar, where the heading font is too fine.</summary>
    public static readonly Font MeterFont = new("Open Sans", 700);

    public const float TitleSize = 58;
    public const float HeadingSize = 46;
    public const float BodySize = 40;

    /// <summary>The smallest size that is easy to read in a 540×960 window.</summary>
    public const float CaptionSize = 30;

    public const float SmallGap = 14;
    public const float Gap = 28;
    public const float LargeGap = 48;
    public const float ScreenMargin = 36;
    public const float CornerRadius = 32;
    public const float ButtonHeight = 120;
    public const float SmallButtonHeight = 88;
    public const float DialogWidth = 940;
    public const float DialogPadding = 50;

    /// <summary>The width that a dialog's content has.</summary>
    public const float DialogInnerWidth = DialogWidth - 2 * DialogPadding;
}
