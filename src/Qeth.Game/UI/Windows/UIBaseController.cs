namespace Qeth.Game.UI;

/// <summary>
/// Owns a screen's state and its window, which is made when first shown and destroyed a while after it was hidden.
/// Every concrete controller of the game is registered with the <see cref="UIManager"/>.
/// </summary>
public abstract class UIBaseController : Component
{
    public const float DESTROY_TIMEOUT = 15;

    Node parentTransform = null!;
    IWindow? windowInstance;
    Tween? timeout;

    public virtual bool IsShow => windowInstance?.Node.IsActiveInScene == true;

    /// <summary>Whether a hidden window is destroyed at once, so that each showing starts clean.</summary>
    protected virtual bool RemoveWindow => false;

    public void Init(Node parent)
    {
        parentTransform = parent;
        OnInit();
    }

    /// <summary>Takes the opener's arguments, before the window is shown or refreshed.</summary>
    public virtual void SendData(object[] args) { }

    public virtual void Refresh() => windowInstance?.Refresh();

    public IWindow ShowWindow()
    {
        var isNew = windowInstance is null;
        var window = windowInstance ??= CreateWindow();
        if (isNew)
            parentTransform.Add(window.Node.Hidden());
        // Before the hooks, one of which may hide the window again.
        timeout?.Kill();
        timeout = null;

        BeforeShowWindow();
        if (isNew)
            InitWindow(window);
        window.Node.Active = true;
        AfterWindowShowen();
        Refresh();
        return window;
    }

    public void HideWindow()
    {
        if (windowInstance is null || timeout is not null)
            return;
        OnHideWindow();
        windowInstance.Node.Active = false;
        if (RemoveWindow)
            DestroyWindow();
        else
            timeout = this.After(DESTROY_TIMEOUT, DestroyWindow);
    }

    protected abstract IWindow CreateWindow();

    /// <summary>Once for each window, before it first becomes active.</summary>
    protected abstract void InitWindow(IWindow window);

    protected virtual void OnInit() { }

    protected virtual void BeforeShowWindow() => UIManager.Instance.WindowsAndPopups.Push(windowInstance!);

    protected virtual void AfterWindowShowen() { }

    protected virtual void OnHideWindow() => UIManager.Instance.WindowsAndPopups.Remove(windowInstance!);

    protected virtual void OnDestroyWindow() { }

    // A full reload discards the controllers; their windows must not be left behind.
    protected override void OnDisable()
    {
        if (!Scene.Root.IsDestroyed)
            HideWindow();
        DestroyWindow();
    }

    void DestroyWindow()
    {
        if (windowInstance is null)
            return;
        OnDestroyWindow();
        windowInstance.Node.Destroy();
        (windowInstance, timeout) = (null, null);
    }
}

/// <summary>A controller that knows its window's class.</summary>
public abstract class UIBaseController<TController, TWindow> : UIBaseController
    where TController : UIBaseController<TController, TWindow>
    where TWindow : class, IWindow<TController>, new()
{
    /// <summary>None before the first showing and once the hidden window has been destroyed.</summary>
    public TWindow? Window { get; private set; }

    protected override IWindow CreateWindow() => Window = new TWindow();

    protected override void InitWindow(IWindow window) => ((TWindow)window).Initialize((TController)this);

    protected override void OnDestroyWindow() => Window = null;
}
