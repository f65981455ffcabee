namespace Qeth.Game.UI;

/// <summary>A dark capsule of equally wide tabs, as wide as its parent.</summary>
public sealed class TabBar(params UIMenuButton[] tabs) : View
{
    public IReadOnlyList<UIMenuButton> Tabs => tabs;

    public void Init(Action<MenuButtonType> onClick)
    {
        foreach (var tab in tabs)
            tab.Init(clicked => onClick(clicked.Type));
    }

    /// <summary>Marks one tab; those that <paramref name="isAvailable"/> refuses become inactive.</summary>
    public void Select(MenuButtonType selected, Predicate<MenuButtonType>? isAvailable = null)
    {
        foreach (var tab in tabs)
        {
            if (isAvailable?.Invoke(tab.Type) == false)
                tab.SetState(MenuButtonState.Inactive);
            else
                tab.SetStateByType(selected);
        }
    }

    protected override Node Build() => Row(tabs).Spaced(4).Padded(8).Tall(100).FillWidth().On(Pill());
}
