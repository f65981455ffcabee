/*
 * Keeps the controllers by their type and makes one of them the main screen. Init has to run
 * first, because it makes the node that controllers are attached to and registers one of each
 * concrete class. ShowWindow then passes the arguments on, hides the previous main screen and
 * shows the new one. The controllers' own hooks put windows on the back stack and take them off,
 * and Update closes its top one when back is released.
 */
namespace Qeth.Game.UI;

/// <summary>Shows one screen at a time, hands the back key to what is on top, and locks input on request.</summary>
public sealed class UIManager : Singleton<UIManager>
{
    readonly Dictionary<Type, UIBaseController> controllers = [];
    readonly Node safeAreaRect = Layers().Named("Windows");
    readonly Node lockedSprite = Layers().Named("InputLock").Blocking().Layered(SortingOrders.InputLock).Hidden();
    Node? controllersSceneReference;
    Rect lastSafeArea;

    public BackStack WindowsAndPopups { get; } = new();
    public UIPopupManager PopupManager => UIPopupManager.Instance;
    public UIBaseController? CurrentMainController { get; private set; }
    public bool IsLocked => lockedSprite.Active;

    /// <summary>Makes the controllers; with <paramref name="force"/> afresh, dropping every window and popup.</summary>
    public void Init(bool force)
    {
        if (controllersSceneReference is not null && !force)
            return;
        PopupManager.Init(force);
        // The controllers live on this node, so they go with it, and their OnDisable takes their
        // windows down. The dictionary and the current controller are cleared too, or later calls
        // would reach discarded ones.
        controllersSceneReference?.Destroy();
        controllers.Clear();
        CurrentMainController = null;
        // Whoever held the lock has just been discarded.
        LockUI(false);

        controllersSceneReference = safeAreaRect.Add(new Node { Name = "Controllers" });
        foreach (var type in GameTypes.Deriving<UIBaseController>())
            Register(GameTypes.Make<UIBaseController>(type));
    }

    public void Register(UIBaseController controller)
    {
        // Keyed by the exact runtime class, so GetController finds nothing when asked for a base
        // class.
        controllers.Add(controller.GetType(), controllersSceneReference!.Attach(controller));
        controller.Init(safeAreaRect);
    }

    public T? GetController<T>()
        where T : UIBaseController
    {
        if (controllers.TryGetValue(typeof(T), out var controller))
            return (T)controller;
        MainLogger.LogFormat(LogErrorType.CriticalError, "Controller {0} does not found", typeof(T));
        return null;
    }

    public IWindow? ShowWindow<T>(params object[] args)
        where T : UIBaseController
    {
        if (GetController<T>() is not { } controller)
            return null;
        // Goes before the showing, which ends in a Refresh that should already see the new
        // arguments.
        controller.SendData(args);
        // A screen that is shown again is not hidden first, which would start its destroy timeout
        // or, with RemoveWindow, destroy its window.
        if (CurrentMainController != controller)
            CurrentMainController?.HideWindow();
        CurrentMainController = controller;
        return controller.ShowWindow();
    }

    public void HideWindow<T>()
        where T : UIBaseController => GetController<T>()?.HideWindow();

    public void RefreshWindow<T>(params object[] args)
        where T : UIBaseController
    {
        // Throws for a type that isn't registered, where GetController logs and returns null.
        var controller = controllers[typeof(T)];
        if (args.Length > 0)
            controller.SendData(args);
        controller.Refresh();
    }

    public void HideAllWindows()
    {
        foreach (var controller in controllers.Values.Where(controller => controller.IsShow).ToList())
            controller.HideWindow();
        // Catches a current window that IsShow didn't report; if the loop has hidden it already,
        // this call does nothing.
        CurrentMainController?.HideWindow();
        CurrentMainController = null;
    }

    public void Refresh() => CurrentMainController?.Refresh();

    /// <summary>One switch, not a count: the last call wins.</summary>
    public void LockUI(bool isLocked) => lockedSprite.Active = isLocked;

    /// <summary>A world point as a position from the centre of the interface.</summary>
    public Vector2 WorldToScreenPoint(Vector2 point) =>
        (Scene.Camera.WorldToViewport(point) - Anchor.Centre) * Node.Rect.Size;

    protected override void OnCreate() => Node.Fill().Holding(safeAreaRect, lockedSprite).Attach(new CameraScaler());

    protected override void Update()
    {
        if (Screen.SafeArea != lastSafeArea)
        {
            lastSafeArea = Screen.SafeArea;
            // Anchors are fractions of the screen: a Max of (1080, 2280) on 1080 by 2400 gives (1,
            // 0.95). AnchorMin stays as it was.
            safeAreaRect.AnchorMax = lastSafeArea.Max / Screen.Size;
        }
        if (Scene.Input.BackReleasedThisFrame && !IsLocked && TutorialManager.Instance.IsTutorialFullComplete())
            WindowsAndPopups.Top?.Close();
    }
}
