namespace Qeth.Game.UI;

/// <summary>A button of the hub's bottom bar. It is named "page_" and its type.</summary>
/// <param name="type">The page it leads to.</param>
/// <param name="iconId">Its picture.</param>
/// <param name="news">What its badge counts, if it has one.</param>
public sealed class UIMainMenuButton(UIMainMenuButtonType type, string iconId, ActivityType news = 0) : View
{
    const float RiseSeconds = 0.25f;
    const float RestingY = 26;
    const float RaisedY = 44;

    Button button = null!;
    Image selection = null!;
    Image icon = null!;
    Label title = null!;
    UITutorialElement? tutorialHook;

    public UIMainMenuButtonType Type => type;

    public bool IsSelected { get; private set; }

    public void Init(Action<UIMainMenuButton> callback)
    {
        SetState(MenuButtonState.NotSelected);
        button.Clicked.Set(() => callback(this));
    }

    /// <summary>The tutorial has the player tap this button in that stage, unless its page is already open.</summary>
    public UIMainMenuButton TappedIn(TutorialStageType stage) =>
        this.Having(tutorialHook = new UITutorialElement(stage) { TriggerButton = button });

    public void SetState(MenuButtonState state)
    {
        if (state == MenuButtonState.Inactive)
            return;
        IsSelected = state == MenuButtonState.Selected;
        tutorialHook?.Enabled = !IsSelected;
        icon.KillTweens();
        var rise = icon.Animate(selection.Alpha, IsSelected ? 1 : 0, RiseSeconds, ShowRise);
        if (!IsActiveInScene)
            rise.Kill(complete: true);
    }

    protected override Node Build() =>
        button = Tappable(
                selection = Icon("hub_tab_selected", 202).At(0, RaisedY).Faded(0),
                icon = Icon(iconId, 112),
                title = Heading(type.TitleKey())
                    .AtSize(Theme.CaptionSize)
                    .OneLine()
                    .Sized(196, 44)
                    .Pin(Anchor.Bottom, 0, 16),
                new UIActivityElement(news).At(58, 70)
            )
            .Named("page_" + type)
            .Sized(212, 196);

    void ShowRise(float share)
    {
        selection.Alpha = share;
        icon.Y = float.Lerp(RestingY, RaisedY, share);
        title.Color = Color.Lerp(Theme.Lilac, Theme.Gold, share);
    }
}
