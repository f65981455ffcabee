using System.Reflection;

namespace Qeth.Game.UI;

/// <summary>The hub's row of pages. A page slides in from beside the one it replaces, however far apart their places are.</summary>
public sealed class SubwindowManager : View
{
    const float SCREEN_WIDTH = Screen.Width;
    const float SlideSeconds = 0.5f;

    readonly Dictionary<UIMainMenuButtonType, Type> templates = GameTypes
        .Deriving<SubWindow>()
        .Where(type => type.IsDefined(typeof(HubPageAttribute)))
        .ToDictionary(type => type.GetCustomAttribute<HubPageAttribute>()!.Page);

    readonly Dictionary<UIMainMenuButtonType, SubWindow> windowInstances = [];
    Node screensTransform = null!;
    Tween? slide;

    /// <summary>Raised with the new page as each move starts.</summary>
    public Signal<UIMainMenuButtonType> OnSwipeHandledEvent { get; } = new();

    public UIMainMenuButtonType CurrentPage { get; private set; } = UIMainMenuButtonType.Map;

    public bool IsInMove => slide is { IsDone: false };

    public void Initialize(SubWindow menuWindow)
    {
        windowInstances[CurrentPage] = screensTransform.Add(menuWindow);
        Attach(new SwipeHandler()).OnSwipeHandledX.Subscribe(this, OnSwipeHandled);
        StartRoutine(CacheWindows());
    }

    /// <summary>A move that the player asks for. It is refused under a popup, during a slide and to the current page.</summary>
    public bool ShowSubwindow(UIMainMenuButtonType btnType, MenuButtonType tab = MenuButtonType.DEFAULT)
    {
        if (btnType == CurrentPage || IsInMove || UIPopupManager.Instance.MaxPopupWeight() != 0 || !HasPage(btnType))
            return false;
        SlideTo(btnType, tab);
        return true;
    }

    /// <summary>A move that the game asks for, which always ends on that page and tab.</summary>
    public void ForceSubwindow(UIMainMenuButtonType btnType, MenuButtonType tab, bool animated)
    {
        slide?.Kill(complete: true);
        if (btnType != CurrentPage)
            SlideTo(btnType, tab);
        else if (tab != MenuButtonType.DEFAULT)
            Present(GetWindow(btnType), tab);
        if (!animated)
            slide?.Kill(complete: true);
    }

    /// <summary>Refreshes the pages on screen; the others catch up as they slide in.</summary>
    public void Refresh(SubWindow? except = null)
    {
        foreach (var page in windowInstances.Values.Where(page => page.Active && page != except).ToList())
            page.Refresh();
    }

    protected override Node Build() => Layers(screensTransform = Layers());

    bool HasPage(UIMainMenuButtonType page) => templates.ContainsKey(page) || windowInstances.ContainsKey(page);

    // One page a frame, nearest first, so that opening the hub does not pay for all of them at once.
    IEnumerator CacheWindows()
    {
        foreach (var page in templates.Keys.OrderBy(page => Math.Abs((int)page)).ThenByDescending(page => page))
        {
            yield return null;
            GetWindow(page);
        }
    }

    SubWindow GetWindow(UIMainMenuButtonType page)
    {
        if (windowInstances.TryGetValue(page, out var made))
            return made;
        if (!templates.TryGetValue(page, out var template))
            throw new InvalidOperationException("one of windows was null! Unexpected behaviour");
        return windowInstances[page] = screensTransform.Add(GameTypes.Make<SubWindow>(template).Hidden());
    }

    void OnSwipeHandled(Direction direction) => ShowSubwindow(CurrentPage - (int)direction);

    void SlideTo(UIMainMenuButtonType page, MenuButtonType tab)
    {
        var (previous, target) = (GetWindow(CurrentPage), GetWindow(page));
        target.X = previous.X + Math.Sign(page - CurrentPage) * SCREEN_WIDTH;
        CurrentPage = page;
        slide = screensTransform.MoveXTo(-target.X, SlideSeconds).OnComplete(() => previous.SetActive(false));
        Present(target, tab);
        OnSwipeHandledEvent.Raise(page);
    }

    static void Present(SubWindow page, MenuButtonType tab)
    {
        page.SetActive(true);
        if (tab != MenuButtonType.DEFAULT)
            page.SetTab(tab);
        page.Refresh();
    }
}
