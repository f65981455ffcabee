namespace Qeth.Game.UI;

/// <summary>A full screen. Its template is its <c>Build</c>; its state lives in its controller.</summary>
public abstract class UIBaseWindow : View, IWindow
{
    // Shown once its first picture is painted, with the screen it replaces on show meanwhile.
    protected UIBaseWindow() => OpensWhole = true;

    public Node Node => this;

    public virtual void Close() => ShowPreviousWindow();

    public abstract void Refresh();

    /// <summary>What the back key does on this window; most ignore it.</summary>
    public virtual void ShowPreviousWindow() { }
}

/// <inheritdoc/>
public abstract class UIBaseWindow<TController> : UIBaseWindow, IWindow<TController>
    where TController : UIBaseController
{
    public TController Controller { get; private set; } = null!;

    public virtual void Initialize(TController controller) =>
        Controller =
            controller
            ?? throw new ArgumentNullException(nameof(controller), "Can't initialize window without controller!");

    public virtual void PostInit() { }
}
