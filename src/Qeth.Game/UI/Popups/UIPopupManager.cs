using System.Reflection;

namespace Qeth.Game.UI;

/// <summary>The open popups, of which only the heaviest is visible; equal weights wait in the order they were opened.</summary>
public sealed class UIPopupManager : Singleton<UIPopupManager>
{
    readonly Dictionary<UIpopupType, Type> popupsData = GameTypes
        .Deriving<UIBasePopup>()
        .Where(type => type.IsDefined(typeof(PopupAttribute)))
        .ToDictionary(type => type.GetCustomAttribute<PopupAttribute>()!.Type);
    readonly List<UIBasePopup> currentPopups = [];
    readonly Node container = Layers().Named("Popups").Hidden();

    /// <summary>The visible popup, if any is open.</summary>
    public UIBasePopup? CurrentPopup => currentPopups.FirstOrDefault();

    public void Init(bool force)
    {
        if (force)
            HideAll();
    }

    /// <summary>Serves a type with another class from now on: the way to a popup's second layout.</summary>
    public void Bind<TPopup>(UIpopupType type)
        where TPopup : UIBasePopup, new() => popupsData[type] = typeof(TPopup);

    /// <summary>Opens a popup. Its callback runs once it has closed, and may still read the popup's fields.</summary>
    public UIBasePopup? ShowPopup(
        UIpopupType type,
        object? data = null,
        int weight = 1,
        Action<UIBasePopup>? confirm = null,
        Action<UIBasePopup>? cancel = null,
        int? order = null
    )
    {
        if (!popupsData.TryGetValue(type, out var popupClass))
        {
            MainLogger.LogFormat(LogErrorType.CriticalError, "Can't find {0} popup", type);
            return null;
        }
        var popup = GameTypes.Make<UIBasePopup>(popupClass);
        container.Active = true;
        container.Add(popup);
        try
        {
            popup.Init(weight, data, Exit(confirm), Exit(cancel), type, order);
        }
        catch
        {
            // Half a popup would cover the screen with no way out.
            popup.Destroy();
            throw;
        }
        if (!popup.IsDestroyed)
            currentPopups.Insert(currentPopups.Count(open => open.Weight >= popup.Weight), popup);
        UpdateVisiblePopup();
        return popup;
    }

    /// <summary>Opens a popup above every other that is open.</summary>
    public UIBasePopup? ShowOnTop(
        UIpopupType type,
        object? data = null,
        Action<UIBasePopup>? confirm = null,
        Action<UIBasePopup>? cancel = null
    ) => ShowPopup(type, data, WeightOnTop(), confirm, cancel);

    /// <summary>Closes every popup without running a callback.</summary>
    public void HideAll()
    {
        foreach (var popup in currentPopups.ToArray())
            Remove(popup);
        UpdateVisiblePopup();
    }

    public int MaxPopupWeight() => CurrentPopup?.Weight ?? 0;

    /// <summary>A weight with which a popup shows at once, whatever is open.</summary>
    public int WeightOnTop(int atLeast = 1) => Math.Max(atLeast, MaxPopupWeight() + 1);

    public bool IsCurrentPopup(UIpopupType type) => CurrentPopup?.PopupType == type;

    public bool IsOpen(UIpopupType type) => currentPopups.Exists(popup => popup.PopupType == type);

    protected override void OnCreate() => Node.Fill().Add(container);

    Action<UIBasePopup> Exit(Action<UIBasePopup>? callback) =>
        popup =>
        {
            if (popup.IsDestroyed)
                return;
            Remove(popup);
            UpdateVisiblePopup();
            callback?.Invoke(popup);
        };

    void Remove(UIBasePopup popup)
    {
        currentPopups.Remove(popup);
        popup.Hide();
        popup.Destroy();
    }

    void UpdateVisiblePopup()
    {
        container.Active = CurrentPopup is not null;
        foreach (var waiting in currentPopups.Skip(1).ToList())
            waiting.Hide();
        CurrentPopup?.Show();
    }
}
