namespace Qeth.Game.UI;

// A surface fills its parent. Put it behind a group with On, or size it and give it children with Holding.
public static partial class Ui
{
    /// <summary>The large cream card of a popup.</summary>
    public static Image Card() => Surface("kit_card");

    /// <summary>A cream card for a row of a list or a speech bubble.</summary>
    public static Image SmallCard() => Surface("kit_card_small");

    /// <summary>A plum panel with a gold edge.</summary>
    public static Image Panel() => Surface("kit_panel");

    /// <summary>A plum card without the edge.</summary>
    public static Image PlainPanel() => Surface("kit_panel_plain");

    /// <summary>A cell on cream.</summary>
    public static Image Tile() => Surface("kit_tile");

    /// <summary>A cell that is chosen, current or a prize.</summary>
    public static Image GoldTile() => Surface("kit_tile_gold");

    /// <summary>A cell on plum.</summary>
    public static Image DarkTile() => Surface("kit_tile_dark");

    /// <summary>A rounded outline.</summary>
    public static Image Frame(Color color) => Surface("kit_frame").Tinted(color);

    /// <summary>A dark capsule for a counter over a picture.</summary>
    public static Image Pill() => Surface("kit_pill");

    /// <summary>A warm light behind a reward.</summary>
    public static Image Glow(float size) => Icon("kit_glow", size);

    /// <summary>Darkens a picture towards its bottom, for text to lie on.</summary>
    public static Image Shade() => new Image(Art.Sprite("kit_shade"), ImageFit.Stretch).Fill();

    /// <summary>The night sky behind a page that has no picture of its own.</summary>
    public static Image PageBackdrop() => Picture("kit_page");

    /// <summary>A square picture, whole. Without an id it waits for its sprite.</summary>
    public static Image Icon(string? id, float size) => new Image(id is null ? null : Art.Sprite(id)).Sized(size);

    /// <summary>A picture that covers its rectangle. It fills its parent unless sized.</summary>
    public static Image Picture(string? id = null) =>
        new Image(id is null ? null : Art.Sprite(id), ImageFit.Cover).Fill();

    /// <summary>The picture at the head of a dialog, with round corners.</summary>
    public static Node Vignette(string id, float height = 320) => Vignette(Picture(id), height);

    /// <inheritdoc cref="Vignette(string, float)"/>
    public static Node Vignette(Node picture, float height = 320) =>
        Layers(picture).Tall(height).Masked(Theme.CornerRadius);

    /// <summary>A small rose capsule around a label: a name, a discount.</summary>
    public static RowGroup Tag(Label label) => Capsule(label.Tinted(Color.White), "kit_tag_rose");

    public static RowGroup GoldTag(Label label) => Capsule(label.Tinted(Theme.Bronze), "kit_tag_gold");

    /// <summary>An icon with its amount beside it.</summary>
    public static RowGroup Amount(Image icon, Label amount) => Row(icon, amount).Spaced(Theme.SmallGap / 2);

    /// <summary>The rose banner that carries a title.</summary>
    public static Image Ribbon(Label title) =>
        new Image(Art.Sprite("kit_ribbon"))
            .Sized(Theme.DialogWidth - 100, 160)
            .Holding(
                title
                    .AtSize(Theme.TitleSize)
                    .Tinted(Color.White)
                    .With(t => t.LineSpacing = 1.1f)
                    .Fill(new Insets(108, 22, 108, 46))
            );

    static Image Surface(string id) => new Image(Art.Sprite(id)).Fill();

    static RowGroup Capsule(Label label, string surface) =>
        Row(label.OneLine()).Padded(label.FontSize * 0.7f, label.FontSize * 0.22f).On(Surface(surface));
}
