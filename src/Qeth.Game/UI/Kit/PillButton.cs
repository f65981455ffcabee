namespace Qeth.Game.UI;

/// <summary>The kit's button: a label, and an icon before it if asked. It turns grey while not interactable.</summary>
public sealed class PillButton : Button
{
    // The face is raised above its darker lip by this part of the height.
    const float Lip = 0.085f;

    readonly Image face;
    readonly Box sheen;
    readonly RowGroup content;

    public PillButton(ButtonTone tone)
    {
        face = Add(new Image().Fill());
        sheen = Add(new Box(Color.White.WithAlpha(0.14f), Theme.ButtonHeight).Fill());
        Label = Number(44);
        Icon = Ui.Icon(null, 64).Hidden();
        content = Add(Row(Icon, Label).Spaced(Theme.SmallGap));
        (HoverScale, DisabledAlpha, Tone) = (1, 1, tone);
        this.Sized(400, Theme.ButtonHeight);
    }

    public Label Label { get; }
    public Image Icon { get; }

    public ButtonTone Tone
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    }

    public PillButton WithIcon(string id)
    {
        (Icon.Sprite, Icon.Active) = (Art.Sprite(id), true);
        return this;
    }

    /// <summary>The size for a row of a list.</summary>
    public PillButton Small(float width = 240)
    {
        Label.FontSize = 36;
        Icon.Sized(50);
        return this.Sized(width, Theme.SmallButtonHeight);
    }

    protected override void ShowState()
    {
        base.ShowState();
        var shown = Interactable ? Tone : ButtonTone.Grey;
        face.Sprite = Art.Sprite(shown.SpriteId("kit_button"));
        Label.Color = shown == ButtonTone.Gold ? Theme.Bronze : Color.White;
        sheen.Active = Interactable && IsHovered;
    }

    protected override void ArrangeChildren(Rect rect)
    {
        content.Wide(rect.Width - rect.Height * 0.55f).Y = rect.Height * Lip / 2;
        base.ArrangeChildren(rect);
    }
}
