namespace Qeth.Engine;

/// <summary>
/// A text. It takes the size of its content until it is given one: with a width it wraps, and with a height as well
/// it shrinks rather than leave its box.
/// </summary>
public partial class Label : Graphic
{
    public Label(string text, TextStyle style)
    {
        (Text, Font, FontSize, Color) = (text, style.Font, style.Size, style.Color);
        Fit = Axes.Both;
    }

    public string Text
    {
        get;
        set => SetText(ref field, value ?? "");
    }

    public Font Font
    {
        get;
        set => SetText(ref field, value);
    }

    /// <summary>The size used where there is room.</summary>
    public float FontSize
    {
        get;
        set => SetText(ref field, value);
    }

    /// <summary>The distance between lines, in font sizes.</summary>
    public float LineSpacing
    {
        get;
        set => SetText(ref field, value);
    } = 1.3f;

    /// <summary>When false the text stays on one line and shrinks to the width.</summary>
    public bool Wraps
    {
        get;
        set => SetText(ref field, value);
    } = true;

    /// <summary>Also shrinks the text to keep a long word whole, not only to stay inside the box.</summary>
    public bool BestFit
    {
        get;
        set => SetText(ref field, value);
    } = true;

    public TextAlign Align
    {
        get;
        set => SetText(ref field, value);
    } = TextAlign.Centre;

    /// <summary>Where the lines sit in a taller box: 1 at the top, 0 at the bottom.</summary>
    public float VerticalAlign
    {
        get;
        set => SetLook(ref field, value);
    } = 0.5f;

    public (float Width, Color Color) Outline
    {
        get;
        set => SetLook(ref field, value);
    }

    public bool Struck
    {
        get;
        set => SetLook(ref field, value);
    }

    /// <summary>Shows only this many characters, laid out as in the whole text: for printing letter by letter.</summary>
    public int VisibleCharacters
    {
        get;
        set => SetLook(ref field, value);
    } = int.MaxValue;

    /// <summary>Whether the text leaves its box even at its smallest size.</summary>
    public bool Overflows => !LayOut(Rect.Size).Fits;

    /// <summary>The size the text is shown at, after shrinking.</summary>
    public float ShownFontSize => LayOut(Rect.Size).FontSize;

    /// <summary>The characters of the text that no installed font can draw.</summary>
    public string MissingGlyphs =>
        string.Concat(
            Shaped.Glyphs.Where(glyph => glyph.Id == 0).Select(glyph => char.ConvertFromUtf32(glyph.Character))
        );

    void SetText<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
            return;
        (shaped, layout) = (null, null);
        DropRaster();
        SetLayout(ref storage, value);
    }

    void SetLook<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
            return;
        storage = value;
        DropRaster();
        Redraw();
    }
}

public static class LabelSetup
{
    extension(Label label)
    {
        public Label Aligned(TextAlign align) => label.With(l => l.Align = align);

        public Label AtSize(float fontSize) => label.With(l => l.FontSize = fontSize);

        public Label OneLine() => label.With(l => l.Wraps = false);

        public Label Showing(string text) => label.With(l => l.Text = text);
    }
}
