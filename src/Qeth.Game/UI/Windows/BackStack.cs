namespace Qeth.Game.UI;

/// <summary>The views that are shown, each once, with the one the back key goes to on top.</summary>
public sealed class BackStack
{
    readonly List<IClosable> views = [];

    public int Count => views.Count;
    public IClosable? Top => views.LastOrDefault();

    /// <summary>A window that is shown while a popup is open goes under that popup, as it does on the screen.</summary>
    public void Push(IClosable view)
    {
        views.Remove(view);
        var firstPopup = view is UIBasePopup ? -1 : views.FindIndex(other => other is UIBasePopup);
        views.Insert(firstPopup < 0 ? views.Count : firstPopup, view);
    }

    public void Remove(IClosable view) => views.Remove(view);
}
