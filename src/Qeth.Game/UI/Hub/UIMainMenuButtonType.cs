namespace Qeth.Game.UI;

/// <summary>A page of the hub; the value is its place in the carousel.</summary>
public enum UIMainMenuButtonType
{
    Quest = -2,
    Photos = -1,
    Map = 0,
    Profile = 1,
    Shop = 2,
}

static class HubPageTitles
{
    public static string TitleKey(this UIMainMenuButtonType page) => "hub_page_" + page.ToString().ToLowerInvariant();
}
