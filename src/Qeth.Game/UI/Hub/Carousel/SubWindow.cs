namespace Qeth.Game.UI;

/// <summary>
/// A page of the hub, as large as the screen. A subclass carries a <see cref="HubPageAttribute"/> and builds its
/// template, most with <see cref="Page"/>.
/// </summary>
public abstract class SubWindow : View, IWindow
{
    public const float TopBarHeight = 230;
    public const float BottomBarHeight = 220;

    public Node Node => this;

    public bool Initialized { get; private set; }

    /// <summary>The back key does nothing on a page.</summary>
    public virtual void Close() { }

    /// <summary>Once, at the first refresh. An override calls this one first.</summary>
    public virtual void Initialize() => Initialized = true;

    /// <summary>Runs as the page slides in, and at every change of the store while it shows. An override calls this one first.</summary>
    public virtual void Refresh()
    {
        if (!Initialized)
            Initialize();
    }

    public virtual void SetActive(bool active) => Active = active;

    /// <summary>Stores the tab that the next refresh shows.</summary>
    public abstract void SetTab(MenuButtonType buttonType);

    /// <summary>The usual page: a column between the hub's bars, under the night sky. The top bar shows its title.</summary>
    protected static Node Page(params IEnumerable<Node> content) =>
        Layers(
            PageBackdrop(),
            Column(content)
                .Packed(Anchor.Top)
                .Fill(new Insets(Theme.ScreenMargin, TopBarHeight, Theme.ScreenMargin, BottomBarHeight))
        );
}
