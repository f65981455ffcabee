namespace Qeth.Game.UI;

public enum MenuButtonState
{
    NotSelected,
    Selected,
    Inactive,
}

/// <summary>One tab of a <see cref="TabBar"/>. It is named "tab_" and its type.</summary>
/// <param name="type">Which tab it is.</param>
/// <param name="titleKey">Its title, if it has one.</param>
/// <param name="iconId">Its icon, if it has one.</param>
public sealed class UIMenuButton(MenuButtonType type, string? titleKey, string? iconId = null) : View
{
    Node selection = null!;
    Node face = null!;
    Label title = null!;

    public MenuButtonType Type => type;
    public MenuButtonState State { get; private set; }
    public Button Button { get; private set; } = null!;

    public void Init(Action<UIMenuButton> callback) =>
        Button.Clicked.Set(() =>
        {
            if (State != MenuButtonState.Inactive)
                callback(this);
        });

    public void SetState(MenuButtonState state)
    {
        if (!Button.Interactable)
            return;
        State = state;
        selection.Active = state == MenuButtonState.Selected;
        title.Color = selection.Active ? Color.White : Theme.Lilac;
        face.Alpha = state == MenuButtonState.Inactive ? 0.35f : 1;
    }

    public void SetStateByType(MenuButtonType selected) =>
        SetState(selected == type ? MenuButtonState.Selected : MenuButtonState.NotSelected);

    /// <summary>Adds a badge that counts new things of those kinds.</summary>
    public UIMenuButton WithBadge(ActivityType kinds) =>
        this.Holding(new UIActivityElement(kinds).CentredOn(Anchor.TopRight, -22, -6));

    protected override Node Build()
    {
        title = Heading(titleKey)
            .AtSize(34)
            .OneLine()
            .Tinted(Theme.Lilac)
            .With(label => label.Active = titleKey is not null);
        return Button = Tappable(
                selection = new Image(Art.Sprite("kit_bar_rose")).Fill().Hidden(),
                face = Row(Icon(iconId, 56).With(icon => icon.Active = iconId is not null), title)
                    .Spaced(10)
                    .Fill(new Insets(20, 0))
            )
            .Named("tab_" + type)
            .Fill();
    }
}
